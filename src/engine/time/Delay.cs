using System.Runtime.CompilerServices;

namespace Wheelhouse.Engine;

/// <summary>An awaitable stretch of real time. It never ends if its component is destroyed first.</summary>
public readonly struct Delay(Component owner, int milliseconds) : INotifyCompletion
{
    public bool IsCompleted => false;

    public Delay GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) =>
        Scheduler.Schedule(owner, continuation, milliseconds / 1000f, TimeBase.Real, cancellable: false);
}
