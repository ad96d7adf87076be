/*
 * Works a standing crane that finds a wrecked car, picks it up with its magnet and carries it, and
 * checks its arm limits and its start within the train and crane level. The constructor opens the
 * level scene, builds crane and car from their models and wires the controller by hand, placing
 * the car where the lift's own reach ends. Tests aim the turret or the arm, run frames so the
 * controller notices, and then press keys. Whether a pick-up is on offer is read from the shared
 * pick and drop button.
 */
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Tests.Game;

public sealed class MobileCraneTests : CareerTest
{
    private static readonly Vector3 Spot = new(30, TrainNCraneLevel.CraneStandingHeight, 0);

    private readonly StandingCrane standing;
    private readonly MobileCraneController crane;
    private readonly SceneObject car;
    private readonly float carTop;

    public MobileCraneTests()
    {
        Open();
        var model = VehicleModels.Car(Palette.Teal);
        // The car's height is measured before the crane is built, because CraneGear.Standing takes
        // it.
        carTop = model.Bounds.Max.Y;
        standing = CraneGear.Standing(Palette.Yellow, ground: 0, carTop);
        standing.Model.Body.LocalPosition = Vector3.Zero;
        // The turret turns about a point ahead of the crane's origin, so reach is measured from
        // there and not from Spot.
        var axis = Spot.Flat + Vector3.Forward * standing.TurretAhead;
        car = model.Root;
        // Subtracting the flat centre of the bounds puts the middle of the bodywork, not the
        // model's origin, under the magnet.
        car.Position = axis + Vector3.Right * standing.Reach(MobileCraneController.LiftArmZ) - model.Bounds.Center.Flat;
        var shell = car.AddChild("Shell");
        // The tag and the collider sit on the shell, while the car's root is what ends up hanging
        // from the magnet.
        shell.Tag = Tags.AccidentedCar;
        shell.Add(new BoxCollider { Center = model.Bounds.Center, Size = model.Bounds.Size });
        var (found, wagon, wagonFound) = CraneGear.Sights;
        crane = standing.Root.Add(new MobileCraneController
        {
            rotatingObj = standing.Turret,
            thirdArm = standing.Model[VehiclePart.CraneThirdArm],
            raycastObj = standing.Feeler,
            circleInstance = CraneGear.NewMarker(new SceneObject("Markers")),
            wireParent = standing.Model[VehiclePart.CraneRope],
            cargoCar = shell,
            cargocarcenterCube = shell.AddChild("Middle", model.Bounds.Center),
            carPickGreen = car.AddChild("Car highlight"),
            trainGreen = new SceneObject("Wagon highlight"),
            magnet = standing.Model[VehiclePart.CraneMagnet],
            rotationSpeed = 30,
            movementSpeed = 1,
            thirdArmMin = CraneGear.ArmIn,
            thirdArmMax = CraneGear.ArmOut,
            greenSprite = found,
            squareWhite = wagon,
            squareGreen = wagonFound,
            rotatingObjYRot = -90,
            thirdArmZPos = 2,
            wireParentYScale = 3,
            magnetYRot = 0,
        });
        standing.Root.Position = Spot;
        Scene.Add(car);
        Scene.Add(standing.Root);
        Interface.joystick.Owner.SetActive(true);
    }

    private static bool IsOffered => ReferenceManager.Required.pickDropBttn.IsRunning;

    [Fact]
    public void The_lift_turns_to_the_car_reaches_lowers_onto_its_roof_and_raises_it_in_that_order()
    {
        AimAtCar(turnedAway: 12);
        Host.RunFrames(2);
        Assert.True(IsOffered);
        // The driving stick is put away while the crane has a find, and comes back once the car is
        // carried.
        Assert.False(Interface.joystick.IsRunning);

        var steps = new List<CraneStep>();
        // The target is the car's middle raised to roof height. The second value is overwritten
        // when the raising begins.
        var (roof, magnetOnTheRoof) = (crane.cargocarcenterCube.Position with { Y = carTop }, Vector3.Zero);
        Host.Tap(Key.E);
        Host.RunUntil(() =>
        {
            // A step is noted only when it differs from the last one, so the list holds the order
            // of steps and not their length in frames.
            if (steps.Count == 0 || steps[^1] != crane.Step)
            {
                steps.Add(crane.Step);
                // The first frame of Raising is when the magnet is at its lowest, so its position
                // then shows where it touched down.
                magnetOnTheRoof = crane.Step == CraneStep.Raising ? crane.magnet.Position : magnetOnTheRoof;
            }

            return crane.isCarrying;
        }, within: 6);

        Assert.Equal(
            [CraneStep.AimingAtCar, CraneStep.ReachingOut, CraneStep.Lowering, CraneStep.Raising, CraneStep.Stowing,
                CraneStep.Carrying],
            steps);
        Near.Equal(roof, magnetOnTheRoof, 0.05f);
        Assert.Equal(crane.magnet, car.Parent);
        Assert.True(Interface.joystick.IsRunning);
        // The shell's collider has to be off while the car hangs from the magnet.
        Assert.False(crane.cargoCar.Get<Collider>().IsRunning);
    }

