using Wheelhouse.Content.Levels;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// The open world's missions, each taken as a player takes it: from the periodic offer or by walking into its zone,
/// played to its result, and left for free roam again.
/// </summary>
internal sealed class MissionScenarios : IScenarioSource
{
    /// <summary>Game seconds within which the first offer must come: its 80 s wait and some to spare.</summary>
    private const float OfferWithin = 95;

    /// <summary>How the autopilot does each mission's work, where it takes more than driving its route.</summary>
    private static readonly Dictionary<string, Action<CareerRun>> Work = new()
    {
        ["HarbourTow"] = RescueScripts.Recover,
        ["HouseFire"] = RescueScripts.FightFire,
        ["BurningCar"] = RescueScripts.FightFireThenTow,
        ["WarehouseTrailer"] = RescueScripts.HitchAndHaul,
        ["TaxiFare"] = PassengerScripts.Ride,
        ["BusRound"] = PassengerScripts.Ride,
        ["YardBox"] = ForkliftScripts.CarryAcross,
        ["LoadTheLorry"] = ForkliftScripts.LoadTheLorry,
        ["BikeRun"] = BikeRider.RideTheRun,
        ["BikeRace"] = BikeRider.RaceTheRivals,
    };

    public IEnumerable<Scenario> Scenarios =>
    [
        new("mission-timeout", TimeOut),
        .. IslandMissions.Zones.Select(zone =>
            new Scenario($"mission-zone-{zone.Name.Replace(' ', '-').ToLowerInvariant()}", play => PlayZoneMission(play, zone))),
        .. IslandStunts.All.Select(stunt => new Scenario($"stunt-{stunt.Name.ToLowerInvariant()}", play => DoStunt(play, stunt.Name))),
        .. IslandMissions.Sequence.Select((mission, index) =>
            new Scenario($"mission-{mission.LevelName.ToLowerInvariant()}", play => PlaySequenceMission(play, index))),
    ];

    private static OW_LevelsManager Missions => Roaming.Hub.OWLevelsManager;

    /// <summary>Enters free roam with the sequence at a mission, and accepts its offer when it comes.</summary>
    private static void AcceptOffer(Play play, int index)
    {
        play.Launch();
        Preferences.SetInt(OW_LevelsManager.NextMissionKey, index);
        Roaming.Enter(play, takingOffers: true);
        play.Expect(!play.IsShowing("Mission offer"), "no offer straight away");
        TakeNextOffer(play);
    }

    /// <summary>Waits for the periodic offer, which may be a full wait away, and accepts it.</summary>
    internal static void TakeNextOffer(Play play)
    {
        play.RunUntil(() => play.CanClick("Accept"), within: OfferWithin, "the mission offer");
        Accept(play, shot: "offer", what: "the mission to start");
    }

    /// <summary>Pictures the offer, presses Enter through it and what follows, sits out any ad, and waits for the start.</summary>
    private static void Accept(Play play, string shot, string what)
    {
        play.Run(0.5f);
        play.Shot(shot);
        play.ExpectTidyScreen();
        play.Tap(Key.Enter);
        play.Tap(Key.Enter);
        play.CloseAnyAd();
        play.RunUntil(() => Missions.IsInMission, within: 3, what);
    }

    private static void PlaySequenceMission(Play play, int index)
    {
        AcceptOffer(play, index);
        PlayToTheEnd(play, IslandMissions.Sequence[index]);
        play.ExpectEqual((index + 1) % IslandMissions.Sequence.Count, Preferences.GetInt(OW_LevelsManager.NextMissionKey));
        ReturnToFreeRoam(play);
    }

