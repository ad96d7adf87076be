/*
 * Keeps a snapshot of what shows on the canvases, from bottom to top, and answers what lies over
 * what. Refresh fills it and has to run before the other calls, whose answers hold for that
 * moment. Hit tests look at controls and panels alone, while IsUnderPanel searches everything that
 * shows.
 */
using System.Runtime.InteropServices;

namespace Wheelhouse.Engine;

/// <summary>The showing controls and panels at one moment, from the bottom one to the top one.</summary>
internal sealed class TargetStack
{
    private readonly List<Placement> showing = [];
    private readonly List<Target> targets = [];

    public ReadOnlySpan<Target> Items => CollectionsMarshal.AsSpan(targets);

    public TargetStack Refresh()
    {
        Canvas.Collect(showing);
        targets.Clear();
        foreach (var placement in showing)
        {
            // A control that is not running is treated as absent, so its item is a target only if
            // it is a panel.
            var control = placement.Item.Find<Control>() is { IsRunning: true } running ? running : null;
            if (control is not null || IsPanel(placement))
            {
                targets.Add(new Target(placement, control));
            }
        }

        return this;
    }

    public Target? TopAt(Vector2 point)
    {
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (Items[i].Placement.Contains(point))
            {
                return Items[i];
            }
        }

        return null;
    }

    /// <summary>
    /// Showing, with nothing as large as itself over its middle. A button on a drag area does not cover it.
    /// </summary>
    public bool IsExposed(Control control)
    {
        var index = 0;
        while (index < targets.Count && Items[index].Control != control)
        {
            index++;
        }

        if (index == targets.Count || !Items[index].Placement.Clip.Overlaps(Items[index].Placement.ScreenRect))
        {
            return false;
        }

        var own = Items[index].Placement;
        // To cover the control, a target has to lie over its middle, be at least as large and not
        // be part of it. A 60 by 60 button on a 400 by 400 pad fails on size, 3600 against 160000.
        foreach (ref readonly var above in Items[(index + 1)..])
        {
            if (above.Placement.Contains(own.ScreenCentre) && Area(above.Placement) >= Area(own)
                && !above.Placement.Item.IsWithin(own.Item))
            {
                return false;
            }
        }

        return true;
    }

    public bool IsUnderPanel(SceneObject item)
    {
        var centre = Placement.Of(item).ScreenCentre;
        // For an item that is not showing nothing is left after the skip, so the answer is false.
        // Size does not count here.
        return showing.SkipWhile(placement => placement.Item != item)
            .Any(above => IsPanel(above) && above.Contains(centre) && !above.Item.IsWithin(item));
    }

    private static bool IsPanel(in Placement placement) => placement.Item.Find<Widget>() is { Blocks: true };

    private static float Area(in Placement placement) => placement.ScreenRect.Size.X * placement.ScreenRect.Size.Y;

    /// <param name="Control">Null for a panel.</param>
    public readonly record struct Target(Placement Placement, Control? Control);
}
