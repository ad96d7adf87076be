using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.OpenWorld;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>
/// A body of water that ends free roam for whoever falls in: on foot, at the wheel, or in a helicopter or balloon
/// brought down onto it, which would otherwise sink out of reach.
/// </summary>
public sealed class waterTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.Body?.Owner.Tag ?? other.Owner.Tag;
        // A vehicle of several colliders touches the water with each of them; the first is enough.
        if (OW_RefrenceManager.Instance is not { } hub || hub.OwUiManager.isLevelFailed
            || tag is not (DummyOW_Vehical.PlayerChr or Tags.Player) && !IsRideFlown(hub, other))
        {
            return;
        }

        Log.Info($"{other.Owner.Name} fell into the water");
        if (tag == DummyOW_Vehical.PlayerChr)
        {
            hub.ChrCamera.Find<WalkerCamera>()?.SetTarget(null);
        }
        else
        {
            ReferenceManager.Instance?.ChaseCamera.RemoveTarget();
        }

        hub.OwUiManager.MissionFailed();
    }

    private static bool IsRideFlown(OW_RefrenceManager hub, Collider other) =>
        hub.OwVehicleManager is { IsRiding: true, ActiveVehicle: { } ride } && other.Body?.Owner == ride;
}
