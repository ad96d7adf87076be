/*
 * Keeps one bike of the array active together with its camera object. Waking turns all of them
 * off, enables the one at currentBikeIndex and hooks up the buttons. Each switch then disables the
 * current bike, moves the index with wrap-around and enables the new one. Both switch methods need
 * a non-empty array, since they index it and take a remainder by its length.
 */
namespace Wheelhouse.Game.Vehicles;

/// <summary>Picks one of several bikes in a scene, with next and previous buttons; the others and their views are off.</summary>
public sealed class BikeSwitcher : Component
{
    public required KestruneBikeController[] bikes { get; init; }

    public Button? nextBikeButton { get; init; }

    public Button? previousBikeButton { get; init; }

    public int currentBikeIndex { get; private set; }

    public KestruneBikeController? GetCurrentBike() =>
        currentBikeIndex >= 0 && currentBikeIndex < bikes.Length ? bikes[currentBikeIndex] : null;

    public void SwitchToNextBike()
    {
        Disable(currentBikeIndex);
        currentBikeIndex = (currentBikeIndex + 1) % bikes.Length;
        Enable(currentBikeIndex);
    }

    public void SwitchToPreviousBike()
    {
        Disable(currentBikeIndex);
        // Adding the length first keeps the remainder from going negative: with 3 bikes, index 0
        // becomes (0 + 3 - 1) % 3 = 2.
        currentBikeIndex = (currentBikeIndex + bikes.Length - 1) % bikes.Length;
        Enable(currentBikeIndex);
    }

    protected override void OnCreated()
    {
        foreach (var bike in bikes)
        {
            // Everything goes off first, so whatever the scene had active, just the bike enabled
            // below is left on.
            bike.Owner.SetActive(false);
            bike.bikeReferences.cameraController?.Owner.SetActive(false);
        }

        if (bikes.Length > 0)
        {
            Enable(currentBikeIndex);
        }

        nextBikeButton?.Clicked += SwitchToNextBike;
        previousBikeButton?.Clicked += SwitchToPreviousBike;
    }

    private void Enable(int index)
    {
        if (index < 0 || index >= bikes.Length)
        {
            return;
        }

        var bike = bikes[index];
        bike.Owner.SetActive(true);
        bike.bikeReferences.ragdollActivator?.ReEnableBike();
        if (bike.bikeReferences.cameraController is { } views)
        {
            views.Owner.SetActive(true);
            views.Owner.Name = CameraController.NamePrefix + CameraController.RemovePrefix(bike.Owner.Name, CameraController.BikeNamePrefix);
        }
    }

    private void Disable(int index)
    {
        bikes[index].Owner.SetActive(false);
        bikes[index].bikeReferences.cameraController?.Owner.SetActive(false);
    }
}
