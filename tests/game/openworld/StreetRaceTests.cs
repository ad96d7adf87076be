/*
 * Drives a street race through the open-world hub and checks what it does to the standings, the
 * vehicles, the interface and the minimap. Three tests call the race manager's calculations
 * directly; the others open the world, call StartRace and let the host run through the intro and
 * countdown before they act. The race's state sits in the hub's manager, whose record list holds
 * four rivals and, during a race, the player as a fifth. Tests about places first freeze the cars
 * in a known order, so that a change of standing comes from what the test moves. Finishing or
 * leaving the track ends the race, and the interface's continue call then gives free roam back.
 */
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Tests.Game;

public sealed class StreetRaceTests : OpenWorldTest
{
    /// <summary>Game seconds from the yes to the start: the intro and the four frames of the countdown.</summary>
    private const float ToTheStart = 8;

    /// <summary>
    /// Read from the hub at each use, so a test has to open the world before touching it.
    /// </summary>
    private static RacingManager Race => Hub.RacingManager!;

    /// <summary>
    /// The player's record is appended behind the four rivals for the race alone. Before the start
    /// and after the return to free roam the list has four entries, and index 4 is out of range.
    /// </summary>
    private static RacingCar Player => Race.cars[4];

    private static IEnumerable<RacingCar> Rivals => Race.cars.Take(4);

