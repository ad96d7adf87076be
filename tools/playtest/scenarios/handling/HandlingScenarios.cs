/*
 * Puts vehicles through RoadTest's trials and compares each figure with a range. A Verdict names
 * the subject and adds a line to one shared list for each figure out of range, so a single run
 * reports them together at the end. Every vehicle gets the full set and a printed row, then chosen
 * ones are tried again with altered values, control modes and jumps. The last check, on thin
 * obstacles at top speed, reports straight to the play and not through the list.
 */
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Kits.Car;
using static Wheelhouse.Game.Career.LevelStartingVehicle;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// Road-tests every vehicle, prints a row for each, and holds the figures to what makes them good to drive.
/// </summary>
internal sealed class HandlingScenarios : IScenarioSource
{
    /// <summary>Kilograms.</summary>
    private const float HeavyTruckMass = 9000;

    /// <summary>Kilometres per hour.</summary>
    private const float SupercarSpeed = 260;

    public IEnumerable<Scenario> Scenarios => [new("handling", Run)];

    private static void Run(Play play)
    {
        var faults = new List<string>();
        // The headings line up with the column widths in Row's format string, so change the two
        // together.
        Console.WriteLine("vehicle            0-60 s  0-100 s  top km/h  stop m  hill km/h  lean °  scrape %  course m  tap °");
        foreach (var vehicle in Handlings.All.Keys)
        {
            Console.WriteLine(Row(new RoadTest(play, vehicle), vehicle, new Verdict($"{vehicle}", faults)));
        }

        CheckLevelValues(play, faults);
        CheckControlSchemes(play, faults);
        CheckJumps(play, faults);
        CheckTopSpeedContacts(play);
        play.Expect(faults.Count == 0, string.Join("; ", faults));
    }

    private static string Row(RoadTest test, LevelStartingVehicle vehicle, Verdict verdict)
    {
        // Both times are null for a vehicle that never gets to that speed, and then print as
        // blanks.
        var (to60, to100, top, offLine) = test.Sprint();
        var stop = test.StoppingDistance();
        var (kept, thrown) = test.GlancingHit();
        var (hill, lean, offCourse) = CheckDrivable(test, verdict);
        var (tapped, held) = test.Nudge();
        verdict.Within(1, 12, tapped, "degrees turned by a half-second tap at 15 km/h");
        // Least and most are equal, so the steering must reach exactly full lock within the
        // second.
        verdict.Within(1, 1, held, "of full lock held for a second");
        verdict.Within(0, 0.25f, offLine, "m off a straight line");
        verdict.Within(0.75f, 1, kept, "of its speed kept along a wall");
        verdict.Within(0, 0.15f, thrown, "m thrown up by a wall");
        // The branches exclude one another, and a vehicle that fits none is held to no time here,
        // though its figures are still printed.
        if (vehicle == Car)
        {
            verdict.Within(8, 11, to100, "s to 100");
            verdict.Within(35, 55, stop, "m to stop");
        }
        else if (Handlings.All[vehicle] is { TopSpeed: > SupercarSpeed })
        {
            verdict.Within(3, 4.5f, to100, "s to 100");
        }
        else if (Handlings.All[vehicle] is { Mass: >= HeavyTruckMass, TopSpeed: > 60 })
        {
            // The top speed condition above keeps out trucks that can't reach 60 km/h, whose null
            // time would count as a fault.
            verdict.Within(8, 16, to60, "s to 60");
        }

        return $"{vehicle,-17}{to60,8:0.0}{to100,9:0.0}{top,10:0}{stop,8:0.0}"
            + $"{hill,11:0}{lean,8:0.0}{kept * 100,10:0}{offCourse,10:0.0}{tapped,7:0.0}";
    }

    /// <summary>
    /// The trials shared by the full road test and the altered cars. It judges the figures itself
    /// and returns just the three that Row prints.
    /// </summary>
    private static (float Hill, float Lean, float OffCourse) CheckDrivable(RoadTest test, Verdict verdict)
    {
        verdict.Within(0, 0.002f, test.Creep(), "m of creep");
        var (hillCreep, hillSpeed) = test.HillStart();
        verdict.Within(0, 0.005f, hillCreep, "m of creep on a hill");
        verdict.Within(1, 300, hillSpeed, "km/h up a hill");
        foreach (var speed in (float[])[6, 50])
        {
            var (rise, hop) = test.Kerb(speed);
            // The kerb is 0.18 m high, so this range shows that the car got up onto it and sits at
            // about its height.
            verdict.Within(0.14f, 0.22f, rise, $"m up a kerb at {speed} km/h");
            // The hop is measured from the kerb's nominal height, so a car that sits slightly low
            // can come out just below zero.
            verdict.Within(-0.02f, 0.15f, hop, $"m of hop over a kerb at {speed} km/h");
        }

        var lean = test.FullLock();
        verdict.Within(0, 10, lean, "degrees of lean");
        var (offLine, offMark) = test.Course();
        verdict.Within(0, 1.8f, offLine, "m off the course");
        verdict.Within(0, 1, offMark, "m off a stopping mark");
        return (hillSpeed, lean, offLine);
    }

