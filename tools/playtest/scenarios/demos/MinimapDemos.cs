/*
 * Drives a car along the roads to the airport and checks the minimap's route and the destination
 * marker against its progress. DriveTheRoute builds a MinimapScene and then works in stages that
 * build on each other: zoom out and back, follow the route, leave it until it is found again, and
 * drive to the end. Lengths and counts read in one stage are the baselines for later checks, so
 * the stages can't be reordered freely.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The minimap and the destination marker, driven through on the island.</summary>
internal sealed class MinimapDemos : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios => [new("demo-minimap", DriveTheRoute)];

    private static void DriveTheRoute(Play play)
    {
        var (start, destination) = (Island.HomeBays[1].Moved(yaw: 180), Island.AirportDropOff);
        var scene = new MinimapScene(play, start, destination);
        var (route, marker) = (scene.Route, scene.Marker);
        play.Run(0.5f);
        play.Expect(route.Points.Count > 2, "a route to the airport");
        play.Shot("start");
        play.ExpectTidyScreen();
        Widen(scene, 1);
        play.Shot("widened");
        Widen(scene, -1);
        // Read after the second Widen has undone the first and before the car moves, so that later
        // drops are due to driving alone.
        var (firstLength, firstDistance) = (route.Length, marker.Distance);
        Console.WriteLine($"route {firstLength:0} m, {marker.Distance:0} m as the crow flies, {route.TimesFound} found");

        var driver = new Driver(play);
        var road = Island.Roads.Route(scene.Car.Owner.Pose, destination);
        // Follows the road until under 60% of the route is left: from 1000 m, that is below 600 m.
        driver.Follow(road, until: () => route.Length < firstLength * 0.6f);
        play.Shot("on the way");
        play.ExpectTidyScreen();
        play.Resize(1920, 1080);
        play.Shot("on the way at 1080");
        play.ExpectTidyScreen();
        play.Resize(1280, 720);
        play.Expect(marker.Distance < firstDistance, "the marker's distance to fall");
        // Holds only while the car has kept to the route, so it must come before the wrong turn,
        // which raises the count on purpose.
        play.ExpectEqual(1, route.TimesFound, "the route, kept to all the way, never to be found again");
        Console.WriteLine($"after driving: route {route.Length:0} m, marker {marker.Distance:0} m");

        // A wrong turn, towards the beach, until the route is found afresh from where the car has got to.
        var found = route.TimesFound;
        driver.Follow(Island.Roads.Route(scene.Car.Owner.Pose, Island.SeafrontBays[0]), until: () => route.TimesFound > found);
        play.Run(0.1f);
        play.Shot("recomputed");
        play.ExpectTidyScreen();
        // The second point is tested, not the first, and it may lie up to StrayDistance from the
        // car.
        var joins = route.Points[1];
        play.Expect(joins.DistanceTo(scene.Car.Owner.Position) < route.StrayDistance, "the new route to start where the car is");
        Console.WriteLine($"after the wrong turn: route {route.Length:0} m, marker {marker.Distance:0} m");

        driver.Follow(Island.Roads.Route(scene.Car.Owner.Pose, destination));
        Console.WriteLine($"arrived after {Clock.Time:0} s");
        play.Shot("arrived");
        play.ExpectTidyScreen();
        play.Expect(marker.Distance < 12 && route.Length < 20, "the route and the marker to lead to the destination");
    }

    /// <summary>Zooms the minimap out as a race does, by the race's amounts, or back in.</summary>
    private static void Widen(MinimapScene scene, int way)
    {
        var camera = scene.Minimap.Camera!;
        // A way of 1 adds and -1 subtracts the same amounts, so a pair of calls restores the
        // starting values, provided that the same minimap items exist at both.
        camera.FieldOfView += way * 35;
        scene.Route.LineWidth += way * 3;
        foreach (var item in Scene.FindAll<MinimapItem>())
        {
            item.Size += new Vector2(way * 3);
        }
    }
}
