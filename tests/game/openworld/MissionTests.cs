/*
 * Checks open-world missions from the offer to the return to free roam, along with the small rules
 * for times, labels and banners. A mission is accepted from the popup or started from a zone, runs
 * under the levels manager against its clock, and ends by a win, a trigger or lack of time. The
 * stored preference for the next mission carries the sequence on, so tests set or read it around a
 * run. The mission tests open the world through OpenWithMissions, which has to come before the
 * helpers that accept, win or fail.
 */
using Wheelhouse.Content.Levels;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Tests.Game;

public sealed class MissionTests : OpenWorldTest
{
    private const float MissionSeconds = 30;

    /// <summary>Loading cover, the start of play and some to spare.</summary>
    private const float StartSeconds = 6;

    /// <summary>
    /// Serves both as the pose of the zone and as the place where the walker is put to set it off.
    /// </summary>
    private static readonly Vector3 ZoneAt = new(-40, 0, -40);

    /// <summary>
    /// Named Test0 to Test2, so the number in a name is also the index that CurrentMission and the
    /// stored preference use.
    /// </summary>
    private static readonly IReadOnlyList<OWLevelsData> ThreeMissions =
        [.. Enumerable.Range(0, 3).Select(i => new OWLevelsData($"Test{i}", $"Job {i}", new Pose(Vector3.Zero), MissionSeconds))];

    private static OW_LevelsManager Runner => Hub.OWLevelsManager;

    private static MissionPopupController Offer => Hub.MissionPopup;

    private static GameplayUIController Results => GameplayUIController.Required;

    /// <summary>
    /// Read afresh at each use, so a test sees what the latest win has stored.
    /// </summary>
    private static int StoredNext => Preferences.GetInt(OW_LevelsManager.NextMissionKey);

    /// <summary>
    /// The countdown takes 10 s, so 11 is the smallest whole time that is kept, while 10, zero and
    /// negative values fall back to 90.
    /// </summary>
    [Theory]
    [InlineData(90, 90)]
    [InlineData(45, 45)]
    [InlineData(11, 11)]
    [InlineData(10, 90)]
    [InlineData(0, 90)]
    [InlineData(-5, 90)]
    public void A_remote_offer_time_that_leaves_no_room_for_the_countdown_reads_as_90(long remote, float seconds) =>
        Assert.Equal(seconds, MissionPopupController.OfferSeconds(remote));

    /// <summary>
    /// 75.5 s is one minute, 15 seconds and 500 thousandths. A clock that has run below zero shows
    /// zeros and no minus sign.
    /// </summary>
    [Theory]
    [InlineData(75.5f, "01:15:500")]
    [InlineData(61.25f, "01:01:250")]
    [InlineData(0, "00:00:000")]
    [InlineData(-1, "00:00:000")]
    public void The_timer_shows_minutes_seconds_and_thousandths(float seconds, string shown) =>
        Assert.Equal(shown, OW_LevelsManager.FormatTime(seconds));

    /// <summary>
    /// Halves go to the even neighbour: 12.5 gives 12 and 13.5 gives 14, where rounding halves up
    /// would give 13 for the first.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "12M")]
    [InlineData(13.5f, "14M")]
    [InlineData(0.4f, "0M")]
    public void A_checkpoint_shows_its_distance_rounded_to_even(float metres, string shown) =>
        Assert.Equal(shown, TriggerEffect.DistanceLabel(metres));

    /// <summary>
    /// The cases fit a straight line on the share of the range, capped at 0.98: height 0.5 + 7.5 ×
    /// share and scale 0.4 + 0.47 × share. At 50 of 100 that is 4.25 and 0.635, and both 98.5 and
    /// 100 give 0.5 + 7.35 = 7.85.
    /// </summary>
    [Theory]
    [InlineData(100, 7.85f, 0.861f)]
    [InlineData(98.5f, 7.85f, 0.861f)]
    [InlineData(50, 4.25f, 0.635f)]
    [InlineData(0, 0.5f, 0.4f)]
    public void A_banner_floats_high_and_large_far_off_and_sinks_as_the_player_comes(float distance, float height, float scale)
    {
        var (atHeight, atScale) = TriggerEffect.BannerAt(distance, range: 100);
        Assert.Equal(height, atHeight, 3);
        Assert.Equal(scale, atScale, 3);
    }

