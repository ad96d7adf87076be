namespace Wheelhouse.Game.Vehicles;

/// <summary>Leads an AI pilot round a loop of points: each one it comes within reach of hands it the next.</summary>
public sealed class FlightAiWaypoints : Component
{
    public required FlightAiControl pilot { get; init; }

    public required IReadOnlyList<SceneObject> waypoints { get; init; }

    /// <summary>Metres from a point at which it counts as reached.</summary>
    public float reach { get; init; } = 60;

    /// <summary>The index of the point being flown to.</summary>
    public int Next { get; private set; }

    /// <summary>Points reached so far, counting every lap.</summary>
    public int Reached { get; private set; }

    public int Laps => Reached / Math.Max(waypoints.Count, 1);

    protected override void OnFirstFrame() => pilot.SetTarget(waypoints[Next]);

    protected override void OnStep()
    {
        if (Owner.Position.DistanceTo(waypoints[Next].Position) > reach)
        {
            return;
        }

        Reached++;
        Next = (Next + 1) % waypoints.Count;
        pilot.SetTarget(waypoints[Next]);
    }
}
