using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Game.OpenWorld.Palvern;

/// <summary>Finds a route over a <see cref="waypointSystem"/> and loads it into the vehicle's path tracker.</summary>
public sealed class PathFinding : Component
{
    public required waypointSystem waypointSystem { get; set; }

    public required AIVehicleController AIVehicleController { get; set; }

    public required PathProgressTracker pathProgressTracker { get; set; }

    /// <summary>The last route found.</summary>
    public List<waypoint> waypoints { get; private set; } = [];

    /// <summary>Routes from the waypoint nearest the vehicle to the one nearest the destination.</summary>
    public void FindPath(Vector3 destination)
    {
        var start = waypointSystem.GetNearestWaypoint(AIVehicleController.vehicleTransform.Position);
        var goal = waypointSystem.GetNearestWaypoint(destination);
        if (start is null || goal is null || waypointSystem.GetShortestPath(start, goal) is not { } route)
        {
            // With nowhere to go the vehicle stands, rather than driving on along an old route.
            Log.Warning($"{Owner.Name} has no route to {destination}.");
            waypoints = [];
            AIVehicleController.StopVehicleButAllowSteering();
            return;
        }

        waypoints = route;
        SetPath(waypointSystem.CreateSplineFromPath(route));
    }

    /// <summary>Loads a spline in world space into the tracker's container, which keeps it in its own space.</summary>
    public void SetPath(Spline path)
    {
        if (pathProgressTracker.splineContainer is not { } container)
        {
            Log.Error($"{Owner.Name} has no spline container to load a route into.");
            return;
        }

        var offset = container.Owner.Position;
        container.Spline = Spline.Through([.. path.Knots.Select(knot => knot.Position - offset)]);
        pathProgressTracker.Measure();
    }
}
