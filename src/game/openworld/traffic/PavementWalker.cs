using Wheelhouse.Game.Career;
using Wheelhouse.Kits.PathMover;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// Someone strolling round a block in free roam. A car driven onto the pavement knocks them down, and they stay down
/// until a job they were knocked down in is tried again.
/// </summary>
public sealed class PavementWalker : Component
{
    public required WaypointMover mover { get; init; }

    /// <summary>Switched off, the body goes limp.</summary>
    public required Animator animator { get; init; }

    public bool IsKnockedDown { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (DummyOW_Vehical.TagOf(other) == Tags.Player)
        {
            KnockDown();
        }
    }

    public void KnockDown()
    {
        if (IsKnockedDown)
        {
            return;
        }

        IsKnockedDown = true;
        mover.Stop();
        animator.Enabled = false;
        Log.Info($"{Owner.Name} was knocked down");
    }

    /// <summary>Back on their feet, walking on from where they fell.</summary>
    public void GetUp()
    {
        if (!IsKnockedDown)
        {
            return;
        }

        IsKnockedDown = false;
        mover.StartMoving();
        animator.Enabled = true;
    }

    /// <summary>Stands up everyone knocked down, so that a job tried again starts from a clear pavement.</summary>
    public static void StandAllUp()
    {
        foreach (var walker in Scene.FindAll<PavementWalker>())
        {
            walker.GetUp();
        }
    }
}
