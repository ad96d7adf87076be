using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Vehicles;

// Lifting the car onto the magnet, and setting it down on the wagon.
public sealed partial class MobileCraneController
{
    /// <summary>The arm's local z, and the rope's length in metres, at which the magnet meets the car's roof.</summary>
    public const float LiftArmZ = 0.197f;

    public const float LiftRopeLength = 4.926669f;

    /// <summary>Degrees of yaw at which the magnet carries the car, with the superstructure turned back to the front.</summary>
    public const float CarryingMagnetYaw = -135;

    /// <summary>The size of the marker while it looks for the wagon.</summary>
    private static readonly Vector3 WagonMarkerScale = new(5);

    /// <summary>Metres a second at which the train pulls away with its load.</summary>
    private const float DepartureSpeed = 10;

    /// <summary>The order of the lift's moves, for whoever watches it.</summary>
    public CraneStep Step { get; private set; }

    private IEnumerable<Wait> CraneOp()
    {
        Step = CraneStep.AimingAtCar;
        FindCenterPointOfAccCar();
        giveInput = false;
        circleInstance.SetActive(false);
        cargocarcenterCube.Position = cargocarcenterCube.Position with { Y = rotatingObj.Position.Y };
        var aim = Rotation.Look(cargocarcenterCube.Position - rotatingObj.Position);
        var turnedFrom = rotatingObj.Rotation;
        yield return Glide.Over(1, t => rotatingObj.Rotation = Maths.Lerp(turnedFrom, aim, t));

        Step = CraneStep.ReachingOut;
        yield return SlideArm(LiftArmZ, 0.5f);

        Step = CraneStep.Lowering;
        var ropeScale = wireParent.LocalScale;
        yield return Rope(ropeScale, ropeScale with { Y = LiftRopeLength }, 1);

        // The hook is hung at the rope's end after all updates, so it takes a frame to come down to where it hooks.
        yield return Wait.NextFrame;
        cargoCar.Parent!.SetParent(magnet);
        Step = CraneStep.Raising;
        yield return Rope(wireParent.LocalScale, ropeScale, 1);

        Step = CraneStep.Stowing;
        yield return Swing(Quaternion.Identity, Rotation.Yaw(CarryingMagnetYaw), 1);

        joystick.Recentre();
        trainNCraneLevelController?.carDropTrigger.SetActive(true);
        joystick.Owner.SetActive(true);
        giveInput = true;
        cargoCar.Get<Collider>().Enabled = false;
        MarkerSprite.Sprite = squareWhite;
        circleInstance.LocalScale = WagonMarkerScale;
        circleInstance.SetActive(true);
        trainGreen.SetActive(true);
        isCarrying = true;
        Step = CraneStep.Carrying;
        if (trainNCraneLevelController is { } level)
        {
            StartRoutine(LerpCamToTrain(level.cutsceneCamPosCarDrop.Pose));
        }
    }

    private IEnumerable<Wait> CarDropOp()
    {
        Step = CraneStep.SwingingOver;
        giveInput = false;
        circleInstance.SetActive(false);
        var (turret, arm, hook) = (rotatingObj.LocalRotation, thirdArm.LocalPosition, magnet.LocalRotation);
        var (toTurret, toArm, toHook) =
            (Rotation.Yaw(rotatingObjYRot), arm with { Z = thirdArmZPos }, Rotation.Yaw(magnetYRot));
        yield return Glide.Over(1, t =>
        {
            rotatingObj.LocalRotation = Maths.Lerp(turret, toTurret, t);
            thirdArm.LocalPosition = Maths.Lerp(arm, toArm, t);
            magnet.LocalRotation = Maths.Lerp(hook, toHook, t);
        });
        (rotatingObj.LocalRotation, thirdArm.LocalPosition, magnet.LocalRotation) = (toTurret, toArm, toHook);

        Step = CraneStep.SettingDown;
        var carried = wireParent.LocalScale;
        var down = carried with { Y = wireParentYScale };
        yield return Rope(carried, down, 0.5f);
        wireParent.LocalScale = down;
        yield return Wait.NextFrame;
        if (trainNCraneLevelController is { } level)
        {
            cargoCar.Parent!.SetParent(level.trainTrailer);
        }

        isCarrying = false;
        yield return Wait.Seconds(0.5f);

        Step = CraneStep.Stowing;
        yield return Glide.Over(1, t =>
        {
            rotatingObj.LocalRotation = Maths.Lerp(toTurret, Quaternion.Identity, t);
            magnet.LocalRotation = Maths.Lerp(toHook, Rotation.Yaw(CarryingMagnetYaw), t);
            wireParent.LocalScale = Maths.Lerp(down, carried, t);
        });

        Step = CraneStep.Done;
        if (trainNCraneLevelController is not { } finished)
        {
            yield break;
        }

        StartRoutine(LerpCamToTrain(finished.finalCutsceneCamPos.Pose));
        yield return Wait.Seconds(1);

        finished.train.Get<TrainManager>().Speed = DepartureSpeed;
        GameplayUIController.Required.MissionCompleted();
    }

    /// <summary>Glides the level's cut-scene camera to a view over a second.</summary>
    public IEnumerable<Wait> LerpCamToTrain(Pose view)
    {
        var camera = trainNCraneLevelController!.cutsceneCamera;
        var from = camera.Pose;
        yield return Glide.Over(1, t => camera.Pose = Pose.Lerp(from, view, t));
    }

    private Wait SlideArm(float z, float seconds)
    {
        var start = thirdArm.LocalPosition;
        return Glide.Over(seconds, t => thirdArm.LocalPosition = Maths.Lerp(start, start with { Z = z }, t));
    }

    private Wait Rope(Vector3 from, Vector3 to, float seconds) =>
        Glide.Over(seconds, t => wireParent.LocalScale = Maths.Lerp(from, to, t));

    private Wait Swing(Quaternion turret, Quaternion hook, float seconds)
    {
        var (turretFrom, hookFrom) = (rotatingObj.LocalRotation, magnet.LocalRotation);
        return Glide.Over(seconds, t =>
        {
            rotatingObj.LocalRotation = Maths.Lerp(turretFrom, turret, t);
            magnet.LocalRotation = Maths.Lerp(hookFrom, hook, t);
        });
    }
}
