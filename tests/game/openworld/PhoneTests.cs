/*
 * Opens the open world, works the phone through MobilePhoneController as its buttons would, lets
 * the host run, and then checks the walker, the vehicles, the phone's state and the reported
 * lines. Travel goes through ChangePlayerPos with a place code, and fetching a vehicle goes
 * through InstantiateCar with its parked dummy. TakeReports is called with its result dropped just
 * before the act, so that the lines read afterwards belong to that act.
 */
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Tests.Game;

public sealed class PhoneTests : OpenWorldTest
{
    /// <summary>
    /// Looked up afresh on each use, so it may be read only once Open has loaded the scene.
    /// </summary>
    private static MobilePhoneController Mobile => MobilePhoneController.Instance!;

    /// <summary>
    /// Pairs each place code with the location name expected in the report, whose spelling is
    /// checked exactly, as in "AirPort". A place added here also needs its own arm in Target.
    /// </summary>
    public static TheoryData<string, string> Places => new()
    {
        { PhonePlaces.Home, "Home" }, { PhonePlaces.Beach, "Beach" }, { PhonePlaces.SkyWheel, "SkyWheel" },
        { PhonePlaces.Airport, "AirPort" }, { PhonePlaces.Helicopter, "Helicopter" },
        { PhonePlaces.RacingTrack, "RacingTrack" }, { PhonePlaces.AirBalloon, "AirBalloon" },
        { PhonePlaces.Train, "Train" }, { PhonePlaces.PumpCar, "PumpCar" },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Each_place_takes_the_walker_there_behind_a_fade_closes_the_phone_and_is_reported(string code, string location)
    {
        Open();
        Mobile.EnableDisableMob();
        TakeReports();

        Mobile.ChangePlayerPos(code);
        // The move waits for the fade: at 0.15 s the panel is up and the walker still stands where
        // Open put him, and by 0.25 s he has arrived.
        Host.Run(0.15f);
        Assert.True(Interface.FadePanel.IsActive);
        Near.Equal(new Vector3(0, 0, -12), Walker.Position, 0.3f);
        Host.Run(0.1f);

        var target = Target(code);
        Near.Equal(target.Position, Walker.Position, 0.05f);
        Assert.Equal(target.Angles.Y, Walker.Angles.Y, 1);
        Assert.True(Walker.IsActive);
        Assert.False(Mobile.MobStatus);
        Assert.Equal(["customEvents Phone VehicleName=Non Location=" + location], TakeReports().Where(line => line.Contains("Phone")));
    }

    [Fact]
    public void A_code_of_no_place_moves_nothing_reports_nothing_and_still_closes_the_phone()
    {
        Open();
        Mobile.EnableDisableMob();
        TakeReports();
        Mobile.ChangePlayerPos("nowhere");
        Host.Run(1);

        // This is the start pose given to the scene by Open, so the walker has not been moved even
        // after a full second.
        Near.Equal(new Vector3(0, 0, -12), Walker.Position, 0.3f);
        Assert.True(Walker.IsActive);
        Assert.False(Mobile.MobStatus);
        Assert.DoesNotContain(TakeReports(), line => line.Contains("Phone"));
    }

    [Fact]
    public void The_train_stop_follows_the_boarding_spot_wherever_the_train_has_taken_it()
    {
        Open();
        // The spot is moved after the scene has opened, so a position remembered from the start
        // would put the walker in the wrong place. The yaw of 135 shows that the facing is
        // followed too.
        Mobile.TrainCarPos.SetPose(new Vector3(20, 0, 30), Rotation.Yaw(135));
        Mobile.ChangePlayerPos(PhonePlaces.Train);
        Host.Run(1);

        Near.Equal(new Vector3(20, 0, 30), Walker.Position, 0.05f);
        Assert.Equal(135, Walker.Angles.Y, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_car_or_bike_is_brought_side_on_in_front_of_the_walker_and_the_phone_closes(bool bike)
    {
        // The bike is parked 8 m west in both cases, but only the bike case fetches it.
        Open(bikes: [new ParkedBike(Motorbikes.StreetBike, new Pose(new Vector3(-8, 0, 0)), Unlocked: true)]);
        var brought = bike ? Vehicles.OW_Vehicles.Single(record => record.Dummy.VehicleTpe_ == OW_VehicleType.Bike).Dummy : FreeCar;
        Mobile.EnableDisableMob();
        Mobile.OnClickOpenVehicles();
        TakeReports();

        Mobile.InstantiateCar(brought);
        // The phone must be closed and back on its home screen at once, before a single frame has
        // run.
        Assert.False(Mobile.MobStatus);
        Assert.True(Mobile.HomeScreen.ActiveSelf && !Mobile.VehiclesScreen.ActiveSelf);
        Host.Run(5);

        var car = brought.Owner;
        // The dot product with the walker's forward gives the distance ahead of him, leaving out
        // any offset to the side.
        var ahead = Vector3.Dot(car.Position - Walker.Position, Walker.Forward);
        Assert.InRange(ahead, 2.5f, 6);
        // Two forwards at right angles have a dot product of 0. The absolute value lets the
        // vehicle face either way, and 0.1 allows about 6 degrees of error.
        Assert.InRange(MathF.Abs(Vector3.Dot(car.Forward, Walker.Forward)), 0, 0.1f);
        Assert.Equal(0, car.Position.Y, 0.2f);
        Assert.True(car.Up.Y > 0.99f && car.Get<Body>().IsKinematic);
        Assert.Equal(1, TimesLogged("Vehicle spawned successfully!"));
        Assert.Contains($"customEvents Phone VehicleName={car.Name} Location=Current", TakeReports());

        // It can be taken where it was brought.
        StandBeside(brought);
        Interface.OnClickDriveVehicle();
        Host.Run(1);
        Assert.Same(brought, Vehicles.ActiveDummyRef);
    }

    /// <summary>
    /// Each row gives the case, where the walker stands, his yaw and the warning expected in the
    /// log, with null where the phone's own warning text should play instead. At x 57.5 facing
    /// east, he has the water 2.5 m ahead. At z -148 facing south, he is 2 m from the floor's end
    /// at -150.
    /// </summary>
    public static TheoryData<string, Vector3, float, string?> Refusals => new()
    {
        { "post", new Vector3(0, 0, -12), 0, null },

        // The sea, 60 m east.
        { "sea", new Vector3(57.5f, 0, 0), 90, null },

        // Off the edge of the floor: nothing below at all.
        { "edge", new Vector3(0, 0, -148), 180, "No ground detected below the intended spawn position." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_car_is_not_brought_where_there_is_no_room_and_the_try_is_still_reported(
        string where, Vector3 walkerAt, float facing, string? warning)
    {
        Open();
        // The walker stands at z -12 facing north, so the post at z -8.2 is 3.8 m ahead of him and
        // 1.6 m to the side, where one end of a car set side-on would come.
        if (where == "post")
        {
            // A post beside the spot: the ground there is clear, but not the room for a car's length.
            Scene.Add(new SceneObject("Post") { Position = new Vector3(1.6f, 1, -8.2f) }).Add(new BoxCollider { Size = new Vector3(0.4f, 2, 0.4f) });
        }

        Walker.SetPose(walkerAt, Rotation.Yaw(facing));
        Hub.ChrCamera.Get<WalkerCamera>().SetMainTarget(Walker);
        Host.Run(0.5f);
        Mobile.EnableDisableMob();
        Mobile.OnClickOpenVehicles();
        TakeReports();

        Mobile.InstantiateCar(FreeCar);
        Host.Run(1);

        Near.Equal(FreeCarAt, FreeCar.Owner.Position, 0.1f);
        // A refused try leaves the phone open, unlike a successful one, and the car stays where it
        // was parked.
        Assert.True(Mobile.MobStatus);
        Assert.Contains("customEvents Phone VehicleName=Car Location=Current", TakeReports());
        if (warning is null)
        {
            Assert.True(Mobile.WaringText.IsPlaying);
        }
        else
        {
            Assert.Equal(1, TimesLogged(warning));
            Assert.False(Mobile.WaringText.IsPlaying);
        }
    }

    /// <summary>
    /// Gives the object whose pose the walker should take on. The last arm catches every code not
    /// named above it, so a new place without its own arm would be checked against the pump car's
    /// spot.
    /// </summary>
    private static SceneObject Target(string code) => code switch
    {
        PhonePlaces.Home => Hub.playerinitialPos,
        PhonePlaces.Beach => Mobile.BeachPos,
        PhonePlaces.SkyWheel => Mobile.SkyWheelPos,
        PhonePlaces.Airport => Mobile.airportPos,
        PhonePlaces.Helicopter => Mobile.HeliPos,
        PhonePlaces.RacingTrack => Mobile.RacingTrack,
        PhonePlaces.AirBalloon => Mobile.AirBalloonPos,
        PhonePlaces.Train => Mobile.TrainCarPosNew,
        _ => Mobile.PumpCarPosnew,
    };

    [Fact]
    public void The_phone_and_a_zones_mission_offer_each_take_the_other_away()
    {
        var zoneAt = new Vector3(-40, 0, -40);
        Open(zones: [new MissionZone("Zone", new Pose(zoneAt), [new("Test1", "Here")])]);
        var zone = Scene.Find<OW_MissionTrigger>()!;

        Mobile.EnableDisableMob();
        // Setting the walker down inside the zone while the phone is open makes the offer appear
        // and closes the phone.
        Walker.Position = zoneAt;
        Host.Run(0.5f);
        Assert.True(Interface.MissionTrigPopup.IsActive);
        Assert.False(Mobile.MobStatus);

        Mobile.EnableDisableMob();
        // One frame is enough for the offer to give way to the phone. The zone itself stays
        // active, and only the pending trigger is cleared.
        Host.RunFrame();
        Assert.True(Mobile.MobStatus);
        Assert.False(Interface.MissionTrigPopup.IsActive);
        Assert.Null(Hub.OWLevelsManager.MissionTrigger);
        Assert.True(zone.Owner.IsActive);
    }
}
