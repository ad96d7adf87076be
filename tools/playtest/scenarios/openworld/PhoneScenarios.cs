/*
 * Runs one long playtest of the phone: putting it away with Esc, a trip to each place on its home
 * screen, then a car, the helicopter and a bike brought to the walker. Places ties each number key
 * to the report and the marker that its trip must match, and the loop over it ends at home, where
 * the deliveries begin. Each delivery notes where the vehicle stood, orders it, waits for its body
 * to turn kinematic, then checks distance and tilt. Open brings the phone up for each step, and
 * Reported counts the matching reports since the run began.
 */
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The walker's phone: going to each of its places, and having a car brought.</summary>
internal sealed class PhoneScenarios : IScenarioSource
{
    // The home screen's places, in the order of their keys 1 to 9, with the location that each reports.
    private static readonly (string Name, string Location, Func<MobilePhoneController, SceneObject> Marker)[] Places =
    [
        ("home", "Home", _ => Roaming.Hub.playerinitialPos),
        ("beach", "Beach", phone => phone.BeachPos),
        ("big wheel", "SkyWheel", phone => phone.SkyWheelPos),
        ("airport", "AirPort", phone => phone.airportPos),
        ("helipad", "Helicopter", phone => phone.HeliPos),
        ("circuit", "RacingTrack", phone => phone.RacingTrack),
        ("balloon", "AirBalloon", phone => phone.AirBalloonPos),
        ("station", "Train", phone => phone.TrainCarPosNew),
        ("pump car", "PumpCar", phone => phone.PumpCarPosnew),
    ];

    public IEnumerable<Scenario> Scenarios => [new("phone", UsePhone)];

    private static MobilePhoneController Mobile => MobilePhoneController.Instance!;

    private static void UsePhone(Play play)
    {
        Roaming.Enter(play);
        play.Expect(play.CanClick("Phone"), "a phone button on foot");
        Open(play);
        play.Shot("phone");
        play.Expect(play.CanClick("Mobile/Body/Screen/Home/Cars"), "the way to the cars on the phone's home screen");

        // Esc puts the phone away, and only the next one pauses.
        play.Tap(Key.Escape);
        // The time scale tells the two meanings of Esc apart: still 1 means that the phone took
        // the key, 0 that the game paused.
        play.Expect(!Mobile.MobStatus && Clock.TimeScale == 1, "Esc to put the phone away, not to pause");
        // MobStatus drops at once while the body is still sliding, so the screen is waited for
        // separately.
        play.RunUntil(() => !play.IsShowing("Mobile/Body"), within: 1, "the phone to slide away");
        play.Tap(Key.Escape);
        play.Expect(play.CanClick("Resume") && Clock.TimeScale == 0, "the next Esc to pause");
        play.Tap(Key.Escape);
        play.Expect(!play.IsShowing("Resume") && Clock.TimeScale == 1 && !Mobile.MobStatus, "Esc again to play on");
        Open(play);

        Key[] digits = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9];
        // Goes from the last place to the first, so that the trips end at home, where the delivery
        // below starts. Index 8 is the pump car on key 9, index 0 home on key 1.
        for (var i = Places.Length - 1; i >= 0; i--)
        {
            var (name, location, marker) = Places[i];
            // The phone is already open on the first pass; each trip closes it, so later passes
            // open it again.
            if (!Mobile.MobStatus)
            {
                Open(play);
            }

            // Counted before the key is pressed, because reports pile up over the run: if 2 name
            // this place now, there must be 3 after the trip.
            var before = Reported(play, location);
            play.Tap(digits[i]);
            var target = marker(Mobile);
            play.RunUntil(
                () => Roaming.Walker.IsActive && Roaming.Walker.Position.DistanceTo(target.Position) < 1.5f,
                within: 2, $"the walker to be taken to the {name}");
            play.RunUntil(() => !Mobile.MobStatus && !play.IsShowing("Mobile/Body"), within: 2, "the phone to close");
            play.RunUntil(() => Roaming.Motor.isGrounded, within: 4, $"the walker to stand at the {name}");
            play.Run(1);
            // Looks again after a second on the ground, so a walker that slides or falls away from
            // the marker fails here although it arrived.
            play.Expect(Roaming.Walker.Position.DistanceTo(target.Position) < 2, $"the walker to stay at the {name}");
            play.ExpectEqual(before + 1, Reported(play, location), $"the reports of a trip to the {name}");
            if (name is "station" or "pump car")
            {
                // The two share the track: only the one gone to is left on it, and the walker stands at its door.
                var train = name == "station";
                // At the station train is true, so the train must be active and the pump car not;
                // at the pump car both turn round.
                play.Expect(Roaming.Hub.Train!.IsActive == train && Roaming.Hub.PumpCar!.IsActive != train, $"only the {name}'s vehicle on the track");
                play.Expect(play.CanClick("Drive"), $"the way aboard at the {name}");
            }

            play.Shot($"at the {name}");
        }

