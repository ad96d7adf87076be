namespace Wheelhouse.Content.Modelling;

/// <summary>
/// What a surface looks like. Gloss and glow run from 0 to 1. A plain colour converts to a matt finish.
/// </summary>
public readonly record struct Finish(Color Color, float Gloss = 0, float Glow = 0)
{
    /// <summary>Dark, mirroring glass that hides what is behind it.</summary>
    public static Finish Glass => new(Palette.Glass, Gloss: 1);

    public static Finish Rubber => new(Palette.Black.Lighter(0.05f), Gloss: 0.08f);

    public static Finish Chrome => new(Palette.Silver, Gloss: 0.9f);

    public static Finish Paint(Color color) => new(color, Gloss: 0.6f);

    public static Finish Satin(Color color) => new(color, Gloss: 0.25f);

    public static Finish Matt(Color color) => new(color);

    public static Finish Lamp(Color color, float glow = 1) => new(color, Gloss: 0.5f, glow);

    public static implicit operator Finish(Color color) => Matt(color);

    public Finish Lighter(float amount) => this with { Color = Color.Lighter(amount) };

    public Finish Darker(float amount) => this with { Color = Color.Darker(amount) };
}
