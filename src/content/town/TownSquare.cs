using Wheelhouse.Content.Art;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Town;

/// <summary>The meta town's square: a fountain, building plots on three sides, old shops on the fourth, and a gate.</summary>
public static class TownSquare
{
    /// <summary>Metres from the fountain to the plots on the west and east, and to the north and south sides.</summary>
    public const float HalfWidth = 18;
    public const float HalfLength = 21;

    public const float PlotWidth = 12;

    public static Map Map => field ??= Make();

    public static Pose Arrival => new(new Vector3(0, 0.05f, -14));

    /// <summary>Facing into the square, like the plots.</summary>
    public static Pose Gate => new(new Vector3(0, 0, HalfLength), yaw: 180);

    /// <summary>The middle of each plot's front, round from the south-west.</summary>
    public static IReadOnlyList<Pose> Plots { get; } =
    [
        .. new[] { -13, 0, 13 }.Select(z => new Pose(new Vector3(-HalfWidth, 0, z), yaw: 90)),
        Gate.Moved(right: 11),
        Gate.Moved(right: -11),
        .. new[] { 13, 0, -13 }.Select(z => new Pose(new Vector3(HalfWidth, 0, z), yaw: -90)),
    ];

    private static Map Make()
    {
        var map = new Map("Town square", new Landscape(420, Height), new RoadNetwork()) { Sunlight = Rotation.FromAngles(54, 20, 0) };
        map.Pave(new Pose(Vector3.Zero), new Vector2(HalfWidth, HalfLength) * 2, Surfaces.Paving, Palette.Cream);
        map.Pave(Gate.Moved(forward: -30), new Vector2(6, 60), Surfaces.Rock, Palette.Sand);
        map.Place(StreetFurniture.Fountain, new Pose(Vector3.Zero), scale: 0.6f);
        var buildings = new Buildings(map);
        foreach (var x in new[] { -12, 0, 12 })
        {
            map.Place(buildings.Shop(12), new Pose(new Vector3(x, 0, -HalfLength)));
        }

        foreach (var plot in Plots)
        {
            map.Land.Claim(plot.Moved(forward: -PlotWidth / 2), new Vector2(PlotWidth + 2));
            map.Place(StreetFurniture.Lamp, plot.Moved(right: 6.5f, forward: 0.8f), scale: 0.6f);
        }

        Furnish(map);
        Fence(map);
        map.Scatter([.. Greenery.Broadleaves, .. Greenery.Pines], attempts: 1500, spot => spot.Length() is > 42 and < 150);
        return map;
    }

    private static void Furnish(Map map)
    {
        foreach (var side in new[] { -1, 1 })
        {
            map.Place(StreetFurniture.Bench, new Pose(new Vector3(side * 5.5f, 0, 0), yaw: side * 90));
            map.Place(StreetFurniture.Parasol(side < 0 ? Palette.Red : Palette.Teal), new Pose(new Vector3(side * 14, 0, -18.5f)));
            map.Place(StreetFurniture.Flag(Palette.Yellow), Gate.Moved(right: side * 4.3f, forward: 1), scale: 0.7f);
            map.Place(Greenery.StreetTrees[side < 0 ? 0 : 1], new Pose(new Vector3(side * 20, 0, 23)));
        }
    }

    // A hedge runs behind the plots; the way out is barred just beyond the gate.
    private static void Fence(Map map)
    {
        var (x, z) = (HalfWidth + PlotWidth + 2, HalfLength + PlotWidth + 2);
        foreach (var side in new[] { -1, 1 })
        {
            map.Fence(Fences.Hedge, new Polyline(
                [new(side * 18, 0, -HalfLength), new(side * x, 0, -HalfLength), new(side * x, 0, z), new(side * 4, 0, z), new(side * 4, 0, HalfLength)]));
        }

        map.Enclose(new(-x, -HalfLength), new(-x, z), new(x, z), new(x, -HalfLength));
    }

    private static float Height(float x, float z) =>
        50 * Noise.Layered(x / 70, z / 70, 2) * Maths.Smooth((new Vector2(x, z).Length() - 80) / 110) - Landscape.Sink;
}