    [Fact]
    public void A_stunt_won_in_free_roam_has_one_result_and_then_free_roam_carries_on()
    {
        OpenWithMissions();
        DriveFreeCar();
        var props = Scene.Add(new SceneObject("Props"));
        var stunt = Spawn(new StuntsMission { MissionProps = props });
        // Completing a stunt that was never started must bring no result, even after the 8 s in
        // which a real one shows its panel.
        stunt.StuntMissionComplete();
        Host.Run(8);
        Assert.False(Results.missionCompletePanel.IsActive);

        stunt.StuntMissionStarted("Leap");
        Assert.True(props.IsActive && Offer is { StopPopUp: false });
        stunt.StuntMissionComplete();
        stunt.StuntMissionComplete();
        Host.Run(8);
        Assert.True(Results.missionCompletePanel.IsActive && Results.ButtonsForOW!.IsActive);
        Assert.False(props.IsActive || Results.ButtonsForOW_Mission!.IsActive || Results.ButtonsForCareer.IsActive);
        Assert.True(Offer.StopPopUp);
        // A fail that comes after the win must leave the result alone, so the name of the stunt is
        // still there.
        stunt.StuntFail();
        Assert.Equal("Leap", stunt.LevelsStarted);

        Results.OnClickContinueOW();
        Host.Run(1);
        Assert.False(Results.missionCompletePanel.IsActive || Offer.StopPopUp);
        Assert.True(Hub.CarCanvas.IsActive && Interface.MainCanvas!.IsActive);
    }

    [Fact]
    public void A_portal_line_follows_the_walker_and_hides_on_a_ride_that_it_does_not_follow()
    {
        Open();
        // 30 m from the walker, well inside the portal's active range of 80, so the line is on
        // before the ride changes.
        var at = Scene.Add(new SceneObject("Portal") { Position = Walker.Position + new Vector3(0, 0, 30) });
        var line = at.AddChild("Line").Add(new LineRenderer { Enabled = false });
        at.Add(new TriggerEffect
        {
            portal = at.AddChild("Ring"),
            CanvasTransform = at.AddChild("Banner"),
            POrtalActiveRange = 80,
            LineRender_ = line,
        });
        Host.Run(0.2f);
        Assert.True(line.Enabled);
        Assert.Equal(Walker.Position.X, line.Points[1].X, 0.1f);

        Hub.OWController.SwitchControlls(ControlsType.Train);
        Host.Run(0.2f);
        Assert.False(line.Enabled);
    }

