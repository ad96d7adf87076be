/*
 * Checks how the player takes, leaves, swaps and respawns vehicles in the open world, and how a
 * cone and the sea respond. A parked car is a placeholder: taking it hides the placeholder and
 * makes a drivable car, and getting out removes that car and parks the placeholder where it
 * stopped. The tests press the interface's buttons and then run the host, because the change
 * happens a moment later, behind a fade. A locked car adds a rewarded ad between the press and the
 * change.
 */
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Tests.Game;

public sealed class VehicleTakingTests : OpenWorldTest
{
    /// <summary>
    /// Turns the rewarded gate off, so that a locked car is handed over without an ad.
    /// </summary>
    private const string NoRewardedGate = """{ "remote": { "VehicleOnRewarded": false } }""";

    [Fact]
    public void Taking_a_car_twice_over_makes_one_car_where_the_placeholder_stood()
    {
        Open();
        StandBeside(FreeCar);
        Assert.True(Interface.DriveCarButton.IsActive);
        Assert.False(Interface.DriveCarAdIcon.IsActive);

        Interface.OnClickDriveVehicle();
        Interface.OnClickDriveVehicle();
        // A quarter of a second in, the screen is fading and no car exists yet. The presses so
        // far, and the one a tenth of a second later, must all end in one car and one report.
        Host.Run(0.25f);
        Assert.Equal(0, CarsMade);
        Assert.True(Interface.FadePanel.IsActive);
        Host.Run(0.1f);
        Interface.OnClickDriveVehicle();
        Host.Run(1);

        Assert.Equal(1, CarsMade);
        Assert.Equal(ControlsType.Car, Hub.OWController.CurrentControls);
        Assert.False(FreeCar.Owner.IsActive);
        Assert.False(Walker.IsActive);
        Assert.True(Hub.CarCanvas.IsActive && Interface.ExitVehicleButton.IsActive);
        Assert.True(Vehicles.ActiveVehicle!.Position.DistanceTo(FreeCarAt) < 0.5f);
        Assert.Single(TakeReports(), report => report.Contains("VehicleDrive"));
    }

    [Fact]
    public void Kept_parking_comes_back_as_it_was_and_a_car_can_be_taken_by_its_place_in_the_list()
    {
        Open();
        var (car, locked) = (FreeCar, LockedCar);
        // A place and heading unlike the starting ones, so that a restore to the defaults would
        // not pass for a restore of the saved state.
        car.Owner.SetPose(new Vector3(20, 0, 5), Rotation.Yaw(90));
        Vehicles.SaveVehiclesState();
        Assert.Equal(Vehicles.OW_Vehicles.Count, DataManager.Instance!.VehiclesSavedData.Count);

        // Upsets the pose, the visibility and the lock after saving, so each has to come back from
        // the saved data.
        car.Owner.SetPose(new Vector3(-20, 0, 0), Quaternion.Identity);
        car.Owner.SetActive(false);
        car.Unlocked = false;
        Vehicles.SetVehiclesState();
        Assert.True(car.Owner.IsActive && car.Unlocked && !locked.Unlocked);
        Near.Equal(new Vector3(20, 0, 5), car.Owner.Position, 0.01f);
        Assert.Equal(90, car.Owner.Angles.Y, 1);

        // By its index, even a locked car is taken where it is put, without its ad.
        var index = Vehicles.OW_Vehicles.ToList().FindIndex(record => record.Dummy == locked);
        // On foot there is no current car, which reads as -1.
        Assert.Equal(-1, Vehicles.CurrentCarVehicleIndex());
        Vehicles.InstantiatecarwithIndex(index, new Vector3(0, 0, 20), Quaternion.Identity);
        Host.Run(0.5f);
        Assert.Equal(index, Vehicles.CurrentCarVehicleIndex());
        Assert.Same(locked, Vehicles.ActiveDummyRef);
        Assert.True(Vehicles.ActiveVehicle!.Position.DistanceTo(new Vector3(0, 0, 20)) < 0.5f);
    }

