/*
 * Lays out a closed circuit and stands four AI cars on it. The centre line, Lap, is the source for
 * the road, walls, start line, tree clearance and grid, so moving a corner moves them all. The map
 * is made on first use and then kept. PlaceCars adds its cars to the running scene, so that scene
 * must be launched first, and the object it is given must carry a WaypointContainer.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Kits.Car;
using static Wheelhouse.Game.Career.LevelStartingVehicle;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>A short circuit of the map kit's roads, walled in, with four AI cars on its grid.</summary>
internal static class AiCircuitScene
{
    private const float HalfWidth = 7;
    /// <summary>
    /// Three metres beyond the road's edge; the teal strip fills the gap.
    /// </summary>
    private const float BarrierOffset = 10;

    /// <summary>The centre line, clockwise from above, starting on the long straight.</summary>
    public static Polyline Lap { get; } = Polyline.Rounded(26,
        [.. new Vector2[]
        {
            new(0, 0), new(170, 0), new(200, 60), new(150, 130), new(80, 100), new(20, 160), new(-60, 120), new(-60, 0),
            new(0, 0),
        }.Select(corner => new Vector3(corner.X, 0, corner.Y))]);

    public static Map Map => field ??= Make();

    /// <summary>Grid places, two abreast, the front row a little behind the line's start.</summary>
    public static IEnumerable<Pose> Grid => Enumerable.Range(0, 4).Select(i =>
        Lap.PoseAt(Lap.Length - 10 - 9 * i).Moved(right: i % 2 == 0 ? -2.6f : 2.6f, up: 0.3f));

    /// <summary>The cars in an order drawn for the run, each a little quicker or slower on every run.</summary>
    public static IReadOnlyList<CarAIController> PlaceCars(SceneObject line)
    {
        var container = line.Get<WaypointContainer>();
        (Game.Career.LevelStartingVehicle Kind, Color Paint)[] field =
            [(Car, Palette.Blue), (Supra, Palette.Orange), (GTCar, Palette.Red), (Mcleran, Palette.Lime)];
        // Sorting by a random key shuffles the cars before they are paired with the grid. The
        // first drawn starts 10 m before the line and the last 37 m before it. Zip stops at the
        // shorter list, so a fifth car would need a fifth grid place.
        field = [.. field.OrderBy(_ => Chance.Value)];
        return [.. field.Zip(Grid, (entry, pose) =>
        {
            var model = PlayerModels.Of(entry.Kind, entry.Paint);
            var car = CarBuilder.Build(model, Handlings.All[entry.Kind], new CarController { ExternalControl = true });
            // The driver gets 55 to 70 per cent of the car's own top speed, so 110 to 140 for a
            // car that can do 200. Its road room is 5 m, 2 m less than half the road's width.
            var driver = model.Root.Add(new CarAIController
            {
                Waypoints = container,
                TopSpeed = car.TopSpeed * Chance.Range(0.55f, 0.7f),
                RoadRoom = HalfWidth - 2,
            });
            model.Root.Name = $"AI {entry.Kind}";
            Scene.Add(model.Root, pose.Position, pose.Rotation);
            return driver;
        })];
    }

    private static Map Make()
    {
        var map = new Map("Circuit", new Landscape(640, (_, _) => -Landscape.Sink), new RoadNetwork());
        var lap = Lap.Divided(20);
        // Pairing the points with the same list shifted by one gives every stretch between
        // neighbours. The last corner repeats the first, so the stretches close the loop.
        foreach (var (from, to) in lap.Points.Zip(lap.Points.Skip(1)))
        {
            map.Land.Carry(from, to, BarrierOffset + 2);
        }

        map.Scenery.Strip(Surfaces.Asphalt, Palette.Asphalt, lap.Rail(-HalfWidth), lap.Rail(HalfWidth));
        // The second pass runs the line backwards, so the same positive offsets fall on the other
        // side of the road.
        foreach (var side in new[] { lap, lap.Reversed() })
        {
            map.Scenery.Strip(Surfaces.Asphalt, Palette.Teal.Lighter(0.15f), side.Rail(HalfWidth), side.Rail(BarrierOffset));
            map.Scenery.Mark(side.Shifted(HalfWidth - 0.3f), 0.3f, Palette.White);
            StripedWall.Lay(
                map, side.Shifted(BarrierOffset), (8, 0.7f, 0.9f), solidHeight: 1.2f, Palette.White, Palette.Red);
        }

        var start = Lap.Start;
        // Fourteen 1 m squares span the 14 m road, their middles running from -6.5 to 6.5, in two
        // rows with the colours swapped. The 14 and the 7 are written out, so they must change
        // with HalfWidth.
        for (var i = 0; i < 14; i++)
        {
            var (white, black) = (i % 2 == 0 ? Palette.White : Palette.Black, i % 2 == 0 ? Palette.Black : Palette.White);
            map.Scenery.Mark(start.Moved(right: i + 0.5f - 7, forward: 0.5f), 1, 1, white);
            map.Scenery.Mark(start.Moved(right: i + 0.5f - 7, forward: -0.5f), 1, 1, black);
        }

        // A spot must lie more than 16 m from the centre line, which is 6 m beyond the walls, and
        // within 300 m of the origin.
        map.Scatter([.. Greenery.Broadleaves, .. Greenery.Pines], attempts: 900,
            spot => Lap.GapTo(spot) > BarrierOffset + 6 && spot.Length() < 300, scale: 1.2f);
        return map;
    }
}
