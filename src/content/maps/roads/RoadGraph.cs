using System.Runtime.CompilerServices;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Content.Maps;

/// <summary>
/// A map's streets as points for routes to follow: each junction's middle, and the corners of each street's centre
/// line between them, linked both ways. Made once for each road network.
/// </summary>
public sealed class RoadGraph : IRoadGraph
{
    private static readonly ConditionalWeakTable<RoadNetwork, RoadGraph> Made = [];

    private readonly List<Vector3> points = [];
    private readonly List<List<int>> links = [];

    private RoadGraph(RoadNetwork roads)
    {
        var middles = roads.Junctions.ToDictionary(junction => junction, junction => Add(junction.Position));
        foreach (var street in roads.Streets)
        {
            var previous = middles[street.Forward.From];
            foreach (var corner in street.Centre.Points)
            {
                var point = Add(corner);
                Link(previous, point);
                previous = point;
            }

            Link(previous, middles[street.Forward.To]);
        }
    }

    public int PointCount => points.Count;

    /// <summary>The graph of a network whose junctions and streets are all declared.</summary>
    public static RoadGraph Of(RoadNetwork roads) => Made.GetValue(roads, network => new RoadGraph(network));

    public Vector3 PointAt(int point) => points[point];

    public int LinkCount(int point) => links[point].Count;

    public int LinkAt(int point, int link) => links[point][link];

    private int Add(Vector3 point)
    {
        points.Add(point);
        links.Add([]);
        return points.Count - 1;
    }

    private void Link(int a, int b)
    {
        links[a].Add(b);
        links[b].Add(a);
    }
}
