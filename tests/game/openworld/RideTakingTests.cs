/*
 * Each test opens the scene with Places, boards a ride and reads the control mode, cameras,
 * canvases and minimap from the hub. Take walks up to a ride and presses the drive button, and
 * GetOut presses the exit button; both then run a second for the change to finish. SavePlayerState
 * and GetPlayerState are called as a pair, the first hiding the current mode's set and the second
 * bringing it back. The boat is boarded from the shore without Take, because it lies off the land.
 */
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Tests.Game;

/// <summary>The rides of the open world on the bare floor: taken on foot, worked, left, and hidden for a scene change.</summary>
public sealed class RideTakingTests : OpenWorldTest
{
    /// <summary>The boat lies 4 m off the shore, which runs north and south 60 m east.</summary>
    private static readonly RidePlaces Places = new(
        new Pose(new Vector3(-40, 0, 40)), new Pose(new Vector3(-60, 0, -60)), new Pose(new Vector3(40, 0, -40)),
        new Pose(new Vector3(64, 2, 0)));

    private static OW_Controller Modes => Hub.OWController;

    /// <summary>
    /// Pairs each kind of ride with the control mode that taking it must bring. The boat is not
    /// among them because it runs under ControlsType.Car with a camera and canvas of its own.
    /// </summary>
    public static TheoryData<OW_VehicleType, ControlsType> RideKinds => new()
    {
        { OW_VehicleType.Helicopter, ControlsType.Helicopter },
        { OW_VehicleType.SkyWheel, ControlsType.SkyWheel },
        { OW_VehicleType.AirBalloon, ControlsType.Balloon },
    };

    [Theory]
    [MemberData(nameof(RideKinds))]
    public void A_ride_is_taken_hidden_for_a_scene_change_shown_again_and_left_to_be_taken_again(OW_VehicleType kind, ControlsType mode)
    {
        Open(rides: Places);
        var ride = Ride(kind);
        // Kept because a ride may take the walker as a child, as the ferris wheel does, and
        // leaving must give him back to this parent.
        var home = Walker.Parent;
        Take(ride);
        Assert.Equal(mode, Modes.CurrentControls);
        Assert.Same(ride, Vehicles.ActiveDummyRef);
        var (camera, canvas) = SetOf(mode);
        Assert.True(camera.IsActive && canvas.IsActive && Interface.ExitVehicleButton.IsActive);
        Assert.False(Walker.IsActive || Hub.ChrCanvas.IsActive || Interface.DriveCarButton.IsActive || ride.Funnel!.IsActive);
        // No drone goes up from a ride, and the traffic keeps to where the walker boarded.
        Assert.False(Interface.DroneButton!.IsActive);
        Assert.Same(Walker, Hub.TrafficSpawner!.target);

        // Remembered so that the restored state can be checked against it after the minimap has
        // been handed to another camera.
        var minimap = Hub.MiniMapRendere.Camera;
        Modes.SavePlayerState();
        Assert.False(camera.IsActive || canvas.IsActive);
        Assert.True(DataManager.Instance!.UseSavedPlayerState);
        // The balloon has no source in Sound, so the fallback of true lets this check pass for it,
        // as the fallback of false does after the restore.
        Assert.True(Sound(mode)?.Muted ?? true);
        // A mission shows the minimap through the car camera meanwhile.
        OW_Controller.ShowOnMinimap(Hub.CarCamera, null);
        Modes.GetPlayerState();
        Assert.True(camera.IsActive && canvas.IsActive);
        Assert.Same(minimap, Hub.MiniMapRendere.Camera);
        Assert.False(Sound(mode)?.Muted ?? false);

        Host.Run(1);
        GetOut();
        Host.Run(1);
        Assert.Equal(ControlsType.Humanoid, Modes.CurrentControls);
        // Being active is not enough: the walker must also be back under his old parent, upright
        // and, by the next check, standing on the floor at height 0.
        Assert.True(Walker.IsActive && Walker.Parent == home && Walker.Up.Y > 0.99f);
        Assert.Equal(0, Walker.Position.Y, 0.2f);
        Assert.False(camera.IsActive || canvas.IsActive || Interface.ExitVehicleButton.IsActive);
        Assert.True(ride.Funnel.IsActive && Interface.DroneButton.IsActive);
        Assert.Null(Vehicles.ActiveVehicle);

        // The walker was hidden in reach and comes back out of it; walking up again offers the ride again.
        StandBeside(ride);
        Assert.True(Interface.DriveCarButton.IsActive);
        Assert.Same(ride, Modes.triggeredVehicle);
    }

