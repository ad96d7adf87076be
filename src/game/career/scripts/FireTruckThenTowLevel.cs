/*
 * Runs the burning-car level as a chain started by static events. Reaching the start trigger runs
 * StartFireTruckOp, which swaps the driving controls and chase camera for the joystick and nozzle
 * camera, then turns the water on. The extinguished event calls a virtual handler, which here
 * shuts the fire truck down and glides the nozzle camera to the tow truck before handing over
 * control. Picking up the car then leads to SendToWorkshop. A derived level can replace the
 * handler and reuse the protected steps.
 */
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Career;

/// <summary>The fire truck puts out a burning car, and a tow truck then takes it to the workshop.</summary>
public class FireTruckThenTowLevel : SceneSingleton<FireTruckThenTowLevel>
{
    /// <summary>How closely the nozzle camera follows once it has risen into place.</summary>
    private const float AimingDamping = 10;

    /// <summary>Carries a <see cref="SmoothFollow"/>.</summary>
    public required SceneObject waterNozzleCamera { get; init; }

    /// <summary>Stands in the level with its controllers off. Only a level that goes on to tow has these three.</summary>
    public SceneObject? towTruck { get; init; }

    public SceneObject? burnedCarPickTrigger { get; init; }

    public SceneObject? camPosTowTruck { get; init; }

    /// <summary>The goal. A level that ends with the fire has none.</summary>
    public SceneObject? endpoint { get; init; }

    /// <summary>
    /// This and the next two figures are copied to the truck's water trigger just before the water
    /// starts, so each level sets its own fire.
    /// </summary>
    public required int numOfFireObjects { get; init; }

    public required float fireDownValue { get; init; }

    public required float firedownSpeed { get; init; }

    /// <summary>A new local position for the nozzle camera's target. Zero leaves it where it is.</summary>
    public Vector3 nozzleCamTargetPos { get; init; }

    /// <summary>
    /// Read from the level's own control, because HandOver.To replaces the game manager's player
    /// with the tow truck.
    /// </summary>
    protected SceneObject fireTruck => Owner.Get<LevelControl>().player!;

    protected FireTruckController fireTruckController => fireTruck.Get<FireTruckController>();

    protected CarComponents FireTruckComponents => fireTruck.Get<CarComponents>();

    protected SmoothFollow nozzleCamSmoothFollow => waterNozzleCamera.Get<SmoothFollow>();

    protected static Joystick joystick => GameplayUIController.Required.joystick;

    private static SceneObject vekoCamera => ReferenceManager.Required.vekoCamera;

    private static SceneObject vekoCanvas => GameplayUIController.Required.vekoCanvas;

    /// <summary>
    /// The events are static, so each subscription needs its match in OnDisabled, or a disabled
    /// level would still react. The extinguished handler is virtual, so a derived level's override
    /// is what gets subscribed.
    /// </summary>
    protected override void OnEnabled()
    {
        MissionCollider.OnEnteredStartFireTruckTrigger += StartFireTruckOp;
        FireTruckWaterTrigger.OnFireExtinguished += OnFireExtinguished_;
        TowTruckController.OnAccidentedCarPicked += SendToWorkshop;
    }

    protected override void OnDisabled()
    {
        MissionCollider.OnEnteredStartFireTruckTrigger -= StartFireTruckOp;
        FireTruckWaterTrigger.OnFireExtinguished -= OnFireExtinguished_;
        TowTruckController.OnAccidentedCarPicked -= SendToWorkshop;
    }

    protected virtual void OnFireExtinguished_()
    {
        fireTruckController.water.SetActive(false);
        LeaveNozzle();
        fireTruck.Get<CarController>().Enabled = false;
        fireTruckController.Enabled = false;
        FireTruckComponents.pathCurve?.SetActive(false);
        towTruck!.Get<CarController>().Enabled = true;
        // HandOver.To later enables only the car controller, so the tow controller has to be
        // switched on here.
        towTruck.Get<TowTruckController>().Enabled = true;
        StartRoutine(LerpCamToTrain(camPosTowTruck!.Pose));
    }

