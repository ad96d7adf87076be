using Wheelhouse.Content.Levels;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.People;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Kits.PathMover;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>
/// The town's life: lights at the busy junctions of Pier Avenue, the loops that traffic drives both ways round the
/// blocks of the middle of town, people strolling round the blocks, and bins and cones at the kerbs.
/// </summary>
public static class IslandTraffic
{
    /// <summary>People on each block's pavement.</summary>
    private const int WalkersPerBlock = 5;

    /// <summary>Metres beyond which a walker is not drawn.</summary>
    private const float WalkerSeenWithin = 140;

    private static IslandPlan Plan => Island.Plan;

    /// <summary>The blocks, by column and row, that traffic drives round, singly or in pairs side by side.</summary>
    private static IEnumerable<Lane[]> Loops =>
    [
        Block(2, 1),
        Pair(3, 1),
        Pair(3, 2),
        Pair(2, 0),
        Block(4, 0),
    ];

    private static (int Column, int Row)[] WalkedBlocks => [(2, 1), (3, 1), (4, 1), (3, 2), (2, 2), (3, 0)];

    /// <summary>The lights, walkers and props, and the paths that traffic is spawned on.</summary>
    public static (SceneObject Root, IReadOnlyList<WaypointPath> Paths) Build()
    {
        var level = Level.Within(Island.Map);
        level.Root.Name = "Town life";
        level.SignalledJunction(Plan[3, 1], greenFirst: Plan.WestOf(3, 0));
        level.SignalledJunction(Plan[3, 2], greenFirst: Plan.SouthOf(3, 2));
        level.SignalledJunction(Plan[4, 2], greenFirst: Plan.WestOf(4, 1));
        var paths = new List<WaypointPath>();
        foreach (var loop in Loops)
        {
            paths.Add(level.TrafficLoop(loop));
            paths.Add(level.TrafficLoop([.. loop.Reverse().Select(lane => lane.Opposite)]));
        }

        var people = level.Root.AddChild("People");
        var serial = 0;
        foreach (var (column, row) in WalkedBlocks)
        {
            AddWalkers(people, Plan.WestOf(column, row), ref serial);
        }

        AddKerbProps(level);
        return (level.Root, paths);
    }

    private static Lane[] Block(int column, int row) =>
        [Plan.WestOf(column, row), Plan.NorthOf(column, row), Plan.EastOf(column, row), Plan.SouthOf(column, row)];

    private static Lane[] Pair(int column, int row) =>
    [
        Plan.WestOf(column, row), Plan.NorthOf(column, row), Plan.NorthOf(column + 1, row),
        Plan.EastOf(column + 1, row), Plan.SouthOf(column + 1, row), Plan.SouthOf(column, row),
    ];

    /// <summary>Walkers spread round the pavement of the block on the right of <paramref name="first"/>.</summary>
    private static void AddWalkers(SceneObject people, Lane first, ref int serial)
    {
        var round = new List<Polyline>();
        var lane = first;
        for (var side = 0; side < 4; side++)
        {
            round.Add(lane.Pavement);
            round.Add(lane.PavementCorner());
            lane = lane.RoundTheBlock;
        }

        var points = new List<Vector3>();
        foreach (var point in Polyline.Join(round).Points)
        {
            if (points.Count == 0 || points[^1].DistanceTo(point) > 0.3f)
            {
                points.Add(point);
            }
        }

        var path = people.AddChild("Pavement").Add(new WaypointPath(points, closed: true, smooth: false));
        for (var i = 0; i < WalkersPerBlock; i++)
        {
            var person = people.AddChild(Person.Pedestrian(Look.Citizen(40 + serial++), path, PathEnd.StartOver));
            person.Tag = Tags.NPCRagdoll;
            person.Add(new CapsuleCollider { Center = Vector3.Up * 0.9f, Height = 1.8f, Radius = 0.35f, IsTrigger = true });
            var mover = person.Get<WaypointMover>();
            mover.Distance = (i + Chance.Value * 0.5f) * path.Spline.Length / WalkersPerBlock;
            person.Add(new PavementWalker { mover = mover, animator = person.Get<Animator>() });
            foreach (var renderer in person.FindAllInChildren<MeshRenderer>(includeInactive: true))
            {
                renderer.CullDistance = WalkerSeenWithin;
            }
        }
    }

    /// <summary>A bin at the kerb halfway along each side street of the middle of town, and cones by the lights.</summary>
    private static void AddKerbProps(Level level)
    {
        foreach (var (column, row) in WalkedBlocks)
        {
            var kerb = Plan.NorthOf(column, row).Beside(30, Plan.NorthOf(column, row).Style.HalfWidth + 0.6f, RoadStyle.KerbHeight);
            var bin = level.Root.AddChild(Level.KnockableThing(Props.Bin));
            (bin.Name, bin.Pose) = ("Bin", kerb);
        }

        foreach (var lane in new[] { Plan.WestOf(3, 1), Plan.EastOf(3, 1), Plan.WestOf(3, 2) })
        {
            for (var i = 0; i < 3; i++)
            {
                var cone = level.Root.AddChild(Level.KnockableThing(Props.Cone));
                (cone.Name, cone.Pose) = ("Cone", lane.Beside(40 + i * 2.5f, lane.Style.HalfWidth - 0.5f));
            }
        }
    }
}
