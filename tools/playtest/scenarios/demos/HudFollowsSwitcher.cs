/*
 * Compares the switcher's current bike with the free camera's target on each frame and, when they
 * differ, repoints the HUD and both cameras together.
 */
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Points a bike HUD, and a chase camera, at whichever bike a switcher has chosen.</summary>
internal sealed class HudFollowsSwitcher : Component
{
    public required BikeSwitcher Switcher { get; init; }

    public required BikeInputProvider Hud { get; init; }

    public required VekoPCamerScript Chase { get; init; }

    public required BikeCamera1 Free { get; init; }

    protected override void OnFrame()
    {
        // Free.target doubles as the record of the bike last handled, so the block runs once per
        // change and is skipped while no bike is chosen.
        if (Switcher.GetCurrentBike() is { } bike && Free.target != bike.Owner)
        {
            Hud.kestruneBikeController = bike;
            Hud.InitParticles(bike.bikeReferences.NoSParticleone, bike.bikeReferences.NosParticleTwo);
            Chase.cameraTarget.playerVehicle = bike.Owner.FindInChildren<VekoPCameraTarget>();
            Free.target = bike.Owner;
        }
    }
}