    /// <summary>
    /// Leaves the nozzle camera showing but no longer following, so that a caller can glide it
    /// elsewhere or cut back to the chase camera.
    /// </summary>
    protected void LeaveNozzle()
    {
        FireTruckComponents.specificAudioSource?.SetActive(false);
        joystick.Recentre();
        joystick.Owner.SetActive(false);
        nozzleCamSmoothFollow.Enabled = false;
    }

    protected void ReturnToChaseCamera()
    {
        vekoCamera.SetActive(true);
        waterNozzleCamera.SetActive(false);
        ShowOnOpenWorldMinimap(vekoCamera);
    }

    /// <summary>In an open-world mission the minimap shows the view of the camera that is on, which would otherwise be blank.</summary>
    private static void ShowOnOpenWorldMinimap(SceneObject camera)
    {
        if (GameManager.Instance is { CurrentMode: GameMode.OW_Mission } game && OW_RefrenceManager.Instance is not null)
        {
            OW_Controller.ShowOnMinimap(camera, game.player);
        }
    }

    protected void SendToWorkshop()
    {
        endpoint?.SetActive(true);
        vekoCanvas.SetActive(true);
        ShowObjective("Drive to the workshop!");
    }

    private void ShowObjective(string text) => Owner.Get<LevelControl>().ShowSecondObjective(text, 1);

    private async void StartFireTruckOp()
    {
        vekoCanvas.SetActive(false);
        await Delay(1000);

        joystick.Owner.SetActive(true);
        ShowObjective("Extinguish the fire!");
        ShowNozzleCamera();
        await Delay(3000);

        // Set only after the three-second wait, so the camera rises with its own damping and
        // follows the aim with this one.
        nozzleCamSmoothFollow.heightDamping = nozzleCamSmoothFollow.rotationDamping = AimingDamping;
        TurnOnWater();
    }

    private void ShowNozzleCamera()
    {
        var target = fireTruckController.nozzleCamTarget;
        vekoCamera.SetActive(false);
        // The camera is placed before the target is shifted, so with a non-zero offset it starts
        // at the old spot and follows up to the new one.
        waterNozzleCamera.Position = target.Position;
        if (nozzleCamTargetPos != Vector3.Zero)
        {
            target.LocalPosition = nozzleCamTargetPos;
        }

        nozzleCamSmoothFollow.target = target;
        waterNozzleCamera.SetActive(true);
        ShowOnOpenWorldMinimap(waterNozzleCamera);
    }

    private void TurnOnWater()
    {
        // The trigger gets its figures before the water object is activated, so the jet never runs
        // with another level's values.
        var jet = FireTruckComponents.fireTruckWaterTrigger!;
        (jet.numOfTotalFireObjects, jet.fireDownValue, jet.fireDownSpeed) = (numOfFireObjects, fireDownValue, firedownSpeed);
        fireTruckController.water.SetActive(true);
        if (FireTruckComponents.specificAudioSource?.Get<AudioSource>() is { } sound)
        {
            sound.Clip = SoundManager.Instance?.waterShower;
            sound.Play();
        }
    }

    private IEnumerable<Wait> LerpCamToTrain(Pose view)
    {
        yield return Wait.RealSeconds(1.5f);
        yield return Glide.Pose(waterNozzleCamera, view, 1);
        yield return Wait.RealSeconds(0.5f);

        // The hand-over comes before the return to the chase camera, so that camera already has
        // the tow truck as its target and the minimap is given the new player.
        HandOver.To(towTruck!);
        vekoCanvas.SetActive(true);
        burnedCarPickTrigger!.SetActive(true);
        ReturnToChaseCamera();
        ShowObjective("Pick up the burnt car!");
    }
}
