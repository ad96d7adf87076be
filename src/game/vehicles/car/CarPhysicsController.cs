/*
 * Extends the kit car with a switchable boost, a lifted respawn and a one-time direction change on
 * reverse levels. Both boost methods go through SetBurst, which keeps the particles, useNOS and
 * startNos in step; the NOS button refuses a new burst while startNos is true. OnCreated looks up
 * the components whose particles SetBurst switches.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Vehicles;

/// <summary>The kit's car with the game's boost bursts, respawn and reverse starts.</summary>
public sealed class CarPhysicsController : CarController
{
    /// <summary>Metres.</summary>
    private const float RespawnLift = 3;

    /// <summary>A boost burst is running.</summary>
    public bool startNos { get; private set; }

    public CarComponents? ThisCarComponents { get; private set; }

    public void UsingNos() => SetBurst(true);

    public void DisablingNos() => SetBurst(false);

    /// <summary>Drops the car back onto its wheels from a little way up.</summary>
    public void RespawnCar()
    {
        // A kinematic body does not fall, so it would hang at the raised height.
        if (Body.IsKinematic)
        {
            return;
        }

        Log.Info(Owner.Name);
        Body.Interpolate = false;
        // Only yaw is kept, so a car rolled 170 degrees comes down level, facing the same way.
        Owner.SetPose(Owner.Position + Vector3.Up * RespawnLift, Rotation.Yaw(Owner.LocalAngles.Y));
        CallAfter(2, Interpolateagain);
        ResetTimer = 0;
    }

    public void Interpolateagain() => Body.Interpolate = true;

    protected override void OnCreated()
    {
        ThisCarComponents = Owner.Find<CarComponents>();
        // These settings are shared, so one car created on a low-end device turns them off for
        // all.
        if (DataManager.Instance is { DeviceIsLowEnd: true })
        {
            CarSettings.LeaveSkidMarks = CarSettings.BlobShadows = false;
        }

        base.OnCreated();
    }

    protected override void OnFrame()
    {
        if (IsPlayerDriven && GasInput != 0 && LevelControl.reverseLevel && !LevelControl.gasPressedOnce
            && GameManager.Instance is { CurrentMode: not GameMode.OpenWorld, player: { } player })
        {
            player.Find<CarController>()?.Direction = 1;
            LevelControl.gasPressedOnce = true;
        }
    }

    private void SetBurst(bool running)
    {
        ThisCarComponents?.boostParticles?.SetActive(running);
        useNOS = startNos = running;
    }
}
