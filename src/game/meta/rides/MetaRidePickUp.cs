using Wheelhouse.Game.Career;

namespace Wheelhouse.Game.Meta;

/// <summary>A ride-on waiting in the square. The player who walks into it rides it for a while.</summary>
public sealed class MetaRidePickUp : Component
{
    /// <summary>One of the controller's awards.</summary>
    public required Action Award { get; init; }

    /// <summary>How long the ride lasts.</summary>
    public required float Seconds { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Player || MetaRewardedController.Instance is not { } rides)
        {
            return;
        }

        Award();
        rides.MetaRewardTimer.StartAwardTimer(Seconds);
    }
}
