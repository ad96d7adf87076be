using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.PathMover;

namespace Wheelhouse.Game.Career;

/// <summary>Turns the triggers that the player's vehicle enters into mission events, by their tags.</summary>
public sealed class MissionCollider : Component
{
    private const int CoinValue = 100;
    private const float RollerStartDrag = 5;

    /// <summary>The shove that a prop gets for each metre per second of the vehicle.</summary>
    private const float PropPowerPerSpeed = 500;
    private const float PropLifeSeconds = 5;
    private const string KnockedDown = "You knocked someone down. Drive with care and have another go!";

    private SceneObject? cachedPlayer;
    private bool isNPCHit;

    /// <summary>The open world's route guidance, in an open-world mission.</summary>
    private NavPath? navigationPath;

    public static event Action? OnMissionCompleted;
    public static event Action? OnMissionFailed;
    public static event Action? OnEnteredAttachTrailerTrigger;
    public static event Action? OnEnteredAccidentCarPickTrigger;
    public static event Action? OnEnteredPassengerTrigger;
    public static event Action? OnEnteredDropAsphaltTrigger;
    public static event Action? OnEnteredStartRollerTrigger;
    public static event Action? OnEnteredCraneCarPickTrigger;
    public static event Action? OnEnteredStartFireTruckTrigger;
    public static event Action? OnEnteredFirstCheckpoint;
    public static event Action? OnEnteredSecondCheckpoint;
    public static event Action? OnEnteredThirdCheckpoint;
    public static event Action? OnEnteredCheckpoint;

    /// <summary>The vehicle acted on: the player's once that has been looked up, and until then this one's own.</summary>
    public SceneObject player => cachedPlayer.OrNull() ?? Owner.FindInParents<CarComponents>()!.Owner;

    private Body playerRb => player.Get<Body>();

    private static VekoCustomizations_H Veko => VekoCustomizations_H.Required;

    private static GameplayUIController Interface => GameplayUIController.Required;

    /// <summary>For a level script whose work, rather than a trigger, ends the level.</summary>
    public static void RaiseMissionCompleted() => OnMissionCompleted?.Invoke();

    /// <summary>Sets a body loose and shoves it level with the ground, along its own axes.</summary>
    public static void Adforce(Body body, Vector3 direction, float power)
    {
        (body.IsKinematic, body.UseGravity, body.Constraints) = (false, true, BodyConstraints.None);
        body.AddRelativeForce(direction.Flat * power * Clock.DeltaTime);
    }

    /// <summary>Turns a standing prop into a loose solid one, which is cleared away a little later.</summary>
    public static void KnockOver(Collider prop, Vector3 hitter, float speed)
    {
        var body = prop.Owner.Find<Body>() ?? prop.Owner.Add(new Body());
        body.Interpolate = true;
        Adforce(body, hitter - prop.Owner.Position, speed * PropPowerPerSpeed);
        prop.IsTrigger = false;
        prop.Owner.DestroyAfter(PropLifeSeconds);
    }

    public void GettingPlayerRefs()
    {
        cachedPlayer = GameManager.Instance?.player ?? cachedPlayer;
        if (GameManager.Instance is { CurrentMode: GameMode.OW_Mission })
        {
            navigationPath = OW_RefrenceManager.Instance?.NaviagationPath;
        }
    }

    protected override void OnFirstFrame()
    {
        if (GameManager.Instance is { isMainMenu: false, CurrentMode: not GameMode.OpenWorld })
        {
            CallAfter(1, GettingPlayerRefs);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Owner.Tag)
        {
            case Tags.Coin:
                PickUpCoin(other);
                break;
            case Tags.MovableProp:
                KnockOver(other, Owner.Position, playerRb.Velocity.Length());
                break;
            case Tags.NPCRagdoll:
                HitPedestrian(other.Owner);
                break;
            case Tags.FunnelOffTrigger:
                other.Owner.Get<FunnelOffTrigger>().myFunnel.SetActive(false);
                other.Owner.SetActive(false);
                break;
            case Tags.MissionFail:
                other.Enabled = false;
                GameplayUIController.Instance?.failReason = other.Owner.Find<FailReason>()?.Text;
                OnMissionFailed?.Invoke();
                break;
            case Tags.MissionComplete:
                ReachGoal(other);
                break;
            default:
                EnterWorkplace(other);
                break;
        }
    }

