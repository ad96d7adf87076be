using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.Meta;

/// <summary>
/// The town's ride-ons: taking one changes the walker's moves and speed, shows the ride under them and starts its
/// timer; when the timer runs out, or another ride is taken, the ride is put away and its pickup comes back.
/// </summary>
public sealed class MetaRewardedController : SceneSingleton<MetaRewardedController>
{
    private MetaVehicle? riding;

    public required WalkerController PlayerThirdPersonController { get; init; }

    public required MetaRewardTimer MetaRewardTimer { get; init; }

    public required Animator PlayerAnimatorController { get; init; }

    public required GenericIks GyroScooterIK { get; init; }

    /// <summary>Shows the ride under way, inside the timer.</summary>
    public required Image rewardIconImg { get; init; }

    /// <summary>Go off at every change of ride.</summary>
    public required IReadOnlyList<SceneObject> TransVFX { get; init; }

    /// <summary>Metres a second on foot, whatever the input.</summary>
    public required float WalkSpeed_Normal { get; init; }

    public required AnimatorController AnimatorController_NormalWalk { get; init; }

    public required MetaVehicle SkateShoes { get; init; }

    public required MetaVehicle SkateBoard { get; init; }

    public required MetaVehicle GyroScooter { get; init; }

    public required MetaVehicle GyroScooterH { get; init; }

    /// <summary>The ride under way, or null on foot.</summary>
    public MetaVehicle? Riding => riding;

    public void AwardSkateShoes() => Award(SkateShoes);

    public void AwardSkateBoard() => Award(SkateBoard);

    public void AwardGyroScooter() => Award(GyroScooter);

    public void AwardGyroScooterHandle() => Award(GyroScooterH);

    public void ReEnable_SkateShoesBtn() => SkateShoes.RewardedAdBtn.SetActive(true);

    public void ReEnable_SkateBoardBtn() => SkateBoard.RewardedAdBtn.SetActive(true);

    public void ReEnable_GyroScooterBtn() => GyroScooter.RewardedAdBtn.SetActive(true);

    public void ReEnable_GyroScooterHBtn() => GyroScooterH.RewardedAdBtn.SetActive(true);

    public void ReEnableAllBtns()
    {
        ReEnable_SkateShoesBtn();
        ReEnable_SkateBoardBtn();
        ReEnable_GyroScooterBtn();
        ReEnable_GyroScooterHBtn();
    }

    /// <summary>Back on foot: the ride under way, if any, is put away.</summary>
    public void DefaultWalk()
    {
        PutAwayRide();
        PlayEffect();
        PlayerAnimatorController.Controller = AnimatorController_NormalWalk;
        SetSpeeds(WalkSpeed_Normal);
    }

    /// <summary>Kept for a button that the scene may bind.</summary>
    public void ResetAllMesh()
    {
    }

    /// <summary>Kept for a button that the scene may bind.</summary>
    public void GiveReward()
    {
    }

    protected override void OnFirstFrame() => DefaultWalk();

    private void Award(MetaVehicle ride)
    {
        if (riding != ride)
        {
            PutAwayRide();
        }

        riding = ride;
        foreach (var part in ride.VehicleObjects)
        {
            part.SetActive(true);
        }

        PlayEffect();
        PlayerAnimatorController.Controller = ride.runTimeAnimatorController;
        if (ride.Limbs is { } limbs)
        {
            GyroScooterIK.Limbs = limbs;
            GyroScooterIK.ikActive = true;
        }

        SetSpeeds(ride.WalkSpeed);
        rewardIconImg.Sprite = ride.IconSprite;
        ride.RewardedAdBtn.SetActive(false);
    }

    // Left out, the last ride's objects and hand holds would stay on the walker for the rest of the visit.
    private void PutAwayRide()
    {
        if (riding is not { } ride)
        {
            return;
        }

        riding = null;
        foreach (var part in ride.VehicleObjects)
        {
            part.SetActive(false);
        }

        GyroScooterIK.ikActive = false;
        GyroScooterIK.Limbs = new();
        ride.RewardedAdBtn.SetActive(true);
    }

    private void PlayEffect()
    {
        foreach (var effect in TransVFX)
        {
            effect.SetActive(false);
            effect.SetActive(true);
        }
    }

    private void SetSpeeds(float metresPerSecond)
    {
        var speeds = PlayerThirdPersonController.freeSpeed;
        (speeds.walkSpeed, speeds.runningSpeed, speeds.sprintSpeed) = (metresPerSecond, metresPerSecond, metresPerSecond);
    }
}
