/*
 * Holds routines and timers in two lists, which each pass walks by index up to the count it began
 * with. A callback may therefore add entries during a pass; they wait for the next one. Stopped or
 * cancelled entries are only marked, and leave the list after the walk, so indexes stay true.
 */
namespace Wheelhouse.Engine;

/// <summary>Keeps the waiting routines, delayed calls and awaits, and resumes them in the order they were made.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];
    private static readonly List<Timer> Timers = [];

    static Scheduler() => World.ResetEachRun(() =>
    {
        Routines.Clear();
        Timers.Clear();
    });

    public static Routine Start(Routine routine)
    {
        // Runs up to the first wait before listing, so a routine that ends without waiting is
        // never added.
        routine.Begin();
        if (routine.IsRunning)
        {
            Routines.Add(routine);
        }

        return routine;
    }

    public static void Schedule(
        Destructible owner, Action call, float seconds, TimeBase time, float period = 0, bool cancellable = true) =>
        Timers.Add(new Timer(owner, call, time, period, cancellable) { DueAt = Clock.Read(time) + seconds });

    public static void Cancel(Component owner, Action? call)
    {
        foreach (var timer in Timers)
        {
            // A null call matches all of the owner's cancellable timers.
            timer.Spent |= timer.Cancellable && timer.Owner == owner && (call is null || timer.Call == call);
        }
    }

    public static void ResumeRoutines(Wait.Point point)
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            Routines[i].ResumeIfDue(point);
        }

        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void FireTimers()
    {
        for (int i = 0, count = Timers.Count; i < count; i++)
        {
            var timer = Timers[i];
            if (timer.IsPending && Clock.HasReached(timer.DueAt, timer.Time))
            {
                // Counts from the due time, not from now, to keep the rhythm: due at 2 with a
                // period of 0.5 and fired at 2.1, it is next due at 2.5.
                timer.DueAt += timer.Period;
                // Set before the call, so that a Cancel made inside it is not overwritten.
                timer.Spent = timer.Period <= 0;
                Guard.Run(timer.Owner, timer.Call, static call => call());
            }
        }

        Timers.RemoveAll(static timer => !timer.IsPending);
    }

    private sealed record Timer(Destructible Owner, Action Call, TimeBase Time, float Period, bool Cancellable)
    {
        public double DueAt { get; set; }

        public bool Spent { get; set; }

        public bool IsPending => !Spent && !Owner.IsDestroyed;
    }
}