    /// <summary>Walks into a zone, takes its first mission, and finds the zone gone once it is won.</summary>
    private static void PlayZoneMission(Play play, MissionZone zone)
    {
        Roaming.Enter(play);
        var trigger = Roaming.Hub.MissionTriggers.Children.Single(child => child.Name == zone.Name).Get<OW_MissionTrigger>();
        var byCar = zone.At.Position.DistanceTo(Island.Home.Position) > 60;
        if (byCar)
        {
            var car = TakeTheHomeCar(play);
            // Steadily, for the sharp turn off the road onto a forecourt, past whatever is parked there.
            Roaming.InTraffic(play, kmh: 30).Follow(Island.Roads.Route(car.Owner.Pose, zone.At), until: () => play.CanClick("StartMission"));
            new Driver(play) { CruiseSpeed = 12 }.DriveTo(zone.At.Position, until: () => play.CanClick("StartMission"));
        }
        else
        {
            Roaming.WalkTo(play, () => zone.At.Position, within: 1, seconds: 60, until: () => play.CanClick("StartMission"));
        }

        Accept(play, shot: "zone", what: "the zone's mission to start");
        var name = zone.Missions[0].MissionName;
        play.Expect(Missions.FromTrigger && Missions.Mission!.LevelName == name, $"the zone to start {name}");
        PlayToTheEnd(play, Missions.Mission!);
        play.ExpectEqual(0, Preferences.GetInt(OW_LevelsManager.NextMissionKey));
        play.ExpectEqual(1, trigger.currentMissionOFTrigger);
        ReturnToFreeRoam(play, byCar ? ControlsType.Car : ControlsType.Humanoid);
        play.Expect(!trigger.Owner.IsActive, "the zone to have gone once won");
    }

    /// <summary>Takes the car by the walker's home, drives to a stunt's start and through it to its finish.</summary>
    private static void DoStunt(Play play, string name)
    {
        var stunt = IslandStunts.All.Single(stunt => stunt.Name == name);
        Roaming.Enter(play);
        var car = TakeTheHomeCar(play);
        // In through the middle of the stunt park's archway, and round to the foot of the run.
        var runUp = stunt.Start.Moved(forward: -15);
        var gate = Island.StuntRuns[1].Moved(right: -10, forward: -33);
        var (outside, inside) = (gate.Moved(forward: -24), gate.Moved(forward: 14));
        Roaming.InTraffic(play, kmh: 55).Follow(Island.Roads.Route(car.Owner.Pose, outside));
        var slowly = new Driver(play) { CruiseSpeed = 20 };
        slowly.Follow(Polyline.Rounded(8, outside.Position, inside.Position, runUp.Moved(forward: -12).Position, runUp.Position));
        play.Shot("run-up");
        var mission = Scene.FindAll<StuntsMission>().Single(found => found.Owner.Name == $"Stunt {name}");
        var course = new Polyline([runUp.Position, stunt.Start.Moved(forward: stunt.Length + 20).Position]);
        var pictured = false;
        new Driver(play) { CruiseSpeed = 70 }.Follow(course, () =>
        {
            if (!pictured && mission.IsUnderWay && Driver.Car.Owner.Position.Y > runUp.Position.Y + 2)
            {
                pictured = true;
                play.Shot("jump");
            }

            return play.IsShowing("Level complete") || !play.CanClick("Gas") && !Roaming.IsInterrupted(play);
        });
        play.RunUntil(() => play.IsShowing("Level complete"), within: 15, "the stunt's result");
        play.Run(4);
        play.Shot("result");
        play.CloseAnyAd();
        if (play.CanClick("RateLater"))
        {
            play.ClickWhenReady("RateLater");
        }

        play.ExpectTidyScreen();
        play.ClickWhenReady("Continue");
        play.Run(1.5f);
        play.Expect(play.CanClick("Gas") && !mission.IsUnderWay, "to drive on once the stunt is done");
        play.ExpectEqual(ControlsType.Car, Roaming.Hub.OWController.CurrentControls);
        play.Shot("carry on");
        play.ExpectTidyScreen();
    }

    private static DummyOW_Vehical TakeTheHomeCar(Play play)
    {
        var car = Roaming.Parked("Car");
        Roaming.WalkUpAndTake(play, car);
        play.Run(1);
        return car;
    }

