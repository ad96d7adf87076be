using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.People;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Kits.PathMover;

namespace Wheelhouse.Content.Levels;

// Rounds of stops for a taxi, a tuk-tuk or a bus. Each stop is at a kerb; the fares wait on the pavement beside it.
public sealed partial class Level
{
    /// <summary>Metres between people who wait or walk side by side.</summary>
    private const float FareSpacing = 0.9f;

    /// <summary>Metres that a fare walks on from the kerb before going out of sight.</summary>
    private const float WalkAwayLength = 14;

    /// <summary>Metres before a stop at which the route leaves the lane for the kerb, passing any car parked short of it.</summary>
    private const float PullInLength = 16;

    /// <summary>Metres from a vehicle's middle to where its passengers step down in a yard without kerbs.</summary>
    private const float YardStepOff = 2.4f;

    private readonly List<SceneObject> stops = [];
    private readonly List<SceneObject> fares = [];

    /// <summary>Makes the level a round of the stops that follow, with the passengers who wait at them.</summary>
    public Level Fares(VehicleType kind, FirstTask first = FirstTask.pickPassenger)
    {
        Root.Add(new PassengerPickDropLevel { vehicleType = kind, firstTask = first, triggers = stops, passengers = fares });
        return this;
    }

    /// <summary>A fare who waits beside the start, facing the road, and boards as play begins.</summary>
    public Level FareAtTheStart(Lane street, float at)
    {
        WaitingFares(street, at, count: 1, seed: 0);
        return this;
    }

    /// <summary>
    /// A stop <paramref name="at"/> metres along a street, where <paramref name="waiting"/> people board. The
    /// objective <paramref name="then"/> shows once they are aboard. A bus's last pick-up ends the level.
    /// </summary>
    public Level PickUp(Lane street, float at, int coins, string then, int waiting = 1, bool ends = false)
    {
        var stop = street.AtKerb(at);
        var place = Mark("Pick-up place", stop);
        Serve(stop, street.At(at - PullInLength), coins, Palette.Yellow, new PassengerPickDropTrigger
        {
            pickOrDrop = ends ? PickOrDrop.pickEnd : PickOrDrop.pickOnly,
            nextObjectiveText = then,
            tuktukPos = place,
            taxiPos = place,
            busPos = place,
        });
        WaitingFares(street, at, waiting, seed: stops.Count);
        return this;
    }

    /// <summary>
    /// A stop where the passengers get off and walk away along the pavement. One that does not end the level lets a
    /// tuk-tuk's first passenger off; the bus lets off its first two, the others one.
    /// </summary>
    public Level DropOff(Lane street, float at, int coins, string then = "", bool ends = true) =>
        DropOff(street.AtKerb(at), street.At(at - PullInLength), street.OnPavement(at), coins, then, ends);

    /// <summary>A drop-off in a yard, where the passengers step down beside the vehicle.</summary>
    public Level DropOff(Pose stop, int coins) => DropOff(
        stop, stop.Moved(forward: -PullInLength * 1.5f), stop.Moved(right: YardStepOff), coins, then: "", ends: true);

    private Level DropOff(Pose stop, Pose approach, Pose pavement, int coins, string then, bool ends)
    {
        var getting = vehicle is LevelStartingVehicle.DoubleDecker or LevelStartingVehicle.OlliBus ? 2 : 1;
        var door = pavement.Moved(forward: Doorstep.Z);
        var starts = Enumerable.Range(0, getting).Select(i => Mark("Stepping-off place", door.Moved(forward: i * FareSpacing))).ToList();
        var paths = starts.Select((start, i) => WalkAway(start.Pose, away: i % 2 == 0 ? 1 : -1)).ToList();
        var settings = new PassengerPickDropTrigger
        {
            pickOrDrop = ends ? PickOrDrop.dropEnd : PickOrDrop.dropOnly,
            nextObjectiveText = then,
            vehiclePos = Mark("Drop-off place", stop),
            passengersPositions = starts,
            paths = paths,
        };

        // A drop on the way reads where its passenger walks from the stop before it, where they boarded.
        if (!ends && stops.Count > 0)
        {
            var before = stops[^1].Get<PassengerPickDropTrigger>();
            (before.passengersPositions, before.paths) = (starts, paths);
        }

        Serve(stop, approach, coins, color: null, settings);
        return this;
    }

    /// <summary>An airliner at the runway's start, which takes off as a tuk-tuk's last fare is set down.</summary>
    public Level DepartingPlane(Pose runwayStart)
    {
        var plane = Put(new SceneObject("Departing plane"), runwayStart);
        plane.AddChild(Parked.Vehicle(VehicleModels.Plane(Palette.Teal)).ToObject("Airliner"));
        plane.Add(new Animator(new AnimatorController().State("Waiting").With(TakeOff())));
        Root.Add(new PlayPlaneAnimation { aeroplane = plane });
        return this;
    }

    /// <summary>Rolls 230 m down the runway in 5 s, lifts off and climbs away over 20 s.</summary>
    private static AnimationClip TakeOff() => new AnimationClip(PlayPlaneAnimation.TakeOffState, 20)
        .Position("Airliner", (0, Vector3.Zero), (5, new(0, 0, 230)), (7, new(0, 14, 340)), (20, new(0, 260, 1100)))
        .Rotation("Airliner", (0, Vector3.Zero), (4.6f, Vector3.Zero), (6, new(-12, 0, 0)), (20, new(-12, 0, 0)));

    /// <summary>The place on the pavement level with a vehicle's passenger door, in the vehicle's own space.</summary>
    private Vector3 Doorstep => PlayerModels.Of(vehicle)[VehiclePart.Doorstep].Position;

    /// <summary>The route on to a stop, from its lane to the kerb, its bay and its trigger. Every stop after the first waits out of sight.</summary>
    private void Serve(Pose stop, Pose approach, int coins, Color? color, PassengerPickDropTrigger settings)
    {
        var length = PlayerModels.Of(vehicle).Size.Z + 3;
        Level Stage(Level level)
        {
            var way = level.Map.Roads.Route(level.Here, approach);
            level.Along(new Polyline([.. way.Points, stop.Position]), coins).StopAt(Tags.PassengerTrigger, width: 3.6f, length, color, fromMiddle: true);
            level.Goal.Add(settings);
            level.Goal.Add(new WorkBay { Arrows = level.Arrows });
            return level;
        }

        stops.Add(stops.Count == 0 ? Stage(this).Goal : Later(Stage));
    }

    private void WaitingFares(Lane street, float at, int count, int seed)
    {
        var door = street.OnPavement(at + Doorstep.Z).Moved(yaw: -90);
        for (var i = 0; i < count; i++)
        {
            var along = (i - (count - 1) / 2f) * FareSpacing;
            var fare = Put(Person.Pedestrian(Look.Citizen(seed * 7 + i + 3)), door.Moved(right: -along, forward: -0.6f * (i % 2)));
            var puff = fare.AddChild(Clouds.Poof());
            puff.SetActive(false);
            fare.Add(new PassengerComponents { passengeSmoke = puff });
            fares.Add(fare);
        }
    }

    /// <summary>A way from the kerb back across the pavement and along it, one way or the other.</summary>
    private SceneObject WalkAway(Pose from, float away)
    {
        var inwards = from.Moved(right: 1.4f);
        Vector3[] points = [from.Position, inwards.Position, inwards.Moved(forward: away * WalkAwayLength).Position];
        var path = Put(new SceneObject("Walk away"), new Pose(Vector3.Zero));
        path.Add(new WaypointPath(points));
        return path;
    }
}
