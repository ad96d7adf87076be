namespace Wheelhouse.Kits.Minimap;

/// <summary>
/// Finds the shortest way along a road graph between any two places, joining and leaving the roads at the links
/// nearest to them. Once its first search has sized its working arrays, a search allocates nothing.
/// </summary>
public sealed class RoadRouter
{
    private readonly IRoadGraph roads;
    private readonly bool[] disabled;
    private readonly float[] cost;
    private readonly int[] previous;
    private readonly PriorityQueue<int, float> open = new();

    public RoadRouter(IRoadGraph roads)
    {
        this.roads = roads;
        disabled = new bool[roads.PointCount];

        // One more entry, for where the route leaves the roads.
        cost = new float[roads.PointCount + 1];
        previous = new int[roads.PointCount + 1];
    }

    public IRoadGraph Roads => roads;

    /// <summary>A disabled point is never passed through, nor joined or left from.</summary>
    public void SetDisabled(int point, bool isDisabled) => disabled[point] = isDisabled;

    /// <summary>
    /// Fills <paramref name="route"/> with the way from <paramref name="from"/> to <paramref name="to"/>: the two places
    /// themselves at its ends, and the roads between. Where either lies nearer the other than the roads, as across a
    /// square, the way is the straight line between them. False, with the route left empty, when no road joins them.
    /// </summary>
    public bool FindRoute(Vector3 from, Vector3 to, List<Vector3> route)
    {
        route.Clear();
        if (NearestLink(from) is not var (startFrom, startTo, startAt) || NearestLink(to) is not var (endFrom, endTo, endAt))
        {
            return false;
        }

        var goal = roads.PointCount;
        var (joining, leaving) = (Along(startFrom, startTo, startAt), Along(endFrom, endTo, endAt));
        if (Vector3.Distance(from, to) < Math.Max(Vector3.Distance(from, joining), Vector3.Distance(leaving, to)))
        {
            route.Add(from);
            route.Add(to);
            return true;
        }

        Array.Fill(cost, float.PositiveInfinity);
        Array.Fill(previous, -1);
        open.Clear();

        // Joining partway along a link, the car can go on to its end, or back to its start where the road is two-way.
        Reach(startTo, Vector3.Distance(joining, roads.PointAt(startTo)), -1);
        if (HasLink(startTo, startFrom))
        {
            Reach(startFrom, Vector3.Distance(joining, roads.PointAt(startFrom)), -1);
        }

        if (startFrom == endFrom && startTo == endTo && startAt <= endAt)
        {
            Reach(goal, Vector3.Distance(joining, leaving), -1);
        }

        while (open.TryDequeue(out var point, out var estimate))
        {
            if (point == goal)
            {
                break;
            }

            var here = roads.PointAt(point);
            if (estimate > cost[point] + Vector3.Distance(here, leaving) + 1e-3f)
            {
                // A better way here was found after this one was queued.
                continue;
            }

            if (point == endFrom || (point == endTo && HasLink(endTo, endFrom)))
            {
                Reach(goal, cost[point] + Vector3.Distance(here, leaving), point);
            }

            for (var i = 0; i < roads.LinkCount(point); i++)
            {
                var next = roads.LinkAt(point, i);
                if (!disabled[next])
                {
                    Reach(next, cost[point] + Vector3.Distance(here, roads.PointAt(next)), point);
                }
            }
        }

        if (float.IsPositiveInfinity(cost[goal]))
        {
            return false;
        }

        route.Add(to);
        route.Add(leaving);
        for (var point = previous[goal]; point >= 0; point = previous[point])
        {
            route.Add(roads.PointAt(point));
        }

        route.Add(joining);
        route.Add(from);
        route.Reverse();
        return true;

        void Reach(int point, float metres, int via)
        {
            if (metres < cost[point])
            {
                (cost[point], previous[point]) = (metres, via);
                var ahead = point == goal ? 0 : Vector3.Distance(roads.PointAt(point), leaving);
                open.Enqueue(point, metres + ahead);
            }
        }
    }

    /// <summary>The enabled link that passes closest to a place, and how far along it, 0 to 1, it does so.</summary>
    public (int From, int To, float At)? NearestLink(Vector3 place)
    {
        (int, int, float)? nearest = null;
        var best = float.PositiveInfinity;
        for (var from = 0; from < roads.PointCount; from++)
        {
            if (disabled[from])
            {
                continue;
            }

            for (var i = 0; i < roads.LinkCount(from); i++)
            {
                var to = roads.LinkAt(from, i);
                var at = Nearest(roads.PointAt(from), roads.PointAt(to), place);
                var gap = Vector3.DistanceSquared(Vector3.Lerp(roads.PointAt(from), roads.PointAt(to), at), place);
                if (!disabled[to] && gap < best)
                {
                    (best, nearest) = (gap, (from, to, at));
                }
            }
        }

        return nearest;
    }

    /// <summary>The fraction along a segment, 0 to 1, of its point nearest to another.</summary>
    public static float Nearest(Vector3 from, Vector3 to, Vector3 point)
    {
        var run = to - from;
        var lengthSquared = run.LengthSquared();
        return lengthSquared < 1e-8f ? 0 : Math.Clamp(Vector3.Dot(point - from, run) / lengthSquared, 0, 1);
    }

    private Vector3 Along(int from, int to, float at) => Vector3.Lerp(roads.PointAt(from), roads.PointAt(to), at);

    private bool HasLink(int from, int to)
    {
        for (var i = 0; i < roads.LinkCount(from); i++)
        {
            if (roads.LinkAt(from, i) == to)
            {
                return true;
            }
        }

        return false;
    }
}
