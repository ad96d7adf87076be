/*
 * Shapes the city's land and water and runs the steps that fill it. Height and Paint are static
 * and go to the Landscape in the constructor, so they work from coordinates and constants alone,
 * before any district is built. Build then calls the districts in turn and returns the map. The
 * water is one flat sheet at WaterLevel, so river, pond and sea appear wherever Height dips below
 * it.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>Puts the city together: its land and water here, its districts in the other files.</summary>
internal sealed partial class CityBuilder()
    : TownBuilder(new Map("City", new Landscape(1440, Height) { Paint = Paint }, City.Roads))
{
    // Height carves the river round this x, and River sets its walks and railings by it. It is
    // midway between the plan's columns at -40 and 100, so it cannot move without them.
    private const float RiverX = 30;
    private const float WaterLevel = -1.7f;

    /// <summary>The level plain that the city stands on, between hills on three sides and the sea.</summary>
    private static readonly Bounds Plain = new(new Vector3(-465, -99, -440), new Vector3(400, 99, 300));

    private static readonly Vector3 Pond = new(148, 0, 62);

    /// <summary>Each one's summit.</summary>
    private static readonly Vector3[] Islets = [new(150, 34, -520), new(330, 22, -590), new(-230, 30, -600)];

    private static readonly (float X, float Z)[] Turbines =
        [(-330, 400), (-240, 420), (220, 410), (500, 0), (510, -100), (-570, 0)];

    // Yachts are set at WaterLevel without a look at the ground, so each point must be where
    // Height lies lower: in the river near x 30, or offshore.
    private static readonly (float X, float Z)[] Moorings =
        [(24, -70), (36, 60), (28, 130), (30, -290), (50, -410), (90, -440), (-120, -490)];

    private readonly CityPlan plan = City.Plan;

    // Streets has to come after Railway, whose points in keepClear it passes on to the lanes.
    // Reordering the calls also changes what each one draws at random.
    public Map Build()
    {
        Railway();
        Port();
        Airport();
        Downtown();
        Market();
        Services();
        Depots();
        BuildingSite();
        Suburbs();
        Park();
        River();
        Streets();
        Outskirts();
        DryPortEdges();
        return map;
    }

    private static float Height(float x, float z)
    {
        var point = new Vector3(x, 0, z);
        var beyondPlain = Plain.ClosestPoint(point).DistanceTo(point);
        // Distance from a centre line that winds 5 to either side of RiverX. North of z 330 the
        // second part grows as well, which closes the river off: on the centre line it reaches 31,
        // where the water's share is nought, at z 392.
        var fromRiver = new Vector2(x - RiverX - 5 * MathF.Sin(z / 45), Math.Max(z - 330, 0) / 2).Length();
        var valley = Maths.Smooth((fromRiver - 20) / 110);
        var hills = Maths.Smooth(beyondPlain / 120) * valley * (8 + 95 * Noise.Layered(x / 170, z / 170, 2));

        // The shore lies at z -445 up to x 0 and at -318 from x 60 on, where the port is, and
        // slants between them.
        var shoreZ = float.Lerp(-445, -318, Maths.InverseLerp(0, 60, x));
        var inland = Maths.Smooth((z - shoreZ) / 170) * Maths.Smooth((700 - Math.Max(MathF.Abs(x), z)) / 110);
        // Positive at sea. The second part sinks the other three rims too: the ground starts down
        // at 690 and is at the bed by 708, short of the map's edge at 720.
        var offshore = Math.Max(shoreZ - z, Math.Max(MathF.Abs(x), z) - 690);
        // An ellipse that fades out 21 / 0.8, about 26, from its middle along x and 21 / 1.1,
        // about 19, along z.
        var pond = Maths.Smooth((21 - ((point - Pond) * new Vector3(0.8f, 0, 1.1f)).Length()) / 22);
        var wet = Math.Max(Math.Max(Maths.Smooth(offshore / 18), Maths.Smooth((31 - fromRiver) / 16)), pond);
        // Taking the greatest share keeps the bed at -5 where waters meet. On the dry plain hills
        // is nought, which leaves the ground at -Landscape.Sink, the level that River and its
        // walks count on.
        return float.Lerp(hills * inland - Landscape.Sink, -5, wet) + (offshore > 0 ? IsletHeight(point) : 0);
    }

    // Flat leaves the summit's height out of the distance. Noise scales each islet, so its full Y
    // is added only where the noise gives 0.6.
    private static float IsletHeight(Vector3 point) =>
        Islets.Sum(islet => islet.Y * Maths.Smooth(1 - (point - islet).Flat.Length() / 105))
        * (0.4f + Noise.Perlin(point.X / 45, point.Z / 45));

    // Used both by Paint and by the scatter of pines, so that the painted woods and the trees fall
    // in the same places.
    private static bool IsWooded(Vector3 point) => point.Y > 1 && Noise.Perlin(point.X / 70, point.Z / 70) > 0.48f;

    /// <summary>
    /// Woods are painted on the hills too, so that they still show when their trees are too far to draw.
    /// </summary>
    private static Color Paint(Vector3 point, float steepness) =>
        Color.Lerp(Landscape.Meadow(point, steepness * 0.8f), Palette.Pine, IsWooded(point) ? 0.3f : 0);

    private void River()
    {
        map.Flood(new Vector3(0, WaterLevel, 0), new Vector2(6000));
        // The spans break round z 0 and 200, where rows 2 and 4 cross, and start north of row 0 at
        // -200; a narrower break lies at 278.6 to 286.4.
        foreach (var (south, north) in new (float, float)[] { (-187, -12), (12, 188), (212, 278.6f), (286.4f, 293) })
        {
            foreach (var side in (float[])[-1, 1])
            {
                var x = RiverX + side * 38;
                var walk = Line(-Landscape.Sink, new(x, south), new(x, north));

                // The ends turn in to meet the bridges' parapets.
                var bank = RiverX + side * 24;
                map.Fence(Fences.Railing, Line(
                    -Landscape.Sink, new(bank, south), new(x, south), new(x, north), new(bank, north)));
                foreach (var z in walk.Spread(22).Select(distance => south + distance))
                {
                    map.Stand(map.Pick(Greenery.Broadleaves), x + side * map.Between(7, 13), z, map.Between(0, 360),
                        scale: 1.25f);
                    map.Stand(StreetFurniture.Bench, x + side * 2.5f, z + 8, yaw: side * -90);
                }
            }
        }
    }

    private void Streets()
    {
        BusStops(City.MarketBusStop, City.ParkBusStop, City.SuburbBusStop, City.StationBusStop);
        map.MarkBay(City.TaxiRank, width: 1.9f, length: 12, Palette.Yellow);
        keepClear.AddRange(City.TaxiRank.Position, City.ShowHouseKerb.Position);
        foreach (var lane in map.Roads.Lanes)
        {
            map.Furnish(lane, keepClear);
            map.ParkCars(lane, keepClear);
        }
    }

    private void Outskirts()
    {
        Vector2[] inland = [new(-460, -432), new(-460, 294), new(392, 294), new(392, -329)];
        // The outline steps in to z -215 between x -8 and 68, which is 38 to either side of
        // RiverX, so the river's mouth is left outside it.
        map.Enclose([.. inland, new(68, -329), new(68, -215), new(-8, -215), new(-8, -432)]);
        map.Repeat(Fences.Hedge, Line(0, new(-459, -432), new(-459, 276)), Fences.PanelLength);
        map.Repeat(Fences.Hedge, Line(0, new(391, -212), new(391, 276)), Fences.PanelLength);
        map.Fence(Fences.Ranch, Line(0, new(-459, 292), new(-8, 292)));
        map.Fence(Fences.Ranch, Line(0, new(68, 292), new(391, 292)));
        map.Stand(Landmarks.Lighthouse, 425, -305);
        foreach (var (x, z) in Turbines)
        {
            map.Stand(Landmarks.WindTurbine, x, z, yaw: 215);
        }

        foreach (var (x, z) in Moorings)
        {
            map.Scenery.Add(Landmarks.Yacht(map.Pick(Palette.Brights)),
                new Pose(new Vector3(x, WaterLevel, z), map.Between(-40, 40)));
        }

        map.Scatter(Greenery.Broadleaves, attempts: 900, spot => spot.Y > -0.3f && spot.Z is > -215 and < 270, Plain);
        map.Scatter(Greenery.Pines, attempts: 9000,
            spot => IsWooded(spot) && Plain.ClosestPoint(spot).DistanceTo(spot) < 150, scale: 1.5f);
        map.Scatter(
            [Greenery.Palm], attempts: 90, spot => spot.Y > -0.3f, new Bounds(new(-450, 0, -450), new(-10, 0, -434)));
    }
}
