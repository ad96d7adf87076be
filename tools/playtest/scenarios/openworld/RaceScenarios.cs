using Wheelhouse.Content.Maps;
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;
using Wheelhouse.Kits.Minimap;
using Wheelhouse.Kits.Traffic;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The street race on the island's circuit, entered by car and on foot, won, lost and left.</summary>
internal sealed class RaceScenarios : IScenarioSource
{
    /// <summary>Game seconds within which a lap must be done, however poorly.</summary>
    private const float LapWithin = 600;

    public IEnumerable<Scenario> Scenarios =>
    [
        new("race-win", Win), new("race-lose", Lose), new("race-leave", Leave), new("race-on-foot", OnFoot),
        new("race-bike", OnABike),
    ];

    private static RacingManager Race => Roaming.Hub.RacingManager!;

    /// <summary>The minimap's view from the car's camera, which the race widens.</summary>
    private static MinimapCamera CarMinimap => Roaming.Hub.CarCamera.FindInChildren<MinimapCamera>(includeInactive: true)!;

    private static MinimapCamera BikeMinimap => Roaming.Hub.BikeCamera.FindInChildren<MinimapCamera>(includeInactive: true)!;

    /// <summary>Degrees across the race camera's minimap before the race.</summary>
    private static float minimapFov;

    /// <summary>The racing line from the player's grid place, one lap to a little past the line.</summary>
    private static Polyline RaceLine => Polyline.Join(
        IslandRace.Lap.Slice(IslandRace.Lap.DistanceNearest(IslandRace.Grid[4].Position) + 4, IslandRace.Lap.Length),
        IslandRace.Lap.Slice(0, 30));

    /// <summary>A good drive wins; then the track is reset, and a second race can start straight away.</summary>
    private static void Win(Play play)
    {
        DriveToTheCircuit(play);
        Enter(play, pictures: true);
        var (_, places) = DriveTheLap(play, good: true);
        play.ExpectEqual("1st", places[^1], "the leader's place up to the line");
        play.RunUntil(() => play.CanClick("Continue"), within: 15, "the result screen");
        play.Run(1);
        play.CloseAnyAd();
        ExpectCountedUp(play);
        play.Shot("won");
        play.ExpectEqual(1, Race.finishedCars[Race.config_!.Vehicle]);
        play.Expect(Race.finishedCars.Count == 1, "no AI car home before the player");

        // The line again, after the win, changes nothing: a race has one result.
        play.Expect(!play.IsShowing("Level failed"), "no failure after a win");
        play.Click("Continue");
        ExpectReset(play, ControlsType.Car);
        play.Shot("back in the paddock");

        // And again, straight away.
        new Driver(play) { CruiseSpeed = 12 }.DriveTo(IslandRace.EntryPad.Position, until: () => play.CanClick("Race"));
        Enter(play, pictures: false);
        play.ExpectEqual(4, Scene.FindAll<CarAIController>().Count, "the number of AI cars in the second race");
        play.Run(3);
        play.Expect(Race.cars.Take(4).All(car => car.Car!.Position.DistanceTo(car.CarStartPOs) > 5), "the rivals to set off again");
        play.Shot("second race");
    }

    /// <summary>A dawdle round the lap loses, and the rivals all get home.</summary>
    private static void Lose(Play play)
    {
        DriveToTheCircuit(play);
        Enter(play, pictures: false);
        DriveTheLap(play, good: false);
        play.RunUntil(() => play.CloseAnyAd() || play.CanClick("RaceOver"), within: 15, "the fail panel");
        play.RunUntil(() => play.CanClick("RaceOver"), within: 5, "the fail panel");
        play.Run(1);
        play.Shot("lost");
        play.ExpectEqual(4, Race.finishedCars.Count, "the number of rivals home before the player");
        play.ExpectEqual(RacingManager.BeatenText, play.TextOf("Comfort"), "what the card says lost the race");
        play.Click("RaceOver");
        ExpectReset(play, ControlsType.Car);
    }