    /// <summary>
    /// One case per kind, however many cars of it are parked; a kind added to the island's parking
    /// is tested without a change here.
    /// </summary>
    public static TheoryData<LevelStartingVehicle> IslandKinds =>
        [.. IslandParking.Cars.Select(car => car.Kind).Distinct()];

    [Theory]
    [MemberData(nameof(IslandKinds))]
    public void Every_kind_parked_on_the_island_can_be_taken_and_left(LevelStartingVehicle kind)
    {
        Open(freeCar: kind);
        DriveFreeCar();
        var components = Vehicles.ActiveVehicle!.Get<CarComponents>();
        Assert.Equal(kind, components.vehicleName);
        // The siren button appears just for vehicles that carry a special sound source. The others
        // skip the press below.
        Assert.Equal(components.specificAudioSource is not null, Interface.SirenButton.IsActive);
        if (components.specificAudioSource?.Get<AudioSource>() is { } siren)
        {
            Interface.OnClickSirenButton();
            Assert.True(siren.Muted);
        }

        Host.Run(2);

        GetOut();
        Host.Run(3);
        Assert.Equal(0, CarsMade);
        Assert.False(Interface.SirenButton.IsActive);
        Assert.True(Walker.IsActive && FreeCar.Owner.IsActive && FreeCar.Owner.Get<Body>().IsKinematic);
        Assert.True(FreeCar.Owner.Up.Y > 0.99f);
        // Back on the ground to within 0.15, so the placeholder is neither left hanging nor sunk.
        Assert.Equal(0, FreeCar.Owner.Position.Y, 0.15f);
    }

    [Fact]
    public void Getting_out_twice_over_leaves_the_walker_at_the_door_and_parks_the_car_where_it_stopped()
    {
        Open();
        DriveFreeCar();
        var car = Vehicles.ActiveVehicle!;
        // Without this the car would roll on from its new place with its old speed.
        car.Get<Body>().Velocity = Vector3.Zero;
        car.Pose = new Pose(new Vector3(-30, 0.1f, 20), yaw: 90);
        Host.Run(0.5f);
        // Read after half a second of settling, as this is the place where the car should be
        // parked.
        var stoppedAt = car.Position;

        Interface.OnClickExitVehicle();
        Interface.OnClickExitVehicle();
        Host.Run(0.5f);
        // Pressed again halfway through the change, which must not start a second exit.
        Interface.OnClickExitVehicle();
        Host.Run(3);

        Assert.Equal(0, CarsMade);
        Assert.Equal(ControlsType.Humanoid, Hub.OWController.CurrentControls);
        Assert.True(Walker.IsActive && Hub.ChrCanvas.IsActive);
        Assert.False(Interface.ExitVehicleButton.IsActive || Hub.CarCanvas.IsActive);

        // Facing east, the driver's door is on the north side.
        Assert.True(Walker.Position.Z > stoppedAt.Z + 1.5f, $"the walker at {Walker.Position}");
        // The walker faces south, back towards the car it has just left.
        Assert.True(Vector3.Dot(Walker.Forward, -Vector3.UnitZ) > 0.9f);
        Assert.True(FreeCar.Owner.IsActive && FreeCar.Owner.Get<Body>().IsKinematic);
        Assert.True(FreeCar.Owner.Position.DistanceTo(stoppedAt) < 0.5f, $"the car at {FreeCar.Owner.Position}");
        Assert.Equal(90, FreeCar.Owner.Angles.Y, 1);
    }

    [Fact]
    public void A_car_left_on_its_roof_is_parked_on_its_wheels()
    {
        Open();
        DriveFreeCar();
        // Upside down by a roll of 180 with a heading of 30. Parking must drop the roll and keep
        // the heading.
        Vehicles.ActiveVehicle!.Pose = new Pose(new Vector3(-20, 1.5f, 10), Rotation.FromAngles(0, 30, 180));
        Host.Run(1);

        GetOut();
        Host.Run(3);

        Assert.True(FreeCar.Owner.Up.Y > 0.99f, $"the parked car's up is {FreeCar.Owner.Up}");
        Assert.Equal(30, FreeCar.Owner.Angles.Y, 1);
        Assert.True(FreeCar.Owner.Get<Body>().IsKinematic);
    }

