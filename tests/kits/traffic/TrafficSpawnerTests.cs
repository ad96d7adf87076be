/*
 * Checks where a TrafficSpawner puts cars round its centre, how many, and when it takes them away.
 * Road builds a straight road along x through a centre at the origin, and each test lets the
 * spawner run for some seconds before reading Cars. Distances are compared with the spawner's own
 * MinSpawnDistance, SpawnRadius and Clearance, so the tests hold if those are tuned.
 */
using Wheelhouse.Kits.PathMover;
using Wheelhouse.Kits.Traffic;

namespace Wheelhouse.Tests.Kits;

public sealed class TrafficSpawnerTests : WorldTest
{
    /// <summary>A straight road, by default 2 km long, through the origin, east to west, and a centre at the origin.</summary>
    private (TrafficSpawner Spawner, SceneObject Centre) Road(int maxCars, float halfLength = 1000)
    {
        var path = Scene.Add(new SceneObject("Road")).Add(new WaypointPath([new Vector3(-halfLength, 0, 0), new Vector3(halfLength, 0, 0)]));
        var centre = Scene.Add(new SceneObject("Centre"));
        // The cars made here are bare objects without a mover, so they stay where they were put
        // and their positions can be checked later.
        var spawner = centre.Add(new TrafficSpawner
        {
            Centre = centre,
            Paths = [path],
            MaxCars = maxCars,
            MakeCar = (serial, road, distance) => new SceneObject($"Car {serial}") { Position = road.Spline.PointAt(distance) },
        });
        return (spawner, centre);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    public void It_fills_up_to_its_count_in_the_ring_round_the_centre_and_keeps_them_apart(int maxCars)
    {
        var (spawner, _) = Road(maxCars);
        Host.Run(20);

        Assert.Equal(maxCars, spawner.Cars.Count);
        foreach (var car in spawner.Cars)
        {
            Assert.InRange(car.Position.Length(), spawner.MinSpawnDistance, spawner.SpawnRadius);
            Assert.All(spawner.Cars.Where(other => other != car), other => Assert.True(other.Position.DistanceTo(car.Position) > spawner.Clearance));
        }
    }

    [Fact]
    public void Cars_left_far_behind_are_taken_away_and_new_ones_put_round_the_centre()
    {
        var (spawner, centre) = Road(6);
        Host.Run(10);
        // Copied, because the spawner's list changes as cars come and go.
        var first = spawner.Cars.ToList();

        centre.Position = new Vector3(700, 0, 0);
        Host.Run(10);

        Assert.All(first, car => Assert.True(car.IsDestroyed));
        Assert.Equal(6, spawner.Cars.Count);
        Assert.All(spawner.Cars, car => Assert.InRange(car.Position.DistanceTo(centre.Position), spawner.MinSpawnDistance, spawner.SpawnRadius));
    }

    [Fact]
    public void Cars_are_put_on_the_side_that_the_centre_faces_while_there_is_room()
    {
        // Three cars are few enough to fit on the 200 m of road ahead, so none needs to go behind.
        var (spawner, centre) = Road(3, halfLength: 200);
        centre.Rotation = Rotation.Look(new Vector3(1, 0, 0));
        Host.Run(10);

        Assert.Equal(3, spawner.Cars.Count);
        Assert.All(spawner.Cars, car => Assert.True(car.Position.X > 0, $"a car put behind, at x {car.Position.X:0}"));
    }
}
