namespace Wheelhouse.Content.Sound;

/// <summary>Plays one note onto a tape.</summary>
public delegate void Instrument(Tape tape, float at, int note, float seconds, float level);
