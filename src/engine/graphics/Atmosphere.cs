namespace Wheelhouse.Engine;

/// <summary>The sky, the haze and the light that fills the shade.</summary>
public sealed record Atmosphere
{
    /// <summary>Each scene starts with the default, a clear summer day.</summary>
    public static Atmosphere Current { get; set; } = new();

    public Color Zenith { get; init; } = Color.Hex(0x3D8FE8);

    /// <summary>The sky's lowest colour, which is also the haze's.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCDE9FA);

    /// <summary>0 is a clear sky, 1 an overcast one.</summary>
    public float CloudCover { get; init; } = 0.4f;

    /// <summary>What shade is lit by from above.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0xA2B7E2);

    /// <summary>What shade is lit by from below.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0x9A96A6);
}
