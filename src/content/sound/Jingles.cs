/*
 * Synthesises the short sounds of buttons, coins, checkpoints, results and the prize wheel. Each
 * clip is a Tape.Effect given a length, a peak level and a function that fills the tape, either
 * with raw waves or with Bell and Brass notes. Simple runs of bells share Chime. The notes must
 * fit the length given, so a change to the timing may need a longer tape.
 */
namespace Wheelhouse.Content.Sound;

/// <summary>The sounds of the interface and of rewards.</summary>
public static class Jingles
{
    /// <summary>
    /// The squared term makes the pitch climb: the frequency is 620 + 10000t, so about 800 Hz after
    /// 0.018 s.
    /// </summary>
    public static AudioClip Click { get; } = Tape.Effect("Click", 0.12f, 0.4f, tape =>
        tape.Drone(t => Wave.Decay(t, 0.018f) * Wave.Sine(620 * t + 5000 * t * t)));

    /// <summary>Played on every frame of a count-up, so it is short and faint.</summary>
    public static AudioClip Tick { get; } = Tape.Effect("Tick", 0.04f, 0.1f, tape =>
        tape.Drone(t => Wave.Decay(t, 0.005f) * Wave.Sine(1900 * t)));

    public static AudioClip Coin { get; } = Chime("Coin", 0.45f, gap: 0.07f, 88, 93);

    public static AudioClip Ting { get; } = Chime("Ting", 0.3f, gap: 0, 96);

    public static AudioClip Checkpoint { get; } = Chime("Checkpoint", 0.5f, gap: 0.06f, 79, 84, 88, 91);

    public static AudioClip CoinShower { get; } = Tape.Effect("Coin shower", 1.8f, 0.45f, tape =>
    {
        int[] scale = [84, 88, 86, 91, 88, 93, 91, 96];
        for (var coin = 0; coin < 24; coin++)
        {
            // The division is a whole one, so each pass through the eight notes is two steps
            // higher: +0, +2, then +4. The last coin starts at 1.38 s and ends at 1.68 s.
            Instruments.Bell(tape, coin * 0.06f, scale[coin % scale.Length] + coin / 8 * 2, 0.3f, 1);
        }
    });

    public static AudioClip Fanfare { get; } = Tape.Effect("Fanfare", 2, 0.7f, tape =>
    {
        // The run's last note starts at 0.48 s and ends at 0.59 s, just before the chord at 0.62
        // s.
        foreach (var (step, note) in new[] { 67, 72, 76, 79, 76 }.Index())
        {
            Instruments.Brass(tape, step * 0.12f, note, 0.11f, 1);
        }

        foreach (var note in new[] { 60, 72, 76, 79, 84 })
        {
            Instruments.Brass(tape, 0.62f, note, 0.9f, 0.5f);
            Instruments.Bell(tape, 0.62f, note + 12, 1.3f, 0.3f);
        }
    });

    public static AudioClip Failure { get; } = Tape.Effect("Failure", 1.9f, 0.55f, tape =>
    {
        foreach (var (step, note) in new[] { 62, 61, 60, 59 }.Index())
        {
            // The first three notes stop 0.04 s short of the next; the fourth is held to 1.75 s.
            Instruments.Brass(tape, step * 0.3f, note, step == 3 ? 0.85f : 0.26f, 1);
        }
    });

    public static AudioClip Applause { get; } = Tape.Effect("Applause", 2.6f, 0.55f, tape =>
    {
        // The fixed seed gives the same applause on every run, as long as the order of the draws
        // is kept.
        var random = new Random(3);
        for (var clap = 0; clap < 260; clap++)
        {
            var at = random.NextSingle() * 2.4f;
            var hands = new Hiss(random.Next(900, 2600), 0.6f, clap);
            // Hold is given the clap's start and not t, so each clap has one level, set by its
            // place in the applause.
            tape.Add(at, 0.08f, t => Wave.Hold(at, 1, 0.2f, 1.5f) * Wave.Decay(t, 0.012f) * hands.Next());
        }
    });

    /// <summary>Pegs passing a clapper, ever more slowly.</summary>
    public static AudioClip WheelSpin { get; } = Tape.Effect("Wheel spin", 5, 0.35f, tape =>
    {
        // Each gap is 5.5% longer than the one before, from 0.04 s to about 0.27 s. That makes 38
        // clicks, the last near 4.55 s.
        for (float at = 0, gap = 0.04f; at < 4.8f; at += gap, gap *= 1.055f)
        {
            tape.Add(at, 0.05f, t => Wave.Decay(t, 0.007f) * (Wave.Sine(1100 * t) + Wave.Sine(1730 * t)));
        }
    });

    /// <summary>
    /// The last bell starts one gap before the final 0.6 s, so it ends within the tape. Four notes
    /// 0.06 apart need 0.78 s of 0.84.
    /// </summary>
    private static AudioClip Chime(string name, float peak, float gap, params int[] notes) =>
        Tape.Effect(name, 0.6f + gap * notes.Length, peak, tape =>
        {
            foreach (var (step, note) in notes.Index())
            {
                Instruments.Bell(tape, step * gap, note, 0.6f, 1);
            }
        });
}