    /// <summary>Driving out through the paddock gate mid-race loses it.</summary>
    private static void Leave(Play play)
    {
        DriveToTheCircuit(play);
        Enter(play, pictures: false);
        new Driver(play) { CruiseSpeed = 40 }.Follow(
            new Polyline([Driver.Car.Owner.Position, Island.CircuitGate.Moved(forward: 40).Position, Island.CircuitGate.Moved(forward: 10).Position]),
            until: () => play.CanClick("RaceOver"));
        play.Run(2.5f);
        play.Shot("left the track");
        play.Expect(!Race.RaceStarted && !Race.AiCarsParent.IsActive, "the race to be over, and its rivals gone");
        play.ExpectEqual(RacingManager.OffTheTrackText, play.TextOf("Comfort"), "what the card says lost the race");
        play.Click("RaceOver");
        ExpectReset(play, ControlsType.Car);
    }

    /// <summary>A walker is given a car to race in, and is on foot again beside the track afterwards.</summary>
    private static void OnFoot(Play play)
    {
        DriveToTheCircuit(play, stopShort: true);
        play.Tap(Key.E);
        play.RunUntil(() => Roaming.Walker.IsActive && Roaming.Motor.isGrounded, within: 5, "the walker to get out");
        Roaming.WalkTo(play, () => IslandRace.EntryPad.Position, within: 1, until: () => play.CanClick("Race"));
        play.Run(0.5f);
        play.Shot("asked on foot");
        Enter(play, pictures: false);
        play.Expect(Race.config_?.Vehicle.Find<CarComponents>() is { vehicleName: LevelStartingVehicle.GTR_R34 }, "a car given to race in");
        play.ExpectEqual(4, Scene.FindAll<CarAIController>().Count, "the rivals");
        play.ExpectEqual(1, Scene.FindAll<CarController>().Count(car => car.Owner.Tag == Tags.Player), "the cars for the player to drive");
        play.Shot("on foot, given a car");
        DriveTheLap(play, good: true);
        play.RunUntil(() => play.CanClick("Continue"), within: 15, "the result screen");
        var given = Race.config_!.Vehicle;
        play.Click("Continue");
        ExpectReset(play, ControlsType.Humanoid);
        play.Expect(given.IsDestroyed, "the car given for the race to be taken away");
        play.Expect(Roaming.Walker.Position.DistanceTo(IslandRace.TrackExit.Position) < 3, "the walker beside the track");
        play.Shot("on foot again");
    }

