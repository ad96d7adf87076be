/*
 * Keeps one list per phase, so that a pass visits just the components with a callback there.
 * Enlist, called when a component starts running, files it under each callback its type overrides;
 * RunFirstFrames and Run walk the lists and drop whoever has stopped. Stopping removes nothing at
 * once, so ListedIn records which lists still hold a component and keeps it from being added
 * twice. HadFirstFrame holds back the other callbacks until OnFirstFrame has been called.
 */
using System.Reflection;

namespace Wheelhouse.Engine;

/// <summary>For each phase, the running components that override its callback, in the order they were enabled.</summary>
internal static class PhaseLists
{
    private static readonly Phases[] All = [.. Enum.GetValues<Phases>().Skip(1)];
    private static readonly List<Component>[] Lists = [.. All.Select(_ => new List<Component>())];
    private static readonly Dictionary<Type, Phases> PhasesByType = [];

    static PhaseLists() => World.ResetEachRun(() => Array.ForEach(Lists, list => list.Clear()));

    public static void Enlist(Component component)
    {
        var wanted = PhasesOf(component.GetType());
        // A type without OnFirstFrame counts as having had it, or Run would keep passing it over.
        component.HadFirstFrame |= (wanted & Phases.FirstFrame) == 0;
        if (component.HadFirstFrame)
        {
            wanted &= ~Phases.FirstFrame;
        }

        foreach (var phase in All)
        {
            if ((wanted & ~component.ListedIn & phase) != 0)
            {
                component.ListedIn |= phase;
                ListOf(phase).Add(component);
            }
        }
    }

    public static void RunFirstFrames()
    {
        var list = ListOf(Phases.FirstFrame);
        // Indexed, because a callback may enable components that join this list; they are reached
        // in the same pass.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            component.ListedIn &= ~Phases.FirstFrame;
            if (component.IsRunning)
            {
                component.HadFirstFrame = true;
                Guard.Run(component, static self => self.OnFirstFrame());
            }
        }

        list.Clear();
    }

    /// <summary>Calls back everyone listed, dropping those who have stopped running.</summary>
    public static void Run(Phases phase, Action<Component> callback)
    {
        var list = ListOf(phase);
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~phase;
                continue;
            }

            // Kept entries slide down over dropped ones: with B stopped in A, B, C, C moves to
            // index 1 and one entry is cut.
            list[kept++] = component;
            if (component.HadFirstFrame)
            {
                Guard.Run(component, callback);
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>Lets go of stopped components in a phase that seldom runs.</summary>
    public static void Prune(Phases phase) => Run(phase, static _ => { });

    /// <summary>
    /// Takes a single phase: Frame is 4, whose Log2 is 2, its index in All once None is skipped.
    /// </summary>
    private static List<Component> ListOf(Phases phase) => Lists[BitOperations.Log2((uint)phase)];

    private static Phases PhasesOf(Type type)
    {
        if (!PhasesByType.TryGetValue(type, out var phases))
        {
            foreach (var phase in All)
            {
                Type[] parameters = phase == Phases.FocusChanged ? [typeof(bool)] : [];
                var callback = type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
                // Unless a subclass overrides it, the method found is the one Component declares.
                phases |= callback?.DeclaringType == typeof(Component) ? Phases.None : phase;
            }

            PhasesByType[type] = phases;
        }

        return phases;
    }
}
