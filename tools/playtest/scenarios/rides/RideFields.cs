/*
 * Builds three small maps in code, each made when it is first asked for and then kept. A height
 * function shapes the land, after which paving, props and fences are put down and Woods scatters
 * trees round the outside. Rolling gives flat ground in the middle that rises into hills, and
 * Shore uses it for the land behind the beach. Woods and the palms choose their spots by ground
 * height as well as position, so a change to the height functions also moves the trees.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Small places to try the rides in: a meadow with a helipad, a bay with a beach and a jetty, a fairground.</summary>
internal static class RideFields
{
    /// <summary>The jetty runs out to sea from the quay at the origin, along −z, to here.</summary>
    public const float JettyEnd = -40;

    /// <summary>
    /// The same Map object is returned on later calls, so a change made to it by one user is seen
    /// by the next.
    /// </summary>
    public static Map Meadow => field ??= MakeMeadow();

    public static Map Seaside => field ??= MakeSeaside();

    public static Map Fairground => field ??= MakeFairground();

    private static Map MakeMeadow()
    {
        var map = new Map("Meadow", new Landscape(900, (x, z) => Rolling(x, z, flat: 40)), new RoadNetwork());
        map.Pave(new Pose(Vector3.Zero), new Vector2(18), Surfaces.Paving, Palette.Concrete);
        map.Scenery.Mark(new Pose(new Vector3(0, RoadStyle.KerbHeight, 0)), 1.2f, 8, Palette.Yellow);
        // The second mark is turned by 90° and is half as long, so it crosses the first at the
        // centre of the pad.
        map.Scenery.Mark(new Pose(new Vector3(0, RoadStyle.KerbHeight, 0), 90), 1.2f, 4, Palette.Yellow);
        map.Stand(Countryside.TetheredBalloon(Palette.Purple, Palette.Yellow), -60, 70);
        map.Fence(Fences.Hedge, map.Land.Drape(new Polyline([new(-120, 0, 120), new(120, 0, 120)])));
        Woods(map, clear: 45);
        return map;
    }

    private static Map MakeSeaside()
    {
        // The parts of Shore meet at z = -30, where the slope gives 1.5 - 3.6 = -2.1, the start of
        // the deeper part. The beach crosses height 0 at z = -12.5, so the sunshades at z = -12
        // stand just above the water.
        var map = new Map("Seaside", new Landscape(900, Shore) { Paint = Sands }, new RoadNetwork());
        map.Flood(Vector3.Zero, new Vector2(4000));
        map.Place(Resort.Jetty, new Pose(new Vector3(0, 1.5f, 0), 180));
        map.Pave(new Pose(new Vector3(0, 1.5f, 12)), new Vector2(30, 20), Surfaces.Paving, Palette.Pavement);
        foreach (var x in new[] { -40f, -30, 30, 45 })
        {
            // The colour comes from the distance along x: 40 gives 5, 30 gives 2 and 45 gives 3,
            // so the two sunshades at -30 and 30 match.
            map.Stand(Resort.Sunshade(Palette.Brights[(int)MathF.Abs(x) % 7]), x, -12, yaw: 180);
        }

        map.Stand(Resort.BeachHut(Palette.Teal), -60, 8, yaw: 180);
        map.Stand(Resort.BeachHut(Palette.Pink), -70, 8, yaw: 180);
        map.Stand(Resort.LifeguardTower, 60, -8, yaw: 180);
        map.Scenery.Add(Landmarks.Yacht(Palette.Red), new Pose(new Vector3(-50, 0, -120), 170));
        map.Scenery.Add(Landmarks.Yacht(Palette.Blue), new Pose(new Vector3(70, 0, -160), 200));
        map.Scatter([Greenery.Palm], attempts: 300, spot => spot.Y > 1 && spot.Z is > 22 and < 120 && MathF.Abs(spot.X) > 20);
        Woods(map, clear: 0, beyond: 60);
        return map;
    }

    private static Map MakeFairground()
    {
        var map = new Map("Fairground", new Landscape(700, (x, z) => Rolling(x, z, flat: 70)), new RoadNetwork());
        map.Pave(new Pose(new Vector3(0, 0, -10)), new Vector2(80, 70), Surfaces.Paving, Palette.Peach.Lighter(0.35f));
        map.Land.Claim(new Pose(Vector3.Zero), new Vector2(32, 14));
        map.Place(Resort.Carousel, new Pose(new Vector3(-30, 0, -2)));
        map.Place(Resort.HelterSkelter, new Pose(new Vector3(30, 0, -6)));
        for (var i = 0; i < 4; i++)
        {
            // Stalls stand at x = -30, -10, 10 and 30, with a flag 6 m to the side of each and 2 m
            // nearer the middle. The flag's colour is two places further on in the palette.
            map.Place(StreetFurniture.Stall(Palette.Brights[i]), new Pose(new Vector3(-30 + i * 20, 0, 18), 180));
            map.Place(StreetFurniture.Flag(Palette.Brights[i + 2]), new Pose(new Vector3(-24 + i * 20, 0, 16)));
        }

        // The line has three sides and is left open at z = 24, behind the row of stalls.
        map.Fence(Fences.Railing, new Polyline([new(-39, 0, 24), new(-39, 0, -44), new(39, 0, -44), new(39, 0, 24)]));
        Woods(map, clear: 70);
        return map;
    }

    private static float Rolling(float x, float z, float flat)
    {
        // Zero inside the flat radius, then rising to full height over 80 m: with flat at 40, a
        // point 40 m out gives 0, 80 m gives 0.5 and 120 m or more gives 1.
        var away = Maths.Clamp01((MathF.Sqrt(x * x + z * z) - flat) / 80);
        return away * (4 * Noise.Perlin(x / 90, z / 90) + 2 * Noise.Perlin(x / 31, z / 31));
    }

    // Land stands 1.5 m above the sea from z = 0 inland; the beach slopes into the water, and the bay deepens fast.
    private static float Shore(float x, float z) =>
        z > 0 ? 1.5f + Rolling(x, z - 40, flat: 30) : z > -30 ? 1.5f + z * 0.12f : Maths.Lerp(-2.1f, -8, (-30 - z) / 30);

    /// <summary>
    /// Sand reaches to z = 24 whatever the slope; beyond that the usual meadow colouring takes
    /// over.
    /// </summary>
    private static Color Sands(Vector3 point, float steepness) =>
        point.Z < 24 ? Palette.Sand : Landscape.Meadow(point, steepness);

    /// <summary>
    /// Trees keep 25 m further from the origin than the clear radius, so 45 means none within 70 m.
    /// The height limit of 0.5 keeps them out of the sea, and off low ground inland too.
    /// </summary>
    private static void Woods(Map map, float clear, float beyond = 0) =>
        map.Scatter([.. Greenery.Broadleaves, .. Greenery.Pines], attempts: 700,
            spot => spot.Flat.Length() > clear + 25 && spot.Z > beyond && spot.Y > 0.5f);
}
