/*
 * Runs two shows of the AI drivers and checks that they get done what they should. Each launches
 * its scene, points a chase camera at one car and hands RunUntil a callback, which both gathers
 * figures and says when the show is over. The counters are local variables that the callback
 * carries from poll to poll, so the order of its statements matters. The figures are printed to
 * the console for a person to read.
 */
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Small scenes in which the AI drivers show what they do, with nobody at the wheel.</summary>
internal sealed class DriverDemos : IScenarioSource
{
    /// <summary>
    /// The wait's message says three laps in words, so change it along with this number.
    /// </summary>
    private const int CircuitLaps = 3;

    public IEnumerable<Scenario> Scenarios => [new("demo-ai-circuit", AiCircuit), new("demo-brawler", Brawler)];

    private static void Brawler(Play play)
    {
        const int Rams = 3;
        play.LaunchScene(BrawlerScene.Build);
        var brawler = Scene.FindNamed("Brawler")!.Get<Veko_AICarController_NonNavmesh>();
        var drifter = Scene.FindNamed("Drifting car")!.Get<AICarController>();
        var van = Scene.FindNamed("Van")!.Get<Veko_AICarController_NonNavmesh>();
        var view = Scene.Add(ChaseCamera.Build("Chase Camera", lens => new ChaseCamera { Camera = lens }).Owner);
        view.Get<ChaseCamera>().PlayerCar = brawler.carController;
        play.Run(0.5f);
        play.Shot("start");

        // lastCorner starts at the car's present waypoint, so the start itself is not counted as a
        // corner.
        var (rams, wasReversing, drifted, corners, lastCorner) = (0, false, 0f, 0, drifter.currentWaypointIndex);
        var hit = new HashSet<SceneObject>();
        play.RunUntil(() =>
        {
            // A ram counts on the poll where reversing begins, so one long reverse counts once:
            // off, on, on, off, on makes two. The set holds each target once, so three rams may be
            // on two cars.
            if (brawler.isReversing && !wasReversing)
            {
                rams++;
                hit.Add(brawler.brawlerTarget!);
                if (rams == 1)
                {
                    play.Shot("first-ram");
                }
            }

            wasReversing = brawler.isReversing;
            // The drift is held against the widest so far, which is raised further down, so the
            // picture comes as it passes 1.5 m/s. Raising the figure first would mean no picture
            // at all.
            if (drifter.driftVelocity.Length() > 1.5f && drifted <= 1.5f)
            {
                PictureFromAside(play, drifter.Owner, "drifting");
            }

            drifted = Math.Max(drifted, drifter.driftVelocity.Length());
            corners += drifter.currentWaypointIndex != lastCorner ? 1 : 0;
            lastCorner = drifter.currentWaypointIndex;
            // The loop has four corners, so eight changes of waypoint are two laps.
            return rams >= Rams && corners >= 8;
        }, within: 90, what: $"the brawler to ram {Rams} times and the drifting car to lap the yard twice");
        Console.WriteLine($"  {rams} rams on {hit.Count} cars; widest drift {drifted:0.0} m/s");
        play.Expect(drifted > 1, "the drifting car to slide into its corners");
        play.Shot("rams");

        // Being in the zone is not enough: control must have been taken from the van as well.
        play.RunUntil(() => van is { inBrakeZone: true, carController.CanControl: false }, within: 60,
            what: "the van to finish its tour and be held in the brake zone");
        play.Run(2);
        var speed = van.carController.Speed;
        play.Expect(speed < 1, $"the van to stand in the brake zone, not to run at {speed:0} km/h");
        view.Get<ChaseCamera>().PlayerCar = van.carController;
        play.Run(1);
        play.Shot("van-stopped");
    }

