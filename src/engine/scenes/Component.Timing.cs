namespace Wheelhouse.Engine;

// Routines, delayed calls and awaits. All of them end with the component.
public abstract partial class Component
{
    /// <summary>A routine runs only while this still has the value it started with.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait now, and on from there until the owner is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Scheduler.Start(new Routine(this, steps));

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls <paramref name="call"/> after some game time, even if the owner is deactivated meanwhile.</summary>
    public void CallAfter(float seconds, Action call) => Scheduler.Schedule(this, call, seconds, TimeBase.Game);

    public void CallRepeating(float firstAfter, float every, Action call) =>
        Scheduler.Schedule(this, call, firstAfter, TimeBase.Game, every);

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Scheduler.Cancel(this, call);

    /// <summary>Await this in an <c>async void</c> method. It is real time, so it runs on through a pause.</summary>
    public Delay Delay(int milliseconds) => new(this, milliseconds);
}
