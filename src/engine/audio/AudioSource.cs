namespace Wheelhouse.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Disabling it silences them all.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The playback rate: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Muted { get; set; }

    /// <summary>Heard from where its object is: fainter with distance from the camera, and to one side.</summary>
    public bool IsPositional { get; set; }

    /// <summary>Metres within which a positional source is at full volume.</summary>
    public float NearDistance { get; set; } = 10;

    /// <summary>Metres beyond which a positional source is silent.</summary>
    public float FarDistance { get; set; } = 120;

    /// <summary>
    /// How far a positional source's pitch rises while it closes on the listener and falls while it draws away: 1 as
    /// sound does in air, 0 not at all.
    /// </summary>
    public float DopplerLevel { get; set; }

    public bool IsPlaying => voice is { IsOver: false };

    public void Play()
    {
        Stop();
        voice = IsRunning && Clip is not null ? Audio.Start(new Voice(this, Clip, Loops, 1)) : null;
    }

    public void Stop() => voice?.Cut();

    /// <summary>A one-shot asked for during a pause is dropped, so that resuming does not let off a heap of them.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (IsRunning && clip is not null && !Audio.IsHeld)
        {
            Audio.Start(new Voice(this, clip, loops: false, volume));
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Audio.CutAll(this);

    /// <summary>The left and right gains for a listener at <paramref name="ears"/>.</summary>
    internal Vector2 GainsAt(Pose ears)
    {
        var gain = Muted ? 0 : Maths.Clamp01(Volume);
        if (!IsPositional)
        {
            return new Vector2(gain);
        }

        var offset = ears.PointToLocal(Owner.Position);
        var distance = Math.Max(offset.Length(), NearDistance);
        var pan = offset.X / distance * 0.8f;
        gain *= NearDistance / distance * Maths.InverseLerp(FarDistance, FarDistance * 0.6f, distance);
        return new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan)) * gain;
    }
}
