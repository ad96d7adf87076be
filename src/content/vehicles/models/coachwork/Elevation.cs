namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// Where a drawing is seen from. Its points are (x, y) from either end, (z, y) from the side, (x, z) from the top.
/// </summary>
internal enum Elevation
{
    Front,
    Rear,
    Side,
    Top,
}
