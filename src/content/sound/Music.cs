/*
 * Holds the game's music as written scores, which Tune.Record turns into audio clips. A score
 * gives a chord for each bar, a melody written out in full, and one-bar patterns for bass,
 * strumming and drums. Menu is a single clip and Gameplay a list to pick from. All are recorded
 * when the class is initialised, so the first use of either pays for every tune.
 */
namespace Wheelhouse.Content.Sound;

/// <summary>
/// The parts of a score must agree in length. Each tune here has 16 chords and 16 bars of melody,
/// and each bar, like each bass, strumming and drum pattern, has eight slots. A note, a dash or a
/// dot fills one slot, so a melody has 128. Bars are parted by "|", also at the end of each line
/// but the last.
/// </summary>
public static class Music
{
    /// <summary>
    /// The last bar is silent for five slots and then plays G4 C5 D5, which leads back to the
    /// opening E5 when the tune repeats. The bass is written in steps and not as named notes, so
    /// that one pattern serves all 16 chords.
    /// </summary>
    public static AudioClip Menu { get; } = new Tune
    {
        Name = "Keys in the Door",
        BeatsPerMinute = 108,
        Swing = 0.24f,
        Chords = "C Am F G C Am Dm G F G Em Am F G C C",
        Melody = """
            E5 - G5 E5 - C5 D5 E5 | C5 - - A4 - - . . | A4 C5 F5 - E5 - C5 A4 | D5 - - - - . G4 . |
            E5 - G5 E5 - C5 D5 E5 | A5 - - E5 - - . . | F5 - E5 D5 - A4 C5 D5 | B4 - - G4 - - . . |
            A5 - A5 G5 - F5 . C5 | G5 - G5 F5 - D5 . B4 | E5 - G5 B5 - G5 E5 D5 | C5 - E5 A5 - - . . |
            A5 - F5 C5 - F5 A5 - | G5 - D5 B4 - D5 F5 - | E5 - D5 C5 - - - - | . . . . . G4 C5 D5
            """,
        Leads = [Instruments.Marimba, Instruments.Pluck],
        BassLine = "0 - . 0 7 - 12 7",
        Strumming = ". . x . . x - .",
        Drums = "k . s . k k s .",
    }.Record();

    /// <summary>
    /// The order here is the order of the indexes callers see, and the list can grow without other
    /// changes in this class.
    /// </summary>
    public static IReadOnlyList<AudioClip> Gameplay { get; } =
    [
        new Tune
        {
            // This tune sets no Swing and so keeps the default of Tune, as "Coast Road" does.
            Name = "Green Lights",
            BeatsPerMinute = 124,
            Chords = "G D Em C G D C D Em C G D Em C D D",
            Melody = """
                B4 - D5 G5 - D5 B4 D5 | A4 - - F#5 - E5 D5 - | B4 - E5 G5 - E5 B4 D5 | E5 - - C5 - - . . |
                B4 - D5 G5 - A5 B5 - | A5 - - F#5 - D5 E5 F#5 | G5 - E5 C5 - E5 G5 - | F#5 - - D5 - - . . |
                G5 - - F#5 - - E5 - | E5 - - D5 - - C5 - | D5 - B4 D5 - G5 - B5 | A5 - - - - - . . |
                G5 - - F#5 - - E5 - | G5 - - E5 - - C5 - | D5 - F#5 A5 - F#5 E5 - | D5 - - - . . . .
                """,
            Leads = [Instruments.Pluck, Instruments.Brass],
            BassLine = "0 0 12 0 . 0 7 12",
            Strumming = "x - . x - . x .",
            Drums = "k . s . k . s k",
        }.Record(),
        new Tune
        {
            Name = "Heavy Load",
            BeatsPerMinute = 104,
            Swing = 0.16f,
            Chords = "Am Am D D Am Am F E F G Am Am F G E E",
            Melody = """
                A4 . C5 A4 . E5 - D5 | C5 A4 - . . . G4 G#4 | A4 . D5 A4 . F#5 - E5 | D5 A4 - . . . . . |
                A4 . C5 A4 . E5 - G5 | A5 E5 - . . . C5 D5 | F5 - E5 C5 - A4 C5 - | B4 - - G#4 - - . . |
                C5 - F5 - A5 - G5 F5 | G5 - D5 - B4 - D5 - | E5 - - C5 - A4 C5 E5 | A5 - - - . . . . |
                A5 - F5 - C5 - F5 A5 | B5 - G5 - D5 - G5 - | G#5 - E5 - B4 - D5 - | E5 - - - . . . .
                """,
            Leads = [Instruments.Brass, Instruments.Marimba],
            BassLine = "0 - . 12 . 7 0 7",
            Strumming = ". x . x . . x .",
            Drums = "k . s k . k s .",
        }.Record(),
        new Tune
        {
            Name = "Coast Road",
            BeatsPerMinute = 116,
            Chords = "F C Dm Bb F C Bb C Bb C Am Dm Gm C F F",
            Melody = """
                A5 - - F5 - - C5 - | G5 - - E5 - - C5 - | D5 F5 A5 - G5 F5 - D5 | F5 - - - - . D5 C5 |
                A5 - - F5 - - C6 - | G5 - - E5 - - G5 - | F5 D5 Bb4 - D5 F5 - G5 | E5 - - - - . . . |
                D5 . F5 . Bb5 - A5 G5 | E5 . G5 . C6 - Bb5 G5 | A5 - E5 - C5 - E5 - | F5 - - D5 - - . . |
                G5 - Bb5 G5 - D5 - F5 | E5 - G5 E5 - C5 - E5 | F5 - - - - - . . | . . . . C5 D5 F5 G5
                """,
            Leads = [Instruments.Marimba, Instruments.Brass],
            BassLine = "0 - - 7 - - 12 7",
            Strumming = ". x . x . x . x",
            Drums = "k . . s k . s .",
        }.Record(),
    ];
}
