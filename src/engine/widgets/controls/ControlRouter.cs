/*
 * Routes one frame's input in a fixed order: it takes a snapshot of what shows, lets go of held
 * controls that may no longer listen, moves the pointer, then has the controls in the snapshot
 * read their keys. A press makes one control the captor, which gets the drags until it is
 * released. Controls report back through NotePressed, and ask MayHear before they take a key,
 * since Esc and Enter go to one control at a time.
 */
namespace Wheelhouse.Engine;

/// <summary>Hands the pointer and the keys to the controls, once a frame.</summary>
public static class ControlRouter
{
    /// <summary>Canvas units that a press on a list's button may stray before it becomes a scroll.</summary>
    private const float ScrollThreshold = 12;

    private static readonly TargetStack Targets = new();
    /// <summary>
    /// Refreshed by each query that uses it, so that a query from a handler leaves alone the
    /// Targets that Route is walking through.
    /// </summary>
    private static readonly TargetStack Probe = new();
    private static readonly List<Control> Held = [];
    private static Vector2 pressedAt;
    private static Control? takesEscape;
    private static Control? takesEnter;

    static ControlRouter() => World.ResetEachRun(() => (Hovered, Captor, IsPointerOverWidget) = (null, null, false));

    /// <summary>The pointer is on a control or a panel, so a click is not meant for the world behind.</summary>
    public static bool IsPointerOverWidget { get; private set; }

    internal static Control? Hovered { get; private set; }

    /// <summary>The control that the pointer went down on and has not let go of.</summary>
    internal static Control? Captor { get; private set; }

    /// <summary>The control or panel that a click at that screen point would land on.</summary>
    public static SceneObject? HitAt(Vector2 point) => Probe.Refresh().TopAt(point)?.Placement.Item;

    /// <summary>Whether a panel lies over the middle of this object of a canvas.</summary>
    public static bool IsUnderPanel(SceneObject item) => Probe.Refresh().IsUnderPanel(item);

    internal static void Route()
    {
        Targets.Refresh();
        // Letting go removes a control from Held through NotePressed, and its handlers may release
        // others too, hence the backward walk and the check against Count. If the last of five
        // takes two others with it, two remain and indices 3 and 2 are skipped.
        for (var i = Held.Count - 1; i >= 0; i--)
        {
            if (i < Held.Count && !Listens(Held[i]))
            {
                Guard.Run(Held[i], Held[i], static control => control.LetGo());
            }
        }

        Guard.Run(null, Input.Pointer, RoutePointer);
        // Settled before the controls read their keys, so one that closes on Esc does not pass the
        // same press to another in this frame. The second search matters only when the first finds
        // none.
        takesEscape = TopListener(Key.Escape, skipLast: true) ?? TopListener(Key.Escape);
        takesEnter = TopListener(Key.Enter);
        foreach (var target in Targets.Items)
        {
            if (target.Control is { } control)
            {
                Guard.Run(control, control, static control => control.ReadKeys(Listens(control)));
            }
        }
    }

    internal static bool MayHear(Control control, Key key) => key switch
    {
        Key.Escape => control == takesEscape,
        Key.Enter => control == takesEnter,
        _ => true,
    };

    internal static void NotePressed(Control control)
    {
        // Removing first keeps a control from being listed twice and puts the latest press last.
        Held.Remove(control);
        if (control.IsPressed)
        {
            Held.Add(control);
        }
    }

    internal static void ReleasePointer(bool inside)
    {
        var control = Captor;
        // Cleared before PointerUp, which works out IsPressed from HasPointer and would otherwise
        // find the control still held.
        Captor = null;
        control?.PointerUp(inside);
    }

    internal static Vector2? FindPointOn(Control control)
    {
        Probe.Refresh();
        var placement = control.Placement;
        // The middle is tried first, then the quarter points, nine in all. Null means that none of
        // these nine would hit the control, though a strip between them may still show.
        ReadOnlySpan<float> fractions = [0.5f, 0.25f, 0.75f];
        foreach (var y in fractions)
        {
            foreach (var x in fractions)
            {
                var point = Vector2.Transform(placement.Size * new Vector2(x, y), placement.ToScreen);
                if (Probe.TopAt(point)?.Control == control)
                {
                    return point;
                }
            }
        }

        return null;
    }

    private static bool Listens(Control control) =>
        App.HasFocus && control is { IsRunning: true, Interactable: true } && Targets.IsExposed(control);

    private static Control? TopListener(Key key, bool skipLast = false)
    {
        for (var i = Targets.Items.Length - 1; i >= 0; i--)
        {
            if (Targets.Items[i].Control is { } control && !(skipLast && control.EscapeLast)
                && Array.IndexOf(control.Keys, key) >= 0 && Listens(control))
            {
                return control;
            }
        }

        return null;
    }

    private static void RoutePointer(Vector2 pointer)
    {
        var top = Targets.TopAt(pointer);
        IsPointerOverWidget = top is not null;
        Hovered = Captor is null || Captor == top?.Control ? top?.Control : null;
        if (Input.Scroll != 0)
        {
            top?.Placement.Item.FindInParents<ScrollArea>()?.Wheel(Input.Scroll);
        }

        if (Input.PointerPressed)
        {
            pressedAt = pointer;
            Capture(top?.Control ?? top?.Placement.Item.FindInParents<ScrollArea>());
        }

        if (!Input.PointerHeld)
        {
            ReleasePointer(inside: Hovered == Captor);
            return;
        }

        // The threshold is scaled to screen units: at a scale of 2, a button loses the pointer
        // after 24. Capture starts the list from pressedAt, so its first drag makes up the whole
        // distance.
        if (Captor is Button && Vector2.Distance(pointer, pressedAt) > ScrollThreshold * Canvas.Scale
            && Captor.Owner.FindInParents<ScrollArea>() is { } list)
        {
            ReleasePointer(inside: false);
            Capture(list);
        }

        Captor?.PointerDrag(Captor.Placement.ToLocal(pointer));
    }

    private static void Capture(Control? control)
    {
        if (control is { IsRunning: true, Interactable: true })
        {
            Captor = control;
            control.PointerDown(control.Placement.ToLocal(pressedAt));
        }
    }
}
