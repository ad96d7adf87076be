namespace Wheelhouse.Engine;

/// <summary>A colour grade and a vignette. The defaults change nothing.</summary>
public sealed record PostEffectProfile
{
    /// <summary>0 is grey; above 1 is more vivid.</summary>
    public float Saturation { get; init; } = 1;

    public float Contrast { get; init; } = 1;

    public Color Tint { get; init; } = Color.White;

    /// <summary>How much darker the corners are, 0 to 1.</summary>
    public float Vignette { get; init; }
}
