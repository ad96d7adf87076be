namespace Wheelhouse.Kits.PathMover;

/// <summary>Moves its object along a waypoint path at an even speed. While it stands, it leaves the object alone.</summary>
public sealed class WaypointMover : Component
{
    /// <summary>Per second: how quickly the object swings round to the way it is going.</summary>
    private const float TurnRate = 10;

    private float pauseLeft;
    private bool stopped;
    private int direction = 1;
    private bool isPlaced;

    public WaypointPath? Path { get; set; }

    /// <summary>Metres per second.</summary>
    public float Speed { get; set; } = 1.4f;

    public PathEnd AtEnd { get; set; }

    /// <summary>Metres along the path. Set it beforehand to spread several movers over one path.</summary>
    public float Distance { get; set; }

    public bool IsMoving => IsRunning && Path.Exists() && !stopped && pauseLeft <= 0;

    /// <summary>Seconds of game time before a pause ends by itself; 0 when there is none.</summary>
    public float PauseLeft => pauseLeft;

    /// <summary>Sets off from the start of another path, once the mover is enabled.</summary>
    public void SetPath(WaypointPath path)
    {
        (Path, Distance, direction, isPlaced) = (path, 0, 1, false);
        StartMoving();
    }

    /// <summary>Stands for so much game time, instead of any earlier pause, and then goes on by itself.</summary>
    public void Pause(float seconds) => pauseLeft = seconds;

    /// <summary>Ends a pause. A stopped mover stays stopped.</summary>
    public void Resume() => pauseLeft = 0;

    public void Stop() => stopped = true;

    /// <summary>Goes on from where it was stopped or paused.</summary>
    public void StartMoving() => (stopped, pauseLeft) = (false, 0);

    protected override void OnFirstFrame() => Advance(0);

    protected override void OnFrame()
    {
        pauseLeft = Math.Max(pauseLeft - Clock.DeltaTime, 0);
        if (IsMoving)
        {
            Advance(Clock.DeltaTime);
        }
    }

    private void Advance(float seconds)
    {
        if (!Path.Exists())
        {
            return;
        }

        var spline = Path.Spline;
        var wanted = Distance + direction * Speed * seconds;
        Distance = spline.Contain(wanted);
        if (!spline.IsClosed && Distance != wanted)
        {
            ReachEnd();
        }

        var facing = Rotation.Look(Path.Owner.DirectionToWorld(spline.DirectionAt(Distance) * direction));
        Owner.SetPose(
            Path.Owner.PointToWorld(spline.PointAt(Distance)),
            isPlaced ? Maths.Slerp(Owner.Rotation, facing, Maths.Damping(TurnRate, seconds)) : facing);
        isPlaced = true;
    }

    private void ReachEnd()
    {
        switch (AtEnd)
        {
            case PathEnd.Stop:
                Stop();
                break;
            case PathEnd.StartOver:
                (Distance, isPlaced) = (0, false);
                break;
            case PathEnd.TurnBack:
                direction = -direction;
                break;
        }
    }
}
