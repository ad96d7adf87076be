using Wheelhouse.Game.Career;

namespace Wheelhouse.Game.Shell;

/// <summary>Plays its animation once as the player drives in, and is ready again once they have left.</summary>
public sealed class TriggerControlTree : Component
{
    public ClipPlayer? animComp { get; private set; }

    public bool allowTrigger { get; set; }

    /// <summary>Plays the animation, as a button or an event list may ask.</summary>
    public void TriggerAction() => animComp?.Play();

    protected override void OnCreated() => animComp = Owner.Find<ClipPlayer>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player && allowTrigger)
        {
            TriggerAction();
            allowTrigger = false;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            allowTrigger = true;
        }
    }
}
