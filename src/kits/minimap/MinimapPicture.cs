namespace Wheelhouse.Kits.Minimap;

/// <summary>A map seen from straight above, north (+z) at the top, baked once into a texture.</summary>
/// <param name="Texture">Its edge pixels stand for everything beyond the area.</param>
/// <param name="Area">The metres of the world that it covers: x across, world z up.</param>
public sealed record MinimapPicture(Texture Texture, Rect Area)
{
    /// <summary>Where a world point falls on the picture, from (0, 0) at its south-west corner to (1, 1).</summary>
    public Vector2 Fraction(Vector3 point) => (new Vector2(point.X, point.Z) - Area.Min) / Area.Size;
}