        // Home again, a car is brought to stand side-on in front of the walker.
        var brought = Roaming.Hub.OwVehicleManager.OW_Vehicles[0].Dummy;
        // Noted now because the same object is moved by the delivery, and its old place could not
        // be read afterwards.
        var parkedAt = brought.Owner.Position;
        Open(play);
        play.Tap(Key.Digit0);
        // The list must be up before the next digit: on the home screen key 1 is the trip home,
        // while here it picks the first car, OW_Vehicles[0].
        play.RunUntil(() => play.CanClick("Vehicles/" + brought.Owner.Name), within: 1, "the list of cars");
        play.Shot("cars to bring");
        play.Tap(Key.Digit1);
        play.RunUntil(() => !Mobile.MobStatus, within: 1, "the phone to close once the car is on its way");
        // A kinematic body is the sign that the car has finished dropping; position and tilt are
        // only worth reading after that.
        play.RunUntil(() => brought.Owner.Get<Body>().IsKinematic, within: 8, "the car to land and settle");
        var walker = Roaming.Walker.Position;
        var gap = (brought.Owner.Position - walker).Flat.Length();
        play.Expect(brought.Owner.Position.DistanceTo(parkedAt) > 20, "the car to have come from its bay");
        play.Expect(gap is > 2.5f and < 8, $"the car to stand a few steps from the walker, not {gap:0.0} m");
        // The Y of the up vector is the cosine of the tilt, so 0.95 allows a lean of about 18
        // degrees.
        play.Expect(brought.Owner.Up.Y > 0.95f, "the car to stand on its wheels");
        play.Expect(Math.Abs(brought.Owner.Position.Y - walker.Y) < 1, "the car to stand on the walker's ground");
        play.ExpectEqual(1, Reported(play, MobilePhoneController.DeliveredHere), "the reports of a car brought");
        play.Shot("car brought");

        Roaming.WalkUpAndTake(play, brought, seconds: 15);
        play.Expect(!play.IsShowing("Phone"), "no phone button at the wheel");
        new Driver(play).DriveTo(Driver.Car.Owner.PointToWorld(Vector3.Forward * 25));
        play.Shot("driving the brought car");
        play.ExpectEqual(1, Roaming.PlayersCars, "the number of cars driven");

