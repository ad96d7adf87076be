using Wheelhouse.Content.Levels;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Random keys, clicks, focus losses and window sizes, with a check that the game stays sound and playable.</summary>
internal sealed class Monkey(Play play, int seed)
{
    private const float SecondsBetweenChecks = 5;
    private const float SecondsBetweenRests = 60;

    /// <summary>Seconds that cut-scenes and loading may keep every control from the player.</summary>
    private const float LongestWithoutControls = 30;

    /// <summary>Metres. Anything that the camera follows further down than this has fallen out of the world.</summary>
    private const float Abyss = -300;

    /// <summary>Of a hundred moves, those that take a way on that the screen offers, when it offers one.</summary>
    private const int WaysOnInAHundred = 6;

    /// <summary>Seconds within which free roam offers a mission.</summary>
    private const float OfferWithin = 95;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];
    private static readonly Key[] DrivingKeys = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space];
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (1024, 768), (2560, 1080), (500, 900)];

    private readonly Random random = new(seed);

    /// <summary>What the player has done, by the checks' count: the vehicles it was aboard, and races and missions.</summary>
    private readonly SortedDictionary<string, int> doings = new(StringComparer.Ordinal);

    /// <summary>
    /// Controls that lead somewhere new: into a ride or a race, a mission, or the phone, whose keys go to a place or
    /// bring a vehicle.
    /// </summary>
    private static readonly string[] WaysOn = ["Drive", "Race", "Accept", "StartMission", "Phone", "Next", "Town", "Play"];

    private static readonly Key[] Digits =
        [Key.Digit0, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9];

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

    public static Scenario Scenario(string name, float minutes, int seed) => new(name, play => new Monkey(play, seed).Play(minutes));

    private void Play(float minutes)
    {
        var scenes = new Dictionary<string, int>();
        Start(scenes);
        var (played, nextCheck, nextRest, frames, starts) = (0f, 0f, SecondsBetweenRests, 0L, 1);
        while (played < minutes * 60)
        {
            var (before, framesBefore) = (Clock.RealTime, Clock.FrameCount);
            Act();
            play.Run(random.NextSingle() * 0.6f);
            played += Clock.RealTime - before;
            frames += Clock.FrameCount - framesBefore;
            if (App.QuitRequested)
            {
                Start(scenes);
                starts++;
            }

            if (played > nextCheck)
            {
                nextCheck += SecondsBetweenChecks;
                ExpectSoundState();
                NoteWhatIsGoingOn();
            }

            if (played > nextRest)
            {
                nextRest += SecondsBetweenRests;
                ExpectAWayOn();
            }
        }

        var visits = string.Join(", ", scenes.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}"));
        Console.WriteLine($"  {played / 60:0.0} minutes, {frames} frames, {starts} starts; scenes entered: {visits}");
        Console.WriteLine($"  seen every {SecondsBetweenChecks:0} s: {string.Join(", ", doings.Select(pair => $"{pair.Key} {pair.Value}"))}");
    }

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

    /// <summary>Starts, and counts the scene that it reaches and those entered from then on. A launch forgets listeners.</summary>
    private void Start(Dictionary<string, int> scenes)
    {
        Starts[int.Abs(seed % Starts.Count)](play, random);
        play.Shot("start");
        Scene.Loaded += Count;
        if (Scene.Name is not "")
        {
            Count(Scene.Name);
        }

        play.RunFrame();

        void Count(string scene) => scenes[scene] = scenes.GetValueOrDefault(scene) + 1;
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private void Act()
    {
        if (random.Next(100) < WaysOnInAHundred && TakeAWayOn())
        {
            return;
        }

        switch (random.Next(100))
        {
            case < 55:
                play.Hold(Pick(DrivingKeys), held: random.Next(2) == 0);
                break;
            case < 72:
                play.Tap(Pick(AllKeys));
                break;
            case < 84 when play.ReachableControls is { Count: > 0 } controls:
                ClickOnceOrTwice(Pick(controls).ReachablePoint ?? Anywhere());
                break;
            case < 89:
                ClickOnceOrTwice(Anywhere());
                break;
            case < 97:
                play.World.Devices.Pointer = Anywhere();
                play.World.Devices.SetPointerButton(random.Next(2) == 0);
                break;
            case < 98:
                play.World.SetFocus(false);
                play.Run(random.NextSingle());
                play.World.SetFocus(true);
                break;
            default:
                var (width, height) = Pick(Sizes);
                play.Resize(width, height);
                break;
        }
    }

    /// <summary>
    /// Does what a curious player does with a way on: presses a key that the open phone shows, or the key or the button
    /// of a ride, a race, a mission or the next step. Says whether there was one.
    /// </summary>
    private bool TakeAWayOn()
    {
        if (MobilePhoneController.Instance is { MobStatus: true })
        {
            play.Tap(Pick(Digits));
            return true;
        }

        var ways = play.ReachableControls.FindAll(control => WaysOn.Contains(control.Owner.Name));
        if (ways.Count == 0)
        {
            return false;
        }

        var way = Pick(ways);
        if (way.Keys is [var key, ..] && random.Next(2) == 0)
        {
            play.Tap(key);
        }
        else
        {
            ClickOnceOrTwice(way.ReachablePoint ?? Anywhere());
        }

        return true;
    }

    private void ClickOnceOrTwice(Vector2 point)
    {
        play.World.Devices.SetPointerButton(false);
        for (var clicks = random.Next(4) == 0 ? 2 : 1; clicks > 0; clicks--)
        {
            play.Click(point);
        }
    }

    private void ExpectSoundState()
    {
        play.Expect(PrefsManager.PlayerCoins >= 0 && PrefsManager.Nos >= 0, "no negative balance");
        play.Expect(Camera.Main is not { Owner.Position.Y: < Abyss }, $"the player to stay in the world of {Scene.Name}");
        foreach (var item in Scene.Roots.SelectMany(root => root.Tree(includeInactive: false)))
        {
            if (!float.IsFinite(item.Position.Length() + item.Rotation.Length()))
            {
                throw new PlayFailedException($"{item.Path} has a pose that is not a number");
            }
        }
    }

    private void NoteWhatIsGoingOn()
    {
        if (OW_RefrenceManager.Instance is not { } hub)
        {
            return;
        }

        // A mission's own vehicle is none of those parked about the island.
        var missionVehicle = hub.OWLevelsManager.IsInMission ? GameManager.Instance?.player : null;
        Note(hub.OwVehicleManager.ActiveDummyRef?.Owner.Name ?? (missionVehicle is { IsActive: true } ? missionVehicle.Name : "on foot"));
        if (hub.RacingManager is { InRace: true } or { RaceCountDown: true } or { RaceStarted: true })
        {
            Note("racing");
        }

        if (hub.OWLevelsManager.IsInMission)
        {
            Note($"mission {hub.OWLevelsManager.Mission?.LevelName}");
        }

        void Note(string doing) => doings[doing] = doings.GetValueOrDefault(doing) + 1;
    }

    private void ExpectAWayOn()
    {
        play.World.Devices.ReleaseAll();
        play.RunUntil(
            () => Clock.FrameCount % 20 == 0 && (play.Ad is not null || play.ReachableControls.Exists(IsTheGamesOwn)),
            LongestWithoutControls,
            $"a control that the player can use in {Scene.Name}");
        play.Run(0.2f);
        play.Shot("rest");
        play.Expect(!Scene.FindAll<Control>().Exists(control => control.IsPressed), "no control to stay pressed with nothing held");

        static bool IsTheGamesOwn(Control control) => control.Owner.FindInParents<ServiceOverlay>() is null;
    }
}
