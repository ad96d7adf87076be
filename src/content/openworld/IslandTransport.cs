using Wheelhouse.Content.Art;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Scenes;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Minimap;
using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>
/// The island's rail loop with the train at the station and the pump car at the halt across the island, and the two
/// light aeroplanes on the apron with the one that is flown in their stead. Each comes with its camera and controls.
/// </summary>
public sealed record IslandTransport(
    SceneObject Train, SceneObject TrainCamera, SceneObject TrainCanvas,
    SceneObject PumpCar, SceneObject PumpCarCamera, SceneObject PumpCarSecondCam, SceneObject PumpCarDriver,
    SceneObject PumpCarCanvas, SceneObject Plane, SceneObject PlaneCamera, SceneObject PlaneCanvas,
    RefactoredFlightController PlaneController, IReadOnlyList<DummyOW_Vehical> ParkedPlanes)
{
    /// <summary>Metres along the loop of the locomotive's front: the train stands along the platform.</summary>
    public const float TrainFront = 11;

    /// <summary>
    /// Metres above the aeroplane that the minimap sees from: far enough out for the island to show some seconds ahead at
    /// flying speed.
    /// </summary>
    private const float FlyingMinimapHeight = 600;

    /// <summary>Metres from each train's riding camera, for each press of the view button in turn.</summary>
    private static readonly float[] TrainViews = [26, 40, 16];

    private static readonly float[] PumpCarViews = [9, 15, 5];

    private static OW_UiManager Interface => OW_RefrenceManager.Instance!.OwUiManager;

    /// <summary>The pump car's middle, on the north side of the loop, just past the level crossing of the road north.</summary>
    public static float PumpCarAt => Island.Railway.DistanceNearest(PumpCarHalt);

    /// <summary>Where the pump car waits.</summary>
    public static Vector3 PumpCarHalt => new(-114, 0, 190);

    public static IslandTransport Build(SceneObject scene)
    {
        var track = scene.AddChild("Railway track").Add(new SplineContainer
        {
            Spline = Spline.Joining(Island.Railway.Points.SkipLast(1), closed: true),
        });

        var train = FreightTrain.Build(track, TrainFront, Palette.Red, openWorld: true);
        scene.AddChild(train.Root);
        var platformHeight = Island.Platform.Position.Y - Island.Railway.Points[0].Y;
        Boarding(train.Locomotive, OW_VehicleType.Train, new Vector3(2.9f, platformHeight, 2.6f));
        var trainControls = TrainControls.Build();
        scene.AddChild(trainControls.Canvas);
        Bind(train.Manager, trainControls);
        var trainCamera = RidingCamera(scene, "Train camera", train.Lookout, trainControls, TrainViews, track.PoseAt(TrainFront));
        OnTheMinimap(train.Locomotive, Icons.Train, metres: 18);
        trainControls.View.Clicked += trainCamera.Get<LookCamera>().shuffleCam;

        var pumpCar = Vehicles.PumpCar.Build(track, PumpCarAt, Palette.Orange);
        scene.AddChild(pumpCar.Root);
        Boarding(pumpCar.Body, OW_VehicleType.pumpCar, new Vector3(-1.9f, 0, 0));
        var pumpControls = TrainControls.Build();
        pumpControls.Canvas.Name = "Pump car controls";
        scene.AddChild(pumpControls.Canvas);
        Bind(pumpCar.Manager, pumpControls);
        var pumpCamera = RidingCamera(scene, "Pump car camera", pumpCar.Lookout, pumpControls, PumpCarViews, track.PoseAt(PumpCarAt));
        OnTheMinimap(pumpCar.Body, Icons.Train, metres: 12);
        var deckView = pumpCar.Body.AddChild(DrivingRig.NewCamera("Pump car deck view"));
        deckView.LocalPosition = new Vector3(0, 2.3f, -1.6f);
        deckView.LocalRotation = Rotation.Pitch(8);
        pumpControls.View.Clicked += () => Interface.TRainShuffleCam();

        var trainClearance = train.Root.Add(new TrackClearance { Train = train.Manager });
        var pumpClearance = pumpCar.Root.Add(new TrackClearance { Train = pumpCar.Manager });
        (trainClearance.Others, pumpClearance.Others) = ([pumpCar.Manager], [train.Manager]);

        var (plane, planeControls) = Aeroplanes.LightPlane();
        plane.Name = "Aeroplane";
        scene.AddChild(plane);
        planeControls.MakeRoomAtTheTop();
        planeControls.Hints.Runway = (Island.Runway, new Vector2(Island.RunwayWidth, Island.RunwayLength));
        planeControls.Canvas.SetActive(true);
        plane.SetActive(false);
        var planeCamera = scene.AddChild(Aeroplanes.FollowCamera(plane).Owner);
        planeCamera.FindInChildren<Camera>()!.Owner.Add(new MinimapCamera { Height = FlyingMinimapHeight });
        planeCamera.SetActive(false);
        NavigationScreens.AddMinimapArrow(plane);
        var parkedPlanes = Island.AircraftStands
            .Select((stand, index) => ParkedPlane(scene, stand, index))
            .ToList();

        return new IslandTransport(
            train.Root, trainCamera, trainControls.Canvas, pumpCar.Root, pumpCamera, deckView, pumpCar.Driver,
            pumpControls.Canvas, plane, planeCamera, planeControls.Canvas, plane.Get<RefactoredFlightController>(),
            parkedPlanes);
    }

    /// <summary>
    /// The icon of a vehicle that is ridden where it stands, and the player's arrow that takes its place while it is
    /// ridden.
    /// </summary>
    private static void OnTheMinimap(SceneObject vehicle, Sprite icon, float metres)
    {
        NavigationScreens.AddMinimapIcon(vehicle, icon, Theme.Special, metres);
        NavigationScreens.AddMinimapArrow(vehicle).Enabled = false;
    }

    private static void Bind(TrainManager manager, TrainControls controls)
    {
        manager.slider = controls.Throttle;
        controls.Brake.Pressed += manager.HandBrakeDown;
        controls.Brake.Released += manager.HandBrakeUp;
    }

    private static SceneObject RidingCamera(
        SceneObject scene, string name, SceneObject target, TrainControls controls, float[] views, Pose start)
    {
        var camera = scene.AddChild(DrivingRig.NewCamera(name));
        camera.Add(new MinimapCamera());
        camera.Add(new LookCamera
        {
            playerTarget = target,
            lookPad = controls.LookPad,
            distances = views,
            distanceFromPlayer = views[0],
            currentHorizontalAngle = start.Forward.Heading + 30,
            currentVerticalAngle = 16,
        });
        return camera;
    }

    /// <summary>The reach where a rail vehicle is boarded, on the vehicle so that it goes where the vehicle goes.</summary>
    private static DummyOW_Vehical Boarding(SceneObject vehicle, OW_VehicleType kind, Vector3 door)
    {
        var reach = vehicle.AddChild($"{kind} boarding", door);
        reach.Add(new BoxCollider { Center = Vector3.Up * 1, Size = new Vector3(3, 2, 4), IsTrigger = true });
        return reach.Add(Placeholder(reach, kind, radius: 1.4f, arrowHeight: 3.6f));
    }

    // An aeroplane parked on its stand, which is hidden while the one that is flown takes its place.
    private static DummyOW_Vehical ParkedPlane(SceneObject scene, Pose stand, int body)
    {
        var model = VehicleModels.LightPlane(body == 0 ? Palette.Yellow : Palette.Red);
        var root = scene.AddChild(model.Root);
        root.Name = body == 0 ? "Yellow aeroplane" : "Red aeroplane";
        root.Pose = stand;
        root.Add(new Body { IsKinematic = true, UseGravity = false });
        foreach (var box in model.Colliders)
        {
            root.AddChild("Solid").Add(new BoxCollider { Center = box.Center, Size = box.Size });
        }

        var bounds = model.Bounds;
        var reach = root.AddChild("Reach");
        reach.Add(new BoxCollider
        {
            Center = new Vector3(0, 1, bounds.Center.Z),
            Size = new Vector3(bounds.Size.X + 2, 2, bounds.Size.Z + 2),
            IsTrigger = true,
        });
        NavigationScreens.AddMinimapIcon(root, Icons.Plane, Theme.Secondary, metres: 14);
        var dummy = Placeholder(root, OW_VehicleType.Plane, radius: 2.2f, arrowHeight: bounds.Max.Y + 1.6f, body);
        return root.Add(dummy);
    }

    private static DummyOW_Vehical Placeholder(
        SceneObject holder, OW_VehicleType kind, float radius, float arrowHeight, int body = 0)
    {
        var (funnel, arrow) = ParkedMarkings.Ring(holder, radius, arrowHeight);
        return new DummyOW_Vehical
        {
            VehicleTpe_ = kind,
            Unlocked = true,
            Funnel = funnel,
            ArrowPoint = arrow,
            PlaneBodyIndex = body,
        };
    }
}
