namespace Wheelhouse.Engine;

/// <summary>
/// One playing of a clip. The game follows it on the engine's clock, the same with or without speakers; the mixer
/// follows it sample by sample on the sound card's thread, and only reads what the game sets here.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops, float volume)
{
    /// <summary>Metres per second.</summary>
    private const float SpeedOfSound = 343;

    /// <summary>Metres per second of closing above which the listener must have been moved, not have travelled.</summary>
    private const float FastestClosing = 170;

    private float playedSeconds;
    private float? lastDistance;
    private float doppler = 1;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool Loops => loops;

    public Vector2 Gains { get; private set; }

    /// <summary>The playback rate; 0 while the listener is paused.</summary>
    public float Rate { get; private set; }

    public bool WasCut { get; private set; }

    public bool IsOver => WasCut || (!loops && playedSeconds >= clip.Length);

    public void Cut() => WasCut = true;

    public void Advance(float seconds, Pose ears)
    {
        Rate = Audio.IsHeld ? 0 : Math.Clamp(source.Pitch * Doppler(seconds, ears), 0, 16);
        Gains = Rate > 0 ? source.GainsAt(ears) * volume : Vector2.Zero;
        playedSeconds += seconds * Rate;
    }

    // The shift follows how fast the distance to the listener changes; a cut of the camera keeps the last shift.
    private float Doppler(float seconds, Pose ears)
    {
        if (source.DopplerLevel <= 0 || !source.IsPositional || source.Owner is null)
        {
            return 1;
        }

        var distance = ears.Position.DistanceTo(source.Owner.Position);
        var before = lastDistance;
        lastDistance = distance;
        if (before is not { } last || seconds <= 0)
        {
            return doppler;
        }

        var closing = (last - distance) / seconds;
        if (MathF.Abs(closing) <= FastestClosing)
        {
            doppler = SpeedOfSound / Math.Max(SpeedOfSound - closing * source.DopplerLevel, SpeedOfSound / 2);
        }

        return doppler;
    }
}
