namespace Wheelhouse.Desktop.Rendering;

/// <summary>The switches of the surface shader, which knows each by its name in capitals.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Textured = 1 << 0,
    Cutout = 1 << 1,
    Blended = 1 << 2,
    Additive = 1 << 3,
    Unlit = 1 << 4,
    Water = 1 << 5,
    Glossy = 1 << 6,
    Shadowed = 1 << 7,
    Lamps = 1 << 8,
    Graded = 1 << 9,
    Overlaid = 1 << 10,
    FarSeen = 1 << 11,
}