    /// <summary>
    /// A rider races on the street bike, slowed a little for the race, against rivals that crawl until it leads; after the
    /// result it is back on the same bike beside the track, at its own top speed.
    /// </summary>
    private static void OnABike(Play play)
    {
        Roaming.Enter(play);
        var parked = Roaming.Parked("StreetBike");
        Roaming.WalkUpAndTake(play, parked);
        play.Run(1);
        var bike = Roaming.Hub.OwVehicleManager.ActiveVehicle!.Find<KestruneBikeController>()!;
        var topSpeed = bike.bikeSettings.maxSpeed;
        var rider = new BikeRider(play, bike);
        rider.Follow(Island.Roads.Route(bike.bikeReferences.Rotator.Pose, Island.CircuitArrival), speed: 24, within: 240,
            until: () => rider.Position.DistanceTo(Island.CircuitArrival.Position) < 25);
        rider.RideTo(IslandRace.EntryPad.Position, speed: 6, until: () => play.CanClick("Race"));
        rider.Stop();

        play.RunUntil(() => play.CanClick("Race"), within: 3, "the question whether to race");
        minimapFov = BikeMinimap.FieldOfView;
        play.Tap(Key.Enter);
        play.CloseAnyAd();
        play.RunUntil(() => Race.CutsceneCamera.IsActive, within: 5, "the intro");
        play.Expect(!play.IsShowing("Throttle"), "no bike controls over the intro");
        play.ExpectEqual(topSpeed - 3, bike.bikeSettings.maxSpeed, "the bike's top speed in the race");
        play.Expect(Race.cars.Take(4).All(car => car.aiController!.TopSpeed < car.originalMaxSpeed * 0.02f), "the rivals to crawl until the rider leads");
        play.RunUntil(() => Race.RaceCountDown, within: 5, "the countdown");
        play.Run(1.2f);
        play.Shot("grid on the bike");
        play.ExpectTidyScreen();
        play.RunUntil(() => Race.RaceStarted, within: 6, "the start");
        play.Expect(bike.Owner.Position.DistanceTo(IslandRace.Grid[4].Position) < 2, "the bike on the player's grid place");
        play.Expect(play.CanClick("Throttle"), "the bike's controls at the start");
        play.ExpectEqual(minimapFov + Race.minimapFov, BikeMinimap.FieldOfView, "the degrees across the minimap in the race");

        var (start, pictured, places) = (Clock.Time, false, new List<string>());
        var fromTheGrid = IslandRace.Lap.DistanceNearest(IslandRace.Grid[4].Position) + 4;
        // The lap ends where it starts, so it is ridden in pieces, each a line whose start is plainly its nearer end.
        Polyline[] halves = [IslandRace.Lap.Slice(fromTheGrid, IslandRace.Lap.Length / 2), IslandRace.Lap.Slice(IslandRace.Lap.Length / 2, IslandRace.Lap.Length), IslandRace.Lap.Slice(0, 30)];
        bool Finished()
        {
            if (places.Count == 0 || places[^1] != Race.PlayerPOsText.Text)
            {
                places.Add(Race.PlayerPOsText.Text);
            }

            if (!pictured && Clock.Time - start > 20)
            {
                pictured = true;
                play.Shot("mid-race");
            }

            return Race.finishedCars.ContainsKey(bike.Owner) || play.IsShowing("Level failed");
        }

        foreach (var half in halves)
        {
            rider.Follow(half, speed: 30, within: LapWithin, until: Finished);
        }

        var won = Race.finishedCars.ContainsKey(bike.Owner);
        Console.WriteLine($"  a lap by bike in {Clock.Time - start:0.0} s; places: {string.Join(' ', places)}; {(won ? "won" : "lost")}");
        play.Expect(won, "the rider to win the race");
        play.RunUntil(() => play.CanClick("Continue"), within: 15, "the result screen");
        play.Run(1);
        play.CloseAnyAd();
        ExpectCountedUp(play);
        play.Shot("result on the bike");
        play.ExpectEqual(topSpeed, bike.bikeSettings.maxSpeed, "the bike's top speed once the race is over");
        play.Click("Continue");
        ExpectReset(play, ControlsType.Bike);
        play.Expect(Roaming.Hub.OwVehicleManager.ActiveVehicle == bike.Owner, "the rider on the bike it raced");
        play.Expect((bike.Owner.Position - IslandRace.TrackExit.Position).Flat.Length() < 2, "the bike beside the track");
        play.Expect(play.CanClick("Throttle") && !play.IsShowing("Gas"), "the bike's controls, and no car's");
        play.Shot("back on the bike");
    }

    /// <summary>From home to the paddock in the car parked there, stopping in front of the race's pad.</summary>
    private static void DriveToTheCircuit(Play play, bool stopShort = false)
    {
        Roaming.Enter(play);
        var parked = Roaming.Parked("Car");
        Roaming.WalkUpAndTake(play, parked);
        play.Run(1);
        Roaming.InTraffic(play, kmh: 70).Follow(Island.Roads.Route(Driver.Car.Owner.Pose, Island.CircuitArrival), until: () => Driver.Car.Owner.Position.DistanceTo(Island.CircuitArrival.Position) < 25);
        if (stopShort)
        {
            new Driver(play) { CruiseSpeed = 12 }.DriveTo(IslandRace.EntryPad.Moved(forward: -16).Position);
            return;
        }

        new Driver(play) { CruiseSpeed = 12 }.DriveTo(IslandRace.EntryPad.Position, until: () => play.CanClick("Race"));
    }