    // The triggers at which a level's work begins.
    private void EnterWorkplace(Collider trigger)
    {
        switch (trigger.Owner.Tag)
        {
            case Tags.CraneCarPickTrigger:
                StopVehicle();
                OnEnteredCraneCarPickTrigger?.Invoke();
                break;
            case Tags.AccidentCarPick:
                StopVehicle();
                trigger.Enabled = false;
                OnEnteredAccidentCarPickTrigger?.Invoke();
                break;
            case Tags.FireTruckStart:
                StopVehicle();
                trigger.Enabled = false;
                OnEnteredStartFireTruckTrigger?.Invoke();
                break;
            case Tags.PassengerTrigger:
                StopVehicle();
                OnEnteredPassengerTrigger?.Invoke();
                trigger.Enabled = false;
                break;
            case Tags.AttachTrailer:
                OnEnteredAttachTrailerTrigger?.Invoke();
                ApplyStoppingDrag();
                LevelControl.reverseLevel = false;
                trigger.Enabled = false;
                break;
            case Tags.DropAsphalt:
                OnEnteredDropAsphaltTrigger?.Invoke();
                StopVehicle();
                trigger.Owner.SetActive(false);
                break;
            case Tags.StartRollerTrigger:
                OnEnteredStartRollerTrigger?.Invoke();
                Veko.TurnOffSkidSound();
                playerRb.Drag = RollerStartDrag;
                trigger.Owner.SetActive(false);
                break;
            case Tags.TowTruckCarDrop:
                DropTowedCar(trigger.Owner);
                break;
            case Tags.Checkpoint:
                PassCheckpoint();
                break;
            default:
                return;
        }

        if (trigger.Owner.Tag != Tags.TowTruckCarDrop)
        {
            AdvanceGuidance();
        }
    }

    /// <summary>Leads on to the next of the mission's points, once the player has reached one.</summary>
    private void AdvanceGuidance() => navigationPath?.UpdateDestination();

    private static void PickUpCoin(Collider coin)
    {
        coin.Owner.Get<CoinComponents>().CoinPicked();
        SoundManager.Instance?.PlayEffectSound(SoundManager.Instance.coinAudio);
        coin.Enabled = false;
        Interface.AddCoins(CoinValue);
        Interface.UpdateCoins();
    }

    private void ReachGoal(Collider goal)
    {
        // The completion sequence clears this flag, so it is read first.
        var fliesOn = Interface.ISStuntLevels;
        OnMissionCompleted?.Invoke();
        if (!fliesOn)
        {
            ApplyStoppingDrag();
        }

        goal.Enabled = false;
    }

    private void PassCheckpoint()
    {
        OnEnteredCheckpoint?.Invoke();
        StopVehicle();
        if (LevelControl.checkpointCounter is >= 1 and <= 3)
        {
            Action?[] numbered = [OnEnteredFirstCheckpoint, OnEnteredSecondCheckpoint, OnEnteredThirdCheckpoint];
            numbered[LevelControl.checkpointCounter - 1]?.Invoke();
            LevelControl.checkpointCounter++;
        }
    }

    private async void HitPedestrian(SceneObject pedestrian)
    {
        pedestrian.FindInParents<Animator>()?.Enabled = false;
        if (pedestrian.FindInParents<WaypointMover>() is { } mover)
        {
            mover.Stop();
            mover.Destroy();
        }

        // Free roam has no level to fail: the one knocked down lies where they fell, and the drive goes on.
        if (isNPCHit || GameManager.Instance is { CurrentMode: GameMode.OpenWorld })
        {
            return;
        }

        isNPCHit = true;
        Veko.AllVekoInputsZero();
        Interface.vekoCanvas.SetActive(false);
        await Delay(1000);
        playerRb.IsKinematic = true;

        // Raised rather than called, so that an open-world mission's clock hears of it too and stops.
        Interface.failReason = KnockedDown;
        OnMissionFailed?.Invoke();
    }

    private async void DropTowedCar(SceneObject trigger)
    {
        Interface.vekoCanvas.SetActive(false);
        StopVehicle();
        trigger.SetActive(false);
        GameManager.Required.player?.Find<TowTruckController>()?.DropCar_();
        await Delay(3000);
        OnMissionCompleted?.Invoke();
        AdvanceGuidance();
    }

    private void StopVehicle()
    {
        Veko.AllVekoInputsZero();
        Veko.TurnOffSkidSound();
        ApplyStoppingDrag();
    }

    private void ApplyStoppingDrag() => playerRb.Drag = player.Get<CarComponents>().stoppingDrag;
}
