/*
 * Records engine callbacks for the tests to compare. Witnesses given the same list write into it
 * together, which makes the order between them visible; the list belongs to the caller, who clears
 * it.
 */
namespace Wheelhouse.Tests.Engine;

/// <summary>Writes down each callback it gets, as "name.callback".</summary>
internal sealed class Witness(string name, List<string> diary) : Component
{
    public Action? WhenCreated { get; init; }

    public Action? EachFrame { get; init; }

    protected override void OnCreated()
    {
        // The note comes before the action, so it is kept even if the action throws or destroys
        // the object.
        Note("created");
        WhenCreated?.Invoke();
    }

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnStep() => Note("step");

    protected override void OnAnimate() => Note("animate");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string callback) => diary.Add($"{name}.{callback}");
}
