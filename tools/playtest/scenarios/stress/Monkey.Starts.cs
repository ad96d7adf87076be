using Wheelhouse.Content.Levels;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

// Where a run begins: in each scene and each kind of play, reached as a player would reach it.
internal sealed partial class Monkey
{
    /// <summary>Seconds within which free roam offers a mission.</summary>
    private const float OfferWithin = 95;

    /// <summary>
    /// The ways into each scene and each kind of play, then into each of the island's missions and onto each of its
    /// rides. The seed chooses one.
    /// </summary>
    public static IReadOnlyList<Action<Play, Random>> Starts { get; } =
    [
        (play, _) => play.Launch(),
        (play, random) => CareerRun.Enter(play, random.GetItems(Career.Numbers.ToArray(), 1)[0]),
        (play, _) => Roaming.Enter(Relaunched(play), takingOffers: true),
        (play, _) => AtTheWheel(Relaunched(play)),
        (play, _) => Strolling.FromResults(CareerRun.Enter(FirstLevel(play), 1), 1),
        (play, random) => ByPhone(Relaunched(play), random.Next(1, 10)),
        (play, _) => AtTheRace(Relaunched(play)),
        (play, _) => OfferedAMission(Relaunched(play)),
        (play, random) => AboardABroughtVehicle(Relaunched(play), random),
        (play, _) => OnTheBike(Relaunched(play)),
        .. IslandMissions.Sequence.Select((_, index) => (Action<Play, Random>)((play, _) => InAMission(play, index))),
        (play, _) => AboardARide(Relaunched(play), OW_VehicleType.Helicopter, ControlsType.Helicopter, Island.HelipadArrival),
        (play, _) => AboardARide(Relaunched(play), OW_VehicleType.AirBalloon, ControlsType.Balloon, Island.MeadowArrival),
        (play, _) => AboardARide(Relaunched(play), OW_VehicleType.SkyWheel, ControlsType.SkyWheel, Island.FairgroundArrival),
        (play, _) => AboardTheBoat(Relaunched(play)),
        (play, _) => AboardARailVehicle(Relaunched(play), train: true),
        (play, _) => AboardARailVehicle(Relaunched(play), train: false),
        (play, random) => AboardAnAeroplane(Relaunched(play), random.Next(2)),
    ];

    /// <summary>A start again from a saved game, as after a quit, or a first start.</summary>
    private static Play Relaunched(Play play)
    {
        play.Launch();
        return play;
    }

    /// <summary>A start again, at the first level, however far the save has got.</summary>
    private static Play FirstLevel(Play play)
    {
        if (play.IsLaunched)
        {
            Preferences.SetInt(StaticVariables.numOfUnlockedLevels, 1);
            Preferences.Save();
        }

        return play;
    }

    /// <summary>From the menu into the open world and into the car parked nearest home.</summary>
    private static void AtTheWheel(Play play)
    {
        Roaming.Enter(play, takingOffers: true);
        var car = Roaming.Parked("Car");
        Roaming.WalkIntoReach(play, car);
        play.Click("Drive");
        play.RunUntil(() => Roaming.Hub.OwVehicleManager.ActiveVehicle is not null && play.CanClick("GetOut"), within: 3, "the car to be taken");
    }

    /// <summary>From the menu into the open world, and by the phone's place under that key.</summary>
    private static void ByPhone(Play play, int place)
    {
        Roaming.Enter(play, takingOffers: true);
        OpenThePhone(play);
        play.Tap(Digits[place]);
        play.RunUntil(() => MobilePhoneController.Instance is { MobStatus: false } && Roaming.Motor.isGrounded, within: 5, "the trip");
    }

    /// <summary>By the phone to the circuit, and on foot onto the pad where the race is offered.</summary>
    private static void AtTheRace(Play play)
    {
        ByPhone(play, 6);
        Roaming.WalkTo(play, () => IslandRace.EntryPad.Position, within: 1, seconds: 40, until: () => play.CanClick("Race"));
    }