        // Out again, the helicopter is brought from its pad to stand beside the walker, ready to be flown.
        play.Tap(Key.E);
        play.RunUntil(() => Roaming.Walker.IsActive && Roaming.Motor.isGrounded, within: 3, "the walker to get out");
        // Ten metres further from the car, along the level line from it through the walker, to
        // leave room for the next delivery. With the car at x = 0 and the walker at x = 2, the
        // goal is x = 12.
        var clear = Roaming.Walker.Position + (Roaming.Walker.Position - brought.Owner.Position).Flat.Normalized * 10;
        Roaming.WalkTo(play, () => clear, within: 1, seconds: 10);
        // Single throws unless exactly one helicopter is found, so a second one on the island
        // would stop the run here.
        var helicopter = Scene.FindAll<DummyOW_Vehical>().Single(vehicle => vehicle.VehicleTpe_ == OW_VehicleType.Helicopter);
        var padAt = helicopter.Owner.Position;
        Open(play);
        play.Tap(Key.Digit0);
        play.RunUntil(() => play.CanClick("Vehicles/" + helicopter.Owner.Name), within: 1, "the helicopter on the list");
        // Picked by name, so its place in the list does not matter.
        play.Click("Vehicles/" + helicopter.Owner.Name);
        play.RunUntil(() => !Mobile.MobStatus && helicopter.Owner.Get<Body>().IsKinematic, within: 8, "the helicopter to be brought and settle");
        gap = (helicopter.Owner.Position - Roaming.Walker.Position).Flat.Length();
        // Both halves are needed: the first shows that it left its pad, the second that it came to
        // this walker.
        play.Expect(helicopter.Owner.Position.DistanceTo(padAt) > 50 && gap < 12, $"the helicopter beside the walker, {gap:0.0} m away");
        play.Expect(helicopter.Owner.Up.Y > 0.95f, "the helicopter to stand level");
        play.Shot("helicopter brought");
        Roaming.WalkTo(play, () => helicopter.Owner.Position, within: 2, seconds: 15, until: () => play.CanClick("Drive"));
        // The Drive button alone does not say which vehicle it is for, and the car brought earlier
        // is not far off.
        play.Expect(Roaming.Hub.OWController.triggeredVehicle == helicopter, "the brought helicopter to be offered");

        // Clear of the helicopter, a bike is brought from home, standing on its wheels.
        clear = Roaming.Walker.Position + (Roaming.Walker.Position - helicopter.Owner.Position).Flat.Normalized * 12;
        Roaming.WalkTo(play, () => clear, within: 1, seconds: 10);
        var bike = Roaming.Parked("StreetBike");
        var homeAt = bike.Owner.Position;
        Open(play);
        play.Tap(Key.Digit0);
        play.RunUntil(() => play.CanClick("Vehicles/" + bike.Owner.Name), within: 1, "the bike on the list");
        play.Click("Vehicles/" + bike.Owner.Name);
        play.RunUntil(() => !Mobile.MobStatus && bike.Owner.Get<Body>().IsKinematic, within: 8, "the bike to be brought and settle");
        gap = (bike.Owner.Position - Roaming.Walker.Position).Flat.Length();
        var moved = bike.Owner.Position.DistanceTo(homeAt);
        play.Expect(moved > 8 && gap < 8, $"the bike beside the walker, {gap:0.0} m away, {moved:0} m from its stand");
        // Stricter than for the car: 0.99 allows a lean of only about 8 degrees, so a bike tipped
        // to one side fails.
        play.Expect(bike.Owner.Up.Y > 0.99f, "the bike to stand upright");
        play.Shot("bike brought");
        Roaming.WalkTo(play, () => bike.Owner.Position, within: 1.5f, seconds: 15, until: () => play.CanClick("Drive"));
        play.Tap(Key.E);
        play.RunUntil(() => Roaming.Hub.OwVehicleManager.ActiveDummyRef == bike && play.CanClick("GetOut"), within: 3, "the brought bike to be ridden");
    }

    /// <summary>
    /// Callers see to it that the phone is away first. The last wait lets the slide finish, so that
    /// pictures and key presses meet a phone at rest.
    /// </summary>
    private static void Open(Play play)
    {
        play.Tap(Key.M);
        play.RunUntil(() => Mobile.MobStatus && play.CanClick("Mobile/Body/Screen/Home/Cars"), within: 1, "the phone to open");
        play.Run(Phone.SlideSeconds);
    }

    /// <summary>
    /// Covers the whole run, not just the latest step. A report without a Location gives null,
    /// which equals no place and is not counted.
    /// </summary>
    private static int Reported(Play play, string location) => play.Reports.Count(entry =>
        entry.Name == "Phone" && entry.Data["Location"]?.ToString() == location);
}
