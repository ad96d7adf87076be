/*
 * Renders notes and drum hits by adding functions of time to a Tape, where overlapping sounds sum.
 * The pitched players share the Instrument signature, so a Tune can take them as leads; it calls
 * Bass, Pluck and the drums itself. A pitched player's envelope reaches zero by the end of its
 * span, so that stopping there makes no click.
 */
namespace Wheelhouse.Content.Sound;

/// <summary>The band: each pitched member is an <see cref="Instrument"/>, and the drums need no note.</summary>
public static class Instruments
{
    public static void Bell(Tape tape, float at, int note, float seconds, float level)
    {
        var hertz = Wave.Hertz(note);
        // The decay alone would leave e^-5, about 0.7%, at the end; the straight fade takes it to
        // zero.
        tape.Add(at, seconds, t => level * Wave.Decay(t, seconds / 5) * (1 - t / seconds)
            * (Wave.Sine(hertz * t) + 0.35f * Wave.Decay(t, 0.06f) * Wave.Sine(hertz * 2.76 * t)));
    }

    public static void Marimba(Tape tape, float at, int note, float seconds, float level)
    {
        var hertz = Wave.Hertz(note);
        tape.Add(at, seconds + 0.3f, t => level * Wave.Hold(t, seconds, 0.002f, 0.3f) * 1.4f
            * (Wave.Decay(t, 0.28f) * Wave.Sine(hertz * t) + 0.4f * Wave.Decay(t, 0.04f) * Wave.Sine(hertz * 4 * t)));
    }

    public static void Pluck(Tape tape, float at, int note, float seconds, float level)
    {
        var hertz = Wave.Hertz(note);
        tape.Add(at, seconds + 0.08f, t => level * Wave.Hold(t, seconds, 0.003f, 0.08f) * Wave.Decay(t, 0.45f)
            * Wave.Reed(hertz * t, 0.08f + 0.3f * Wave.Decay(t, 0.09f)));
    }

    public static void Brass(Tape tape, float at, int note, float seconds, float level)
    {
        var hertz = Wave.Hertz(note);
        tape.Add(at, seconds + 0.08f, t =>
        {
            var swell = Wave.Hold(t, seconds * 0.92f, 0.025f, 0.08f);
            // Added to the phase, this sways the pitch by about 0.5% (0.00014 × 2π × 5.5) and
            // takes a third of a second to grow in.
            var vibrato = hertz * 0.00014f * Math.Min(t * 3, 1) * Wave.Sine(5.5 * t);
            return level * swell * 0.45f
                * (Wave.Reed(hertz * t + vibrato, 0.32f * swell) + Wave.Reed(hertz * 1.004 * t, 0.2f * swell));
        });
    }

    public static void Bass(Tape tape, float at, int note, float seconds, float level)
    {
        var hertz = Wave.Hertz(note);
        tape.Add(at, seconds, t => level * Wave.Hold(t, seconds - 0.04f, 0.005f, 0.04f)
            * (0.6f * Wave.Sine(hertz * t) + 0.5f * Wave.Reed(hertz * t, 0.12f + 0.25f * Wave.Decay(t, 0.08f))));
    }

    /// <summary>
    /// The slope of the phase is 50 + 120e^(-40t), so the pitch drops from 170 Hz towards 50 Hz.
    /// </summary>
    public static void Kick(Tape tape, float at, float level) =>
        tape.Add(at, 0.4f, t => level * Wave.Decay(t, 0.07f) * Wave.Sine(50 * t + 3 * (1 - MathF.Exp(-t * 40))));

    public static void Snare(Tape tape, float at, float level)
    {
        var wires = new Hiss(3200);
        tape.Add(at, 0.3f, t => level * (Wave.Decay(t, 0.05f) * wires.Next() + 0.5f * Wave.Decay(t, 0.03f) * Wave.Sine(190 * t)));
    }

    public static void Hat(Tape tape, float at, float level)
    {
        // Seeded from the time in hundredths of a second, so hits at 0.25 s and 0.5 s get seeds 25
        // and 50 and different noise.
        var metal = new Hiss(8000, 0.5f, seed: (int)(at * 100));
        tape.Add(at, 0.1f, t => level * Wave.Decay(t, 0.016f) * metal.Next());
    }
}
