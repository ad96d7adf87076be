/*
 * Synthesises the world's noises. Tape.Loop or Tape.Effect hands a recipe a tape, the recipe
 * layers Hiss noise and Wave tones on it, and the mix is then scaled to the given peak, so levels
 * inside a recipe matter only relative to one another. In a loop, a repeating tone or level has to
 * fit whole cycles into the length, or the join is heard; the noise itself is cross-faded by
 * Tape.Rush.
 */
namespace Wheelhouse.Content.Sound;

/// <summary>Tyres, tools, machines and weather. All but the knocks, the horn and the splash are loops.</summary>
public static class WorldSounds
{
    public static AudioClip Skid { get; } = Tape.Loop("Skid", 2, 0.45f, tape =>
    {
        tape.Rush(new Hiss(930, 0.02f), 1);
        tape.Rush(new Hiss(1420, 0.03f), 0.6f);
        tape.Rush(new Hiss(2200), 0.25f);
    });

    public static AudioClip Crash { get; } = Tape.Effect("Crash", 0.8f, 0.8f, tape =>
    {
        var crunch = new Hiss(1300);
        Instruments.Kick(tape, 0, 1.3f);
        tape.Drone(t => Wave.Decay(t, 0.09f) * crunch.Next());
        tape.Drone(t => 0.2f * Wave.Decay(t, 0.13f) * (Wave.Sine(317 * t) + Wave.Sine(563 * t) + Wave.Sine(1187 * t)));
    });

    public static AudioClip Knock { get; } = Tape.Effect("Knock", 0.25f, 0.6f, tape =>
        tape.Drone(t => Wave.Decay(t, 0.035f) * (Wave.Reed(170 * t, 0.3f) + 0.5f * Wave.Sine(430 * t))));

    public static AudioClip Boost { get; } = Tape.Loop("Boost", 1.5f, 0.5f, tape =>
    {
        tape.Rush(new Hiss(180), 1);
        tape.Rush(new Hiss(2600), 0.6f);
    });

    /// <summary>
    /// The sine bends the phase, so the pitch is the slope: 860 ± 115 × 2π / 3, or about 619 to
    /// 1101 Hz. Both parts fit the 3 seconds, with 2580 cycles and 1.
    /// </summary>
    public static AudioClip Siren { get; } = Tape.Loop("Siren", 3, 0.3f, tape =>
        tape.Drone(t => Wave.Reed(860.0 * t + 115 * Math.Sin(Math.Tau * t / 3), 0.15f)));

    public static AudioClip Hydraulics { get; } = Tape.Loop("Hydraulics", 1, 0.3f, tape =>
    {
        tape.Drone(t => Wave.Reed(220 * t + 0.2f * Wave.Sine(9 * t), 0.3f));
        tape.Rush(new Hiss(1800), 0.3f);
    });

    public static AudioClip WaterJet { get; } = Tape.Loop("Water jet", 2, 0.45f, tape =>
    {
        tape.Rush(new Hiss(3800), t => 0.8f + 0.2f * Wave.Sine(7 * t));
        tape.Rush(new Hiss(700), 0.5f);
    });

    public static AudioClip Fire { get; } = Tape.Loop("Fire", 3, 0.5f, tape =>
    {
        var random = new Random(5);
        var snap = new Hiss(2800);
        tape.Rush(new Hiss(130), 0.6f);
        for (var crackle = 0; crackle < 50; crackle++)
        {
            // Drawn here and not in the function below, which runs once a sample, so that a
            // crackle keeps one loudness. One that starts near the end wraps round to the start.
            var level = random.NextSingle() * 2;
            tape.Add(random.NextSingle() * tape.Length, 0.03f, t => level * Wave.Decay(t, 0.003f) * snap.Next());
        }
    });

    public static AudioClip Train { get; } = Tape.Loop("Train", 2, 0.6f, tape =>
    {
        var joint = new Hiss(800, 0.4f);
        tape.Rush(new Hiss(90), 0.4f);
        foreach (var at in new[] { 0.05f, 0.19f, 0.5f, 0.64f, 1.05f, 1.19f, 1.5f, 1.64f })
        {
            tape.Add(at, 0.2f, t => Wave.Decay(t, 0.03f) * (joint.Next() + Wave.Sine(120 * t)));
        }
    });

    public static AudioClip Rotor { get; } = Tape.Loop("Rotor", 2, 0.6f, tape =>
    {
        // Fraction(13 * t) / 13 is the time since the last beat, under 0.077 s, so the decay
        // restarts 26 times in the loop.
        tape.Rush(new Hiss(240), t => 0.2f + Wave.Decay(Wave.Fraction(13 * t) / 13, 0.018f) * 1.6f);
        tape.Drone(t => 0.25f * Wave.Reed(52 * t, 0.3f) + 0.02f * Wave.Sine(1800 * t));
    });

    public static AudioClip Wind { get; } = Tape.Loop("Wind", 4, 0.4f, tape =>
    {
        tape.Rush(new Hiss(320), t => 0.8f + 0.2f * Wave.Sine(t / 2));
        tape.Rush(new Hiss(760, 0.2f), t => 0.3f + 0.2f * Wave.Sine(t / 4));
    });

    public static AudioClip Burner { get; } = Tape.Loop("Burner", 2, 0.5f, tape =>
    {
        tape.Rush(new Hiss(150), 1);
        tape.Rush(new Hiss(900), 0.55f);
    });

    public static AudioClip Splash { get; } = Tape.Effect("Splash", 1.2f, 0.7f, tape =>
    {
        var (spray, swell) = (new Hiss(2600), new Hiss(380));
        tape.Drone(t => Wave.Decay(t, 0.25f) * spray.Next() + Wave.Decay(t, 0.12f) * swell.Next());
    });
}