    /// <summary>
    /// The suffix can't be picked from the last digit alone: 11 to 13 take "th", as do 111 and 112,
    /// while 21 to 23 go back to "st", "nd" and "rd". Zero and negative places are printed as bare
    /// numbers.
    /// </summary>
    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(21, "21st")]
    [InlineData(22, "22nd")]
    [InlineData(23, "23rd")]
    [InlineData(111, "111th")]
    [InlineData(112, "112th")]
    [InlineData(0, "0")]
    [InlineData(-3, "-3")]
    public void Places_read_as_ordinals(int place, string text) => Assert.Equal(text, RacingManager.GetOrdinal(place));

    /// <summary>
    /// 754.5 seconds are 12 full minutes (720) and 34.5 seconds, hence 12:34:500. The fractions
    /// used are exact in a float, so no rounding blurs the milliseconds.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:000")]
    [InlineData(65.25f, "01:05:250")]
    [InlineData(754.5f, "12:34:500")]
    public void The_stopwatch_shows_minutes_seconds_and_milliseconds(float seconds, string text) =>
        Assert.Equal(text, RacingManager.StopwatchText(seconds));

    [Fact]
    public void Progress_runs_along_the_line_and_never_below_the_start()
    {
        // The line is an L of two segments, each 10 long: north along Z, then east along X. The
        // running sums are therefore 0, 10 and 20.
        var line = new[] { new Vector3(0, 0, 0), new Vector3(0, 0, 10), new Vector3(10, 0, 10) }
            .Select(point => new SceneObject("Point") { Position = point }).ToList();
        var distances = RacingManager.CalculateCumulativeDistances(line);
        Assert.Equal([0f, 10, 20], distances);

        RacingCar At(Vector3 position) => new() { Car = new SceneObject("Car") { Position = position }, waypoints = line, cumulativeDistances = distances };
        // Four units behind the first waypoint would come to -4, and is held at 0.
        Assert.Equal(0, RacingManager.ProgressOf(At(new Vector3(0, 0, -4)), 0), 3);
        // Counted from waypoint 1, which lies 10 along the line, the car is 4 further on; its
        // sideways offset of 1 adds nothing, so the result is 14.
        Assert.Equal(14, RacingManager.ProgressOf(At(new Vector3(4, 0, 11)), 1), 3);

        // Short of a waypoint but nearest to it, a car is counted back from it, to no further than the segment's length.
        Assert.Equal(6, RacingManager.ProgressOf(At(new Vector3(-4, 0, 10)), 1), 3);
        // The car is 14 back from waypoint 1, but the segment before it is just 10 long, so 10 is
        // taken off and the progress is 0 rather than -4.
        Assert.Equal(0, RacingManager.ProgressOf(At(new Vector3(-14, 0, 10)), 1), 3);
        // The point is 5 from both waypoint 1 and waypoint 2, and the tie goes to the lower index.
        Assert.Equal(1, RacingManager.FindClosestWaypointIndex(new Vector3(5, 0, 10), line));
    }

    /// <summary>
    /// Starts on foot, so the race has to supply the car. It then moves the player from last to
    /// first to level with a rival, running one frame after each move because the places and the
    /// rivals' speeds are worked out per frame.
    /// </summary>
    [Fact]
    public void A_walker_races_in_a_car_of_its_own_and_the_rivals_speed_follows_the_leader()
    {
        Open();
        Race.StartRace();
        Host.Run(ToTheStart);

        Assert.True(Race.RaceStarted && Race.InRace);
        Assert.Equal(ControlsType.Car, Hub.OWController.CurrentControls);
        Assert.Equal(Vehicles.ActiveVehicle, Player.Car);
        Assert.Equal(LevelStartingVehicle.GTR_R34, Player.Car!.Get<CarComponents>().vehicleName);
        Assert.Equal(4, Scene.FindAll<CarAIController>().Count);
        Assert.All(Rivals, rival => Assert.True(rival.aiController!.Car.CanControl));

        // Puts the rivals at 100, 90, 80 and 70 along the lap and the player at 60, so the
        // expected places match the list's order.
        LineUp();
        Host.RunFrame();
        Assert.Equal(["1st", "2nd", "3rd", "4th", "5th"], Race.cars.Select(record => record.PositionText!.Text));
        Assert.False(Race.cars[0].Car == Vehicles.ActiveVehicle);
        // With the player behind, the rivals are held to a tenth of their own top speed, which
        // lets the player catch up.
        Assert.All(Rivals, rival => Assert.Equal(rival.originalMaxSpeed * 0.1f, rival.aiController!.TopSpeed, 3));

        // At 120 the player is 20 ahead of the first rival, and the rivals now get 5 to 20 more
        // than their own top speed instead of a tenth of it.
        Player.Car.Position = IslandRace.Lap.PointAt(120);
        Host.RunFrame();
        Assert.Equal("1st", Player.PositionText!.Text);
        Assert.All(Rivals, rival => Assert.InRange(rival.aiController!.TopSpeed - rival.originalMaxSpeed, 5, 20));

        // Level with a rival, the player, listed last, ranks behind it.
        Player.Car.Position = Race.cars[0].Car!.Position;
        Host.RunFrame();
        Assert.Equal(("1st", "2nd"), (Race.cars[0].PositionText!.Text, Player.PositionText.Text));

        var bars = Race.RacingPanel.Get<PositionBarController>().bars;
        Assert.Equal(5, bars.Count);
        // The bars keep the order of the records, not of the standings: the player's is still the
        // fifth bar, and the place shows in its text alone.
        Assert.Equal("2. YOU", bars[4].nameText.Text);
        Assert.Equal($"1. {IslandRace.Rivals[0].Name}", bars[0].nameText.Text);

        // The standings are worked out every frame, and must not feed the collector as they are.
        Host.Run(1);
        // The second run before this reading lets one-off allocations happen outside the
        // measurement. The difference over the next second, divided by 60, is the average per
        // frame, which may reach 1024 bytes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(1);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 60, 0, 1024);
    }

    /// <summary>
    /// The player's place depends on who is already in finishedCars: with one rival recorded, the
    /// player can no longer be first, and crossing the line fails the race.
    /// </summary>
    [Fact]
    public void A_rival_home_first_makes_the_players_crossing_a_loss_and_is_placed_once()
    {
        StartARaceByCar();
        var rival = Race.cars[2].Car!;
        Race.OnAIEnterFinishLine(rival);
        // The repeated call must neither add an entry nor move the rival from place 1 to place 2.
        Race.OnAIEnterFinishLine(rival);
        Assert.Equal(1, Race.finishedCars[rival]);
        Assert.Single(Race.finishedCars);
        Assert.False(Race.cars[2].PosCanvas!.IsActive);

        Host.RunFrame();
        // A finished car shows its plain number, without the suffix. Those still running are
        // ranked behind it, so the leading rival on the track reads 2nd although no running car is
        // ahead of it.
        Assert.Equal("1", Race.cars[2].PositionText!.Text);
        Assert.Equal("2nd", Race.cars[0].PositionText!.Text);

        ClearEveryCheckpoint();
        Race.onPlayerEnterFinishLine();
        // The first crossing has already ended the race, so this one must not send a second
        // failure report.
        Race.onPlayerEnterFinishLine();
        Assert.True(GameplayUIController.Required.missionFailPanel.IsActive);
        Assert.True(GameplayUIController.Required.LevelFailOWButtons!.IsActive);
        Assert.False(Race.RaceStarted || Race.InRace);
        Assert.Single(TakeReports(), report => report.Contains("Racing_Level_Failed"));
    }

    [Fact]
    public void A_won_race_has_one_result_and_the_line_again_shows_no_failure()
    {
        StartARaceByCar();
        // Crossing with checkpoints still open must not finish the race. If it did, the later
        // crossing would no longer be the one that wins.
        Race.onPlayerEnterFinishLine();
        Assert.False(Race.FinishPoint.IsActive);

        ClearEveryCheckpoint();
        Assert.True(Race.FinishPoint.IsActive);
        // Takes away the reports of the start, so that the ones read further down belong to the
        // finish.
        TakeReports();
        Race.onPlayerEnterFinishLine();
        Assert.Equal(1, Race.finishedCars[Player.Car!]);
        Race.onPlayerEnterFinishLine();
        // Leaves time for a failure raised late by the second crossing to show itself before the
        // panels are checked.
        Host.Run(6);

        Assert.False(GameplayUIController.Required.missionFailPanel.IsActive);
        Assert.True(GameplayUIController.Required.missionCompletePanel.IsActive);
        var reports = TakeReports();
        Assert.Single(reports, report => report.Contains("Racing_Level_Complete"));
        Assert.DoesNotContain(reports, report => report.Contains("Racing_Level_Failed"));

        // Continuing is what clears the race away: the player's record leaves the list, the
        // rivals' drivers are gone, and the car stands within 1 unit of the track's exit, measured
        // on the flat.
        GameplayUIController.Required.OnClickContinueOW();
        Host.Run(2);
        Assert.False(Race.FromRace);
        Assert.Equal(4, Race.cars.Count);
        Assert.Empty(Scene.FindAll<CarAIController>());
        Assert.Equal(ControlsType.Car, Hub.OWController.CurrentControls);
        Assert.True((Vehicles.ActiveVehicle!.Position - IslandRace.TrackExit.Position).Flat.Length() < 1);
    }

    [Fact]
    public void A_rider_races_on_its_own_bike_slowed_for_the_race_and_rides_it_away_afterwards()
    {
        Open(bikes: [new ParkedBike(Motorbikes.StreetBike, new Pose(new Vector3(-8, 0, 0)), Unlocked: true)]);
        // Puts the walker 1.2 units from the bike's centre, near enough for the drive button to
        // take it.
        Walker.Position = new Vector3(-9.2f, 0, 0);
        Host.Run(0.3f);
        Interface.OnClickDriveVehicle();
        Host.Run(1);
        var bike = Vehicles.ActiveVehicle!;
        var settings = bike.Get<KestruneBikeController>().bikeSettings;
        // Read before the race, because the race lowers the value in this same settings object.
        var topSpeed = settings.maxSpeed;
        // Turns the bike's rotator out of line on purpose; otherwise the check that the race sets
        // it straight would pass without the race doing anything.
        bike.Get<KestruneBikeController>().bikeReferences.Rotator.LocalRotation = Rotation.Yaw(70);

        Race.StartRace();
        // Stops inside the countdown, when the bike is already slowed by 3 and its camera is on,
        // but its controls are still hidden.
        Host.RunUntil(() => Race.RaceCountDown);
        Assert.Same(bike, Player.Car);
        Assert.Equal(topSpeed - 3, settings.maxSpeed);
        Assert.Equal(Quaternion.Identity, bike.Get<KestruneBikeController>().bikeReferences.Rotator.LocalRotation);
        Assert.True(Hub.BikeCamera.IsActive && !Hub.CarCamera.IsActive && !Hub.BikeCanvas.Owner.IsActive);
        // The rivals start at a hundredth of their top speed here, where the race by car holds
        // them to a tenth.
        Assert.All(Rivals, rival => Assert.Equal(rival.originalMaxSpeed * 0.01f, rival.aiController!.TopSpeed, 3));

        Host.Run(ToTheStart);
        Assert.True(Race.RaceStarted && Hub.BikeCanvas.Owner.IsActive);
        Race.OnExitTrack();
        Interface.ContinueOWafterFail();
        // A second press must not give the speed back twice: adding 3 again would leave the bike 3
        // faster than before the race, which the exact comparison below would catch.
        Interface.ContinueOWafterFail();
        Host.Run(2);

        Assert.Equal(topSpeed, settings.maxSpeed);
        Assert.False(Race.FromRace);
        Assert.Same(bike, Vehicles.ActiveVehicle);
        Assert.Equal(ControlsType.Bike, Hub.OWController.CurrentControls);
        Assert.True(Hub.BikeCamera.IsActive && Hub.BikeCanvas.Owner.IsActive && !Hub.CarCanvas.IsActive);
        Assert.True((bike.Position - IslandRace.TrackExit.Position).Flat.Length() < 1);
        Assert.Equal(4, Race.cars.Count);
    }

    [Fact]
    public void The_minimap_widens_for_the_race_and_a_lost_race_gives_the_island_back()
    {
        Open();
        DriveFreeCar();
        var view = Hub.CarCamera.FindInChildren<MinimapCamera>(includeInactive: true)!;
        var arrow = Vehicles.ActiveVehicle!.FindAllInChildren<MinimapItem>().Single(item => item.TurnsWithObject);
        // These are the values of free roam. The race changes them in place, so they have to be
        // kept now to compare with both the widened view and the restored one.
        var (fov, size, line) = (view.FieldOfView, arrow.Size, Hub.MinimapRoutes.LineWidth);
        var marker = Hub.HudManager_.HudSyestem.Owner;
        // Makes the navigation marker visible first, so that its disappearance in the cutscene
        // proves something.
        Hub.NaviagationPath.ShowWayTo(LockedCar.Owner);
        Assert.True(marker.IsActive);

        Race.StartRace();
        // During the cutscene the minimap itself is hidden, yet the route to the race's first
        // destination is already laid.
        Host.RunUntil(() => Race.CutsceneCamera.IsActive);
        Assert.False(Hub.MiniMapRendere.Owner.Parent!.IsActive || marker.IsActive);
        Assert.True(Hub.MinimapRoutes.IsRouting);
        Assert.Equal(Race.Destination[0].Position, Hub.MinimapRoutes.Destination);
        Host.Run(ToTheStart);
        Assert.True(Race.RaceStarted && Hub.MiniMapRendere.Owner.Parent!.IsActive);
        // The race adds 35 to the camera's field of view, and 3 to both sides of the arrow and to
        // the width of the route's line.
        Assert.Equal((fov + 35, size + new Vector2(3), line + 3), (view.FieldOfView, arrow.Size, Hub.MinimapRoutes.LineWidth));

        // Leaving the track hides the main and driving canvases and holds back mission popups.
        // They stay that way until the player continues, which is why the same flags are checked
        // on either side of that call.
        Race.OnExitTrack();
        Assert.False(Interface.MainCanvas!.IsActive || Hub.CarCanvas.IsActive);
        Assert.True(Hub.MissionPopup.StopPopUp);
        Interface.ContinueOWafterFail();
        Host.Run(2);
        Assert.Equal((fov, size, line), (view.FieldOfView, arrow.Size, Hub.MinimapRoutes.LineWidth));
        Assert.False(Hub.MinimapRoutes.IsRouting);
        Assert.True(Interface.MainCanvas.IsActive && Hub.CarCanvas.IsActive);
        Assert.False(Hub.MissionPopup.StopPopUp);
    }

    [Fact]
    public void A_car_coming_up_to_the_line_keeps_its_place_to_the_finish()
    {
        StartARaceByCar();
        // Three units before the lap's end the player must count as far ahead of the rivals at 100
        // to 70. A progress that dropped back towards the start would rank it fifth.
        Player.Car!.Position = IslandRace.Lap.PointAt(IslandRace.Lap.Length - 3);
        Host.RunFrame();
        Assert.Equal("1st", Player.PositionText!.Text);
    }

    [Fact]
    public void A_start_in_a_mode_that_cannot_race_logs_and_changes_nothing()
    {
        Open();
        // Neither a walker, a car nor a bike: the manager has to refuse before it hides the parked
        // cars or the entry trigger, or adds a fifth record.
        Hub.OWController.SwitchControlls(ControlsType.Train);
        Race.StartRace();
        Host.Run(ToTheStart);

        Assert.Equal(["Unsupported ControlsType: Train"], TakeErrors());
        Assert.False(Race.FromRace || Race.RaceStarted);
        Assert.Empty(Scene.FindAll<CarAIController>());
        Assert.True(Race.DummyCarsParent.IsActive && Race.EnterTrackTriggers[0].IsActive);
        Assert.Equal(4, Race.cars.Count);
    }

    [Fact]
    public void Pausing_hides_the_countdown_only_while_it_runs()
    {
        Open();
        Race.StartRace();
        // Waits for the countdown itself; running for ToTheStart would go past it, with no image
        // left to hide.
        Host.RunUntil(() => Race.RaceCountDown);
        Interface.OnPauseClicked();
        Assert.False(Race.RaceStartImage_.Owner.IsActive);
        Interface.OnClickResume();
        Assert.True(Race.RaceStartImage_.Owner.IsActive);
    }

    /// <summary>
    /// Leaves the race running but the cars frozen, the player last at 60 along the lap. Tests move
    /// a car by setting its position, then run a frame for the standings to follow.
    /// </summary>
    private void StartARaceByCar()
    {
        Open();
        DriveFreeCar();
        Race.StartRace();
        Host.Run(ToTheStart);
        Assert.True(Race.RaceStarted);
        LineUp();
    }

    /// <summary>Holds every car still, in the list's order along the straight, a car's length apart.</summary>
    private static void LineUp()
    {
        foreach (var (i, record) in Race.cars.Index())
        {
            // Kinematic first, so that neither physics nor a rival's driver carries the car off
            // the place it is given next.
            record.Car!.Get<Body>().IsKinematic = true;
            record.Car.Position = IslandRace.Lap.PointAt(100 - i * 10);
        }
    }

    /// <summary>
    /// Clears the checkpoints through the manager, since the frozen cars can't drive through them.
    /// The finish point becomes active, and a crossing by the player counts, after this.
    /// </summary>
    private static void ClearEveryCheckpoint()
    {
        foreach (var check in Race.Checks)
        {
            Race.ClearCheckPoint(check);
        }
    }
}
