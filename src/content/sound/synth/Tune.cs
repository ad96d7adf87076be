namespace Wheelhouse.Content.Sound;

/// <summary>
/// A looping piece in four-four time, written as text. A bar is eight steps and bars are parted by "|". In a part,
/// "-" holds the last note for another step and "." rests.
/// </summary>
public sealed class Tune
{
    private const int StepsPerBar = 8;
    private const string Letters = "C D EF G A B";

    public required string Name { get; init; }

    public required float BeatsPerMinute { get; init; }

    /// <summary>One chord a bar, such as "C Am F G".</summary>
    public required string Chords { get; init; }

    /// <summary>Notes such as "C5" and "F#4", for every bar.</summary>
    public required string Melody { get; init; }

    /// <summary>The melody is played through once by each.</summary>
    public required Instrument[] Leads { get; init; }

    /// <summary>One bar of semitones above the chord's root.</summary>
    public required string BassLine { get; init; }

    /// <summary>One bar in which "x" strikes the chord.</summary>
    public required string Strumming { get; init; }

    /// <summary>One bar of "k" for the kick and "s" for the snare; the hi-hat plays throughout.</summary>
    public required string Drums { get; init; }

    /// <summary>How late the off-beats fall, as a fraction of a step.</summary>
    public float Swing { get; init; }

    private float StepSeconds => 30 / BeatsPerMinute;

    public AudioClip Record()
    {
        var chords = Chords.Split(' ');
        var verseSteps = chords.Length * StepsPerBar;
        return Tape.Loop(Name, Leads.Length * verseSteps * StepSeconds, peak: 0.8f, tape =>
        {
            foreach (var (verse, lead) in Leads.Index())
            {
                foreach (var (note, at, seconds) in Read(Melody, verse * verseSteps))
                {
                    lead(tape, at, PitchClass(note) + 12 * (note[^1] - '0' + 1), seconds, 0.3f);
                }
            }

            tape.Echo(StepSeconds * 1.5f, 0.22f);
            for (var bar = 0; bar < chords.Length * Leads.Length; bar++)
            {
                Accompany(tape, chords[bar % chords.Length], bar * StepsPerBar);
                Drum(tape, bar * StepsPerBar, withFill: bar % 8 == 7);
            }
        });
    }

    private static int PitchClass(string name) =>
        Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);

    private void Accompany(Tape tape, string chord, int firstStep)
    {
        var root = PitchClass(chord);
        foreach (var (interval, at, seconds) in Read(BassLine, firstStep))
        {
            Instruments.Bass(tape, at, InOctaveFrom(33, root) + int.Parse(interval), seconds, 0.3f);
        }

        foreach (var (_, at, seconds) in Read(Strumming, firstStep))
        {
            foreach (var (order, interval) in new[] { 0, chord.EndsWith('m') ? 3 : 4, 7 }.Index())
            {
                Instruments.Pluck(tape, at + order * 0.008f, InOctaveFrom(55, root + interval), seconds * 0.8f, 0.11f);
            }
        }

        static int InOctaveFrom(int lowest, int pitchClass) => lowest + (pitchClass + 120 - lowest) % 12;
    }

    private void Drum(Tape tape, int firstStep, bool withFill)
    {
        foreach (var (step, hit) in Drums.Split(' ').Index())
        {
            var at = TimeOf(firstStep + step);
            Instruments.Hat(tape, at, step % 2 == 0 ? 0.05f : 0.09f);
            if (hit == "s" || (withFill && step >= 5))
            {
                Instruments.Snare(tape, at, 0.24f);
            }
            else if (hit == "k")
            {
                Instruments.Kick(tape, at, 0.5f);
            }
        }
    }

    private IEnumerable<(string Note, float At, float Seconds)> Read(string part, int firstStep)
    {
        var steps = part.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (steps.Length % StepsPerBar != 0)
        {
            throw new FormatException($"A part of {Name} does not fill its bars.");
        }

        foreach (var (step, note) in steps.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            var held = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            yield return (note, TimeOf(firstStep + step), TimeOf(step + held) - TimeOf(step));
        }
    }

    private float TimeOf(int step) => (step + step % 2 * Swing) * StepSeconds;
}
