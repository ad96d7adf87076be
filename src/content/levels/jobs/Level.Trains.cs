using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Scenes;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Content.Levels;

// The train that the player drives to a stop, and the crane that loads it there.
public sealed partial class Level
{
    /// <summary>Metres that a train runs on from the front of its stop trigger before it stands.</summary>
    private const float StoppingRun = 1.8f;

    /// <summary>Degrees round from the crane's heading, past its right-hand side, at which the car waits.</summary>
    private const float CarBearing = -70;

    /// <summary>Metres from the train to its riding camera, for each press of the view button in turn.</summary>
    private static readonly float[] TrainViewDistances = [26, 40, 16];

    /// <summary>Metres the telescopic arm stands out at the start, which puts the magnet over open ground.</summary>
    private const float ArmAtStart = 1.5f;

    /// <summary>
    /// The player drives a train along <paramref name="railway"/>, from the point on it nearest to
    /// <paramref name="trainFrom"/>, to stop with its wagon beside <paramref name="craneSpot"/>. The crane then comes into play where the level started,
    /// and <paramref name="toTheSpot"/> lays the way from there to the spot, where a crane on its jacks takes over
    /// and loads a car of the given paint onto the wagon.
    /// </summary>
    public Level LoadTheTrain(
        Polyline railway, Vector3 trainFrom, Pose craneSpot, Color carPaint, Func<Level, Level> toTheSpot)
    {
        var craneStart = Here;
        var track = Root.AddChild("Track").Add(new SplineContainer { Spline = Spline.Joining(railway.Points) });
        var carTop = VehicleModels.Car(carPaint).Bounds.Max.Y;
        var standing = CraneGear.Standing(Palette.Yellow, craneSpot.Position.Y, carTop);
        var turretAxis = craneSpot.PointToWorld(Vector3.Forward * standing.TurretAhead);
        var wagonAt = railway.DistanceNearest(turretAxis);
        var frontAt = railway.DistanceNearest(trainFrom);
        var train = FreightTrain.Build(track, frontAt, Palette.Red);
        Root.AddChild(train.Root);
        TrainStop(track, wagonAt + FreightTrain.FrontToWagon - StoppingRun);

        var car = CargoCar(carPaint, turretAxis, craneSpot, standing);
        var dropTrigger = DropTrigger(train);
        var pickPoint = Later(stage => toTheSpot(stage).CraneSpot(craneSpot));
        var wagon = track.PoseAt(wagonAt);
        var crane = LoadingCrane(standing, craneSpot, car, carTop, train, wagon, turretAxis);

        var controls = TrainControls.Build();
        Root.AddChild(controls.Canvas);
        train.Manager.slider = controls.Throttle;
        controls.Brake.Pressed += train.Manager.HandBrakeDown;
        controls.Brake.Released += train.Manager.HandBrakeUp;

        var follower = Root.AddChild(DrivingRig.NewCamera("Train camera"));
        var riding = follower.Add(new LookCamera
        {
            playerTarget = train.Lookout,
            lookPad = controls.LookPad,
            distances = TrainViewDistances,
            distanceFromPlayer = TrainViewDistances[0],
            currentHorizontalAngle = track.PoseAt(frontAt).Forward.Heading,
            currentVerticalAngle = 16,
        });
        controls.View.Clicked += riding.shuffleCam;
        Control.menuCamera.Pose = ViewOf(track.PoseAt(frontAt - FreightTrain.FrontToWagon), across: 16, up: 5);
        var work = (turretAxis + car.Position + wagon.Position) / 3;
        Root.Add(new TrainNCraneLevel
        {
            trainCamera = follower,
            trainControlCanvas = controls.Canvas,
            mobileCraneStatic = crane,
            cutsceneCamera = Root.AddChild(DrivingRig.NewCamera("Crane cut-scene camera")),
            carsPickPoint = pickPoint,
            trainTrailer = train.Deck,
            train = train.Root,
            menuCam = Control.menuCamera,
            carDropTrigger = dropTrigger,
            craneCamPos = ViewFromBehind("View of the crane", craneStart, length: 8),
            cutsceneCamPos = Viewpoint(
                "View of the crane at work", craneSpot.Moved(forward: 17, up: 10.5f, right: -2), new Pose(work)),
            mobileCraneStaticPos = Mark("Crane on its jacks", craneSpot),
            cutsceneCamPosCarDrop = Viewpoint(
                "View of the wagon", craneSpot.Moved(forward: 14, up: 8, right: 3),
                new Pose(Vector3.Lerp(turretAxis, wagon.Position, 0.7f))),
            finalCutsceneCamPos = Viewpoint(
                "View of the train leaving", craneSpot.Moved(forward: 12, up: 6, right: 6), track.PoseAt(wagonAt + 14)),
        });
        return this;
    }

    /// <summary>A bay for the crane where the route has got to, which is its working spot.</summary>
    private Level CraneSpot(Pose spot)
    {
        WorkAt(Tags.CraneCarPickTrigger, length: 10, new WorkBay { Dock = spot, Arrows = Arrows });
        return this;
    }

    /// <summary>A view from beside a pose, looking at it.</summary>
    private static Pose ViewOf(Pose subject, float across, float up)
    {
        var eye = subject.Moved(right: across, up: up, forward: -across * 0.6f).Position;
        return new Pose(eye, Rotation.Look(subject.Position + Vector3.Up * 1.5f - eye));
    }