    /// <summary>
    /// Covers a car on its roof in the open, which should be righted within half a unit of where it
    /// lay, and one tilted on top of another car, which has to be set down more than 2.5 units from
    /// it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Respawning_sets_the_car_back_on_its_wheels_where_it_is_or_beside_the_car_it_stands_on(bool onTheOther)
    {
        Open();
        DriveFreeCar();
        var car = Vehicles.ActiveVehicle!;
        var at = onTheOther ? LockedCarAt + new Vector3(0, 2.2f, 0) : new Vector3(-20, 1.5f, 10);
        car.Pose = new Pose(at, Rotation.FromAngles(0, 30, onTheOther ? 60 : 180));
        Host.Run(1);

        Host.Tap(Key.R);
        Host.Run(4);

        Assert.True(car.Get<Wheelhouse.Kits.Car.CarController>().IsGrounded && car.Up.Y > 0.95f, $"the car's up is {car.Up}");
        Assert.InRange(car.Position.Y, -0.2f, 1);
        // The heading of 30 may shift by up to 8 degrees while the car drops and settles.
        Assert.InRange(car.Angles.Y, 22, 38);
        var fromTheOther = car.Position.Flat.DistanceTo(LockedCarAt.Flat);
        Assert.True(onTheOther ? fromTheOther > 2.5f : car.Position.Flat.DistanceTo(at.Flat) < 0.5f, $"the car at {car.Position}");
    }

    /// <summary>
    /// With default settings the ad comes first and watching it unlocks the car for good. With the
    /// gate off the car is taken at once but stays locked.
    /// </summary>
    [Theory]
    [InlineData("{}", false, true)]
    [InlineData(NoRewardedGate, true, false)]
    public void A_locked_car_waits_for_its_ad_when_the_gate_asks_for_a_rewarded_one(
        string settings, bool takenAtOnce, bool unlockedAfter)
    {
        Open(settings);
        StandBeside(LockedCar);
        Assert.True(Interface.DriveCarAdIcon.IsActive);

        Interface.OnClickDriveVehicle();
        Host.Run(0.5f);
        Assert.Equal(takenAtOnce, Vehicles.ActiveDummyRef == LockedCar);
        if (!takenAtOnce)
        {
            Assert.Equal(RewardKind.DriveVehicle, Data_QX.AdType);
            // A tenth of a second past the rewarded time, so the ad counts as watched.
            CloseAd(after: AdShowing.RewardedSeconds + 0.1f);
        }

        Assert.Equal(LockedCar, Vehicles.ActiveDummyRef);
        Assert.Equal(1, CarsMade);
        Assert.Equal(unlockedAfter, LockedCar.Unlocked);
    }

    [Fact]
    public void Swapping_parks_the_car_being_driven_and_takes_the_other()
    {
        Open();
        DriveFreeCar();
        NoseUpTo(LockedCar);
        Assert.True(Interface.VehicleChangeButton.IsActive && Interface.VehicleChangeAdIcon.IsActive);
        var driven = Vehicles.ActiveVehicle!;
        // Kept before the swap, which destroys the driven car and leaves its placeholder here.
        var leftAt = driven.Position;

        Interface.OnClickExchangeVehicle();
        Host.Run(0.5f);
        CloseAd(after: AdShowing.RewardedSeconds + 0.1f);
        Host.Run(0.5f);

        Assert.True(driven.IsDestroyed);
        Assert.Equal(1, CarsMade);
        Assert.Equal(LockedCar, Vehicles.ActiveDummyRef);
        Assert.Equal(ControlsType.Car, Hub.OWController.CurrentControls);
        Assert.Equal(VehicleSource.VehicleToVehicle, OW_VehicleManager.CurrentVehicleSource);
        Assert.True(FreeCar.Owner.IsActive);
        Assert.True(FreeCar.Owner.Position.Flat.DistanceTo(leftAt.Flat) < 0.5f);
    }

