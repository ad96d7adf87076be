/*
 * Shapes the coast's land and sea and runs the steps that fill it. Height gives the ground, and
 * Cliffs floods everything below SeaLevel with one flat sheet, so the shoreline is wherever the
 * two meet. Paint and the crags share the chalk and turf colours, which lets separate rock models
 * blend with the ground. Build runs the village steps first, then the lighthouse, cliffs and
 * hillsides, and returns the finished map.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>Puts the coast together: its land and sea here, its village in the other file.</summary>
internal sealed partial class CoastBuilder
{
    private const float SeaLevel = -1.7f;
    /// <summary>
    /// Height sinks to this where it is fully wet; it must stay below SeaLevel or the sea would
    /// show dry ground.
    /// </summary>
    private const float SeaBed = -6;

    private static readonly Color Chalk = Color.Hex(0xE9DCC3);
    private static readonly Color Turf = Color.Hex(0x96C95A);

    /// <summary>The z at which the land ends, by x. Under the cliff road it follows the road's bends.</summary>
    private static readonly Curve Shore = Curve.Linear(
        (-640, -250), (-530, -220), (-460, -110), (-120, -105), (-60, -76), (20, -126), (82, -99), (138, -166),
        (202, -131), (252, -186), (288, -192), (304, -310), (356, -310), (385, -150), (420, 60), (520, 300), (640, 640));

    private readonly CoastPlan plan = Coast.Plan;
    private readonly Map map = new(
        "Coast", new Landscape(1280, Height) { Paint = Paint, BankSpread = 0.5f }, Coast.Roads)
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x2C8BEA),
            Horizon = Color.Hex(0xD8F3FA),
            CloudCover = 0.3f,
            SkyLight = Color.Hex(0xB6CCF2),
            GroundLight = Color.Hex(0xE0D6C4),
        },
        Sunlight = Rotation.FromAngles(44, 25, 0),
    };

    /// <summary>
    /// Forecourts goes before Village, which reads the keepClear points it adds. The steps share
    /// one random source, so a new draw in one can alter those after it.
    /// </summary>
    public Map Build()
    {
        Forecourts();
        Village();
        Beach();
        Pier();
        Lighthouse();
        Cliffs();
        Hillsides();
        return map;
    }

    /// <summary>
    /// Nought along the beach, x -440 to -110, rising to 1 east of -50 and west of -480. Height
    /// uses it to choose how steeply the shore drops.
    /// </summary>
    private static float Cliffiness(float x) => Math.Max(Relief.Rise(-110, -50, x), Relief.Rise(-440, -480, x));

    private static float Height(float x, float z)
    {
        var point = new Vector3(x, 0, z);
        var clifftop = CoastPlan.CliffHeight * (Maths.InverseLerp(-60, 160, x) + Relief.Rise(-465, -560, x));
        // Climbs from the clifftop height at z 85 to the hilltop height at z 265. Between x -465
        // and -60 the clifftop term is nought, so the village's shore starts low.
        var slope = Maths.Lerp(clifftop, CoastPlan.HilltopHeight, Maths.InverseLerp(85, 265, z));
        var mountains = Math.Max(Relief.Rise(320, 470, z), Relief.Rise(-470, -600, x) / 2);
        var hills = (0.5f + Relief.Rolling(point, 90)) * (75 * mountains
            + 50 * Relief.Dome(point, new Vector3(110, 0, 30), 165)
            + 42 * Relief.Plateau(point, new Vector3(130, 0, 275), 45, 45));
        var land = slope + hills - Landscape.Sink;

        // Positive at sea: how far z lies south of the Shore curve, or how far a point is past 615
        // to the west or north, which drowns those rims before the map's edge at 640.
        var offshore = Math.Max(Shore.Evaluate(x) - z, Math.Max(-x, z) - 615);
        // Distance from a line at z 20 that starts at x 270 and runs east. The ground is at the
        // bed within 30 of it and untouched beyond 48, which cuts an inlet with a rounded end.
        var fromInlet = new Vector2(Math.Max(270 - x, 0), z - 20).Length();
        // The ground takes 45 to reach the bed off the beach but only 13 under the cliffs.
        var wet = Relief.Rise(0, float.Lerp(45, 13, Cliffiness(x)), offshore);
        return float.Lerp(land, SeaBed, Math.Max(wet, Relief.Rise(48, 30, fromInlet)));
    }

    private static Color Paint(Vector3 point, float steepness)
    {
        var grass = Color.Lerp(Turf, Palette.Leaf, Relief.Rolling(point, 80) * 1.6f - 0.5f);
        var beach = Relief.Rise(-62, -70, point.Z) * Relief.Rise(2, 0.5f, point.Y);
        // Chalk is laid last so that steep ground shows rock even where the sand reaches. It
        // starts at a steepness of 34 and covers fully at 48.
        return Color.Lerp(Color.Lerp(grass, Palette.Sand, beach), Chalk, Maths.InverseLerp(34, 48, steepness));
    }

    private void Lighthouse()
    {
        var bay = Coast.LighthouseBay;
        // 40 by 44 round a middle 4 forward covers 20 to each side and from -18 to 26, so the
        // railing, at 21 and 27, stands 1 outside it.
        map.Pave(bay.Moved(forward: 4), new Vector2(40, 44), Surfaces.Paving, Palette.Pavement);
        map.Place(Landmarks.Lighthouse, bay.Moved(forward: 18), scale: 1.3f);
        map.Place(Outdoors.Cottage(Palette.White, Palette.Red), bay.Moved(right: 10, forward: 12, yaw: -90));
        map.ParkingRow(bay.Moved(right: -15, yaw: -90), bays: 4);
        map.Place(StreetFurniture.Bench, bay.Moved(right: -10, forward: 22));
        map.Place(StreetFurniture.Flag(Palette.Blue), bay.Moved(right: -7, forward: 12));

        // A railing round the three sides that end at the cliff, and lamps either side of the way in.
        var railing = new (float Right, float Forward)[] { (-21, -12), (-21, 27), (21, 27), (21, -12) };
        map.Fence(Fences.Railing,
            new Polyline(railing.Select(corner => bay.Moved(corner.Right, 0, corner.Forward).Position)));
        foreach (var side in (int[])[-1, 1])
        {
            map.Place(StreetFurniture.Lamp, bay.Moved(right: side * 19, forward: -16, yaw: side * 90));
            map.Place(StreetFurniture.Lamp, bay.Moved(right: side * 19, forward: 8, yaw: side * 90));
        }
    }

    private void Cliffs()
    {
        map.Flood(new Vector3(0, SeaLevel, 0), new Vector2(6000));
        var road = plan.CliffRoad.Centre;
        // The first four samples, roughly 60 of road, get no face.
        foreach (var edge in road.Spread(15).Skip(4).Select(road.PoseAt))
        {
            Face(edge.Moved(right: 17).Position, 8);
        }

        // Twelve points round the bay, less those furthest inland, since greater Y here becomes
        // greater z, which is north. The sea lies south, and the ring is shifted 4 that way.
        foreach (var corner in Outline.Circle(29, 12).Where(corner => corner.Y < 20))
        {
            Face(Coast.LighthouseBay.Position + new Vector3(corner.X, 0, corner.Y - 4), 9);
        }

        // Stacks rise from SeaLevel with no look at the ground, so each point must lie over water.
        foreach (var (x, z) in new[] { (60, -175), (120, -215), (185, -200), (200, -250), (265, -290), (410, -30),
            (440, 40), (-500, -260), (390, -330) })
        {
            map.Raise(Crags.SeaStack(map.Random, map.Between(6, 11), map.Between(14, 30), Chalk, Turf), new(x, SeaLevel, z));
        }

        for (var i = 0; i < 16; i++)
        {
            // Shore is nowhere south of about -173 for these x, so even z -235 is some 60 out and
            // no yacht lands on the beach.
            var mooring = new Vector3(map.Between(-450, 240), SeaLevel, map.Between(-340, -235));
            map.Scenery.Add(Landmarks.Yacht(map.Pick(Palette.Brights)), new Pose(mooring, map.Between(40, 110)));
        }

        // A face stands no higher than the ground it fronts, where the land already falls away from the road, so that it
        // reads as the cliff under the edge instead of a block on the grass.
        void Face(Vector3 edge, float radius)
        {
            var top = Math.Min(edge.Y, map.Land.HeightAt(edge) + 0.5f);
            // The random cut keeps the crest below the edge. With the edge at 20 and the ground at
            // 12, top is 12.5 and the crest comes between 9.5 and 11.9.
            map.Raise(Crags.Bluff(map.Random, radius, top - SeaLevel - map.Between(0.6f, 3), Chalk, Turf),
                edge with { Y = SeaLevel });
        }
    }

    private void Hillsides()
    {
        map.Enclose(new(-480, -400), new(-480, 350), new(560, 350), new(560, -400));

        // The outside of each hairpin has a barrier; the straights between them have none.
        var ladder = plan.Hairpins.Centre;
        foreach (var distance in ladder.Spread(Fences.PanelLength * 0.8f))
        {
            var (here, next) = (ladder.PoseAt(distance), ladder.PoseAt(distance + 4));
            var bend = Maths.DeltaAngle(here.Forward.Heading, next.Forward.Heading);
            // More than 4 degrees in 4 of road means a radius under about 57, which picks out the
            // hairpins. The sign turns the shift away from the bend: a positive bend gives -8, to
            // the left.
            if (MathF.Abs(bend) > 4)
            {
                var outside = -MathF.Sign(bend) * 8;
                map.Fence(Fences.CrashBarrier, ladder.Slice(distance - 2.4f, distance + 2.4f).Shifted(outside));
            }
        }

        foreach (var (x, z) in new[] { (70, 20), (130, 50), (170, 0), (100, 300), (-60, 380) })
        {
            map.Stand(Landmarks.WindTurbine, x, z, yaw: 200);
        }

        // Shrunk by 100 on every side, so nothing is scattered near the map's rim.
        var reach = map.Land.Area.Grown(-100);
        map.Scatter(Greenery.Broadleaves, attempts: 2600, spot => IsGreen(spot) && Relief.Rolling(spot, 60) > 0.5f, reach);
        map.Scatter(Greenery.Bushes, attempts: 3000, IsGreen, reach, scale: 1.2f);
        map.Scatter([Greenery.Rock(Chalk)], attempts: 500, IsGreen, reach);

        // Matches Paint: sand fades out by height 2 and north of z -62, and chalk starts at 34, so
        // plants keep to painted grass. Change the limits together.
        bool IsGreen(Vector3 spot) => (spot.Y > 2 || spot is { Y: > -0.3f, Z: > -55 }) && map.Land.SteepnessAt(spot) < 30;
    }
}
