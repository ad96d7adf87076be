using Wheelhouse.Game.Career;
using Wheelhouse.Kits.PathMover;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>Someone strolling round a block in free roam. A car driven onto the pavement knocks them down, and they stay down.</summary>
public sealed class PavementWalker : Component
{
    public required WaypointMover mover { get; init; }

    /// <summary>Switched off, the body goes limp.</summary>
    public required Animator animator { get; init; }

    public bool IsKnockedDown { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.Body?.Owner.Tag is { Length: > 0 } bodyTag ? bodyTag : other.Owner.Tag;
        if (IsKnockedDown || tag != Tags.Player)
        {
            return;
        }

        IsKnockedDown = true;
        mover.Stop();
        animator.Enabled = false;
        Log.Info($"{Owner.Name} was knocked down");
    }
}
