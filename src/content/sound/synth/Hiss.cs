namespace Wheelhouse.Content.Sound;

/// <summary>Seeded noise through a band-pass filter: the breath in wind, tyres, water and drums.</summary>
/// <param name="hertz">The middle of the band, up to about 9000.</param>
/// <param name="width">Around 1 is a broad rush; around 0.05 whistles.</param>
public sealed class Hiss(float hertz, float width = 1, int seed = 1)
{
    private readonly Random random = new(seed + (int)hertz);
    private readonly float tuning = 2 * MathF.Sin(MathF.PI * hertz / AudioClip.SampleRate);
    private float low;
    private float band;

    /// <summary>The next sample, about as loud whatever the band.</summary>
    public float Next()
    {
        low += tuning * band;
        band += tuning * (random.NextSingle() * 2 - 1 - low - width * band);
        return band * MathF.Sqrt(width / tuning);
    }
}
