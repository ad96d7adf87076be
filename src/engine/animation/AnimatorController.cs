namespace Wheelhouse.Engine;

/// <summary>The states of an <see cref="Animator"/> and the ways between them. The first state is where it starts.</summary>
public sealed class AnimatorController
{
    internal List<AnimatorState> States { get; } = [];

    internal List<(string? From, string To, float FadeSeconds, Func<Animator, bool> When)> Transitions { get; } = [];

    /// <summary>A state for each clip, named after it.</summary>
    public static AnimatorController Of(params AnimationClip[] clips) => new AnimatorController().With(clips);

    /// <summary>Adds a state for each clip, named after it.</summary>
    public AnimatorController With(params AnimationClip[] clips) =>
        clips.Aggregate(this, (controller, clip) => controller.State(clip.Name, clip));

    /// <summary>A state without a clip moves nothing: a place to wait until another is played.</summary>
    public AnimatorController State(string name, AnimationClip? clip = null) =>
        Blend(name, parameter: "", clip is null ? [] : [(0, clip)]);

    /// <summary>A state that mixes clips by a float parameter, keeping their cycles in step.</summary>
    public AnimatorController Blend(string name, string parameter, params (float At, AnimationClip Clip)[] clips)
    {
        States.Add(new AnimatorState(name, parameter, clips));
        return this;
    }

    /// <summary>A null <paramref name="from"/> is any other state. Without a condition it waits for the clip's end.</summary>
    public AnimatorController Transition(string? from, string to, float fadeSeconds, Func<Animator, bool>? when = null)
    {
        Transitions.Add((from, to, fadeSeconds, when ?? (static animator => animator.Progress >= 1)));
        return this;
    }

    internal AnimatorState StateNamed(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        throw new ArgumentException($"The animator has no state named {name}.", nameof(name));
    }
}
