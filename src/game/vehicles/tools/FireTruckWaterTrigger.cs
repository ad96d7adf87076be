using Wheelhouse.Game.Career;

namespace Wheelhouse.Game.Vehicles;

/// <summary>The water jet. A fire in it, which is the parent of a collider tagged as one, sinks until it is out.</summary>
public sealed class FireTruckWaterTrigger : Component
{
    public static event Action? OnFireExtinguished;

    /// <summary>The local height at which a fire is out.</summary>
    public float fireDownValue { get; set; }

    /// <summary>Metres per second.</summary>
    public float fireDownSpeed { get; set; }

    public int numOfTotalFireObjects { get; set; }

    public int numOfFireTurnedOff { get; private set; }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner is { Tag: Tags.Fire, Parent: { } fire } && fire.LocalPosition.Y > fireDownValue)
        {
            Douse(fire);
        }

        if (numOfFireTurnedOff == numOfTotalFireObjects && Owner.ActiveSelf)
        {
            OnFireExtinguished?.Invoke();
            Owner.SetActive(false);
        }
    }

    private void Douse(SceneObject fire)
    {
        fire.LocalPosition += Vector3.Down * fireDownSpeed * Clock.DeltaTime;
        if (fire.LocalPosition.Y <= fireDownValue)
        {
            fire.SetActive(false);
            numOfFireTurnedOff++;
        }
    }
}
