namespace Wheelhouse.Engine;

/// <summary>The root of a tree of widgets that stands in the world, as a sign does. It takes no pointer.</summary>
public sealed class WorldCanvas(float width, float height) : FlatRenderer
{
    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; set; } = new(width, height);

    public float MetresPerUnit { get; set; } = 0.01f;

    internal Placement Root => Centred(Size, MetresPerUnit);

    protected override Vector2 Extent => Size * MetresPerUnit;

    private protected override void Paint() => List.PaintTree(Root);
}
