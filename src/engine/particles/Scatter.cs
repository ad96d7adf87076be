namespace Wheelhouse.Engine;

/// <summary>
/// Random numbers for looks alone. They stay apart from <see cref="Chance"/>, so no effect can change the play.
/// </summary>
internal struct Scatter
{
    private static uint streams;
    private uint state;

    static Scatter() => World.ResetEachRun(() => streams = 0);

    public static Scatter NewStream() => new() { state = ++streams * 0x9E3779B9 };

    /// <summary>0 ≤ result &lt; 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / (float)(1 << 24);
    }

    public float Signed() => Next() * 2 - 1;

    /// <summary>Within a fraction of <paramref name="value"/>, either way.</summary>
    public float Around(float value, float variation) => value * (1 + Signed() * variation);

    public Vector3 Direction()
    {
        var (height, heading) = (Signed(), Next() * 360);
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(Maths.Sin(heading) * radius, height, Maths.Cos(heading) * radius);
    }
}
