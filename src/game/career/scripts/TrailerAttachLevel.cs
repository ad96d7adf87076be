using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Career;

/// <summary>The truck backs onto a trailer, couples up in a cut-scene and hauls it to the refinery.</summary>
public sealed class TrailerAttachLevel : Component
{
    private const float HaulingTorque = 100;

    /// <summary>Metres that the truck hops as the trailer comes on.</summary>
    private const float CouplingHop = 0.1f;

    public required TrailerType trailerType { get; init; }

    public required SceneObject missionCompleteTrigger { get; init; }

    /// <summary>The truck is put here, and backs from here to <see cref="trailerLerpPos"/>.</summary>
    public required SceneObject truckPosForTrailerAttachment { get; init; }

    public required SceneObject trailerLerpPos { get; init; }

    public required SceneObject cutsceneCamPos { get; init; }

    /// <summary>The trailer on its legs, which gives way to the one that the truck carries hidden.</summary>
    public required SceneObject containerNonVeko { get; init; }

    /// <summary>The route's arrows before and after the coupling.</summary>
    public SceneObject? arrow1 { get; init; }

    public SceneObject? arrow2 { get; init; }

    private static ReferenceManager References => ReferenceManager.Required;

    private SceneObject player => Owner.Get<LevelControl>().player!;

    private CarComponents Truck => player.Get<CarComponents>();

    protected override void OnEnabled() => MissionCollider.OnEnteredAttachTrailerTrigger += OnEnteredAttachTrailerTrigger_;

    protected override void OnFirstFrame()
    {
        if (GameManager.Instance is not { isMainMenu: true })
        {
            missionCompleteTrigger.SetActive(false);
            containerNonVeko.SetParent(null);
        }
    }

    protected override void OnDisabled() => MissionCollider.OnEnteredAttachTrailerTrigger -= OnEnteredAttachTrailerTrigger_;

    // The trailer is no longer the level's child, and would outlive a mission that is given up.
    protected override void OnDestroyed() => containerNonVeko.OrNull()?.Destroy();

    private void OnEnteredAttachTrailerTrigger_()
    {
        Truck.pathCurve?.SetActive(false);
        References.vekoCamera.SetActive(false);
        References.cutsceneCamera.Pose = cutsceneCamPos.Pose;
        References.cutsceneCamera.SetActive(true);
        player.Pose = truckPosForTrailerAttachment.Pose;
        StartRoutine(AttachTrailer());
    }

    private IEnumerable<Wait> AttachTrailer()
    {
        yield return Wait.Seconds(0.5f);
        missionCompleteTrigger.SetActive(true);
        yield return Glide.Position(player, trailerLerpPos.Position, 1);

        containerNonVeko.SetActive(false);
        (trailerType == TrailerType.container ? Truck.container : Truck.oiltanker)!.SetActive(true);
        ChangeVekoCamConfig();
        player.Get<CarController>().EngineTorque = HaulingTorque;
        Owner.Get<LevelControl>().ShowSecondObjective("Drive towards the refinery!", 1.5f);
        References.starsExplosion.SetActive(true);
        player.LocalPosition += Vector3.Up * CouplingHop;
        yield return Wait.Seconds(1);

        AfterTrailerAttached();
    }

    private void ChangeVekoCamConfig()
    {
        var config = player.Get<ChaseCameraConfig>();
        (config.Distance, config.Height, config.PitchAngle) = (9.7f, 2.2f, 5);
        References.ChaseCamera.TakeTarget();
    }

    private void AfterTrailerAttached()
    {
        References.vekoCamera.SetActive(true);
        References.cutsceneCamera.SetActive(false);
        References.starsExplosion.SetActive(false);
        Truck.pathCurve?.SetActive(true);
        arrow1?.SetActive(false);
        arrow2?.SetActive(true);
    }
}
