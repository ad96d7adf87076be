using Wheelhouse.Content.Levels;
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
    };

    public IEnumerable<Scenario> Scenarios =>
    [
        new("mission-timeout", TimeOut),
        .. IslandMissions.Sequence.Select((mission, index) =>
            new Scenario($"mission-{mission.LevelName.ToLowerInvariant()}", play => PlaySequenceMission(play, index))),
    ];

    private static OW_LevelsManager Missions => Roaming.Hub.OWLevelsManager;

    /// <summary>Enters free roam with the sequence at a mission, and accepts its offer when it comes.</summary>
    private static void AcceptOffer(Play play, int index)
    {
        play.Launch();
        Preferences.SetInt(OW_LevelsManager.NextMissionKey, index);
        Roaming.Enter(play);
        play.Expect(!play.IsShowing("Mission offer"), "no offer straight away");
        play.RunUntil(() => play.CanClick("Accept"), within: OfferWithin, "the mission offer");
        play.Run(0.5f);
        play.Shot("offer");
        play.ExpectTidyScreen();
        play.Tap(Key.Enter);
        play.Tap(Key.Enter);
        play.CloseAnyAd();
        play.RunUntil(() => Missions.IsInMission, within: 3, "the mission to start");
    }

    private static void PlaySequenceMission(Play play, int index)
    {
        var mission = IslandMissions.Sequence[index];
        AcceptOffer(play, index);
        var run = CareerRun.Begin(play);
        play.RunUntil(() => Missions.isRunning, within: 6, "the mission's clock");
        var began = Clock.Time;
        play.Shot("start");
        play.ExpectTidyScreen();
        play.Expect(play.IsShowing("Mission timer"), "the mission's clock to show");
        Work.GetValueOrDefault(mission.LevelName, plain => plain.DriveToTheEnd())(run);
        play.RunUntil(() => CareerRun.IsOver, what: $"mission {mission.LevelName} to end");
        var took = Clock.Time - began;
        Console.WriteLine($"  mission {mission.LevelName} took {took:0} s of {mission.Leveltime:0}");
        play.Expect(Missions.currentTime > 0, "the mission to be won in time");
        run.ExpectWon();
        play.Expect(play.CanClick("Return"), "the way back to free roam");
        play.ExpectEqual((index + 1) % IslandMissions.Sequence.Count, Preferences.GetInt(OW_LevelsManager.NextMissionKey));
        ReturnToFreeRoam(play);
    }

    private static void TimeOut(Play play)
    {
        AcceptOffer(play, 0);
        CareerRun.Begin(play);
        var allowed = Missions.Mission!.Leveltime;
        play.RunUntil(() => play.IsShowing("Time up"), within: allowed + 10, "the mission's time to run out");
        play.Run(1);
        play.Shot("time-up");
        play.ExpectTidyScreen();
        play.Expect(!play.IsShowing("Level complete") && !play.IsShowing("Level failed"), "one result only");
        play.ExpectEqual(0, Preferences.GetInt(OW_LevelsManager.NextMissionKey));
        ReturnToFreeRoam(play);
    }

    /// <summary>Presses the result's way back, and expects free roam on foot, as it was left.</summary>
    private static void ReturnToFreeRoam(Play play)
    {
        play.ClickWhenReady("Return");
        play.RunUntil(() => !Missions.IsInMission && Roaming.Walker.IsActive, within: 5, "free roam again");
        play.Run(1.5f);
        play.ExpectEqual(GameMode.OpenWorld, GameManager.Required.CurrentMode);
        play.ExpectEqual(ControlsType.Humanoid, Roaming.Hub.OWController.CurrentControls);
        play.Expect(Roaming.Hub.DummyCarParent.IsActive, "the parked cars to be back");
        play.Expect(GameManager.Required.level is null, "the mission's level to be gone");
        play.Shot("free roam");
        play.ExpectTidyScreen();
    }
}