    /// <summary>
    /// A ride carries two minimap items, its own icon and the player's arrow, and exactly one of
    /// them may be enabled at a time. The test follows that through boarding, a mission and getting
    /// out.
    /// </summary>
    [Theory]
    [InlineData(OW_VehicleType.Helicopter)]
    [InlineData(OW_VehicleType.AirBalloon)]
    public void While_a_ride_is_flown_the_minimap_follows_it_and_its_icon_gives_way_to_the_players_arrow(OW_VehicleType kind)
    {
        Open(rides: Places);
        var ride = Ride(kind);
        var icon = ride.Owner.Get<MinimapItem>();
        var arrow = ride.Owner.Descendant("Minimap arrow").Get<MinimapItem>();
        Assert.True(icon.Enabled && !arrow.Enabled);

        Take(ride);
        var view = Hub.MiniMapRendere.Camera!;
        // The minimap must have left the walker's camera for one that is centred on the ride.
        Assert.NotSame(Hub.ChrCamera.Get<MinimapCamera>(), view);
        Assert.True(view.Owner.IsActive);
        Assert.Equal(ride.Owner.Position, view.Centre);
        Assert.True(arrow.Enabled && !icon.Enabled);

        // Put away with the parked vehicles while a mission runs, and back after it.
        Modes.SavePlayerState();
        Hub.DummyCarParent.SetActive(false);
        Host.Run(1);
        // The state is restored while the parked vehicles are still hidden, so the arrow must
        // still be the one enabled once the ride is shown again.
        Modes.GetPlayerState();
        Hub.DummyCarParent.SetActive(true);
        Host.Run(2);
        Assert.True(arrow.Enabled && !icon.Enabled, "the arrow alone to stand for the ride after a mission");

        GetOut();
        Assert.Same(Hub.ChrCamera.Get<MinimapCamera>(), Hub.MiniMapRendere.Camera);
        Assert.True(icon.Enabled && !arrow.Enabled);
    }

    [Fact]
    public void The_helicopter_cannot_be_left_in_the_air_and_is_left_silent_where_it_lands()
    {
        Open(rides: Places);
        var ride = Ride(OW_VehicleType.Helicopter);
        Take(ride);
        var flier = ride.Owner.Get<HelicopterController>();
        Assert.True(flier.Enabled && !flier.HelicopterModel.IsKinematic);
        // Space is let go after 3 s, and the helicopter then has up to 15 s more to pass a height
        // of 5 m.
        Hold(Key.Space, seconds: 3);
        Host.RunUntil(() => flier.HelicopterModel.Position.Y > 5, within: 15);
        Assert.True(flier.HelicopterSound!.IsPlaying);
        Host.Run(0.1f);
        Assert.False(Interface.ExitVehicleButton.IsActive);
        Assert.True(Hub.ExitGuard!.Hint.IsActive);

        // The exit is called directly although its button is hidden, so the refusal has to hold in
        // the call itself and not just in the interface.
        Interface.OnClickExitVehicle();
        Host.Run(1);
        Assert.Equal(ControlsType.Helicopter, Modes.CurrentControls);

        Hold(Key.C, seconds: 4);
        // The button's return is the sign that the helicopter is down. Getting out before then
        // would be refused, as above.
        Host.RunUntil(() => Interface.ExitVehicleButton.IsActive, within: 30);
        GetOut();
        Assert.Equal(ControlsType.Humanoid, Modes.CurrentControls);
        Assert.False(flier.Enabled || flier.HelicopterSound.IsPlaying);
        Assert.Equal(0, flier.EngineForce);
    }

