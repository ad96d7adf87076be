namespace Wheelhouse.Engine;

/// <summary>
/// Runs a controller's states on an object tree. It keeps its state while hidden, and may be told to play then.
/// Once a clip has ended, its objects are free for others to move.
/// </summary>
public sealed partial class Animator(AnimatorController controller) : Component
{
    // The last one is the current state; those before it are fading out.
    private readonly List<Playback> playbacks = [];
    private ClipMixer? mixer;
    private float fadeSeconds;

    /// <summary>A playing clip passed one of its events.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Swapping it starts the new controller's first state. Parameters keep their values.</summary>
    public AnimatorController Controller
    {
        get;
        set
        {
            field = value;
            playbacks.Clear();
            mixer = null;
        }
    } = controller;

    public float Speed { get; set; } = 1;

    public string State => Current.State.Name;

    /// <summary>How many times over the current state's clip has played.</summary>
    public float Progress => Current.Progress;

    private Playback Current => playbacks.Count > 0 ? playbacks[^1] : new Playback(Controller.States[0], 0, 1);

    /// <summary>Cuts to a state, at a fraction of its clip.</summary>
    public void Play(string state, float progress = 0)
    {
        var playback = new Playback(Controller.StateNamed(state), progress, 1);
        playbacks.Clear();
        playbacks.Add(playback);
    }

    public void CrossFade(string state, float seconds)
    {
        EnsureStarted();
        playbacks.Add(new Playback(Controller.StateNamed(state), 0, 0));
        fadeSeconds = seconds;
    }

    protected override void OnCreated() => mixer ??= BindClips();

    protected internal override void OnAnimate()
    {
        mixer ??= BindClips();
        EnsureStarted();
        FollowTransitions();
        Fade();
        var before = Current.Progress;
        AnimationClip? leadingClip = null;
        for (var i = 0; i < playbacks.Count; i++)
        {
            leadingClip = Advance(i, mixer);
        }

        mixer.Apply();
        IkPass?.Invoke();
        leadingClip?.RaiseEvents(before, Current.Progress, EventRaised);
    }

    private void EnsureStarted()
    {
        if (playbacks.Count == 0)
        {
            playbacks.Add(Current);
        }
    }

    private ClipMixer BindClips()
    {
        var bound = new ClipMixer(Avatar?.Root ?? Owner);
        foreach (var (_, clip) in Controller.States.SelectMany(state => state.Clips))
        {
            bound.Bind(clip);
        }

        return bound;
    }

    private void FollowTransitions()
    {
        foreach (var (from, to, seconds, when) in Controller.Transitions)
        {
            if ((from is null ? to != State : from == State) && when(this))
            {
                CrossFade(to, seconds);
                return;
            }
        }
    }

    private void Fade()
    {
        var gain = fadeSeconds > 0 ? Clock.DeltaTime / fadeSeconds : 1;
        var (before, after) = (Current.Weight, Math.Min(Current.Weight + gain, 1));
        playbacks[^1] = Current with { Weight = after };
        if (after >= 1)
        {
            playbacks.RemoveRange(0, playbacks.Count - 1);
        }

        for (var i = 0; i < playbacks.Count - 1; i++)
        {
            playbacks[i] = playbacks[i] with { Weight = playbacks[i].Weight * (1 - after) / (1 - before) };
        }
    }

    /// <summary>Moves one playback on and mixes it in. Returns the clip with the larger share in it.</summary>
    private AnimationClip? Advance(int index, ClipMixer into)
    {
        var (state, before, weight) = playbacks[index];
        var (first, second, share) = state.Blend(GetFloat(state.Parameter));
        if (first is null || second is null)
        {
            return null;
        }

        var progress = before + Clock.DeltaTime * Speed * Maths.Lerp(1 / first.Length, 1 / second.Length, share);
        playbacks[index] = new Playback(state, progress, weight);
        var hasSettled = !first.Loops && playbacks.Count == 1 && before >= 1 && IkPass is null;
        if (!hasSettled)
        {
            into.Add(first, progress, weight * (1 - share));
            into.Add(second, progress, weight * share);
        }

        return share < 0.5f ? first : second;
    }

    private readonly record struct Playback(AnimatorState State, float Progress, float Weight);
}