    /// <summary>Does the mission under way as a player would, and expects it won in time, with its result showing.</summary>
    internal static void PlayToTheEnd(Play play, OWLevelsData mission)
    {
        var run = CareerRun.Begin(play);
        play.RunUntil(() => Missions.isRunning, within: 6, "the mission's clock");
        var began = Clock.Time;
        play.Shot("start");
        play.ExpectTidyScreen();
        play.Expect(play.IsShowing("Mission timer"), "the mission's clock to show");
        Work.GetValueOrDefault(mission.LevelName, plain => plain.DriveToTheEnd())(run);
        if (Roaming.Hub.HudManager_.HudSyestem is { Owner.IsActive: true } marker)
        {
            play.Expect(marker.Player == GameManager.Required.player, "the mission's marker to measure from the vehicle being driven");
        }

        play.RunUntil(() => CareerRun.IsOver, what: $"mission {mission.LevelName} to end");
        var took = Clock.Time - began;
        Console.WriteLine($"  mission {mission.LevelName} took {took:0} s of {mission.Leveltime:0}");
        play.Expect(Missions.currentTime > 0, "the mission to be won in time");
        run.ExpectWon();
        play.Expect(play.CanClick("Return"), "the way back to free roam");
        play.Run(2);
        play.Expect(!play.IsShowing("Lift buttons"), "no fork controls over the result");
        play.Shot("result");
    }

    /// <summary>
    /// Lets the first mission run out of time, retries it and wins it, plays it again from the win, which must not count
    /// it twice, and lets that run out too before going back to free roam.
    /// </summary>
    private static void TimeOut(Play play)
    {
        AcceptOffer(play, 0);
        var mission = Missions.Mission!;
        WaitForTimeUp(play);
        play.ExpectEqual(0, Preferences.GetInt(OW_LevelsManager.NextMissionKey));

        play.ClickWhenReady("Retry");
        play.RunUntil(() => Missions.IsInMission && !play.IsShowing("Time up"), within: 3, "the retry");
        PlayToTheEnd(play, mission);
        play.ExpectEqual(1, Preferences.GetInt(OW_LevelsManager.NextMissionKey));

        play.ClickWhenReady("Retry");
        play.RunUntil(() => Missions.isRunning, within: 8, "the mission won to start again");
        play.Expect(Missions.Mission == mission && Missions.currentTime > mission.Leveltime - 2, "the same mission, with all its time");
        play.ExpectEqual(0, Preferences.GetInt(OW_LevelsManager.NextMissionKey));
        play.Shot("again");
        play.ExpectTidyScreen();
        WaitForTimeUp(play);
        ReturnToFreeRoam(play);
    }

    internal static void WaitForTimeUp(Play play)
    {
        CareerRun.Begin(play);
        play.RunUntil(() => play.IsShowing("Time up"), within: Missions.Mission!.Leveltime + 10, "the mission's time to run out");
        play.Run(1);
        play.Shot("time-up");
        play.ExpectTidyScreen();
        play.Expect(!play.IsShowing("Level complete") && !play.IsShowing("Level failed"), "one result only");
    }

    /// <summary>Presses the result's way back, and expects free roam on foot, as it was left.</summary>
    private static void ReturnToFreeRoam(Play play, ControlsType mode = ControlsType.Humanoid)
    {
        Return(play, mode);
        play.Expect(mode == ControlsType.Car ? play.CanClick("Gas") && play.CanClick("GetOut") : Roaming.Walker.IsActive, $"to be back in free roam by {mode}");
        play.Shot("free roam");
        play.ExpectTidyScreen();
    }

    /// <summary>Presses the result's way back, and expects free roam in the mode that the mission was taken in.</summary>
    internal static void Return(Play play, ControlsType mode)
    {
        play.ClickWhenReady("Return");
        play.RunUntil(() => !Missions.IsInMission, within: 5, "free roam again");
        play.Run(1.5f);
        play.ExpectEqual(GameMode.OpenWorld, GameManager.Required.CurrentMode);
        play.ExpectEqual(mode, Roaming.Hub.OWController.CurrentControls);
        play.Expect(Roaming.Hub.DummyCarParent.IsActive, "the parked cars to be back");
        play.Expect(GameManager.Required.level is null, "the mission's level to be gone");
    }
}
