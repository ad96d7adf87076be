/*
 * Drives the town levels with a driver that minds lights and other cars. A TrafficWatch supplies
 * the clear distance ahead, and the callback hands it to the driver unchanged, taking a picture of
 * the first wait and the first queue on the way. The level passes only if no traffic car is
 * wrecked.
 */
using Wheelhouse.Kits.Traffic;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The levels through traffic lights, queues and crossings.</summary>
internal sealed class TrafficScripts : ILevelScripts
{
    /// <summary>Seconds: a whole red phase, with a queue to clear ahead of it.</summary>
    private const float QueuePatience = 25;

    /// <summary>Kilometres per hour: a fair pace in town traffic.</summary>
    private const float TownSpeed = 42;

    public IEnumerable<(int, Action<CareerRun>)> Scripts => [(8, ThroughTheLights), (14, ThroughTheLights)];

    private static void ThroughTheLights(CareerRun run)
    {
        var (play, watch) = (run.Play, new TrafficWatch(CareerRun.Level));
        var (waitedAtRed, queued) = (false, false);
        run.Driver.Patience = QueuePatience;
        run.Driver.CruiseSpeed = TownSpeed;
        // Has to be set before the driving starts below. The two flags limit each picture to one,
        // however often this is called.
        run.Driver.ClearAhead = () =>
        {
            var clear = watch.ClearDistance(Driver.Car);
            if (!waitedAtRed && clear < 1 && Driver.Car.Speed < 0.5f)
            {
                waitedAtRed = true;
                play.Shot("waiting");
            }

            if (!queued && Driver.Car.Speed < 0.5f && IsBehindTraffic())
            {
                queued = true;
                play.Shot("queue");
            }

            return clear;
        };
        run.DriveToTheEnd();
        play.Expect(!CareerRun.Level.FindAllInChildren<TrafficCar>().Exists(car => car.IsWrecked), "no traffic car hit");
    }

    /// <summary>
    /// The dot product is positive only for cars in front: one stopped 6 metres ahead counts, one 6
    /// metres behind does not.
    /// </summary>
    private static bool IsBehindTraffic() => CareerRun.Level.FindAllInChildren<TrafficCar>().Exists(car =>
        car.isStationary && car.Owner.Position.DistanceTo(Driver.Car.Owner.Position) < 9
        && Vector3.Dot(car.Owner.Position - Driver.Car.Owner.Position, Driver.Car.Owner.Forward) > 0);
}
