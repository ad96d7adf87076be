/*
 * Synthesises looping engine sounds in code. The piston engines go through Engine, which lays one
 * short burst on the tape for each firing and a steady hum beneath, while the jet is mixed from
 * noise and two tones. The clips are made together when the class is initialised, and seeded
 * random numbers make the variations repeat from run to run.
 */
namespace Wheelhouse.Content.Sound;

/// <summary>Engines at middling revs. Play one at a pitch of about 0.5 for idle and 2 for the red line.</summary>
public static class EngineSounds
{
    public static AudioClip Saloon { get; } = Engine("Saloon engine", firingsPerSecond: 84, cylinders: 4, exhaustHertz: 170, rasp: 0.15f);

    public static AudioClip Sports { get; } = Engine("Sports engine", firingsPerSecond: 144, cylinders: 6, exhaustHertz: 390, rasp: 0.3f);

    public static AudioClip Muscle { get; } = Engine("Muscle engine", firingsPerSecond: 96, cylinders: 8, exhaustHertz: 140, rasp: 0.25f);

    public static AudioClip Diesel { get; } = Engine("Diesel engine", firingsPerSecond: 54, cylinders: 6, exhaustHertz: 115, rasp: 0.45f);

    /// <summary>
    /// With one cylinder there is no pattern between cylinders, so only the small change from
    /// firing to firing is left.
    /// </summary>
    public static AudioClip TwoStroke { get; } = Engine("Two-stroke engine", firingsPerSecond: 46, cylinders: 1, exhaustHertz: 330, rasp: 0.5f);

    public static AudioClip FourInLine { get; } = Engine("Four-in-line bike engine", firingsPerSecond: 170, cylinders: 4, exhaustHertz: 470, rasp: 0.35f);

    public static AudioClip Twin { get; } = Engine("Twin bike engine", firingsPerSecond: 62, cylinders: 2, exhaustHertz: 160, rasp: 0.32f);

    public static AudioClip Jet { get; } = Tape.Loop("Jet engine", 2, 0.5f, tape =>
    {
        tape.Rush(new Hiss(260), 1);
        tape.Rush(new Hiss(1500), 0.35f);
        // Both tones make whole numbers of cycles in the two seconds, 2900 and 4420, so they meet
        // themselves at the loop's seam.
        tape.Drone(t => 0.1f * Wave.Sine(1450 * t) + 0.04f * Wave.Sine(2210 * t));
    });

    // Each firing rings the exhaust. Cylinders differ a little, and that unevenness is the growl.
    private static AudioClip Engine(string name, int firingsPerSecond, int cylinders, float exhaustHertz, float rasp) =>
        Tape.Loop(name, 2, 0.6f, tape =>
        {
            // Seeding by cylinder count gives engines with equal counts, such as Saloon and
            // FourInLine, the same strengths.
            var random = new Random(cylinders);
            var strengths = Enumerable.Range(0, cylinders).Select(_ => 0.55f + 0.45f * random.NextSingle()).ToArray();
            var clatter = new Hiss(exhaustHertz * 6);
            var gap = 1f / firingsPerSecond;
            // Two seconds should hold whole rounds of the cylinders, or the pattern breaks at the
            // seam: Saloon has 168 firings, 42 rounds of 4.
            for (var firing = 0; firing < tape.Length * firingsPerSecond; firing++)
            {
                var strength = strengths[firing % cylinders] * (0.92f + 0.16f * random.NextSingle());
                // A burst lasts four gaps, so it overlaps the next three. The noise fades faster
                // than the tone, which puts the rasp at the start of each firing.
                tape.Add(firing * gap, gap * 4, t => strength
                    * (Wave.Decay(t, gap * 0.6f) * Wave.Reed(exhaustHertz * t, 0.2f) + rasp * Wave.Decay(t, gap * 0.3f) * clatter.Next()));
            }

            // A whole number of firings a second also makes the hum end on a full cycle.
            tape.Drone(t => 0.25f * Wave.Sine(firingsPerSecond * t));
        });
}
