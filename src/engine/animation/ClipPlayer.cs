namespace Wheelhouse.Engine;

/// <summary>
/// Plays one of its clips at a time, by name. The first is the default. A finished clip leaves its last pose.
/// </summary>
public sealed class ClipPlayer(params AnimationClip[] clips) : Component
{
    private ClipMixer? mixer;
    private AnimationClip? playing;
    private float progress;

    /// <summary>A playing clip passed one of its events.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Starts the default clip afresh each time the object is shown.</summary>
    public bool PlaysOnEnable { get; init; }

    public TimeBase TimeBase { get; init; }

    public float Speed { get; set; } = 1;

    public bool IsPlaying => playing is not null;

    public void Play() => Start(clips[0]);

    public void Play(string clipName)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == clipName)
            {
                Start(clip);
                return;
            }
        }

        throw new ArgumentException($"{this} has no clip named {clipName}.", nameof(clipName));
    }

    public void Stop() => playing = null;

    protected override void OnEnabled()
    {
        if (PlaysOnEnable && !IsPlaying)
        {
            Play();
        }
    }

    protected internal override void OnAnimate()
    {
        if (playing is not { } clip)
        {
            return;
        }

        var before = progress;
        progress += Clock.DeltaTimeOf(TimeBase) * Speed / clip.Length;
        var after = progress;
        if (clip.Loops)
        {
            progress = Maths.Repeat(progress, 1);
        }
        else if (progress >= 1)
        {
            Stop();
        }

        mixer ??= new ClipMixer(Owner);
        mixer.Add(clip, after, weight: 1);
        mixer.Apply();
        clip.RaiseEvents(before, after, EventRaised);
    }

    protected override void OnDisabled() => Stop();

    private void Start(AnimationClip clip) => (playing, progress) = (clip, 0);
}
