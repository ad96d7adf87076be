using Wheelhouse.Kits.PathMover;
using Wheelhouse.Kits.Traffic;

namespace Wheelhouse.Game.Career;

/// <summary>
/// A person who crosses the road while its cars have red, and waits at the kerb while they have green. One who has
/// stepped off the kerb walks on to the other side whatever the light does, rather than stand in a live lane. They
/// wait for the player's vehicle to move rather than walk into it. Hitting them fails the level.
/// </summary>
public sealed class CrossingRoadController : Component
{
    /// <summary>Newton seconds of sideways shove that the vehicle gets for it.</summary>
    private const float HitImpulse = 10000;

    /// <summary>Metres ahead, at about knee height, that someone checks for a vehicle standing in their way.</summary>
    private const float LookAhead = 0.9f;
    private const float KneeHeight = 0.5f;
    private const float WaitSeconds = 0.3f;

    public required WaypointMover mover { get; init; }

    /// <summary>The light of the cars on the road that is crossed.</summary>
    public required SignalController signalController { get; init; }

    /// <summary>Metres along the path between which it runs over the road, not the pavement.</summary>
    public (float From, float To) Carriageway { get; init; } = (float.MaxValue, float.MaxValue);

    /// <summary>Cuts the camera to the hit, when the scene has one.</summary>
    public NPCHitControl? hitControl { get; init; }

    /// <summary>Stopped for green.</summary>
    public bool start { get; private set; }

    /// <summary>Hit already.</summary>
    public bool once { get; private set; }

    public bool IsOnTheRoad => mover.Distance > Carriageway.From && mover.Distance < Carriageway.To;

    protected override void OnFrame()
    {
        if (once)
        {
            return;
        }

        if (signalController.isGreen && !start && !IsOnTheRoad)
        {
            mover.Stop();
            start = true;
        }
        else if (signalController.isRed && start)
        {
            mover.StartMoving();
            start = false;
        }

        // Someone who walked into a car that stands on the crossing would fail the level through no fault of the
        // player's; they wait for it to move instead.
        if (mover.IsMoving && IsVehicleInTheWay())
        {
            mover.Pause(WaitSeconds);
        }
    }

    private bool IsVehicleInTheWay()
    {
        var ahead = Owner.Position + Owner.Forward * LookAhead + Vector3.Up * KneeHeight;
        return Physics.OverlapSphere(ahead, LookAhead / 2, hitTriggers: false).Exists(TrafficTags.IsPlayer);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (once || !TrafficTags.IsPlayer(other))
        {
            return;
        }

        once = true;
        mover.Stop();
        other.Owner.FindInParents<Body>()?.AddForce(other.Owner.Right * HitImpulse, ForceMode.Impulse);
        hitControl?.OnDead(Owner);
        GameplayUIController.Instance?.MissionFailed();
    }
}