    [Fact]
    public void A_wagon_under_the_magnet_is_no_find_until_the_car_is_on_it()
    {
        var wagon = new SceneObject("Wagon") { Tag = Tags.CarDropTrain };
        wagon.Add(new BoxCollider { Size = new Vector3(3, 1, 3), IsTrigger = true });
        Scene.Add(wagon);
        Host.RunFrames(2);
        // The wagon is moved straight below the crane's feeler, so its place cannot be the reason
        // that it is not offered.
        wagon.Position = crane.raycastObj.Position with { Y = 1 };

        Host.RunFrames(3);

        Assert.False(IsOffered);
        Assert.False(crane.isHitWithCarDropTrain);
    }

    /// <summary>
    /// At a speed of 1 the arm covers about 0.3 in the 0.3 seconds, so from 2 it ends near 1.7,
    /// within the tolerance around 1.8. The row starting 0.001 short of ArmOut checks that the last
    /// step is cut off at the limit.
    /// </summary>
    [Theory]
    [InlineData(CraneGear.ArmOut, Key.W, CraneGear.ArmOut)]
    [InlineData(CraneGear.ArmOut - 0.001f, Key.W, CraneGear.ArmOut)]
    [InlineData(CraneGear.ArmIn, Key.S, CraneGear.ArmIn)]
    [InlineData(2, Key.S, 1.8f)]
    public void The_arm_slides_within_its_travel(float from, Key key, float to)
    {
        Host.RunFrames(2);
        crane.thirdArm.LocalPosition = crane.thirdArm.LocalPosition with { Z = from };
        Host.Hold(key);
        Host.Run(0.3f);
        Host.Release(key);

        Assert.InRange(crane.thirdArm.LocalPosition.Z, Math.Min(from, to) - 0.1f, Math.Max(from, to));
        // An arm that starts at its limit must not move at all, hence the far tighter tolerance.
        Assert.Equal(to, crane.thirdArm.LocalPosition.Z, to == from ? 1e-4f : 0.15f);
    }

    [Fact]
    public void A_crane_at_its_spot_before_the_level_has_looked_it_up_still_goes_to_work_on_its_jacks()
    {
        // Crane and stick start switched off, so the level itself has to bring both back.
        standing.Root.SetActive(false);
        Interface.joystick.Owner.SetActive(false);
        var track = Spawn(new SplineContainer { Spline = Spline.Joining([Vector3.Zero, Vector3.Right]) });
        var train = FreightTrain.Build(track, 0, Palette.Red);
        // The marker for the crane's spot is placed at height 3 on purpose: the crane must end up
        // at CraneStandingHeight, not at the marker's height.
        Spawn(new TrainNCraneLevel
        {
            trainCamera = new SceneObject("Train camera"),
            trainControlCanvas = new SceneObject("Train controls"),
            mobileCraneStatic = standing.Root,
            cutsceneCamera = new SceneObject("Cut-scene camera"),
            carsPickPoint = new SceneObject("Working spot"),
            trainTrailer = train.Deck,
            train = train.Root,
            menuCam = new SceneObject("Intro camera"),
            carDropTrigger = new SceneObject("Drop"),
            cutsceneCamPos = new SceneObject("View"),
            craneCamPos = new SceneObject("View"),
            mobileCraneStaticPos = new SceneObject("Spot") { Position = Spot with { Y = 3 } },
            cutsceneCamPosCarDrop = new SceneObject("View"),
            finalCutsceneCamPos = new SceneObject("View"),
        });

        Meet(Tags.CraneCarPickTrigger);
        Host.Run(1);
        // The player is already put away after one second; the crane is ready only after the
        // further four.
        Assert.False(Player.IsActive);
        Host.Run(4);

        Assert.Equal((true, TrainNCraneLevel.CraneStandingHeight), (standing.Root.IsActive, standing.Root.Position.Y));
        Assert.True(Interface.joystick.IsRunning);
        Assert.Equal(Vector3.Zero, standing.Model.Body.LocalPosition);
    }

    // The car lies to the crane's right; the boom starts off a few degrees short of it, at the lift's own reach.
    private void AimAtCar(float turnedAway)
    {
        // With turnedAway at 12 the turret spends one frame at 78 degrees and is then set to 90,
        // straight at the car, so the feeler comes onto the car from the side.
        standing.Turret.LocalRotation = Rotation.Yaw(90 - turnedAway);
        crane.thirdArm.LocalPosition = crane.thirdArm.LocalPosition with { Z = MobileCraneController.LiftArmZ };
        Host.RunFrames(1);
        standing.Turret.LocalRotation = Rotation.Yaw(90);
    }
}
