using Wheelhouse.Content.Art;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.People;
using Wheelhouse.Game.Career;
using Wheelhouse.Kits.PathMover;
using Wheelhouse.Kits.Traffic;

namespace Wheelhouse.Content.Levels;

// Traffic lights, the traffic that stops at them, and the people who cross in front of it.
public sealed partial class Level
{
    /// <summary>Metres from a light's kerb, back along its lane, to its pole.</summary>
    private const float LightBeforeMouth = 4;

    private readonly Dictionary<Lane, SignalController> signals = [];
    private int trafficCount;
    private NPCHitControl? hitControl;

    /// <summary>
    /// Lights on every street into a junction, with their stop lines. <paramref name="greenFirst"/> and the street
    /// straight on from it start on green; the streets across them start on red.
    /// </summary>
    public Level SignalledJunction(Junction junction, Lane greenFirst)
    {
        var along = greenFirst.Centre.End.Forward;
        foreach (var approach in junction.Exits.Select(exit => exit.Opposite))
        {
            var isAlong = MathF.Abs(Vector3.Dot(approach.Centre.End.Forward, along)) > 0.7f;
            var style = approach.Style;
            var pole = approach.Beside(-LightBeforeMouth, style.HalfWidth + 0.45f, RoadStyle.KerbHeight);
            var light = Put(TrafficLight.Create(isAlong ? SignalStart.GreenStart : SignalStart.RedStart, pole.Moved(yaw: 180)), pole.Moved(yaw: 180));
            signals[approach] = light.Get<SignalController>();
            StopLine(approach, signals[approach]);
        }

        return this;
    }

    /// <summary>
    /// Cars that drive round and round through the given lanes, each turning into the next and the last into the
    /// first. At a signalled junction they stop for red, and they queue behind each other.
    /// </summary>
    public Level Traffic(int cars, params Lane[] loop)
    {
        var path = TrafficLoop(loop);
        var length = path.Spline.Length;
        for (var i = 0; i < cars; i++)
        {
            Root.AddChild(TrafficCars.Create(trafficCount++, path, distance: length * i / cars));
        }

        return this;
    }

    /// <summary>The closed path through the given lanes that traffic drives, each lane turning into the next.</summary>
    public WaypointPath TrafficLoop(params Lane[] loop)
    {
        var turns = loop.Select((lane, i) => Polyline.Join(lane.Path, lane.TurnInto(loop[(i + 1) % loop.Length])));
        var points = new List<Vector3>();
        foreach (var point in Polyline.Join(turns).Points)
        {
            if (points.Count == 0 || points[^1].DistanceTo(point) > 0.5f)
            {
                points.Add(point);
            }
        }

        if (points[0].DistanceTo(points[^1]) < 0.5f)
        {
            points.RemoveAt(points.Count - 1);
        }

        return Root.AddChild("Traffic path").Add(new WaypointPath(points, closed: true));
    }

    /// <summary>
    /// People who cross the street of <paramref name="lane"/> just before the junction ahead, on its zebra, while the
    /// traffic in that street has red. The junction must be signalled.
    /// </summary>
    public Level Crossing(Lane lane, int people = 3)
    {
        var zebra = lane.Crossing ?? throw new InvalidOperationException($"{lane} has no crossing.");
        var light = signals.GetValueOrDefault(lane)
            ?? throw new InvalidOperationException($"{lane} needs a signalled junction ahead for its crossing.");
        var (from, to) = (zebra.Start.Position, zebra.End.Position);
        var across = (to - from).Flat.Normalized;
        var kerb = lane.Style.PavementWidth * 0.62f;
        var road = from.DistanceTo(to) - 2 * kerb;
        var down = Vector3.Down * RoadStyle.KerbHeight;
        Vector3[] walk =
        [
            from - across * 1.5f, from + across * (kerb - 0.15f), from + across * (kerb + 0.15f) + down,
            to - across * (kerb + 0.15f) + down, to - across * (kerb - 0.15f), to + across * 1.5f,
        ];
        var path = Root.AddChild("Crossing").Add(new WaypointPath(walk, smooth: false));
        hitControl ??= Root.AddChild("Pedestrian-hit camera").Add(new NPCHitControl());
        for (var i = 0; i < people; i++)
        {
            var person = Root.AddChild(Person.Pedestrian(Look.Citizen(Root.Children.Count + i), path, PathEnd.TurnBack));
            person.Tag = Tags.NPCRagdoll;
            person.Add(new CapsuleCollider { Center = Vector3.Up * 0.9f, Height = 1.8f, Radius = 0.35f, IsTrigger = true });
            var mover = person.Get<WaypointMover>();
            mover.Distance = (i + 0.5f) * path.Spline.Length / people;
            person.Add(new CrossingRoadController
            {
                mover = mover,
                signalController = light,
                Carriageway = (1.5f + kerb, 1.5f + kerb + road),
                hitControl = hitControl,
            });
        }

        return this;
    }

    private void StopLine(Lane approach, SignalController light)
    {
        // The trigger lies just short of the painted line, so that a car stops with its nose behind it.
        const float PaintAhead = 1.1f;
        var width = approach.Style.LanesEachWay * approach.Style.LaneWidth;
        var at = approach.Beside(-Lane.StopDistance - PaintAhead, width / 2);
        var line = Trigger(TrafficTags.SignalCheckTrigger, at, width, 1);
        line.Add(new StopLine { signal = light });
        line.AddChild("Stop line", Vector3.Forward * PaintAhead).Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Make(mesh => mesh.Box(Vector3.Up * 0.01f, new Vector3(width - 0.3f, 0.02f, 0.45f), Palette.White)),
            Material = Surfaces.Marking,
            CastsShadows = false,
        });
    }
}