    [Theory]
    [InlineData(OW_VehicleType.Helicopter)]
    [InlineData(OW_VehicleType.AirBalloon)]
    public void A_ride_brought_down_on_the_sea_fails_free_roam_as_a_car_does(OW_VehicleType kind)
    {
        Open(rides: Places);
        Take(Ride(kind));
        var body = Vehicles.ActiveVehicle!.Get<Body>();
        // The sea's box is centred on x 100 and reaches up to y 2, so the ride starts over the
        // middle of the water, 2 m clear of the surface.
        body.Owner.Position = new Vector3(100, 4, 0);
        // The key is held until the fail panel shows, with no fixed time, so the ride keeps
        // descending however long that takes.
        Host.Hold(Key.C);
        Host.RunUntil(() => Interface.FailPanel.IsActive, within: 5);
        Host.Release(Key.C);
        Assert.Equal(1, TimesLogged("fell into the water"));
    }

    [Fact]
    public void The_ferris_wheel_seats_the_walker_turns_and_stops_when_left()
    {
        Open(rides: Places);
        Take(Ride(OW_VehicleType.SkyWheel));
        var wheel = Hub.Skywheel!;
        // The walker rides as a child of the seat, which is how he is carried round with the
        // wheel.
        Assert.Same(Hub.skywheelPlayerPos, Walker.Parent);
        var rest = wheel.Owner.Rotation;
        Host.Run(2);
        Assert.True(wheel.On && wheel.Owner.Rotation.AngleTo(rest) > 10);

        // Getting out is tried from the second camera, so leaving has to switch off both of the
        // wheel's cameras and not only the one it starts with.
        wheel.ShuffleCam();
        Assert.True(Hub.SkyWheelSecondCam!.IsActive);
        GetOut();
        Assert.False(wheel.On || Hub.SkyWheelSecondCam.IsActive || Hub.SkyWheelCam!.IsActive);
        // Read a second after getting out and compared exactly a second later, so any turning left
        // in the wheel would fail the test.
        var stopped = wheel.Owner.Rotation;
        Host.Run(1);
        Assert.Equal(stopped, wheel.Owner.Rotation);
    }

    [Fact]
    public void A_balloon_left_on_the_ground_falls_quiet_and_freezes_where_it_stands()
    {
        Open(rides: Places);
        var ride = Ride(OW_VehicleType.AirBalloon);
        Take(ride);
        var balloon = ride.Owner.Get<HotAirBalloonController>();
        Assert.True(balloon.FireSound!.IsPlaying && balloon.DummyPlayer!.IsActive);
        GetOut();
        // With the second inside GetOut this makes 5 s for the balloon to come to rest before its
        // body is expected to be kinematic.
        Host.Run(4);
        Assert.False(balloon.Enabled || balloon.FireSound.IsPlaying || balloon.DummyPlayer.IsActive || ride.Driving);
        Assert.True(balloon.rb!.IsKinematic);
    }

