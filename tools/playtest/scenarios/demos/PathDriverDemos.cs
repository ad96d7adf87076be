/*
 * Runs two scenarios around the same kind of AI-driven car, each launching a scene built further
 * down and then finding its components by type. Pathfinding picks two destinations in turn on an
 * overhead view and waits for the car to stop at each; PathfindingScene wires the waypoint graph,
 * the spline, the tracker and the route finder that this needs. TargetFollow waits for a turning
 * circle to be measured and then times the car to a flag that moves on after each arrival. Both
 * scenes get their car from PathDriverScene and their camera from ChaseView.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.OpenWorld.Palvern;
using Wheelhouse.Kits.Car;
using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The path-following driver sent over the town's waypoint graph by a click, and after a wandering target.</summary>
internal sealed class PathDriverDemos : IScenarioSource
{
    /// <summary>Metres from the clicked point within which the car must come to rest.</summary>
    private const float Arrival = 12;

    public IEnumerable<Scenario> Scenarios => [new("demo-pathfinding", Pathfinding), new("demo-target-follow", TargetFollow)];

    private static void Pathfinding(Play play)
    {
        // The pose lies 12 m along the first lane. The scene places the car there, and the first
        // goal is chosen by its distance from it.
        var start = PathDriverScene.Town.Roads.Lanes.First().Path.PoseAt(12);
        play.LaunchScene(() => PathfindingScene(start));
        var car = Scene.Find<AIVehicleController>()!;
        var manager = Scene.Find<PathFindingSceneManager>()!;
        var graph = Scene.Find<waypointSystem>()!;
        play.Run(1);
        play.Shot("start");

        var farthest = graph.waypoints.MaxBy(node => node.Position.DistanceTo(start.Position))!.Position;
        // The car will be standing at the first goal by then, so the second is picked 100 to 160 m
        // from that, not from the start. First throws if no waypoint lies in that range.
        var nearby = graph.waypoints.Where(node => node.Position.DistanceTo(farthest) is > 100 and < 160).First().Position;
        foreach (var (index, goal) in new[] { farthest, nearby }.Index())
        {
            play.Click("Set destination");
            play.Expect(manager.destinationSelectionOpened, "the destination view to open");
            // Ctrl has to be down during the click, as the hint on the screen tells the player,
            // and is let go straight after it.
            play.Hold(Key.LeftControl);
            // The goal is projected through the overhead camera, the one on view while a
            // destination is chosen, so that the click lands on that waypoint's road.
            var screen = manager.SelectDectinationCamera.WorldToScreen(goal);
            play.Click(new Vector2(screen.X, screen.Y));
            play.Release(Key.LeftControl);
            // Height is left out of the comparison, and 3 m are allowed for the trip from world to
            // screen and back.
            play.Expect(manager.VisualTarget.Position.Flat.DistanceTo(goal.Flat) < 3, "the marker to stand where clicked");
            play.Shot($"destination-{index + 1}");
            play.Click("Close");
            // Taken after the view is closed, so the time printed covers the drive and not the
            // choosing.
            var began = Clock.Time;
            var halfway = false;
            play.RunUntil(() =>
            {
                // Past the middle this stays true on later checks, so the flag limits it to one
                // picture per trip. On a 300 m route it is taken just after 150 m.
                if (!halfway && car.pathProgressTracker!.progressDistance > car.pathProgressTracker.splineLength / 2)
                {
                    halfway = true;
                    play.Shot($"on-the-way-{index + 1}");
                }

                // Both halves are needed: distance alone would pass a car that drives by at speed,
                // and low speed alone would pass one that has not set off.
                return car.vehicleTransform.Position.DistanceTo(goal) < Arrival && car.vehicleRigidbody.Velocity.Length() < 0.3f;
            }, within: 120, what: "the car to drive to the clicked point and stop");
            Console.WriteLine($"  route {index + 1}: {car.pathProgressTracker!.splineLength:0} m in {Clock.Time - began:0} s");
            play.Shot($"arrived-{index + 1}");
        }
    }

    private static void TargetFollow(Play play)
    {
        const int Targets = 4;
        play.LaunchScene(TargetFollowScene);
        var trial = Scene.Find<TurningCircleTrial>()!;
        var car = Scene.Find<AIVehicleController>()!;
        play.Run(3);
        play.Shot("full-lock");
        // The radius is read only after the trial reports that it is done; before that it may not
        // be final.
        play.RunUntil(() => trial.IsDone, within: 20, what: "the turning circle to be measured");
        var radius = Scene.Find<TurnRadiusAssistant>()!.turnRadius;
        Console.WriteLine($"  turning circle {radius:0.0} m");
        play.Expect(radius is > 3 and < 10, $"a turning circle of 3 to 10 m, not {radius:0.0} m");
        play.Shot("measured");

        // This is the object the car steers for, so its position changes when the scene moves the
        // target on.
        var flag = car.target!;
        var sensing = 0f;
        for (var reached = 0; reached < Targets; reached++)
        {
            // Remembers where the flag stands now. Arrival is judged against this spot, and the
            // wait at the end of the loop compares with it to see that the flag has moved.
            var at = flag.Position;
            var began = Clock.Time;
            play.RunUntil(() =>
            {
                // Adds up the time of the checks at which an obstacle is sensed: 30 of them at a
                // sixtieth of a second make 0.5 s. The wait for the flag to move is not counted.
                sensing += car.obstacleInPath ? Clock.DeltaTime : 0;
                return car.vehicleTransform.Position.DistanceTo(at) < 5;
            }, within: 60, what: $"the car to reach target {reached + 1}");
            Console.WriteLine($"  target {reached + 1} reached after {Clock.Time - began:0} s");
            // Takes a picture of every other target, which with four of them means targets 1 and
            // 3.
            if (reached % 2 == 0)
            {
                play.Shot($"target-{reached + 1}");
            }

            play.RunUntil(() => flag.Position != at, within: 10,
                what: $"target {reached + 1} to move on once the car waits there");
        }

        Console.WriteLine($"  its sensors saw an obstacle for {sensing:0.0} s");
    }

    private static SceneObject TargetFollowScene()
    {
        var scene = new SceneObject("Target follow");
        var map = new Map("Field", new Landscape(640, (_, _) => -Landscape.Sink), new RoadNetwork());
        map.Pave(new Pose(Vector3.Zero), new Vector2(130, 130), Surfaces.Asphalt, Palette.Asphalt);
        // The larger of |x| and |z| makes the planted area a square ring: (40, 80) gives 80 and is
        // kept, while (40, 60) gives 60 and is refused. The middle, with the car and the blocks,
        // stays free of trees.
        map.Scatter([.. Greenery.Broadleaves, .. Greenery.Pines], attempts: 700,
            spot => Math.Max(MathF.Abs(spot.X), MathF.Abs(spot.Z)) is > 75 and < 250, scale: 1.2f);
        scene.AddChild(map.Build());
        foreach (var spot in (Vector3[])[new(-25, 0, 10), new(10, 0, 12), new(30, 0, -25), new(-10, 0, -40), new(40, 0, 30)])
        {
            // The pose is raised by 1, half of the block's height of 2.
            scene.AddChild(ProvingGround.Block(new Pose(spot + Vector3.Up), new Vector3(3, 2, 3), Palette.Orange));
        }

        var flag = scene.AddChild(PathDriverScene.Marker("Target", Palette.Red));
        flag.LocalPosition = new Vector3(20, 0, 35);
        // Made without a path, so it gets no tracker and is not put in path-following mode; the
        // flag is set as its target instead.
        var driver = PathDriverScene.Vehicle();
        driver.target = flag;
        driver.vehicleTransform.LocalPosition = new Vector3(0, 0.3f, -20);
        scene.AddChild(driver.vehicleTransform);
        var chase = ChaseView(scene, driver);
        var assistant = driver.vehicleTransform.Add(new TurnRadiusAssistant { aiVehicleController = driver });
        var canvas = scene.AddChild(Theme.NewCanvas("Caption"));
        var caption = canvas.AddTitle("Caption", "", Widget.At(Anchor.Top, 0, -30, 900, 60), size: 34);
        var demo = scene.AddChild("Demo");
        demo.Add(new TurningCircleTrial { Assistant = assistant, Caption = caption });
        demo.Add(new TargetFollowSceneManager { AIVehicleController = driver });
        return scene;
    }

    /// <summary>The chase camera, following the AI driver's car.</summary>
    private static ChaseCamera ChaseView(SceneObject scene, AIVehicleController driver)
    {
        var view = scene.AddChild(ChaseCamera.Build("Vehicle camera", lens => new ChaseCamera { Camera = lens }).Owner);
        var chase = view.Get<ChaseCamera>();
        // The vehicle's transform must carry a CarController, since the camera takes that as the
        // car to follow.
        chase.PlayerCar = driver.vehicleTransform.Get<CarController>();
        return chase;
    }

    private static SceneObject PathfindingScene(Pose start)
    {
        var scene = new SceneObject("Pathfinding");
        scene.AddChild(PathDriverScene.Town.Build());
        var graph = scene.AddChild(PathDriverScene.Graph()).Get<waypointSystem>();
        // A single knot at the start stands in until a route is found. The container is passed to
        // Vehicle, which builds the tracker on it, so the car has a path to refer to before any
        // destination is chosen.
        var path = scene.AddChild("Route").Add(new SplineContainer { Spline = new Spline([new BezierKnot(start.Position)]) });
        var driver = PathDriverScene.Vehicle(path);
        var vehicle = driver.vehicleTransform;
        (vehicle.LocalPosition, vehicle.LocalRotation) = (start.Position + Vector3.Up * 0.3f, start.Rotation);
        // Present only because Vehicle was given a path; the route finder must share this tracker
        // with the car.
        var tracker = vehicle.Get<PathProgressTracker>();
        var pathFinding = vehicle.Add(
            new PathFinding { waypointSystem = graph, AIVehicleController = driver, pathProgressTracker = tracker });
        scene.AddChild(vehicle);
        var chase = ChaseView(scene, driver);
        // Takes just the route's layer out of the chase camera, so the line and the pad are seen
        // from above but not while driving.
        chase.Camera.VisibleLayers = LayerMask.AllBut(RouteOverlay.Layer);
        // A child of the car, so it moves along with it.
        var pad = vehicle.AddChild(PathDriverScene.Marker("Overlay pad", Palette.Sky));
        (pad.Layer, pad.LocalScale) = (RouteOverlay.Layer, new Vector3(1.4f, 1, 1.4f));
        var line = new LineRenderer { LiesFlat = true, Width = 2.5f, StartColor = Palette.Sky, EndColor = Palette.Red };
        var route = scene.AddChild(new SceneObject("Route line") { Layer = RouteOverlay.Layer });
        route.Add(line);
        route.Add(new RouteOverlay { PathFinding = pathFinding, Line = line });
        // The offset of -1 in z keeps the view from pointing exactly straight down, where an
        // upright direction for LookAt is undefined. From 330 m up, a 62 degree view spans about 2
        // * 330 * tan 31 = 397 m, against 220 m between the town's outer junctions.
        var above = scene.AddChild(new SceneObject("Destination camera") { LocalPosition = new Vector3(0, 330, -1) });
        above.LookAt(Vector3.Zero);
        var overview = above.Add(new Camera { FieldOfView = 62, FarClip = 1200 });
        var marker = scene.AddChild(PathDriverScene.Marker("Destination", Palette.Red));

        var canvas = scene.AddChild(Theme.NewCanvas("Controls"));
        // Both buttons take this same corner, so showing them together would put one over the
        // other. They get no action here and are handed to the scene manager below.
        var corner = Widget.At(Anchor.TopRight, -24, -24, 300, 76);
        var open = canvas.AddButton("Set destination", "Set destination", corner, Theme.Primary, null, Key.M);
        // The scenario clicks this by its object name, Close, and not by its caption, so renaming
        // the object breaks it.
        var close = canvas.AddButton("Close", "Drive", corner, Theme.Secondary, null, Key.Enter);
        close.Owner.AddTitle("Hint", "Hold Ctrl and click a road", Widget.At(Anchor.Left, -560, 0, 520, 60), size: 30);
        scene.AddChild("Demo").Add(new PathFindingSceneManager
        {
            AiVehicleController = driver,
            SetDestinationButton = open,
            CloseDestinationViewButton = close,
            VehicleCamera = chase.Camera,
            SelectDectinationCamera = overview,
            VisualTarget = marker,
        });
        return scene;
    }
}
