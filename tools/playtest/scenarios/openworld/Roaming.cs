using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Getting into the open world and about it on foot, as a player does.</summary>
internal static class Roaming
{
    /// <summary>Kilometres per hour: a fair pace in town traffic.</summary>
    public const float TownSpeed = 42;

    public static OW_RefrenceManager Hub => OW_RefrenceManager.Instance!;

    public static SceneObject Walker => Hub.ChrController;

    public static WalkerController Motor => Walker.Get<WalkerController>();

    /// <summary>
    /// From the main menu to the walker standing at home, with a player who turns down the mission offers that come every
    /// minute and a half, unless <paramref name="takingOffers"/>.
    /// </summary>
    public static void Enter(Play play, bool takingOffers = false)
    {
        play.TurnsDownOffers = !takingOffers;
        MenuPath.ToOpenWorld(play);
        play.RunUntil(() => OW_RefrenceManager.Instance is not null && Walker.IsActive, within: 20, "the open world");
        play.RunUntil(() => !play.IsShowing("Open world loading") && Motor.isGrounded, within: 10, "the walker to stand");
        play.Run(1);
    }

    /// <summary>Seconds waited behind a wreck before it is passed.</summary>
    private const float WreckPatience = 3;

    /// <summary>
    /// A driver for the island's streets: it stops at the town's red lights, keeps its distance from the traffic in
    /// front, which comes and goes about the player, lets cross traffic by, and passes a wreck on the left.
    /// </summary>
    public static Driver InTraffic(Play play, float kmh = TownSpeed)
    {
        var watch = new TrafficWatch(Scene.FindNamed("Town life")!, comesAndGoes: true, watchesCrossings: true);
        return new Driver(play)
        {
            CruiseSpeed = kmh,
            ClearAhead = () => watch.ClearDistance(Driver.Car),
            PassesWrecksAfter = WreckPatience,
        };
    }

    /// <summary>A parked car, by its object's name, whether it is showing or not.</summary>
    public static DummyOW_Vehical Parked(string name) =>
        Hub.OwVehicleManager.OW_Vehicles.Select(vehicle => vehicle.Dummy).Single(dummy => dummy.Owner.Name == name);

    /// <summary>Cars that the player drives or has driven; the island's show cars and racers are not counted.</summary>
    public static int PlayersCars => Scene.FindAll<CarController>().Count(car => car.Owner.Tag == Tags.Player);

    /// <summary>The heading, in degrees, that the walker's camera looks along.</summary>
    public static float CameraHeading => Hub.ChrCamera.Forward.Heading;

    /// <summary>
    /// Pushes the walk stick with the pointer so that the walker heads for a point, until it is within reach of it.
    /// A full push runs; less walks.
    /// </summary>
    public static void WalkTo(
        Play play, Func<Vector3> target, float within, float push = 1, float seconds = 40, Func<bool>? until = null) =>
        WalkTo(play, Walker, Hub.ChrCamera, target, within, push, seconds, until);

    /// <summary>
    /// The same, for any walker and the camera that orbits it. When an offer, an ad or the ad's loading page comes over
    /// the stick, the walk waits for it to go and takes hold of the stick again, as a player's thumb would.
    /// </summary>
    public static void WalkTo(
        Play play, SceneObject walker, SceneObject camera, Func<Vector3> target, float within, float push = 1, float seconds = 40,
        Func<bool>? until = null)
    {
        var stick = Scene.FindNamed("Walk stick")!.Get<Joystick>();
        var timeUp = Clock.RealTime + seconds;
        var there = false;
        while (!there)
        {
            play.RunUntil(() => !IsHeldUp(play), within: Math.Max(0, timeUp - Clock.RealTime), "the offer or ad to go");
            play.Grab("Walk stick");
            try
            {
                play.RunUntil(() =>
                {
                    var away = (target() - walker.Position).Flat;
                    var turn = Maths.DeltaAngle(camera.Forward.Heading, away.Heading);
                    var lean = new Vector2(Maths.Sin(turn), Maths.Cos(turn)) * push * stick.Reach * 1.2f;
                    play.World.Devices.Pointer = stick.Placement.ScreenCentre + lean * Canvas.Scale;
                    there = away.Length() < within || until?.Invoke() == true;
                    return there || IsHeldUp(play);
                }, Math.Max(0, timeUp - Clock.RealTime), $"the walker to get from {walker.Position:0} to {target():0}");
            }
            finally
            {
                play.LetGo();
            }
        }
    }

    /// <summary>Walks up to a parked vehicle until it is the one in reach and the way aboard shows.</summary>
    public static void WalkIntoReach(Play play, DummyOW_Vehical parked, float within = 1, float seconds = 20) =>
        WalkTo(play, () => parked.Owner.Position, within, seconds: seconds,
            until: () => Hub.OWController.triggeredVehicle == parked && play.CanClick("Drive"));

    /// <summary>Walks up to a parked vehicle until it is offered, takes it with E, and waits to be at its controls.</summary>
    public static void WalkUpAndTake(Play play, DummyOW_Vehical parked, float seconds = 20)
    {
        WalkIntoReach(play, parked, seconds: seconds);
        play.Tap(Key.E);
        play.RunUntil(() => Hub.OwVehicleManager.ActiveDummyRef == parked && play.CanClick("GetOut"), within: 3,
            $"the {parked.Owner.Name} to be taken");
    }

    /// <summary>Whether a mission offer, a full-screen ad or its loading page stands over the walk stick.</summary>
    private static bool IsHeldUp(Play play) => IsInterrupted(play) || !play.CanClick("Walk stick");

    /// <summary>Whether a mission offer, a full-screen ad or its loading page is up.</summary>
    public static bool IsInterrupted(Play play) =>
        play.Ad is not null || play.IsShowing("Mission offer") || play.IsShowing("Ad loading");

    /// <summary>
    /// Walks out of the home square onto the road to its east, then the way a car would drive, keeping to the roads, to a
    /// point off them, until it is within reach of the point or <paramref name="until"/> holds.
    /// </summary>
    /// <param name="last">Points to walk through, in order, from the end of the road.</param>
    public static void WalkOnRoads(
        Play play, Func<Vector3> target, Func<bool> until, float within = 1, params IReadOnlyList<Vector3> last)
    {
        var kerb = Island.Home.Position + new Vector3(44, 0, 0);
        WalkTo(play, () => kerb, within: 3, seconds: 30, until: until);
        var lane = Island.Roads.NearestLane(kerb).Path;
        var route = Island.Roads.Route(lane.PoseAt(lane.DistanceNearest(kerb)), new Pose(target()));
        var metres = 0f;
        // The road ends by turning in to the point, which may be through a wall: the last points lead from the road.
        while (metres < route.Length - 30 && !until())
        {
            metres = Math.Min(metres + 8, route.Length);
            var waypoint = route.PointAt(metres);
            WalkTo(play, () => waypoint, within: 3, seconds: 20, until: until);
        }

        foreach (var point in last)
        {
            WalkTo(play, () => point, within: 3, seconds: 30, until: until);
        }

        WalkTo(play, target, within, seconds: 30, until: until);
    }

    public static void ExpectOnTheGround(Play play)
    {
        var feet = Walker.Position;
        play.Expect(Motor.isGrounded, "the walker to be on the ground");
        play.Expect(
            Physics.Raycast(feet + Vector3.Up, Vector3.Down, out var hit, 3, hitTriggers: false, ignore: Walker.Get<Body>())
                && Math.Abs(hit.Point.Y - feet.Y) < 0.15f,
            "the walker's feet to touch the ground");
    }
}
