/*
 * Either click looks up the switcher's current bike afresh, does nothing if there is none, and
 * ends in the ragdoll activator's ReEnableBike, which returns at once unless the rider is thrown.
 */
namespace Wheelhouse.Game.Vehicles;

/// <summary>Buttons that bring the switcher's bike back from a crash, or put it back at its start.</summary>
public sealed class ResetBike : Component
{
    public required BikeSwitcher bikeSwitcher { get; init; }

    public Button? UnRagdollBikeButton { get; init; }

    public Button? resetBikeButton { get; init; }

    public void UnRagdollBike() => bikeSwitcher.GetCurrentBike()?.bikeReferences.ragdollActivator?.ReEnableBike();

    public void ResetCurrentBike()
    {
        if (bikeSwitcher.GetCurrentBike() is not { } bike)
        {
            return;
        }

        // Needed for a bike still being ridden: only a thrown one gets its velocities zeroed by
        // Recover, through ReEnableBike.
        var references = bike.bikeReferences;
        (references.BikeRb.Velocity, references.BikeRb.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        references.Rotator.LocalRotation = Quaternion.Identity;
        // Local zero is the parent's origin, so the parent's place decides the start.
        bike.Owner.LocalPosition = Vector3.Zero;
        references.ragdollActivator?.ReEnableBike();
    }

    protected override void OnCreated()
    {
        UnRagdollBikeButton?.Clicked += UnRagdollBike;
        resetBikeButton?.Clicked += ResetCurrentBike;
    }
}
