using System.Collections.Concurrent;

namespace Wheelhouse.Engine;

/// <summary>Brings continuations, and the exceptions of <c>async void</c> methods, back into the frame loop.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Call, object? State, Destructible? Owner)> posted = new();

    public override void Post(SendOrPostCallback call, object? state) =>
        posted.Enqueue((call, state, Current == this ? Guard.Culprit : null));

    public void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            Guard.Run(work.Owner, work, static work => work.Call(work.State));
        }
    }
}
