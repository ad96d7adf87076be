/*
 * Holds the atmospheres that maps can share, each made once; City keeps the defaults, while the
 * others override colours and cloud cover.
 */
namespace Wheelhouse.Content.Maps;

public static class Skies
{
    public static Atmosphere City { get; } = new();

    public static Atmosphere Desert { get; } = new()
    {
        Zenith = Color.Hex(0x4A9BDD),
        Horizon = Color.Hex(0xF8E3BE),
        CloudCover = 0.12f,
        GroundLight = Color.Hex(0xB59A78),
    };

    public static Atmosphere Hills { get; } = new() { Zenith = Color.Hex(0x3A84D6), Horizon = Color.Hex(0xD5ECEE), CloudCover = 0.6f };
}
