/*
 * Runs the autopilot through four kinds of trial: streets, hills, a blocked road and a narrow
 * alley. Each opens a fresh scene, gives a new Driver a route or a target, and then checks where
 * the car ended up and how often the driver got stuck. The street and hill trials allow no backing
 * off at all, while the alley can't be passed without it.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using static Wheelhouse.Game.Career.LevelStartingVehicle;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Proves the driver that the levels' play-throughs rely on, away from any level's rules.</summary>
internal sealed class AutopilotScenarios : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios => [new("autopilot", Run)];

    private static void Run(Play play)
    {
        foreach (var vehicle in (LevelStartingVehicle[])[Car, TukTuk, DoubleDecker, ForkLifter, Truck, Mcleran])
        {
            CrossTheCity(play, vehicle);
        }

        foreach (var vehicle in (LevelStartingVehicle[])[Jeep, OilTanker, Bulldozer, Supra])
        {
            CrossHills(play, vehicle);
        }

        WaitBehindTraffic(play);
        TurnRoundInAnAlley(play);
    }

    private static void CrossTheCity(Play play, LevelStartingVehicle vehicle)
    {
        var model = PlayerVehicles.Build(vehicle);
        // The trailer is hitched before the model is placed in the scene, so the truck drives the
        // whole route with it.
        if (vehicle == Truck)
        {
            CarBuilder.Hitch(model, VehicleModels.ContainerTrailer());
        }

        var car = ProvingGround.Open(play, model, City.MarketStreet, City.Build);
        var route = City.Roads.Route(City.MarketStreet, City.Bridge, City.ParkDrive, City.GrandAvenue);
        var driver = new Driver(play);
        play.Shot($"{vehicle}-start");
        // Breaks off as soon as the car is turning fast enough either way to be in a bend, for the
        // picture. The next call takes up the same route with the same driver, so TimesStuck
        // covers both parts.
        driver.Follow(route, until: () => car.Body.AngularVelocity.Y is > 0.4f or < -0.4f);
        play.Shot($"{vehicle}-bend");
        driver.Follow(route);
        play.Expect(car.Owner.Position.DistanceTo(route.End.Position) < 1.5f, $"{vehicle} to stop at the route's end");
        play.Expect(driver.TimesStuck == 0, $"{vehicle} to get there without backing off");
    }

    private static void CrossHills(Play play, LevelStartingVehicle vehicle)
    {
        const int Samples = 100;
        const float Spacing = 3;
        var heights = new float[Samples, Samples];
        for (var i = 0; i < heights.Length; i++)
        {
            // Turns the running index into a row and a column: 250 gives x = 2 and z = 50. The
            // samples reach 297 m each way, which holds the whole trail, whose furthest corner is
            // at 260.
            var (x, z) = Math.DivRem(i, Samples);
            heights[x, z] = OnGround(new Vector3(x, 0, z) * Spacing).Y;
        }

        var flat = Polyline.Rounded(25, new(20, 0, 20), new(20, 0, 200), new(200, 0, 120), new(260, 0, 260));
        // Cut into short steps first, so that the trail follows the rise and fall between corners.
        // Its points take their height from the same function as the collider, and the two must
        // stay in step.
        var trail = new Polyline(flat.Divided(Spacing).Points.Select(OnGround));
        // Half a metre up, so that the car drops onto the slope and doesn't start inside it.
        var car = ProvingGround.Open(play, PlayerVehicles.Build(vehicle), trail.Start.Moved(up: 0.5f), () =>
        {
            var scene = new SceneObject("Hills");
            scene.AddChild("Ground").Add(new HeightfieldCollider { Heights = heights, Spacing = Spacing });
            return scene;
        });
        var driver = new Driver(play);
        driver.Follow(trail);
        play.Expect(driver.TimesStuck == 0, $"{vehicle} to cross the hills without backing off");
        play.Expect(car.Owner.Position.DistanceTo(trail.End.Position) < 1.5f, $"{vehicle} to stop at the trail's end");

        // Broad hills up to about 14 m high with small bumps on top. The incoming Y is ignored.
        static Vector3 OnGround(Vector3 at) =>
            at with { Y = Noise.Perlin(at.X / 70, at.Z / 70) * 14 + Noise.Perlin(at.X / 9, at.Z / 9) * 0.6f };
    }

    private static void WaitBehindTraffic(Play play)
    {
        var van = ProvingGround.Block(new Pose(new Vector3(0, 1, 100)), new Vector3(2, 2, 4));
        // Kinematic, so that the van stands fast if it is touched.
        van.Add(new Body { IsKinematic = true });
        var car = ProvingGround.Open(play, Car, van);
        var driver = new Driver(play);
        // The target lies beyond the van and can't be reached yet, so the clock ends the drive.
        driver.DriveTo(Vector3.Forward * 200, until: () => Clock.Time > 16);
        // The van's near face is at 98, so the car's origin must stop 3 to 8 m short of it.
        play.Expect(car is { Speed: < 1, Owner.Position.Z: > 90 and < 95 }, "the car to wait a little way behind the van");

        // With the road clear, the same driver is sent to the same target again.
        van.Destroy();
        driver.DriveTo(Vector3.Forward * 200);
    }

    private static void TurnRoundInAnAlley(Play play)
    {
        var car = ProvingGround.Open(play, Car, Wall(-4), Wall(4));
        var driver = new Driver(play);
        // The target is behind the car and 10 m past the end of the walls, which leave 7.7 m
        // between them.
        driver.DriveTo(Vector3.Forward * -40);
        // Here getting stuck is wanted, as it shows that the car shunted. The second test means
        // facing within about 18 degrees of -z, so the car can't simply have reversed out.
        play.Expect(driver.TimesStuck > 0 && car.Owner.Forward.Z < -0.95f, "the car to shunt round and drive out");

        static SceneObject Wall(float x) => ProvingGround.Block(new Pose(new Vector3(x, 2, 0)), new Vector3(0.3f, 4, 60));
    }
}