    /// <summary>A picture of something from a little way off, by a camera that is put away again.</summary>
    public static void PictureFromAside(Play play, SceneObject subject, string moment)
    {
        var eye = subject.Position + (subject.Right * 9 + subject.Forward * 6 + Vector3.Up * 4);
        var view = Scene.Add(Studio.View(eye, subject.Position + subject.Forward * 2, 50));
        // High enough to win over the chase camera. The frame run next lets this view take over
        // before the picture; it also moves the game on, even when the call comes from within a
        // RunUntil callback.
        view.Get<Camera>().Priority = 5;
        play.RunFrame();
        play.Shot(moment);
        view.Destroy();
    }

    private static void AiCircuit(Play play)
    {
        play.LaunchScene(() =>
        {
            var scene = new SceneObject("AI circuit");
            scene.AddChild(AiCircuitScene.Map.Build());
            // The lap's last point is the same as its first, so it is dropped; otherwise two
            // waypoints would lie on one spot.
            scene.AddChild(WaypointContainer.Lay("Racing line", AiCircuitScene.Lap.Divided(10).Points.SkipLast(1).ToList()));
            return scene;
        });
        var drivers = AiCircuitScene.PlaceCars(Scene.FindNamed("Racing line")!);
        var view = Scene.Add(ChaseCamera.Build("Chase Camera", lens => new ChaseCamera { Camera = lens }).Owner);
        view.Get<ChaseCamera>().PlayerCar = drivers[0].Car;
        play.Run(1);
        // The camera stands ahead of the front row, which is 10 m before the line, and looks back
        // down the grid.
        var front = AiCircuitScene.Lap.PoseAt(AiCircuitScene.Lap.Length - 6);
        var grid = Scene.Add(Studio.View(front.Moved(right: 10, up: 6, forward: 8).Position, front.Moved(forward: -14).Position, 55));
        grid.Get<Camera>().Priority = 5;
        play.RunFrame();
        play.Shot("grid");
        grid.Destroy();
        var started = Clock.Time;
        var (shots, passes, closest, pictured) = (0, 0, float.PositiveInfinity, false);
        var finished = new Dictionary<CarAIController, float>();
        var order = Order();
        play.RunUntil(() =>
        {
            // The counter is raised only once the slowest car has a lap, because && stops before
            // it until then. The picture is taken on the first such poll.
            if (drivers.Min(driver => driver.Laps) >= 1 && shots++ == 0)
            {
                play.Shot("first-lap");
            }

            var now = Order();
            // This counts polls on which the order differs from the last, not single overtakes:
            // two swaps in one poll count as one. Drivers that are level keep their list order,
            // because the sort is stable.
            passes += now.SequenceEqual(order) ? 0 : 1;
            order = now;
            foreach (var driver in drivers.Where(driver => driver.Laps >= CircuitLaps))
            {
                // TryAdd keeps the first time and ignores later polls, which still see the driver
                // as done.
                finished.TryAdd(driver, Clock.Time - started);
            }

            var (gap, pair) = drivers
                .SelectMany(a => drivers.Where(b => b != a), (a, b) => (Gap: a.Owner.Position.DistanceTo(b.Owner.Position), a))
                .MinBy(pair => pair.Gap);
            // The first 8 s are left out, as the cars are still close together from the grid. The
            // nearest gap is recorded all the same.
            if (gap < 6 && !pictured && Clock.Time - started > 8)
            {
                pictured = true;
                PictureFromAside(play, pair.Owner, "side-by-side");
            }

            closest = Math.Min(closest, gap);
            return finished.Count == drivers.Count;
        }, within: 400, what: "all four cars to finish three laps");
        foreach (var (driver, time) in finished)
        {
            Console.WriteLine($"  {driver.Owner.Name}: {CircuitLaps} laps in {time:0} s, backed out {driver.TimesStuck} times");
        }

        Console.WriteLine($"  {passes} changes of order; nearest two cars came {closest:0.0} m apart");
        play.Shot("finish");

        List<CarAIController> Order() => [.. drivers.OrderByDescending(driver => driver.WaypointsPassed)];
    }
}
