/*
 * Makes the parts that the path driver's scenes are put together from: a town, a waypoint graph
 * over its lanes, an AI-driven car and a ground marker. MakeTown lays out the junctions, streets
 * and buildings, and Graph reads the lanes of that same map, so the waypoints fit the streets.
 * Vehicle builds a car that either follows a path or is left for the caller to give a target.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.OpenWorld.Palvern;
using Wheelhouse.Kits.Car;
using Wheelhouse.Kits.Splines;
using static Wheelhouse.Game.Career.LevelStartingVehicle;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>A town of nine junctions with a waypoint on every lane, and a car that an AI driver steers over it.</summary>
internal static class PathDriverScene
{
    /// <summary>
    /// Metres between neighbouring junctions, which puts the three rows at -110, 0 and 110.
    /// </summary>
    private const float Block = 110;
    private const float WaypointSpacing = 12;

    /// <summary>
    /// Made on first use and then kept, so each caller works with the same lanes.
    /// </summary>
    public static Map Town => field ??= MakeTown();

    /// <summary>The graph over the town's lanes, each lane's end leading to the lanes that it turns into.</summary>
    public static SceneObject Graph()
    {
        var root = new SceneObject("Waypoints");
        var system = root.Add(new waypointSystem());
        // A lane may lead to one that the first loop has not reached yet. The first and last
        // waypoint of each lane are therefore kept here, and lanes are joined in a second loop.
        var firsts = new Dictionary<Lane, waypoint>();
        var lasts = new Dictionary<Lane, waypoint>();
        foreach (var lane in Town.Roads.Lanes)
        {
            var path = lane.Path.Slice(8, lane.Length - 8);
            waypoint? before = null;
            foreach (var point in path.Divided(WaypointSpacing).Points)
            {
                var node = root.AddChild(new SceneObject("Waypoint") { LocalPosition = point }).Add(new waypoint());
                system.waypoints.Add(node);
                // Links run only forwards, so a route can't go against a lane's direction. The
                // first point has nothing before it and adds no link.
                before?.connections.Add(node);
                // Succeeds only for a lane's first point; later calls leave that entry alone.
                firsts.TryAdd(lane, node);
                before = node;
            }

            // Relies on each lane giving at least one point, as the next loop needs a node to link
            // from.
            lasts[lane] = before!;
        }

        foreach (var lane in Town.Roads.Lanes)
        {
            lasts[lane].connections.AddRange(lane.Next.Select(next => firsts[next]));
        }

        system.RenameWaypoints();
        return root;
    }

    /// <summary>A dormant saloon, driven through the car kit by the AI driver, with its sensors on the nose.</summary>
    public static AIVehicleController Vehicle(SplineContainer? path = null)
    {
        var model = PlayerModels.Of(Car, Palette.Teal);
        var car = CarBuilder.Build(model, Handlings.All[Car], new CarController { ExternalControl = true });
        var root = model.Root;
        root.Name = "AI saloon";
        var driver = RivalCar.Driver(model, car.Body, turnRadius: 4);
        // Without a path the car gets neither a tracker nor the path-following mode, and the
        // caller must set its target, as the target scene does.
        if (path is not null)
        {
            driver.AiMode = Ai_Mode.PathFollow;
            root.Add(RivalCar.Tracker(path));
        }

        root.Add(driver);
        root.Add(new Demo_Input_Provider_Generated { vehicleController = car, aiVehicleController = driver });
        return driver;
    }

    /// <summary>A pad on the ground that shows where a driver is going, big enough to see from high above.</summary>
    public static SceneObject Marker(string name, Color color)
    {
        var marker = new SceneObject(name);
        var shape = MeshBuilder.Make(mesh =>
        {
            // Each smaller square sits 0.02 higher than the one beneath, so their upper faces
            // don't coincide and flicker.
            mesh.Box(new Vector3(0, 0.04f, 0), new Vector3(7, 0.08f, 7), color);
            mesh.Box(new Vector3(0, 0.06f, 0), new Vector3(4, 0.08f, 4), Palette.White);
            mesh.Box(new Vector3(0, 0.08f, 0), new Vector3(2, 0.08f, 2), color);
        });
        marker.Add(new MeshRenderer { Mesh = shape });
        return marker;
    }

    private static Map MakeTown()
    {
        var roads = new RoadNetwork();
        var junctions = new Junction[3, 3];
        for (var i = 0; i < 9; i++)
        {
            // Splits the index into column and row: 5 gives x = 1 and z = 2, so Corner 12 stands
            // at (0, 110).
            var (x, z) = Math.DivRem(i, 3);
            junctions[x, z] = roads.Junction($"Corner {x}{z}", (x - 1) * Block, (z - 1) * Block);
        }

        for (var a = 0; a < 3; a++)
        {
            for (var b = 0; b < 2; b++)
            {
                // The indices swap roles between the two calls, which covers both directions in
                // one loop. For a = 2 and b = 0, the avenue joins corners 20 and 21 and the street
                // joins 02 and 12.
                roads.Street("Avenue", RoadStyle.Town, junctions[a, b], junctions[a, b + 1]);
                roads.Street("Street", RoadStyle.Town, junctions[b, a], junctions[b + 1, a]);
            }
        }

        var map = new Map("Grid town", new Landscape(640, (_, _) => -Landscape.Sink), roads);
        var buildings = new Buildings(map);
        foreach (var lane in roads.Lanes)
        {
            map.Furnish(lane);
            // Buildings keep 14 m away from both ends of the lane, where the junctions are. The
            // draw is made once per lane, so a lane has either shops or houses.
            map.Line(lane, 14, lane.Length - 14, 16, map.Random.Next(2) == 0 ? buildings.Shop : buildings.House);
        }

        map.Scatter([.. Greenery.Broadleaves], attempts: 500, spot => spot.Length() is > 150 and < 280);
        // The square at 140 m leaves 30 m beyond the outer junctions at 110 m.
        map.Enclose(new(-140, -140), new(-140, 140), new(140, 140), new(140, -140));
        return map;
    }
}
