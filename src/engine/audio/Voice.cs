namespace Wheelhouse.Engine;

/// <summary>
/// One playing of a clip. The game follows it on the engine's clock, the same with or without speakers; the mixer
/// follows it sample by sample on the sound card's thread, and only reads what the game sets here.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops, float volume)
{
    private float playedSeconds;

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
        Rate = Audio.IsHeld ? 0 : Math.Clamp(source.Pitch, 0, 16);
        Gains = Rate > 0 ? source.GainsAt(ears) * volume : Vector2.Zero;
        playedSeconds += seconds * Rate;
    }
}