    /// <summary>Free roam, waiting for its next mission offer.</summary>
    private static void OfferedAMission(Play play)
    {
        Roaming.Enter(play, takingOffers: true);
        play.RunUntil(() => play.CanClick("Accept"), within: OfferWithin, "the mission offer");
    }

    /// <summary>Has the phone bring one of its vehicles, walks up to it and gets in.</summary>
    private static void AboardABroughtVehicle(Play play, Random random)
    {
        Roaming.Enter(play, takingOffers: true);
        OpenThePhone(play);
        play.Tap(Key.Digit0);
        play.RunUntil(() => Deliverable(play).Count > 0, within: 2, "the list of vehicles");
        var chosen = random.GetItems(Deliverable(play).ToArray(), 1)[0].Owner.Name;
        var vehicle = Scene.FindAll<DummyOW_Vehical>().First(dummy => dummy.Owner.Name == chosen);
        play.Click("Vehicles/" + chosen);
        play.RunUntil(() => MobilePhoneController.Instance is { MobStatus: false }, within: 3, $"the phone to close once the {chosen} is on its way");
        play.Run(4);
        GetIn(play, vehicle);

        static List<Control> Deliverable(Play play) => play.ReachableControls.FindAll(
            control => control.Owner.Parent?.Parent?.Parent is { Name: "Places", Parent.Name: "Vehicles" });
    }

    /// <summary>Walks to the street bike parked at home and gets on.</summary>
    private static void OnTheBike(Play play)
    {
        Roaming.Enter(play, takingOffers: true);
        GetIn(play, Roaming.Parked("StreetBike"));
    }

    /// <summary>
    /// From a save that has got as far as one of the island's missions into free roam, where it is the next offered,
    /// and on into it.
    /// </summary>
    private static void InAMission(Play play, int index)
    {
        play.Launch();
        Preferences.SetInt(OW_LevelsManager.NextMissionKey, index);
        Roaming.Enter(play, takingOffers: true);
        MissionScenarios.TakeNextOffer(play);
    }

    /// <summary>
    /// On foot from home along the roads to one of the island's rides, and aboard. The walk, being long, turns down the
    /// offers that come on the way; once aboard, they are the monkey's to take or leave.
    /// </summary>
    private static void AboardARide(Play play, OW_VehicleType kind, ControlsType mode, Pose arrival)
    {
        Roaming.Enter(play);
        var ride = IslandRideScenarios.Ride(kind);
        IslandRideScenarios.WalkUpTo(play, arrival, ride);
        IslandRideScenarios.Board(play, ride, mode);
        play.TurnsDownOffers = false;
    }

    private static void AboardTheBoat(Play play)
    {
        Roaming.Enter(play);
        IslandRideScenarios.Board(play, IslandRideScenarios.WalkUpToTheBoat(play), ControlsType.Car);
        play.TurnsDownOffers = false;
    }

    private static void AboardARailVehicle(Play play, bool train)
    {
        Roaming.Enter(play);
        var hub = Roaming.Hub;
        var vehicle = (train ? hub.Train : hub.PumpCar)!.Get<TrainManager>();
        RailScenarios.Board(
            play, vehicle, train ? ControlsType.Train : ControlsType.PumpCar, train ? "Train controls" : "Pump car controls",
            train ? RailScenarios.ToTheTrain : RailScenarios.ToThePumpCar);
        play.TurnsDownOffers = false;
    }

    private static void AboardAnAeroplane(Play play, int stand)
    {
        IslandFlightScenarios.Board(play, stand);
        play.TurnsDownOffers = false;
    }

    private static void GetIn(Play play, DummyOW_Vehical vehicle)
    {
        Roaming.WalkIntoReach(play, vehicle, seconds: 30);
        play.Tap(Key.E);
        play.RunUntil(() => Roaming.Hub.OwVehicleManager.ActiveDummyRef == vehicle, within: 3, $"the {vehicle.Owner.Name} to be taken");
    }

    private static void OpenThePhone(Play play)
    {
        play.Tap(Key.M);
        play.RunUntil(() => play.CanClick("Mobile/Body/Screen/Home/Cars"), within: 2, "the phone to open");
        play.Run(Phone.SlideSeconds);
    }
}
