using Wheelhouse.Game.Career;

namespace Wheelhouse.Game.Meta;

/// <summary>The gate: it opens for the player, and a second later the town is left.</summary>
public sealed class MetaExitTrigger : Component
{
    private bool isOnce;

    public required ClipPlayer gateAnim { get; init; }

    protected override async void OnTriggerEnter(Collider other)
    {
        if (isOnce || other.Owner.Tag != Tags.Player)
        {
            return;
        }

        isOnce = true;
        gateAnim.Play();
        await Delay(1000);
        MetaUI.Required.ExitFn();
    }
}