    /// <summary>Says yes, and watches the intro and the countdown to the start.</summary>
    private static void Enter(Play play, bool pictures)
    {
        play.RunUntil(() => play.CanClick("Race"), within: 3, "the question whether to race");
        if (pictures)
        {
            play.Run(0.5f);
            play.Shot("asked");
        }

        minimapFov = CarMinimap.FieldOfView;
        play.Tap(Key.Enter);
        play.CloseAnyAd();
        play.RunUntil(() => Race.CutsceneCamera.IsActive, within: 5, "the intro");
        play.Run(1);
        if (pictures)
        {
            play.Shot("grid");
        }

        play.RunUntil(() => Race.RaceCountDown, within: 5, "the countdown");
        play.Run(1.2f);
        if (pictures)
        {
            play.Shot("countdown");
            play.ExpectTidyScreen();
        }

        play.RunUntil(() => Race.RaceStarted, within: 6, "the start");
        play.Expect(Driver.Car.Owner.Position.DistanceTo(IslandRace.Grid[4].Position) < 2, "the player's car on its grid place");
        play.ExpectEqual(minimapFov + Race.minimapFov, CarMinimap.FieldOfView, "the degrees across the minimap in the race");
    }

    /// <summary>One lap, well or poorly. Returns its time and the places that the player's label showed.</summary>
    private static (float Time, List<string> Places) DriveTheLap(Play play, bool good)
    {
        var start = Clock.Time;
        var places = new List<string>();
        var pictured = false;
        var line = RaceLine;
        var driver = good
            ? new Driver(play) { CruiseSpeed = 190, Daring = 0.75f, GivesWayTo = _ => false }
            : new Driver(play) { CruiseSpeed = 16, GivesWayTo = _ => false };
        driver.Follow(line, until: () =>
        {
            var place = Race.PlayerPOsText.Text;
            if (places.Count == 0 || places[^1] != place)
            {
                places.Add(place);
            }

            if (!pictured && good && Clock.Time - start > 25)
            {
                pictured = true;
                play.Shot("mid-race");
            }

            return Race.finishedCars.ContainsKey(Race.config_!.Vehicle) || play.IsShowing("Level failed") || Clock.Time - start > LapWithin;
        });
        Console.WriteLine($"  {(good ? "a good" : "a poor")} lap in {Clock.Time - start:0.0} s; places: {string.Join(' ', places)}; " +
            $"rivals home: {string.Join(", ", Race.finishedCars.Keys.Where(car => car.Tag != Tags.Player).Select(car => car.Name))}");
        return (Clock.Time - start, places);
    }

    /// <summary>The track as it was before the race, and the player beside it in the mode it came in.</summary>
    private static void ExpectReset(Play play, ControlsType mode)
    {
        play.RunUntil(() => !Race.FromRace && Race.config_ is null, within: 4, "the reset");
        play.Run(1);
        play.CloseAnyAd();
        play.ExpectEqual(mode, Roaming.Hub.OWController.CurrentControls);
        play.ExpectEqual(0, Scene.FindAll<CarAIController>().Count, "the AI cars left after the reset");
        play.Expect(Race.DummyCarsParent.IsActive && Race.EnterTrackTriggers.All(zone => zone.IsActive), "the grid's cars and the entry pad back");
        play.ExpectEqual(4, Race.cars.Count, "the records once the player's is gone");
        var view = mode == ControlsType.Bike ? BikeMinimap : CarMinimap;
        play.RunUntil(() => view.FieldOfView == minimapFov, within: 2, "the minimap as it was");
        play.Expect(Roaming.Hub.TrafficSpawner?.Owner.Find<TrafficSpawner>() is null or { Enabled: true }, "the town's traffic back");
        play.Expect(!Race.RacingConcentPanel.IsActive, "no question to race again");
        play.Expect(mode != ControlsType.Car || play.CanClick("Gas"), "the car's controls");
        play.ExpectTidyScreen();
    }

    /// <summary>The result screen counts a reward up, and the coins up to the balance.</summary>
    private static void ExpectCountedUp(Play play)
    {
        var coins = $"{PrefsManager.PlayerCoins}";
        // The interstitial that comes up over the result stops the count while it shows.
        play.RunUntil(() => !play.CloseAnyAd() && int.Parse(play.TextOf("Score count")) >= 1101 && play.TextOf("Coins count") == coins,
            within: 12, "the result's count-up");
        play.Run(0.5f);
        play.Expect(int.Parse(play.TextOf("Score count")) <= 1699, $"a reward from 1101 to 1699, not {play.TextOf("Score count")}");
    }
}
