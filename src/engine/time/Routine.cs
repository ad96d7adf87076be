/*
 * Walks an iterator, and those nested in it, until one yields a wait to sit out. Begin runs the
 * first stretch; later ResumeIfDue goes on only when the stored wait's point, time and condition
 * allow. Stop only sets a flag, which the loop and the scheduler test through IsRunning.
 */
namespace Wheelhouse.Engine;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    private readonly Component owner;
    /// <summary>
    /// Copied at the start; once the owner's number differs, the routine counts as ended.
    /// </summary>
    private readonly int generation;
    private readonly Stack<IEnumerator<Wait>> calls = new(1);
    private Wait wait;
    private double dueAt;
    private int waitingSinceFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        generation = owner.RoutineGeneration;
        ended = !owner.Owner.IsActive || owner.IsDestroyed;
        calls.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    public void Stop() => ended = true;

    internal void Begin() => Guard.Run(owner, this, static self => self.Advance());

    internal void ResumeIfDue(Wait.Point point)
    {
        // A frame wait begun in this frame must not end in it; the other two points may still
        // come.
        var tooSoon = point == Wait.Point.Frame && waitingSinceFrame == Clock.FrameCount;
        if (IsRunning && wait.ResumesAt == point && !tooSoon && Clock.HasReached(dueAt, wait.TimeBase))
        {
            Begin();
        }
    }

    private void Advance()
    {
        try
        {
            // A false condition leaves the wait as it was, so it is asked again at the next
            // matching point.
            if (wait.Condition?.Invoke() ?? true)
            {
                RunToNextWait();
            }
        }
        catch
        {
            Stop();
            throw;
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = calls.Peek();
            if (!steps.MoveNext())
            {
                // The outer sequence goes on at once, without a wait between; only an empty stack
                // ends the routine.
                calls.Pop().Dispose();
                ended |= calls.Count == 0;
            }
            else if (steps.Current.Steps is { } nested)
            {
                calls.Push(nested.GetEnumerator());
            }
            else
            {
                wait = steps.Current;
                // Seconds(2), yielded at a reading of 10, is due at 12.
                dueAt = wait.Duration > 0 ? Clock.Read(wait.TimeBase) + wait.Duration : 0;
                waitingSinceFrame = Clock.FrameCount;
                return;
            }
        }
    }
}
