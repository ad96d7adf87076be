/*
 * Checks what happens when the walker takes, swaps, leaves, saves or crashes a motorbike in the
 * open world. A parked bike is a DummyOW_Vehical; taking it hides the dummy and puts a separate
 * KestruneBikeController in play, and leaving destroys that one and shows the dummy where it
 * stopped. Tests call OpenWithBikes, then TakeBike, and only then read Ridden. Many checks concern
 * the shared Hub, whose camera, canvas, minimap and controls must follow the bike in use.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Tests.Game;

public sealed class BikeTakingTests : OpenWorldTest
{
    private static readonly Vector3 StreetBikeAt = new(-8, 0, 0);
    private static readonly Vector3 DirtBikeAt = new(-8, 0, 10);

    /// <summary>
    /// Looked up afresh on each use and valid only while a bike is ridden. Tests that get off or
    /// swap keep the bike in a local first.
    /// </summary>
    private static KestruneBikeController Ridden => Vehicles.ActiveVehicle!.Find<KestruneBikeController>()!;

    [Fact]
    public void A_bike_is_ridden_away_upright_with_its_controls_and_views_and_left_standing_where_it_stopped()
    {
        OpenWithBikes();
        var parked = Parked(Motorbikes.StreetBike.Name);
        // The parked bike is turned by 30 degrees and leans by 12. Riding it must keep the turn
        // and lose the lean.
        parked.Owner.LocalRotation = Rotation.FromAngles(0, 30, 12);
        TakeBike(parked);
        Assert.Same(Icons.Motorbike, Interface.DriveCarIcon!.Sprite);

        var bike = Ridden;
        Assert.Equal(ControlsType.Bike, Hub.OWController.CurrentControls);
        // The hidden dummy does not count as a bike being ridden, so exactly one controller may
        // exist.
        Assert.Single(Scene.FindAll<KestruneBikeController>());
        Assert.False(parked.Owner.IsActive || Walker.IsActive);
        Assert.True(Hub.BikeCamera.IsActive && Hub.BikeCanvas.Owner.IsActive && Interface.ExitVehicleButton.IsActive);
        Assert.Same(bike, Hub.BikeCanvas.kestruneBikeController);
        Assert.Same(Hub.BikeCanvas, bike.bikeReferences.ragdollActivator!.bikeHud);
        // The angle is measured as a difference from 0, so a lean of 359.9 degrees counts as
        // nearly upright.
        Assert.Equal(0, Maths.DeltaAngle(0, bike.Owner.Angles.Z), 1);
        Assert.Equal(30, bike.bikeReferences.Rotator.Forward.Flat.Heading, 1);
        Assert.Same(Hub.BikeCamera.Get<MinimapCamera>(), Hub.MiniMapRendere.Camera);
        Assert.Equal(bike.bikeReferences.Rotator.Position, Hub.MiniMapRendere.Camera!.Centre);
        Assert.Same(bike.Owner, Hub.TrafficSpawner!.target);
        Assert.True(Interface.DroneButton!.IsActive);

        // Moves the bike well away from its parking place, so that a dummy shown again at its old
        // spot would fail.
        bike.Owner.Position += new Vector3(0, 0, 12);
        Host.Run(0.5f);
        // Must be read before getting out, because the ridden bike is destroyed then.
        var (stoppedAt, heading) = (bike.Owner.Position, bike.bikeReferences.Rotator.Forward.Flat.Heading);
        GetOut();
        Host.Run(2);

        Assert.True(bike.Owner.IsDestroyed && parked.Owner.IsActive && Walker.IsActive);
        Assert.Equal(ControlsType.Humanoid, Hub.OWController.CurrentControls);
        Assert.False(Hub.BikeCamera.IsActive || Hub.BikeCanvas.Owner.IsActive);
        // The walker has to stand next to the bike, neither inside it nor far away.
        Assert.InRange(Walker.Position.Flat.DistanceTo(stoppedAt.Flat), 0.8f, 3);
        Assert.InRange(parked.Owner.Position.Flat.DistanceTo(stoppedAt.Flat), 0, 0.5f);
        Assert.True(parked.Owner.Up.Y > 0.99f, "the bike to be parked upright");
        Assert.Equal(heading, parked.Owner.Forward.Flat.Heading, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_portals_banner_measures_to_the_walker_and_then_to_the_bike_that_it_rides(bool checkpoint)
    {
        OpenWithBikes();
        var at = Scene.Add(new SceneObject("Portal") { Position = new Vector3(-8, 0, 40) });
        var portal = at.Add(new TriggerEffect
        {
            portal = at.AddChild("Ring"),
            CanvasTransform = at.AddChild("Banner"),
            POrtalActiveRange = 80,
            IsCheckPoint = checkpoint,
        });
        Host.Run(0.2f);
        // Before any ride an ordinary portal measures to the walker, whereas a checkpoint has
        // nobody to measure to yet.
        Assert.Same(checkpoint ? null : Walker, portal.Player);

        TakeBike(Parked(Motorbikes.StreetBike.Name));
        Host.Run(0.2f);
        // On a bike both kinds of portal follow the bike's camera, so the distance is checked
        // against the camera and not the bike itself.
        Assert.Same(Hub.BikeCamera, portal.Player);
        Assert.Equal(at.Position.DistanceTo(Hub.BikeCamera.Position), portal.distanceToPlayer, 0.5f);
    }

    [Fact]
    public void Swapping_bikes_parks_the_one_ridden_and_keeps_the_bike_controls_on_the_new_one()
    {
        OpenWithBikes();
        var (street, dirt) = (Parked(Motorbikes.StreetBike.Name), Parked(Motorbikes.DirtBike.Name));
        TakeBike(street);
        var first = Ridden;
        // Puts the ridden bike 2.5 metres from the parked one, near enough for the swap to be
        // offered after a short run.
        first.Owner.Position = DirtBikeAt + new Vector3(0, 0.1f, -2.5f);
        Host.Run(0.5f);
        Assert.True(Interface.VehicleChangeButton.IsActive);
        // Kept for the check on where the street bike is parked, since its ridden form is gone
        // after the swap.
        var leftAt = first.Owner.Position;

        Interface.OnClickExchangeVehicle();
        Host.Run(1);

        Assert.True(first.Owner.IsDestroyed);
        Assert.Single(Scene.FindAll<KestruneBikeController>());
        Assert.Equal(dirt, Vehicles.ActiveDummyRef);
        Assert.Equal(ControlsType.Bike, Hub.OWController.CurrentControls);
        // The canvas must point to the new bike; a reference to the first would control a
        // destroyed one.
        Assert.Same(Ridden, Hub.BikeCanvas.kestruneBikeController);
        Assert.True(street.Owner.IsActive && Hub.BikeCanvas.Owner.IsActive);
        Assert.InRange(street.Owner.Position.Flat.DistanceTo(leftAt.Flat), 0, 0.5f);
    }

    [Fact]
    public void Saving_the_live_mode_on_a_bike_hides_the_bike_and_its_views_and_restoring_it_rebinds_the_controls()
    {
        OpenWithBikes();
        TakeBike(Parked(Motorbikes.StreetBike.Name));
        var bike = Ridden;
        // The bike's own camera rig is a separate object from the shared bike camera, so both have
        // to be hidden and shown again.
        var views = bike.bikeReferences.cameraController!.Owner;

        Hub.OWController.SavePlayerState();
        Assert.False(bike.Owner.IsActive || views.IsActive || Hub.BikeCamera.IsActive || Hub.BikeCanvas.Owner.IsActive);

        // Cleared by hand so that the later check passes only if restoring binds the controls
        // again.
        Hub.BikeCanvas.kestruneBikeController = null;
        Hub.OWController.GetPlayerState();
        Host.Run(0.2f);
        Assert.True(bike.Owner.IsActive && views.IsActive && Hub.BikeCamera.IsActive && Hub.BikeCanvas.Owner.IsActive);
        Assert.Same(bike, Hub.BikeCanvas.kestruneBikeController);
        Assert.Same(Hub.BikeCamera.Get<MinimapCamera>(), Hub.MiniMapRendere.Camera);
    }

    [Fact]
    public void Riding_into_the_sea_fails_free_roam()
    {
        OpenWithBikes();
        TakeBike(Parked(Motorbikes.StreetBike.Name));
        // This place is over the water; the run that follows gives the bike time to fall in.
        Ridden.Owner.Position = new Vector3(75, 0.5f, 0);
        Host.Run(1);

        Assert.True(Interface.FailPanel.IsActive);
        // One fall must be reported once, even though the bike stays in the water for many frames.
        Assert.Equal(1, TimesLogged("fell into the water"));
    }

    [Fact]
    public void Riding_in_the_open_world_allocates_nothing_frame_to_frame()
    {
        // A gear change may start its drive pause, so the top speed is held below the second gear's.
        OpenWithBikes();
        TakeBike(Parked(Motorbikes.StreetBike.Name));
        Ridden.bikeSettings.maxSpeed = 20;
        foreach (var key in (Key[])[Key.W, Key.D, Key.LeftShift])
        {
            Host.Hold(key);
        }

        // Three seconds of riding get the bike up to speed and let first-use allocations happen
        // before the count is taken.
        Host.Run(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards the result above: a bike standing still might allocate nothing as well.
        Assert.True(Ridden.localBikeVelocity.Z > 15 && Ridden.IsDoingWheelie, "the bike to be riding a wheelie on the keys");
    }

    [Fact]
    public void Respawning_a_bike_perched_on_a_parked_car_sets_it_down_upright_on_the_ground_beside()
    {
        OpenWithBikes();
        TakeBike(Parked(Motorbikes.StreetBike.Name));
        var bike = Ridden;
        // Drops the bike onto the parked car, tipped over by 70 degrees and heading 40, the worst
        // place to set it down again.
        bike.Owner.SetPose(FreeCarAt + new Vector3(0, 2, 0), Rotation.Yaw(0));
        bike.bikeReferences.Rotator.Rotation = Rotation.FromAngles(0, 40, 70);
        Host.Run(1);

        Host.Tap(Key.R);
        Host.Run(2);

        Assert.True(bike.frontWheelIsGrounded && bike.rearWheelIsGrounded, "both wheels to be on the ground");
        Assert.InRange(bike.Owner.Position.Y, -0.1f, 0.6f);
        // Setting the bike upright where it lay would leave it on the car, so it has to come down
        // to one side.
        Assert.True(bike.Owner.Position.Flat.DistanceTo(FreeCarAt.Flat) > 2, "the bike to stand clear of the car");
        Assert.True(bike.bikeReferences.Rotator.Up.Y > 0.95f, "the bike to stand upright");
        // Only the tilt is undone; the heading of 40 is kept to within three degrees.
        Assert.InRange(bike.bikeReferences.Rotator.Forward.Flat.Heading, 37, 43);
    }

    /// <summary>
    /// Both bikes are unlocked, so that getting on depends only on being in reach.
    /// </summary>
    private void OpenWithBikes() => Open(bikes:
    [
        new ParkedBike(Motorbikes.StreetBike, new Pose(StreetBikeAt), Unlocked: true),
        new ParkedBike(Motorbikes.DirtBike, new Pose(DirtBikeAt), Unlocked: true),
    ]);

    /// <summary>Puts the walker beside the bike, in its reach, and gets on.</summary>
    private void TakeBike(DummyOW_Vehical bike)
    {
        Walker.Position = bike.Owner.Position + new Vector3(-1.2f, 0, 0);
        // The game needs a few frames to notice the bike in reach before the drive button is
        // pressed, and the second afterwards lets the change to riding finish.
        Host.Run(0.3f);
        Interface.OnClickDriveVehicle();
        Host.Run(1);
    }
}
