namespace Wheelhouse.Game.Shell;

/// <summary>
/// Slides the textures of up to three objects, as for a conveyor or running water. Each object's material is given by
/// its index among the object's mesh renderers, and is copied once so that the shared one is left alone.
/// </summary>
public sealed class ScrollingUVs : Component
{
    private const int MostObjects = 3;

    private readonly MeshRenderer?[] scrolled = new MeshRenderer?[MostObjects];

    public List<SceneObject?> objects { get; set; } = [];

    /// <summary>Texture widths per second.</summary>
    public float scrollSpeed_X1 { get; set; } = 0.5f;

    public float scrollSpeed_Y1 { get; set; } = 0.5f;

    public int obj1MatNum { get; set; }

    public float scrollSpeed_X2 { get; set; } = 0.5f;

    public float scrollSpeed_Y2 { get; set; } = 0.5f;

    public int obj2MatNum { get; set; }

    public float scrollSpeed_X3 { get; set; } = 0.5f;

    public float scrollSpeed_Y3 { get; set; } = 0.5f;

    public int obj3MatNum { get; set; }

    protected override void OnFrame()
    {
        if (objects.Count is < 1 or > MostObjects || objects.Exists(thing => !thing.Exists()))
        {
            return;
        }

        for (var i = 0; i < objects.Count; i++)
        {
            var (material, speed) = Setting(i);
            if (RendererOf(i, material) is { } renderer)
            {
                renderer.Material.TextureOffset = speed * Clock.Time;
            }
        }
    }

    private (int Material, Vector2 Speed) Setting(int index) => index switch
    {
        0 => (obj1MatNum, new Vector2(scrollSpeed_X1, scrollSpeed_Y1)),
        1 => (obj2MatNum, new Vector2(scrollSpeed_X2, scrollSpeed_Y2)),
        _ => (obj3MatNum, new Vector2(scrollSpeed_X3, scrollSpeed_Y3)),
    };

    private MeshRenderer? RendererOf(int index, int material)
    {
        if (scrolled[index] is { IsDestroyed: false } known && known.Owner == objects[index])
        {
            return known;
        }

        var renderers = objects[index]!.Components.OfType<MeshRenderer>().ToList();
        if (material < 0 || material >= renderers.Count)
        {
            return null;
        }

        var renderer = renderers[material];
        renderer.Material = renderer.Material with { };
        return scrolled[index] = renderer;
    }
}
