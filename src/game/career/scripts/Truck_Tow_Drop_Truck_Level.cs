using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Career;

/// <summary>A truck meets a blocked road. A tow truck lifts the wreck aside, and the truck goes on to park.</summary>
public sealed class Truck_Tow_Drop_Truck_Level : Component
{
    private const int PickUpCheckpoint = 1;
    private const int ParkingCheckpoint = 3;

    /// <summary>Stands in the level with its controllers off.</summary>
    public required SceneObject towtruck { get; init; }

    public required SceneObject cutsceneCam { get; init; }

    public SceneObject? finalArrows { get; init; }

    /// <summary>The views of the tow truck as it takes over, and of the truck as it takes over again.</summary>
    public required SceneObject cutsceneCamPos1 { get; init; }

    public required SceneObject cutsceneCamPos2 { get; init; }

    /// <summary>Where the truck waits, where the wreck is picked up, where it is set down, and the goal.</summary>
    public required IReadOnlyList<SceneObject> checkpoints { get; init; }

    private static SceneObject vekoCanvas => GameplayUIController.Required.vekoCanvas;

    private SceneObject player => Owner.Get<LevelControl>().player!;

    private TowTruckController Boom => towtruck.Get<TowTruckController>();

    public void OnThirdCheckpoint()
    {
        vekoCanvas.SetActive(false);
        Boom.DropCar_();
    }

    protected override void OnEnabled()
    {
        MissionCollider.OnEnteredFirstCheckpoint += OnFirstCheckpoint;
        MissionCollider.OnEnteredAccidentCarPickTrigger += OnSecondCheckpoint;
        TowTruckController.OnAccidentedCarPicked += OnCarPicked;
        TowTruckController.OnAccidentedCarDropped += OnCarDroppped;
    }

    protected override void OnDisabled()
    {
        MissionCollider.OnEnteredFirstCheckpoint -= OnFirstCheckpoint;
        MissionCollider.OnEnteredAccidentCarPickTrigger -= OnSecondCheckpoint;
        TowTruckController.OnAccidentedCarPicked -= OnCarPicked;
        TowTruckController.OnAccidentedCarDropped -= OnCarDroppped;
    }

    private void OnFirstCheckpoint() => StartRoutine(FirstCheckpoint());

    private void OnSecondCheckpoint() => LevelControl.checkpointCounter++;

    private void OnCarPicked() => Boom.DropCar_();

    private void OnCarDroppped() => StartRoutine(AfterCarDropped());

    private IEnumerable<Wait> FirstCheckpoint()
    {
        player.Get<CarComponents>().pathCurve?.SetActive(false);
        vekoCanvas.SetActive(false);
        yield return Wait.RealSeconds(1);
        yield return Wait.For(HandOver.LookOver(cutsceneCam, cutsceneCamPos1.Pose));

        Boom.Enabled = true;
        HandOver.To(towtruck);
        yield return Wait.RealSeconds(1);

        DriveOn("Clear the road!", checkpoints[PickUpCheckpoint]);
    }

    private IEnumerable<Wait> AfterCarDropped()
    {
        yield return Wait.RealSeconds(1);
        yield return Wait.For(HandOver.LookOver(cutsceneCam, cutsceneCamPos2.Pose));

        towtruck.Get<CarController>().Enabled = false;
        Boom.Enabled = false;
        HandOver.To(player);
        DriveOn("Park truck in the green area!", checkpoints[ParkingCheckpoint]);
        finalArrows?.SetActive(true);
    }

    private void DriveOn(string objective, SceneObject checkpoint)
    {
        ReferenceManager.Required.vekoCamera.SetActive(true);
        cutsceneCam.SetActive(false);
        vekoCanvas.SetActive(true);
        Owner.Get<LevelControl>().ShowSecondObjective(objective, 1);
        checkpoint.SetActive(true);
    }
}