    [Fact]
    public void The_remote_flag_can_take_the_swap_away()
    {
        Open("""{ "remote": { "VehicleToVehicle": false } }""");
        DriveFreeCar();
        NoseUpTo(LockedCar);

        Assert.False(Interface.VehicleChangeButton.IsActive);
        Assert.Equal(FreeCar, Vehicles.ActiveDummyRef);
    }

    [Fact]
    public void A_swap_whose_ad_never_paid_leaves_the_next_take_a_plain_one()
    {
        Open();
        DriveFreeCar();
        NoseUpTo(LockedCar);
        Interface.OnClickExchangeVehicle();
        Host.Run(0.5f);
        // Closed after one second, too early to pay, so the player keeps the first car.
        CloseAd(after: 1);
        Assert.Equal(FreeCar, Vehicles.ActiveDummyRef);

        // A swap still pending would turn this ordinary take into a change of vehicles. Getting
        // out and in again shows that vToVChange was cleared and the locked car left alone.
        GetOut();
        DriveFreeCar();

        Assert.Equal(1, CarsMade);
        Assert.Equal(FreeCar, Vehicles.ActiveDummyRef);
        Assert.False(FreeCar.Owner.IsActive);
        Assert.True(LockedCar.Owner.IsActive);
        Assert.False(Vehicles.vToVChange);
    }

    [Fact]
    public void A_cone_hit_by_a_car_comes_loose_once_and_is_gone_5_s_later()
    {
        Open();
        var cone = AddBreakableCone();
        DriveFreeCar();
        Host.Hold(Key.W);
        // The cone has no body until it is hit, so the body's appearance marks the moment of
        // impact.
        Host.RunUntil(() => cone.Find<Body>() is not null, within: 8);
        Host.Release(Key.W);
        var loose = cone.Get<Body>();
        Host.Run(1);

        // The car may go on touching the cone, and that must not add a second body.
        Assert.Single(cone.Components.OfType<Body>());
        Assert.True(cone.Position.Z > ConeAt.Z + 0.1f, "the cone to be knocked away from the car");
        // Together with the second above this makes 5.2 seconds since the hit, just past the 5
        // after which the cone goes.
        Host.Run(4.2f);
        Assert.True(cone.IsDestroyed && loose.IsDestroyed);
    }

    [Fact]
    public void Falling_into_the_sea_fails_free_roam_once_and_starts_the_island_again()
    {
        Open();
        Walker.Position = new Vector3(70, 0, 0);
        Host.Run(0.5f);
        // Another spot in the water, so that falling in again while the fail panel is up is seen
        // not to fail a second time.
        Walker.Position = new Vector3(75, 0, 5);
        Host.Run(0.5f);
        Assert.True(Interface.FailPanel.IsActive);
        Assert.Equal(1, TimesLogged("fell into the water"));

        // Kept to compare with the hub after the wait: a different instance shows that the island
        // was loaded anew.
        var hub = Hub;
        Host.Run(5.5f);
        Assert.NotSame(hub, OW_RefrenceManager.Instance);
        Assert.False(Interface.FailPanel.IsActive);
    }

    /// <summary>Parks the driven car just west of another, inside its reach.</summary>
    private void NoseUpTo(DummyOW_Vehical other)
    {
        var car = Vehicles.ActiveVehicle!;
        car.Get<Body>().Velocity = Vector3.Zero;
        // West is negative X. The small lift keeps the car from being set into the ground, and the
        // half second after it lets the swap button notice the other car.
        car.Position = other.Owner.Position + new Vector3(-3.4f, 0.1f, 0);
        Host.Run(0.5f);
    }
}
