using Wheelhouse.Game.Career;

namespace Wheelhouse.Game.Shell;

/// <summary>On a vehicle: knocks over the standing props that it drives into, by its speed.</summary>
public sealed class PoleFall : Component
{
    public Body? Rb { get; private set; }

    /// <summary>The last prop that was knocked over.</summary>
    public Collider? col { get; private set; }

    protected override void OnCreated() => Rb = Owner.FindInParents<Body>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.MovableProp)
        {
            return;
        }

        col = other;
        MissionCollider.KnockOver(other, Owner.Position, Rb?.Velocity.Length() ?? 0);
    }
}