    private void TrainStop(SplineContainer track, float triggerAt)
    {
        var marker = GoalMarker.ParkingBay(width: 4, length: 11);
        var standsAt = track.PoseAt(triggerAt + StoppingRun - 5);
        var stop = Put(new SceneObject("Train stop"), track.PoseAt(triggerAt));
        stop.Add(new BoxCollider { Center = new Vector3(0, 2.5f, 2), Size = new Vector3(4, 5, 4), IsTrigger = true });
        Put(marker.Root, standsAt with { Position = standsAt.Position with { Y = 0 } });
        stop.Add(new TrainStopTrigger { greenParticles = marker.Root });
    }

    // The car stands where the magnet comes down at the lift's reach, nose to the crane.
    private SceneObject CargoCar(Color paint, Vector3 turretAxis, Pose craneSpot, StandingCrane crane)
    {
        var model = VehicleModels.Car(paint);
        var bearing = craneSpot.Rotation * Rotation.Yaw(CarBearing);
        var centre = turretAxis + bearing * Vector3.Forward * crane.Reach(MobileCraneController.LiftArmZ);
        var bounds = model.Bounds;
        var facing = bearing * Rotation.Yaw(180);
        var car = Put(model.Root, new Pose(centre with { Y = craneSpot.Position.Y } - facing * bounds.Center.Flat, facing));
        var shell = car.AddChild("Shell");
        shell.Tag = Tags.AccidentedCar;
        shell.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
        shell.AddChild("Middle", bounds.Center);
        var highlight = car.AddChild(Celebrations.Sparkles(bounds.Size));
        highlight.LocalPosition = bounds.Center with { Y = 0 };
        highlight.SetActive(false);
        return car;
    }

    private static SceneObject DropTrigger(FreightTrain train)
    {
        var trigger = train.Deck.AddChild("Car drop");
        trigger.Tag = Tags.CarDropTrain;
        trigger.Add(new BoxCollider { Center = Vector3.Up * 0.6f, Size = new Vector3(2.6f, 1.2f, 8), IsTrigger = true });
        var sparkles = train.Deck.AddChild(Celebrations.Sparkles(new Vector3(2.4f, 1.4f, 5)));
        sparkles.Name = "Wagon highlight";
        sparkles.SetActive(false);
        trigger.SetActive(false);
        return trigger;
    }

    private SceneObject LoadingCrane(
        StandingCrane standing, Pose spot, SceneObject car, float carTop, FreightTrain train, Pose wagon,
        Vector3 turretAxis)
    {
        var crane = Put(standing.Root, spot);
        var (shell, turret) = (car.FindChild("Shell")!, standing.Turret);
        var arm = standing.Model[VehiclePart.CraneThirdArm];
        arm.LocalPosition = Vector3.Forward * ArmAtStart;
        var toWagon = spot.PointToLocal(wagon.Position) - spot.PointToLocal(turretAxis);
        var turretYaw = Maths.Atan2(toWagon.X, toWagon.Z);
        var armZ = standing.ArmFor(toWagon.Flat.Length());
        var deckTop = wagon.Position.Y + train.Deck.LocalPosition.Y;
        var (sights, wagonSight, wagonFound) = CraneGear.Sights;
        var marker = CraneGear.NewMarker(Root);
        marker.SetActive(false);
        crane.Add(new MobileCraneController
        {
            rotatingObj = turret,
            thirdArm = arm,
            raycastObj = standing.Feeler,
            circleInstance = marker,
            wireParent = standing.Model[VehiclePart.CraneRope],
            cargoCar = shell,
            cargocarcenterCube = shell.FindChild("Middle")!,
            carPickGreen = car.FindChild("Sparkles")!,
            trainGreen = train.Deck.FindChild("Wagon highlight")!,
            magnet = standing.Model[VehiclePart.CraneMagnet],
            rotationSpeed = 28,
            movementSpeed = 1.2f,
            thirdArmMin = CraneGear.ArmIn,
            thirdArmMax = CraneGear.ArmOut,
            greenSprite = sights,
            squareWhite = wagonSight,
            squareGreen = wagonFound,
            rotatingObjYRot = turretYaw,
            thirdArmZPos = armZ,
            wireParentYScale = standing.RopeFor(armZ, deckTop - spot.Position.Y + carTop),
            magnetYRot = Maths.DeltaAngle(0, wagon.Forward.Heading - spot.Forward.Heading - turretYaw - 180),
        });
        var works = crane.Get<MobileCraneController>();
        ToolHints.ExplainStick(
            crane, "Put the ring on the car", sideways: "Swing the boom", forwards: "Slide the arm",
            () => !works.isCarrying);
        ToolHints.ExplainStick(
            crane, "Put the square on the wagon", sideways: "Swing the boom", forwards: "Slide the arm",
            () => works.isCarrying);
        ToolHints.ExplainButton(crane, "Lift the car", () => !works.isCarrying, onTheLeft: true);
        ToolHints.ExplainButton(crane, "Set it down", () => works.isCarrying, onTheLeft: true);
        crane.SetActive(false);
        return crane;
    }
}
