namespace Wheelhouse.Content.Sound;

/// <summary>A buffer that sounds are laid onto. What runs past its end comes round to the start, so loops are seamless.</summary>
public sealed class Tape(float[] samples)
{
    private const int Rate = AudioClip.SampleRate;

    public float Length => (float)samples.Length / Rate;

    /// <summary>A clip that starts and ends in silence, with its loudest sample at <paramref name="peak"/>.</summary>
    public static AudioClip Effect(string name, float seconds, float peak, Action<Tape> record) =>
        Loop(name, seconds, peak, tape =>
        {
            record(tape);
            tape.Shape(time => Wave.Hold(time, seconds - 0.03f, 0.001f, 0.029f));
        });

    public static AudioClip Loop(string name, float seconds, float peak, Action<Tape> record) => new(name, seconds, samples =>
    {
        var tape = new Tape(samples);
        record(tape);
        var loudest = samples.Max(MathF.Abs);
        tape.Shape(_ => peak / loudest);
    });

    /// <summary>Adds a sound, given as a function of the seconds since <paramref name="at"/>.</summary>
    public void Add(float at, float seconds, Func<float, float> sound)
    {
        var start = (int)(at * Rate);
        for (int i = 0, count = (int)MathF.Round(seconds * Rate); i < count; i++)
        {
            samples[(start + i) % samples.Length] += sound((float)i / Rate);
        }
    }

    /// <summary>Adds a tone for the whole length. It must complete whole cycles in that time to loop.</summary>
    public void Drone(Func<float, float> sound) => Add(0, Length, sound);

    /// <summary>Adds noise for the whole length, cross-faded into its own start.</summary>
    public void Rush(Hiss hiss, Func<float, float> level)
    {
        const float Overlap = 0.1f;
        Add(0, Length + Overlap, time => hiss.Next() * level(time) * MathF.Sqrt(Wave.Hold(time, Length, Overlap, Overlap)));
    }

    public void Rush(Hiss hiss, float level) => Rush(hiss, _ => level);

    /// <summary>Adds two fading repeats of everything so far, for a sense of room.</summary>
    public void Echo(float seconds, float level)
    {
        var dry = (float[])samples.Clone();
        var gap = (int)(seconds * Rate);
        for (var i = 0; i < dry.Length; i++)
        {
            samples[(i + gap) % dry.Length] += dry[i] * level;
            samples[(i + 2 * gap) % dry.Length] += dry[i] * level * level;
        }
    }

    private void Shape(Func<float, float> gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain((float)i / Rate);
        }
    }
}
