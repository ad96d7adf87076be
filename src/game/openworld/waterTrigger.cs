using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.OpenWorld;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>A body of water that ends free roam for whoever falls in, on foot or at the wheel.</summary>
public sealed class waterTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.Body?.Owner.Tag ?? other.Owner.Tag;
        if (OW_RefrenceManager.Instance is not { } hub || tag is not (DummyOW_Vehical.PlayerChr or Tags.Player))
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
}
