namespace Wheelhouse.Kits.Splines;

/// <summary>Carries its object along a spline, facing along it.</summary>
public sealed class SplineMover : Component
{
    /// <summary>The mover has travelled past a knot, whose number it gives.</summary>
    public event Action<int>? KnotReached;

    public SplineContainer? Spline { get; set; }

    /// <summary>How it takes a junction: 0 passes junctions by, 2 turns off where the track has one.</summary>
    public int JunctionMode { get; set; }

    /// <summary>Metres per second; negative backs up.</summary>
    public float Speed { get; set; }

    /// <summary>Metres from the spline's start. Setting it moves the object at once.</summary>
    public float AbsolutePosition
    {
        get;
        set
        {
            field = Spline?.Spline.Contain(value) ?? value;
            if (Spline.Exists() && Owner is not null)
            {
                Owner.Pose = Spline.PoseAt(field);
            }
        }
    }

    /// <summary>The fraction of the spline's length.</summary>
    public float RelativePosition => Spline is { Spline.Length: > 0 and var length } ? AbsolutePosition / length : 0;

    protected override void OnFirstFrame() => AbsolutePosition += 0;

    protected override void OnFrame()
    {
        if (Spline?.Spline is not { } spline || Speed == 0)
        {
            return;
        }

        var before = spline.KnotBefore(AbsolutePosition);
        AbsolutePosition += Speed * Clock.DeltaTime;
        var after = spline.KnotBefore(AbsolutePosition);
        if (after != before)
        {
            KnotReached?.Invoke(Speed > 0 ? after : before);
        }
    }
}