    [Fact]
    public void The_offer_comes_after_80_s_counts_down_and_gives_itself_up_once()
    {
        OpenWithMissions();
        var opened = Clock.Time;
        Host.RunUntil(() => Offer.PopUpPanel.IsActive, 90);
        // An offer time of 90 less the 10 s countdown gives the 80 s wait. It is measured from
        // after the world has opened, hence the room below 80.
        Assert.InRange(Clock.Time - opened, 78, 80);
        Assert.Equal("MISSION: Job 0", Offer.MissionDiscription.Text);
        Assert.Equal("AUTO GIVE UP IN 10 SECONDS", Offer.popUpCountDown.Text);

        Host.Run(10.5f);
        Assert.False(Offer.PopUpPanel.IsActive);
        Assert.Equal("AUTO GIVE UP IN 0 SECONDS", Offer.popUpCountDown.Text);

        // The give-up has armed the next offer, and the end of a mission would too: still only one comes.
        Offer.ContinuePopUp();
        var declined = Clock.Time;
        Host.RunUntil(() => Offer.PopUpPanel.IsActive, 90);
        Assert.InRange(Clock.Time - declined, 78, 83);
        Offer.OnclickMissout();
        // 60 s is shorter than a full wait, so a panel in this time could only come from a second
        // timer left over from the earlier give-up.
        Host.Run(60);
        Assert.False(Offer.PopUpPanel.IsActive);
        Assert.False(Runner.IsInMission);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-3)]
    public void A_stored_mission_outside_the_list_reads_as_the_first(int stored)
    {
        OpenWithMissions();
        Preferences.SetInt(OW_LevelsManager.NextMissionKey, stored);
        Offer.remindMission();
        Assert.Equal("MISSION: Job 0", Offer.MissionDiscription.Text);
        AcceptAndPlay();
        Assert.Equal(0, Runner.CurrentMission);
        Win();
        // The next mission is counted from the one played, 0 + 1, and not from the stored 7 or -3.
        Assert.Equal(1, StoredNext);
    }

    [Fact]
    public void A_double_press_on_accept_starts_one_mission_that_runs_in_the_car_machinery()
    {
        OpenWithMissions();
        // As after coming from the menu, when a career level would open on its intro camera.
        Preferences.SetInt(StaticVariables.comingFromSpash, 1);
        Offer.remindMission();
        Offer.OnClickAccept();
        Offer.OnClickAccept();
        // A third way in, called directly, which must not add another level to the one that the
        // first press started.
        Runner.StartLevel();
        Host.Run(1);
        Assert.Single(Scene.FindAll<LevelControl>());
        Assert.Equal(GameMode.OW_Mission, GameManager.Required.CurrentMode);
        Assert.False(Walker.IsActive || Hub.DummyCarParent.IsActive);
        Assert.True(Interface.LoadingScreen.IsActive);

        Host.Run(StartSeconds);
        Assert.True(Results.IsInPlay && Runner.isRunning);
        Assert.True(Camera.Main?.Owner.IsWithin(Hub.CarCamera));
        // The first four characters cover the tens of seconds: a clock that started at 30 s and
        // has been running reads between 20 and 29.
        Assert.Equal("00:2", Interface.MissionTimer.Text[..4]);
        // With time stopped the host still runs for 2 s, but the mission clock must not move.
        Clock.TimeScale = 0;
        var left = Runner.currentTime;
        Host.Run(2);
        Assert.Equal(left, Runner.currentTime);
        Clock.TimeScale = 1;
    }

    [Fact]
    public void Winning_moves_the_sequence_on_and_round_and_a_retry_replays_the_mission_won()
    {
        OpenWithMissions();
        // Index 2 is the last of the three, so the win has to wrap the sequence to 0.
        Preferences.SetInt(OW_LevelsManager.NextMissionKey, 2);
        AcceptAndPlay();
        Win();
        Assert.Equal(0, StoredNext);
        Assert.Equal(1, Preferences.GetInt(RateUsCallerOpenWorld.MissionsWonKey));
        Assert.True(Results.ButtonsForOW_Mission!.IsActive && !Results.ButtonsForCareer.IsActive);
        Assert.True(Scene.FindNamed("RateUsPanel")?.IsActive, "the first win asks for a rating");

        Interface.RetryMissionComplete();
        Host.Run(StartSeconds);
        // The retry goes by the mission just played and not by the stored next one, which is
        // already 0.
        Assert.Equal(2, Runner.CurrentMission);
        Assert.False(Results.missionCompletePanel.IsActive);
        Assert.Single(Scene.FindAll<LevelControl>());
        Win();
        // Winning the retry must not push the sequence on to 1, although the count of wins does go
        // up to 2.
        Assert.Equal(0, StoredNext);
        Assert.Equal(2, Preferences.GetInt(RateUsCallerOpenWorld.MissionsWonKey));

        Results.OnClickReturnToOpenWorld();
        Host.Run(1);
        Assert.Equal(GameMode.OpenWorld, GameManager.Required.CurrentMode);
        Assert.Empty(Scene.FindAll<LevelControl>());
        Assert.True(Walker.IsActive && Hub.DummyCarParent.IsActive && !Results.missionCompletePanel.IsActive);
    }

    [Fact]
    public void A_mission_leads_the_way_to_each_of_its_points_in_turn_and_the_way_goes_when_it_ends()
    {
        OpenWithMissions();
        // Replaces the bare level registered for Test0, so it has to happen before the mission is
        // accepted.
        Host.World.Catalog.Resources[OW_LevelsManager.ResourceFolder + ThreeMissions[0].LevelName] = TwoStopMission;
        AcceptAndPlay();
        var (way, marker) = (Hub.NaviagationPath, Hub.HudManager_.HudSyestem.Owner);
        var stops = Runner.CurrentLevel!.Destinations;
        Assert.Equal([Tags.Checkpoint, Tags.MissionComplete], stops.Select(stop => stop.Tag));
        Assert.Same(stops[0], way.Target);
        Assert.True(marker.IsActive);

        // The stop is brought to the player instead of driving there, which is enough to count as
        // reaching it.
        stops[0].Position = GameManager.Required.player!.Position;
        Host.Run(0.5f);
        Assert.Same(stops[1], way.Target);

        Interface.ReturnOWAfterFail();
        Host.Run(1);
        Assert.False(marker.IsActive);
    }

    [Fact]
    public void A_mission_that_runs_out_of_time_has_that_one_outcome()
    {
        OpenWithMissions();
        AcceptAndPlay();
        // Part of the 30 s has already gone in AcceptAndPlay, so this runs surely past the end.
        Host.Run(MissionSeconds + 1);
        Assert.True(Runner.TimeUp && Interface.MissionFailPanel.IsActive);
        Assert.False(Interface.MissionTimerPanel.IsActive);

        // Both a fail and a win arrive after the time is up. Neither may open its result panel or
        // move the sequence on.
        FailByTrigger();
        MissionCollider.RaiseMissionCompleted();
        Host.Run(4);
        Assert.False(Results.missionFailPanel.IsActive || Results.missionCompletePanel.IsActive);
        Assert.Equal(0, StoredNext);

        // Retry and return are pressed with no frame between them, and the return has to win: no
        // mission may be left running.
        Interface.RetryOWMission();
        Interface.ReturnOWAfterFail();
        Host.Run(1);
        Assert.False(Runner.IsInMission);
        Assert.False(Interface.MissionFailPanel.IsActive);
    }

    [Fact]
    public void A_failed_mission_shows_its_own_buttons_and_a_retry_plays_it_again()
    {
        OpenWithMissions();
        Preferences.SetInt(OW_LevelsManager.NextMissionKey, 1);
        AcceptAndPlay();
        FailByTrigger();
        Host.Run(3);
        Assert.True(Results.missionFailPanel.IsActive && Results.LevelFailOWMissionButtons!.IsActive);
        Assert.False(Results.LevelFailCareerButtons!.IsActive);
        // Runs for the whole length of the mission, so a clock that kept going after the fail
        // would bring up the time-up panel too.
        Host.Run(MissionSeconds);
        Assert.False(Interface.MissionFailPanel.IsActive);

        Interface.RetryOWMission();
        Host.Run(StartSeconds);
        Assert.Equal(1, Runner.CurrentMission);
        Assert.True(Results.IsInPlay && !Results.missionFailPanel.IsActive);
        Win();
        Assert.Equal(2, StoredNext);
    }

    [Fact]
    public void Knocking_someone_down_fails_a_mission_says_so_and_stops_its_clock()
    {
        OpenWithMissions();
        AcceptAndPlay();
        // The tag of the trigger decides the reason that the fail panel gives.
        FailByTrigger(Tags.NPCRagdoll);
        Host.Run(MissionSeconds);
        Assert.True(Results.missionFailPanel.IsActive);
        Assert.Contains("knocked someone down", Results.failReasonText!.Text);
        Assert.False(Interface.MissionFailPanel.IsActive || Runner.isRunning);
    }

    [Fact]
    public void Returning_brings_back_the_car_that_was_being_driven_and_the_race_entry_even_from_under_the_drone()
    {
        OpenWithMissions();
        DriveFreeCar();
        var driven = Vehicles.ActiveVehicle!;
        // Taken before the drone is launched from the car. Accepting the mission has to end the
        // flight and give the car this drag back, not the raised one that held it still.
        var drag = driven.Get<Body>().Drag;
        Interface.OnClickDroneButton();
        Host.Run(1);
        AcceptAndPlay();
        var raceEntry = Hub.RacingManager!.EnterTrackTriggers[0];
        Assert.False(driven.IsActive || raceEntry.IsActive || Hub.Drone!.IsActive || Interface.DroneStatus);
        Assert.False(Interface.DroneButton!.IsActive);
        Assert.Equal(drag, driven.Get<Body>().Drag);
        Assert.Equal(LevelStartingVehicle.Car, GameManager.Required.PlayerComponents!.vehicleName);
        Win();
        // The mission car is kept here because the player is another car after the return, and the
        // test has to see this one destroyed.
        var missionCar = GameManager.Required.player!;
        Results.OnClickReturnToOpenWorld();
        Host.Run(1);
        Assert.True(driven.IsActive && missionCar.IsDestroyed && raceEntry.IsActive);
        Assert.Equal(ControlsType.Car, Hub.OWController.CurrentControls);
        Assert.True(Hub.CarCanvas.IsActive && Interface.ExitVehicleButton.IsActive && Interface.DroneButton.IsActive);
    }

    [Fact]
    public void A_zone_offers_its_missions_in_turn_and_goes_away_once_one_is_won()
    {
        // The zone starts at Test1, so a start that used the stored sequence would show as mission
        // 0.
        OpenWithMissions([new MissionZone("Zone", new Pose(ZoneAt), [new("Test1", "First here"), new("Test2", "Second here")])]);
        var zone = Scene.Find<OW_MissionTrigger>()!;
        Walker.Position = ZoneAt;
        Host.Run(0.5f);
        Assert.True(Interface.MissionTrigPopup.IsActive);
        Assert.Equal("First here", Interface.MissionDescription.Text);

        Interface.OnClickStartTriggeredMission();
        Interface.OnClickStartTriggeredMission();
        Host.Run(StartSeconds);
        Assert.Equal(1, Runner.CurrentMission);
        Assert.Single(Scene.FindAll<LevelControl>());
        Win();
        Assert.Equal(1, zone.currentMissionOFTrigger);
        // A win in a zone moves the zone's own counter and leaves the free-roam sequence where it
        // was.
        Assert.Equal(0, StoredNext);

        Interface.RetryMissionComplete();
        Host.Run(StartSeconds);
        Assert.Equal(1, Runner.CurrentMission);
        Win();
        // Winning the same mission again on a retry must not count as the zone's second one.
        Assert.Equal(1, zone.currentMissionOFTrigger);
        Results.OnClickReturnToOpenWorld();
        Host.Run(1);
        // The zone goes although it has a mission left, while the parent of the triggers has to
        // stay active.
        Assert.False(zone.Owner.IsActive);
        Assert.True(Hub.MissionTriggers.IsActive);
    }

    /// <summary>
    /// Opens the world and registers a builder for each mission under the resource name that the
    /// levels manager looks up. The functions themselves are stored, not built levels, and a test
    /// may replace an entry before it starts that mission.
    /// </summary>
    private void OpenWithMissions(IEnumerable<MissionZone>? zones = null)
    {
        Open(missions: ThreeMissions, zones: zones);
        foreach (var mission in ThreeMissions)
        {
            Host.World.Catalog.Resources[OW_LevelsManager.ResourceFolder + mission.LevelName] = BareMission;
        }
    }

    /// <summary>
    /// Has no stops, so it ends just by what a test does to it or by its clock.
    /// </summary>
    private static SceneObject BareMission() => Level.Within(StreetCorner.Map)
        .Start(LevelStartingVehicle.Car, new Pose(new Vector3(-30, 0, 0)))
        .Objective("Wait")
        .With(level => level.Control.UseCurrentVehicle = true);

    /// <summary>
    /// Two legs of 20 m and 30 m that meet at z = 30, where the checkpoint lies, with the parking
    /// place at the end of the second.
    /// </summary>
    private static SceneObject TwoStopMission() => Level.Within(StreetCorner.Map)
        .Start(LevelStartingVehicle.Car, new Pose(new Vector3(-30, 0, 0)))
        .Objective("Stop, then park")
        .With(level => level.Control.UseCurrentVehicle = true)
        .Along(new Polyline([new Vector3(-30, 0, 10), new Vector3(-30, 0, 30)]))
        .StopAt(Tags.Checkpoint)
        .Along(new Polyline([new Vector3(-30, 0, 30), new Vector3(-30, 0, 60)]))
        .Park();

    /// <summary>
    /// Calls up the offer at once instead of waiting for it, then runs through the loading. About 6
    /// s are gone when it returns, part of them possibly from the mission clock.
    /// </summary>
    private void AcceptAndPlay()
    {
        Offer.remindMission();
        Offer.OnClickAccept();
        Host.Run(StartSeconds);
        Assert.True(Results.IsInPlay && Runner.isRunning);
    }

    /// <summary>
    /// Raises the completion event directly, so no driving is needed. The panel comes after a
    /// delay, which the 8 s cover.
    /// </summary>
    private void Win()
    {
        MissionCollider.RaiseMissionCompleted();
        Host.Run(8);
        Assert.True(Results.missionCompletePanel.IsActive);
    }

    /// <summary>
    /// Drops a tagged trigger box on the player, 1 m up. The player must exist already, and a few
    /// frames are run so that physics can report the overlap. A caller still has to wait for the
    /// fail panel.
    /// </summary>
    private void FailByTrigger(string tag = Tags.MissionFail)
    {
        var trigger = new SceneObject(tag) { Tag = tag, Position = GameManager.Required.player!.Position + Vector3.Up };
        trigger.Add(new BoxCollider { IsTrigger = true });
        Scene.Add(trigger);
        Host.RunFrames(3);
    }
}
