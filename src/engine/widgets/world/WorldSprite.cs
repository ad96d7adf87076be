namespace Wheelhouse.Engine;

/// <summary>A sprite that stands in the world.</summary>
public sealed class WorldSprite(Sprite? sprite = null, float width = 1) : FlatRenderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Metres. The height follows from the sprite's shape.</summary>
    public float Width { get; set; } = width;

    public Color Color { get; set; } = Color.White;

    protected override Vector2 Extent => Sprite is null ? Vector2.Zero : Sprite.Size * Width / Sprite.Size.X;

    private protected override void Paint()
    {
        List.Begin(Centred(Extent, unit: 1));
        if (Sprite is not null)
        {
            Material.Texture = Sprite.WorldTexture();
            List.Quad(Patch.Whole(Material.Texture), Rect.OfSize(Extent), Color, Color);
        }
    }
}
