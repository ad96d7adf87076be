/*
 * Drives one long trip through traffic to the market, the station and the lookout, then judges it
 * by its time, the distance missed, the cars met and any harm done. A Driver steers the car and
 * asks the ClearAhead callback how far the road is free; the callback passes on the answer of a
 * TrafficWatch, and also counts cars and takes two of the pictures. Each leg's route is made only
 * when the leg before it has ended, from where the car then stands.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Kits.Traffic;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The living island: a drive through the town's traffic and out across the island, and a swim in the sea.</summary>
internal sealed class IslandTourScenarios : IScenarioSource
{
    /// <summary>Seconds: a whole red phase, with a queue to clear ahead of it.</summary>
    private const float QueuePatience = 25;

    /// <summary>Kilometres per hour: a fair pace in town traffic, and out of town.</summary>
    private const float TownSpeed = 42;
    private const float CountrySpeed = 65;

    /// <summary>Metres within which a traffic car counts as met or passed.</summary>
    private const float Met = 14;

    public IEnumerable<Scenario> Scenarios => [new("island-tour", IslandTour)];

    private static SceneObject Town => Scene.FindNamed("Town life")!;

    private static void IslandTour(Play play)
    {
        Roaming.Enter(play);
        play.Run(4);
        play.Shot("town from home");
        var people = Scene.FindAll<PavementWalker>();
        play.Expect(people.Count >= 10, $"people about the town, not {people.Count}");
        play.Expect(Scene.FindAll<TrafficCar>().Count >= 6, "traffic on the town's streets");

        var car = Roaming.Parked("Car");
        Roaming.WalkUpAndTake(play, car);

        var watch = new TrafficWatch(Town, comesAndGoes: true, watchesCrossings: true);
        var met = new HashSet<TrafficCar>();
        var (stoppedAtRed, shotTraffic) = (false, false);
        var (samples, carsAbout) = (0, 0);
        var driver = new Driver(play) { Patience = QueuePatience, CruiseSpeed = TownSpeed };
        driver.ClearAhead = () =>
        {
            // Returned unchanged at the end, so the counting and the pictures below have no say in
            // the driving.
            var clear = watch.ClearDistance(Driver.Car);
            (samples, carsAbout) = (samples + 1, carsAbout + Scene.FindAll<TrafficCar>().Count);
            foreach (var other in Scene.FindAll<TrafficCar>())
            {
                // The order of the tests matters: met.Add comes before the picture flag, so cars
                // go on being counted after the one picture is taken. Add returns false for a car
                // already in the set, so meeting it twice counts once.
                if (other.Owner.Position.DistanceTo(Driver.Car.Owner.Position) < Met && met.Add(other) && !shotTraffic)
                {
                    shotTraffic = true;
                    play.Shot("in traffic");
                }
            }

            // A gap under 1 m with the car almost still is taken for waiting; the colour of the
            // lights is not looked at.
            if (!stoppedAtRed && clear < 1 && Driver.Car.Speed < 0.5f)
            {
                stoppedAtRed = true;
                play.Shot("waiting at the lights");
            }

            return clear;
        };

        var setOff = Clock.Time;
        var toMarket = Island.Roads.Route(car.Owner.Pose, Island.TaxiRank, Island.MarketBusStop, Island.MarketSquare);
        driver.Follow(toMarket);
        play.Shot("at the market");
        var toStation = Island.Roads.Route(Driver.Car.Owner.Pose, Island.StationBusStop, Island.Station);
        driver.Follow(toStation);
        play.Shot("through town");
        driver.CruiseSpeed = CountrySpeed;
        var country = Island.Roads.Route(Driver.Car.Owner.Pose, Island.Lookout);
        driver.Follow(country);
        driver.Stop();
        var seconds = Clock.Time - setOff;
        var missed = Driver.Car.Owner.Position.DistanceTo(Island.Lookout.Position);
        play.Shot("at the lookout");
        // Math.Max keeps the average from dividing by zero if the callback was never called.
        Console.WriteLine($"island-tour: {toMarket.Length + toStation.Length + country.Length:0} m in {seconds:0} s, {met.Count} traffic cars met, {carsAbout / (float)Math.Max(1, samples):0.0} about on average");

        play.Expect(seconds >= 60, $"a tour of at least a minute, not {seconds:0} s");
        play.Expect(missed < 20, $"the tour to reach the lookout, but it ended {missed:0} m short");
        play.Expect(met.Count >= 6, $"traffic met and passed on the way, but only {met.Count} cars came near");
        play.Expect(!Scene.FindAll<TrafficCar>().Exists(other => other.IsWrecked), "no traffic car hit");
        play.Expect(!Scene.FindAll<PavementWalker>().Exists(person => person.IsKnockedDown), "nobody knocked down");
        play.Expect(!Roaming.Hub.OwUiManager.isLevelFailed, "free roam to go on");
    }

}
