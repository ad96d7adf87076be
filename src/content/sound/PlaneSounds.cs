namespace Wheelhouse.Content.Sound;

/// <summary>The light aeroplane: a four-cylinder buzz under the thrum of the propeller.</summary>
public static class PlaneSounds
{
    /// <summary>Play it at a pitch of about 0.4 for idle and 2 for full power.</summary>
    public static AudioClip Propeller { get; } = Tape.Loop("Propeller engine", 2, 0.6f, tape =>
    {
        const int Firings = 60;
        var random = new Random(4);
        var clatter = new Hiss(1400);
        for (var firing = 0; firing < tape.Length * Firings; firing++)
        {
            var strength = 0.7f + 0.3f * random.NextSingle();
            tape.Add(firing / (float)Firings, 4f / Firings, t => strength
                * (Wave.Decay(t, 0.01f) * Wave.Reed(95 * t, 0.35f) + 0.2f * Wave.Decay(t, 0.004f) * clatter.Next()));
        }

        // Two blades at 1800 turns a minute pass the cowling 60 times a second.
        tape.Rush(new Hiss(300), t => 0.25f + 0.35f * Wave.Decay(Wave.Fraction(30 * t) / 30, 0.008f));
        tape.Drone(t => 0.3f * Wave.Sine(30 * t) + 0.12f * Wave.Sine(60 * t));
    });
}
