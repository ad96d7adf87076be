using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Game.OpenWorld.Palvern;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>A graph of waypoints: the nearest node to a place, the cheapest route between two, and a spline along it.</summary>
public sealed class waypointSystem : Component
{
    public List<waypoint> waypoints { get; } = [];

    public bool editMode { get; set; }

    /// <summary>Metres.</summary>
    public float handleSize { get; set; } = 5;

    /// <summary>The nearest waypoint in a straight line; the first of equals. None in an empty system.</summary>
    public waypoint? GetNearestWaypoint(Vector3 position)
    {
        waypoint? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var node in waypoints)
        {
            var distance = node.Position.DistanceTo(position);
            if (distance < best)
            {
                (nearest, best) = (node, distance);
            }
        }

        return nearest;
    }

    /// <summary>
    /// The cheapest route by straight distances along the connections, from start to goal, or none. Connections to
    /// waypoints outside this system are not followed.
    /// </summary>
    public List<waypoint>? GetShortestPath(waypoint start, waypoint goal)
    {
        var cost = waypoints.ToDictionary(node => node, _ => float.PositiveInfinity);
        if (!cost.ContainsKey(start) || !cost.ContainsKey(goal))
        {
            return null;
        }

        var cameFrom = new Dictionary<waypoint, waypoint>();
        cost[start] = 0;
        List<waypoint> open = [start];
        while (open.Count > 0)
        {
            var current = open.MinBy(node => cost[node])!;
            if (current == goal)
            {
                return ReconstructPath(cameFrom, current);
            }

            open.Remove(current);
            foreach (var next in current.connections)
            {
                if (next is null || !cost.TryGetValue(next, out var known))
                {
                    continue;
                }

                var through = cost[current] + current.Position.DistanceTo(next.Position);
                if (through < known)
                {
                    cameFrom[next] = current;
                    cost[next] = through;
                    if (!open.Contains(next))
                    {
                        open.Add(next);
                    }
                }
            }
        }

        return null;
    }

    public static List<waypoint> ReconstructPath(Dictionary<waypoint, waypoint> cameFrom, waypoint last)
    {
        List<waypoint> path = [last];
        while (cameFrom.TryGetValue(path[0], out var before))
        {
            path.Insert(0, before);
        }

        return path;
    }

    /// <summary>A smooth spline through the route's waypoints, in world space.</summary>
    public static Spline CreateSplineFromPath(IReadOnlyList<waypoint> path) =>
        Spline.Through([.. path.Select(node => node.Position)]);

    /// <summary>Drops each waypoint straight down onto what lies under it, within 1000 m.</summary>
    public void AlignWaypointsToGround()
    {
        foreach (var node in waypoints)
        {
            if (Physics.Raycast(node.Position, Vector3.Down, out var hit, 1000, hitTriggers: false))
            {
                node.Owner.Position = hit.Point;
            }
        }
    }

    public waypoint? GetWaypointAtPosition(Vector3 position) =>
        waypoints.FirstOrDefault(node => node.Position.DistanceTo(position) < handleSize);

    public void RenameWaypoints()
    {
        for (var i = 0; i < waypoints.Count; i++)
        {
            waypoints[i].Owner.Name = $"Waypoint {i}";
        }
    }
}