    [Fact]
    public void The_boat_sails_with_its_own_controls_and_puts_its_skipper_ashore_only_near_land()
    {
        Open(rides: Places);
        // This is the parked boat, a different object from the one that is sailed. It is kept to
        // check that it comes back when the sailed one is destroyed.
        var parked = Vehicles.OW_Vehicles.Single(record => record.Dummy.isBoat).Dummy;
        // The boat lies at x 64 and land ends at 60, so StandBeside would put the walker at 61.8,
        // in the sea. From 57 he is on the floor, 7 m from the boat and still in its reach.
        Walker.Position = new Vector3(57, 0, 0);
        Host.Run(0.3f);
        Assert.True(Interface.DriveCarButton.IsActive);
        Interface.OnClickDriveVehicle();
        Host.Run(1);
        Assert.Equal(ControlsType.Car, Modes.CurrentControls);
        Assert.True(Hub.BoatCanvas!.IsActive && Hub.BoatCamera!.Owner.IsActive);
        Assert.False(Hub.CarCanvas.IsActive || Hub.CarCamera.IsActive);

        // Hidden for a scene change and shown again, with the boat's own set rather than the car's.
        var boat = Vehicles.ActiveVehicle!;
        Modes.SavePlayerState();
        Assert.False(boat.ActiveSelf || Hub.BoatCanvas.IsActive || Hub.BoatCamera.Owner.IsActive);
        Modes.GetPlayerState();
        Assert.True(boat.ActiveSelf && Hub.BoatCanvas.IsActive && Hub.BoatCamera.Owner.IsActive);
        Assert.False(Hub.CarCanvas.IsActive || Hub.CarCamera.IsActive);
        Assert.Same(Hub.BoatCamera.Owner.FindInChildren<MinimapCamera>(), Hub.MiniMapRendere.Camera);
        Assert.Equal(boat.Position, Hub.MiniMapRendere.Camera!.Centre);
        Assert.True(boat.Get<MinimapItem>().IsRunning, "the boat to carry the player's arrow");

        // Out to sea, 30 m from the shore: no way ashore.
        boat.Position = new Vector3(90, 2, 0);
        Host.Run(1);
        Assert.False(Interface.ExitVehicleButton.IsActive);
        Interface.OnClickExitVehicle();
        Host.Run(1);
        Assert.Same(boat, Vehicles.ActiveVehicle);

        // Back to 4 m from the shore, but 10 m north of the mooring, so the parked boat has to
        // turn up at a new place.
        boat.Position = new Vector3(64, 2, 10);
        Host.Run(3);
        Assert.True(Interface.ExitVehicleButton.IsActive, "a way ashore, 4 m from land that lies lower than the boat");
        // Taken before getting out because that destroys the sailed boat, and the landing and the
        // parked boat are measured from here.
        var hull = boat.Position;
        GetOut();
        Assert.Equal(ControlsType.Humanoid, Modes.CurrentControls);
        Assert.True(boat.IsDestroyed && parked.Owner.IsActive && Hub.BoatCanvas.IsActive == false);
        // An x below 60 is land, and the distance shows that the walker was put on the nearby
        // shore rather than sent back to where he boarded.
        Assert.True(Walker.Position.X < 60 && Walker.Position.DistanceTo(hull) < RideExitGuard.ShoreReach + 1.5f);
        Assert.Equal(hull.Y - 0.2f, parked.Owner.Position.Y, 0.05f);
        Assert.True(Interface.DriveCarButton.IsActive, "the boat to be in reach from where its skipper stands");
    }

    /// <summary>
    /// Single throws unless exactly one vehicle of this kind is in the scene, so this suits only
    /// rides that stand there once.
    /// </summary>
    private static DummyOW_Vehical Ride(OW_VehicleType kind) =>
        Scene.FindAll<DummyOW_Vehical>().Single(dummy => dummy.VehicleTpe_ == kind);

    /// <summary>
    /// Gives the camera and canvas belonging to a ride's mode. Every mode not named falls to the
    /// balloon, so a new ride needs its own arm here.
    /// </summary>
    private static (SceneObject Camera, SceneObject Canvas) SetOf(ControlsType mode) => mode switch
    {
        ControlsType.Helicopter => (Hub.HeliCamera!, Hub.HeliCanvas!),
        ControlsType.SkyWheel => (Hub.SkyWheelCam!, Hub.SkyWheelcanvas!),
        _ => (Hub.BalloonCamera!, Hub.balloonCanvas!),
    };

    /// <summary>
    /// Null means that no sound is checked for the mode, and callers must allow for it.
    /// </summary>
    private static AudioSource? Sound(ControlsType mode) => mode switch
    {
        ControlsType.Helicopter => Hub.Helicopter!.Get<HelicopterController>().HelicopterSound,
        ControlsType.SkyWheel => Hub.Skywheel!.audioSource,
        _ => null,
    };

    /// <summary>
    /// Checks that the drive button is offered before pressing it, so a ride out of reach fails
    /// here and not in some later check.
    /// </summary>
    private void Take(DummyOW_Vehical ride)
    {
        StandBeside(ride);
        Assert.True(Interface.DriveCarButton.IsActive);
        Interface.OnClickDriveVehicle();
        Host.Run(1);
    }

    /// <summary>
    /// Presses the key for a set time and lets it go, so whatever follows happens without any
    /// input.
    /// </summary>
    private void Hold(Key key, float seconds)
    {
        Host.Hold(key);
        Host.Run(seconds);
        Host.Release(key);
    }
}
