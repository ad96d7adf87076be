namespace Wheelhouse.Content.Sound;

/// <summary>Wave shapes over a phase counted in cycles, and envelopes over seconds.</summary>
public static class Wave
{
    private const int TableSize = 2048;

    private static readonly float[] SineTable = [.. Enumerable.Range(0, TableSize + 1).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    public static float Sine(double phase)
    {
        var place = Fraction(phase) * TableSize;
        var index = Math.Min((int)place, TableSize - 1);
        return float.Lerp(SineTable[index], SineTable[index + 1], place - index);
    }

    /// <summary>A sine bent by itself: pure at 0, reedy near 0.3, and free of the fizz of a hard-edged wave.</summary>
    public static float Reed(double phase, float brightness) => Sine(phase + brightness * Sine(phase));

    public static float Fraction(double phase) => (float)(phase - Math.Floor(phase));

    /// <summary>Struck: up in 2 ms, then dying away by a factor of e every <paramref name="seconds"/>.</summary>
    public static float Decay(float time, float seconds) => Math.Min(time / 0.002f, 1) * MathF.Exp(-time / seconds);

    /// <summary>Held: up over <paramref name="attack"/>, down over <paramref name="release"/> once its length is over.</summary>
    public static float Hold(float time, float length, float attack, float release) =>
        Maths.Clamp01(time / attack) * Maths.Clamp01(1 - (time - length) / release);

    /// <summary>The pitch in hertz of a note number; 69 is the A of 440 Hz and 60 is middle C.</summary>
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);
}
