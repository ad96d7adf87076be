/*
 * Lays out a small crossroads map once, on first use, and builds scene objects from that cached
 * map. Make joins four arms to a middle junction, then dresses each arm in the same way from the
 * lane that leaves the middle and its opposite. Height shapes the ground beneath.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>
/// A crossroads at the origin, with shops on its corners and wooded hills all round. The road is at height 0.
/// </summary>
public static class StreetCorner
{
    private const float ArmLength = 95;

    public static Map Map => field ??= Make();

    public static SceneObject Build() => Map.Build();

    private static Map Make()
    {
        var roads = new RoadNetwork();
        var middle = roads.Junction("Corner", 0, 0);
        foreach (var (x, z) in new (int, int)[] { (0, 1), (1, 0), (0, -1), (-1, 0) })
        {
            roads.Street("High Street", RoadStyle.Town, middle, roads.Junction("End", x * ArmLength, z * ArmLength));
        }

        var map = new Map("Street corner", new Landscape(640, Height), roads);
        var buildings = new Buildings(map);
        foreach (var lane in middle.Exits)
        {
            // This lies 20 m behind the frontage line, so paving 40 m deep and centred at that
            // depth has its near edge on the line.
            var corner = lane.Frontage(0).Moved(right: 4, forward: -20);
            map.Pave(corner.Moved(right: 16, up: -0.02f), new Vector2(48, 40), Surfaces.Paving, Palette.Pavement);
            map.Line(lane, -2, 46, 12, buildings.Shop);
            map.Line(lane, 47, 68, 21, buildings.House);
            // The opposite lane runs in towards the crossing, so its distances are counted back
            // from its end: Length - 12 is 12 m short of the middle.
            map.Line(lane.Opposite, lane.Length - 50, lane.Length - 12, 12.5f, buildings.Shop);
            map.Line(lane.Opposite, lane.Length - 70, lane.Length - 51, 19, buildings.Flats);
            map.Place(buildings.Tower(22, 22, map.Random.Next(7, 14)), corner.Moved(right: 34, forward: -12));
            map.Place(buildings.House(22), lane.Beside(lane.Length, 0).Moved(forward: 24, yaw: 180));
            map.Furnish(lane);
            map.Furnish(lane.Opposite);
            map.ParkCars(lane);
            map.ParkCars(lane.Opposite);
        }

        map.Scatter([.. Greenery.Broadleaves, .. Greenery.Pines], attempts: 2200,
            spot => spot.Length() is > 80 and < 250, scale: 1.2f);
        map.Enclose(new(-130, -130), new(-130, 130), new(130, 130), new(130, -130));
        return map;
    }

    private static float Height(float x, float z)
    {
        var hills = 75 * Noise.Layered(x / 90, z / 90, 2) - 5;
        // The ramp's input is 0 at 140 m from the origin and 1 at 290 m, so the hills start beyond
        // the 95 m arms.
        return hills * Maths.Smooth((new Vector2(x, z).Length() - 140) / 150) - Landscape.Sink;
    }
}