    private static void CheckLevelValues(Play play, List<string> faults)
    {
        Check(MobileCrane, "on stiff springs", Stiffen);
        Check(Car, "on stiff springs", Stiffen);
        Check(ContainerTruck, "with torque 20", car => car.EngineTorque = 20);
        Check(Truck, "after drag 20", car => car.Body.Drag = 20);

        // RoadTest calls Prepare after opening the ground for each trial, so the altered value is
        // written again to every fresh car.
        void Check(LevelStartingVehicle vehicle, string how, Action<CarController> prepare) =>
            CheckDrivable(new RoadTest(play, vehicle) { Prepare = prepare }, new Verdict($"{vehicle} {how}", faults));

        static void Stiffen(CarController car)
        {
            car.SetFrontSpring(4_000_000);
            car.SetRearSpring(4_000_000);
        }
    }

    private static void CheckControlSchemes(Play play, List<string> faults)
    {
        foreach (var mode in Enum.GetValues<ControlMode>())
        {
            // The mode is set once the car and its controls are in the scene, and then the
            // autopilot drives the course by that scheme.
            var (offLine, _) = new RoadTest(play, Car) { Prepare = _ => CarSettings.ControlMode = mode }.Course();
            new Verdict($"{mode}", faults).Within(0, 1.8f, offLine, "m off the course");
        }
    }

    private static void CheckJumps(Play play, List<string> faults)
    {
        foreach (var vehicle in (LevelStartingVehicle[])[Car, Jeep, MonsterTruck, Mcleran])
        {
            var verdict = new Verdict($"{vehicle}", faults);
            var (flight, kept) = new RoadTest(play, vehicle).Jump();
            verdict.Within(1.2f, 2.2f, flight, "s in the air");
            // The share can pass 1, because the throttle key stays down through the jump and the
            // landing.
            verdict.Within(0.85f, 1.4f, kept, "of its speed after a jump");
        }
    }

    private static void CheckTopSpeedContacts(Play play)
    {
        // The car covers 1.4 m in a step, so the wall is tried at every phase of one.
        for (var shift = 0f; shift < 1.4f; shift += 0.2f)
        {
            var car = ProvingGround.Open(play, Bugatti);
            // This RoadTest only lends its SpeedUp, which acts on the car passed in. It leaves the
            // throttle key held, so the car meets the wall under power.
            new RoadTest(play, Bugatti).SpeedUp(car, 250);
            // The trigger comes 20 m or a little more ahead and the wall 20 m after it, so the car
            // crosses the first before it hits the second.
            var ahead = new Pose(car.Owner.Position).Moved(up: 2, forward: 20 + shift);
            var gate = Scene.Add(new SceneObject("Gate") { Pose = ahead });
            gate.Add(new BoxCollider { Size = new Vector3(20, 4, 0.2f), IsTrigger = true });
            var counter = gate.Add(new EntryCounter());
            var wall = Scene.Add(ProvingGround.Block(ahead.Moved(forward: 20), new Vector3(40, 8, 0.3f)));
            // At 250 km/h the car would cover about 200 m in this time, so without the wall it
            // would end far beyond it.
            play.Run(3);
            play.Expect(counter.Entries > 0, "a 0.2 m trigger to notice a car at 250 km/h");
            play.Expect(car.Owner.Position.Z < wall.Position.Z, "a 0.3 m wall to stop a car at 250 km/h");
        }
    }

    private sealed record Verdict(string Subject, List<string> Faults)
    {
        public void Within(float least, float most, float? measured, string what)
        {
            // Written as a negated "inside" test, because comparisons with null or NaN are false.
            // A figure that was never reached is thus a fault, where testing for "outside" would
            // let it pass.
            if (!(measured >= least && measured <= most))
            {
                Faults.Add($"{Subject}: {least} to {most} {what}, not {measured:0.000}");
            }
        }
    }

    private sealed class EntryCounter : Component
    {
        public int Entries { get; private set; }

        /// <summary>
        /// Counts entries of any collider, and the caller asks only for more than zero.
        /// </summary>
        protected override void OnTriggerEnter(Collider other) => Entries++;
    }
}
