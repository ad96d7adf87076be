namespace Wheelhouse.Content.Maps;

/// <summary>
/// A map's roads, driven on the right. Declare every junction and street before asking anything of them.
/// </summary>
public sealed class RoadNetwork
{
    /// <summary>Metres of road that a route takes to join or leave its lane.</summary>
    private const float MergeLength = 12;

    private readonly List<Junction> junctions = [];
    private readonly List<Street> streets = [];

    public IReadOnlyList<Junction> Junctions => junctions;

    public IReadOnlyList<Street> Streets => streets;

    public IEnumerable<Lane> Lanes => junctions.SelectMany(junction => junction.Exits);

    /// <summary>The lane that leads straight from one junction to its neighbour.</summary>
    public Lane this[Junction from, Junction to] => from.Exits.FirstOrDefault(exit => exit.To == to)
        ?? throw new ArgumentException($"No street leads from {from} to {to}.");

    public Junction Junction(string name, float x, float z, float height = 0)
    {
        junctions.Add(new Junction(name, new Vector3(x, height, z)));
        return junctions[^1];
    }

    /// <summary>A street that bends and climbs through the corners <paramref name="via"/>.</summary>
    public Street Street(string name, RoadStyle style, Junction from, Junction to, params IReadOnlyList<Vector3> via)
    {
        streets.Add(new Street(name, style, from, to, via));
        return streets[^1];
    }

    /// <summary>Straight streets from each junction to the next.</summary>
    public Street[] Road(string name, RoadStyle style, params Junction[] through) =>
        [.. through.Zip(through.Skip(1), (from, to) => Street(name, style, from, to))];

    public Lane NearestLane(Vector3 point) => Lanes.MinBy(lane => lane.Path.GapTo(point))!;

    /// <summary>
    /// The shortest drive from a pose through each stop in turn, keeping to the lanes. A stop in the road is reached
    /// facing its way; one on a forecourt is reached from whichever direction is nearer.
    /// </summary>
    public Polyline Route(Pose from, params IReadOnlyList<Pose> stops) =>
        Polyline.Join(stops.Select((stop, i) => Leg(i == 0 ? from : stops[i - 1], stop)));

    private static Polyline Follow(List<Lane> lanes, float start, float end) =>
        Polyline.Join(lanes.SelectMany((lane, i) =>
        {
            var isLast = i == lanes.Count - 1;
            var stretch = lane.Path.Slice(i == 0 ? start : 0, isLast ? end : lane.Path.Length);
            return isLast ? [stretch] : new[] { stretch, lane.TurnInto(lanes[i + 1]) };
        }));

    private Polyline Leg(Pose from, Pose to)
    {
        var (starts, ends) = (Accesses(from, MergeLength), Accesses(to, -MergeLength));
        var open = new PriorityQueue<(List<Lane> Lanes, float Start, float? End), float>();
        var reached = new HashSet<Lane>();
        foreach (var (lane, start) in starts)
        {
            Enter([lane], start, -start);
        }

        while (open.TryDequeue(out var drive, out var metres))
        {
            if (drive.End is { } end)
            {
                var road = Follow(drive.Lanes, drive.Start, end);
                return Polyline.Join(Polyline.Turn(from, drive.Lanes[0].Path.PoseAt(drive.Start)), road,
                    Polyline.Turn(drive.Lanes[^1].Path.PoseAt(end), to));
            }

            foreach (var next in drive.Lanes[^1].Next.Where(reached.Add))
            {
                Enter([.. drive.Lanes, next], drive.Start, metres + drive.Lanes[^1].TurnInto(next).Length);
            }
        }

        throw new InvalidOperationException($"No road leads from {from.Position} to {to.Position}.");

        void Enter(List<Lane> lanes, float start, float metres)
        {
            open.Enqueue((lanes, start, null), metres + lanes[^1].Path.Length);
            foreach (var (lane, end) in ends.Where(access => access.Lane == lanes[^1]))
            {
                if (lanes.Count > 1 || end >= start)
                {
                    open.Enqueue((lanes, start, end), metres + end);
                }
                else if (lane.Path.DistanceNearest(to.Position) > lane.Path.DistanceNearest(from.Position))
                {
                    // A stop just ahead leaves no room to merge twice, but is no reason to go round the block.
                    open.Enqueue((lanes, (start + end) / 2, (start + end) / 2), 0);
                }
            }
        }
    }

    /// <summary>
    /// The lanes that a pose can join or be reached from, each with the distance along it where that happens.
    /// </summary>
    private List<(Lane Lane, float Distance)> Accesses(Pose pose, float lead)
    {
        var nearest = NearestLane(pose.Position);
        var isInRoad = nearest.Centre.GapTo(pose.Position) < nearest.Style.Reach;
        return
        [
            .. from lane in new[] { nearest, nearest.Opposite }
               let distance = lane.Path.DistanceNearest(pose.Position)
               where !isInRoad || Vector3.Dot(lane.Path.PoseAt(distance).Forward, pose.Forward) > -0.5f
               select (lane, Math.Clamp(distance + lead, 0, lane.Path.Length)),
        ];
    }
}
