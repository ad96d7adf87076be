/*
 * Builds the desert's Map from a height function, a colour function and a series of methods that
 * add things to the land. Height and Paint are handed to the Landscape with the map field, and
 * both use Duneness, Dune and Pools, so the colours follow the shapes. Build runs the yards first
 * and the wilderness last, all on the same map, so a builder serves for a single Build. Desert.Map
 * is still unset meanwhile: code here may use Desert's roads, plan and fixed poses, but a member
 * that reads Desert.Map would start another build without end.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>Puts the desert together: its land here, its yards in the other file.</summary>
internal sealed partial class DesertBuilder
{
    private const float RiverLevel = -13;
    private const float OasisLevel = 2;
    private const float DuneHeight = 5.5f;
    private const float DuneSpacing = 68;

    private static readonly Color Hardpan = Color.Hex(0xE2A468);
    private static readonly Color DuneSand = Color.Hex(0xF3CB7E);
    private static readonly Color RedRock = Color.Hex(0xC9653C);

    /// <summary>
    /// The pools lie on opposite sides of the oasis, each 26 m from its middle, so the trail can
    /// pass between them.
    /// </summary>
    private static readonly Vector3[] Pools =
        [Desert.Oasis + new Vector3(10, 0, 24), Desert.Oasis - new Vector3(10, 0, 24)];

    private static readonly (float X, float Z, float Radius, float Height)[] Mesas =
    [
        (-350, -70, 38, 52), (-520, -60, 50, 66), (-230, -300, 34, 46), (-400, -400, 60, 70), (-240, 40, 14, 50),
        (-330, 220, 70, 80), (120, 30, 22, 44), (310, 50, 42, 58), (275, -70, 10, 42), (480, 20, 55, 64),
        (230, 350, 36, 60), (-10, -260, 24, 40), (60, 500, 70, 84), (420, 470, 60, 76), (-180, 480, 40, 70),
        (600, -180, 45, 62), (40, -540, 48, 66), (-560, 330, 60, 70), (-620, -180, 16, 40), (590, 290, 14, 44),
    ];

    private readonly Map map = new(
        "Desert",
        new Landscape(1440, Height) { Paint = Paint, Surface = Art.Surfaces.Sand },
        Desert.Roads)
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x3F97DE),
            Horizon = Color.Hex(0xFBE2B8),
            CloudCover = 0.12f,
            SkyLight = Color.Hex(0xB9BCE6),
            GroundLight = Color.Hex(0xE6C29C),
        },
        Sunlight = Rotation.FromAngles(38, 55, 0),
    };

    /// <summary>
    /// The wilderness comes last because it reads ground height and steepness, which the yards
    /// change.
    /// </summary>
    public Map Build()
    {
        Depot();
        FuelStop();
        Refinery();
        Scrapyard();
        Canyon();
        Dunes();
        Wilderness();
        return map;
    }

    /// <summary>
    /// The river swings 25 m to either side of x -100. At z -90 it is at about x -121, near the
    /// middle of the bridge's span from -185 to -55.
    /// </summary>
    private static float RiverX(float z) => -100 + 25 * MathF.Sin(z / 90);

    /// <summary>
    /// Runs from 0 to 1. The product needs both conditions: full dunes lie south of z -215 and east
    /// of x 80, and there are none north of z -150 or west of x 20.
    /// </summary>
    private static float Duneness(Vector3 point) => Relief.Rise(-150, -215, point.Z) * Relief.Rise(20, 80, point.X);

    /// <summary>
    /// Each step blends over the one before, so the order decides what wins. The oasis is flattened
    /// to 3 before the pools take off 4.5, which puts their beds at -1.5, under water at 2. The
    /// canyon comes last: its banks are drawn to Floor within 60 m of the river, and its bed to -17
    /// within 18 m, whatever lay there before.
    /// </summary>
    private static float Height(float x, float z)
    {
        var point = new Vector3(x, 0, z);
        var rim = Relief.Rise(540, 700, Math.Max(MathF.Abs(x), MathF.Abs(z))) * (25 + 50 * Relief.Rolling(point, 130));
        var plain = float.Lerp(14 * Relief.Rolling(point, 150) - 1, 3.5f + Dune(point), Duneness(point)) + rim;

        var oasis = float.Lerp(plain, OasisLevel + 1, Relief.Plateau(point, Desert.Oasis, 50, 45));
        var land = oasis - 4.5f * Pools.Max(pool => Relief.Plateau(point, pool, 12, 11));
        // Past 470 m north or south the distance also grows along z, which closes the canyon with
        // a rounded end.
        var fromRiver = new Vector2(x - RiverX(z), Math.Max(MathF.Abs(z) - 470, 0)).Length();
        var banks = float.Lerp(land, Desert.Floor, Relief.Rise(110, 60, fromRiver));
        return float.Lerp(banks, RiverLevel - 4, Relief.Rise(34, 18, fromRiver));
    }

    /// <summary>Wandering ridges with crests sharp enough to fly from.</summary>
    private static float Dune(Vector3 point)
    {
        // The two factors make a direction of nearly unit length, so this is roughly metres across
        // the ridges, and the noise bends them.
        var across = 0.62f * point.X - 0.78f * point.Z + 45 * Noise.Perlin(point.X / 130, point.Z / 130);
        // The sine's absolute value repeats every 68 m and has a sharp corner at zero. At 0 m
        // across the dune is 5.5 high, at 17 m about 1.2, and at 34 m it is 0.
        return DuneHeight * MathF.Pow(1 - MathF.Abs(Maths.Sin(180 * across / DuneSpacing)), 1.25f);
    }

    /// <summary>
    /// Steep rock is blended last, so that cliffs turn red even through sand or grass. The grass
    /// uses a wider plateau than the pools do, which leaves a green rim around the water.
    /// </summary>
    private static Color Paint(Vector3 point, float steepness)
    {
        var plain = Color.Lerp(Hardpan, DuneSand, Relief.Rolling(point, 70) * 1.8f - 0.5f);
        var dunes = Color.Lerp(Hardpan, DuneSand.Lighter(0.1f), 0.25f + Dune(point) / DuneHeight);
        var ground = Color.Lerp(plain, dunes, Duneness(point));
        var green = Color.Lerp(ground, Palette.Grass, Pools.Max(pool => Relief.Plateau(point, pool, 22, 14)));
        return Color.Lerp(green, RedRock, Maths.InverseLerp(24, 42, steepness));
    }

    private void Canyon()
    {
        // One flat sheet covers all the river's bends. The canyon's ends reach z 504 at most,
        // inside the sheet's 520.
        map.Flood(new Vector3(-100, RiverLevel, 0), new Vector2(130, 1040));
        for (var z = -330f; z < 170; z += 17)
        {
            foreach (var side in (int[])[-1, 1])
            {
                var isUnderBridge = MathF.Abs(z - Desert.CanyonBridge.Position.Z) < 19;
                // Under the bridge the bluffs rise from -13 to 0, which stays below the deck at 5.
                // Elsewhere they reach 5 to 10, level with the rim or above it.
                var height = isUnderBridge ? 13 : map.Between(18, 23);
                map.Raise(Crags.Bluff(map.Random, 11, height, RedRock, Hardpan),
                    new Vector3(RiverX(z) + side * map.Between(25, 29), RiverLevel, z));
            }
        }
    }

    private void Dunes()
    {
        // The flat plan is used because Desert.DuneTrail is draped over Desert.Map, which this
        // build has yet to return.
        var trail = Desert.DunePlan;
        map.Flood(Desert.Oasis with { Y = OasisLevel }, new Vector2(80, 100));
        map.KeepClear(trail, width: 16);
        map.StandAlong(Outdoors.Pennant(Palette.Red), trail, right: -7, spacing: 24);
        map.StandAlong(Outdoors.Pennant(Palette.Blue), trail, right: 7, spacing: 24);
        foreach (var (camp, name) in new[] { (trail.PoseAt(22), "DUNE RUN"), (trail.PoseAt(trail.Length - 12), "FINISH") })
        {
            map.Stand(Outdoors.Gateway(name, Palette.Red), camp);
            for (var i = 0; i < 6; i++)
            {
                // Alternates between -1 and 1, so the tents stand in turn left and right of the
                // trail and are turned to face it.
                var side = i % 2 * 2 - 1;
                map.Stand(Outdoors.Tent(map.Pick(Palette.Brights)), camp.Moved(side * 15, 0, i * 4 - 8, yaw: side * -90));
            }
        }

        map.Scatter([Greenery.Palm], attempts: 260, spot => spot.Y > OasisLevel + 0.3f
            && Pools.Any(pool => (pool - spot).Flat.Length() < 36), Bounds.Around(Desert.Oasis, new Vector3(130)), 1.2f);
    }

    private void Wilderness()
    {
        map.Enclose(new(-560, -560), new(-560, 560), new(560, 560), new(560, -560));
        foreach (var (x, z, radius, height) in Mesas)
        {
            map.Raise(Crags.Mesa(map.Random, radius, height), map.Land.Ground(x, z));
        }

        // The poles keep to the side that has no yard.
        var (west, east) = (Desert.Roads.NearestLane(Desert.DepotYard.Position),
            Desert.Roads.NearestLane(Desert.RefineryBay.Position));
        map.StandAlong(Outdoors.TelegraphPole, west.Centre, right: -10, spacing: 40);
        map.StandAlong(Outdoors.TelegraphPole, east.Centre, right: -10, spacing: 40);

        foreach (var (x, z) in new[] { (235, 120), (270, 160), (330, 165), (400, 160), (160, 170), (-300, -160) })
        {
            map.Stand(OilWorks.PumpJack, x, z, map.Between(0, 360), scale: 1.3f);
        }

        var reach = map.Land.Area.Grown(-140);
        map.Scatter(DesertLife.Cacti, attempts: 1500, spot => IsFirm(spot) && Duneness(spot) < 0.6f, reach);
        // Away from the dunes the product is 0 and scrub is allowed. Among full dunes it grows
        // only in troughs less than 0.5 m high.
        map.Scatter(DesertLife.Scrub, attempts: 3000, spot => IsFirm(spot) && Duneness(spot) * Dune(spot) < 0.5f, reach);

        bool IsFirm(Vector3 spot) => spot.Y > OasisLevel && map.Land.SteepnessAt(spot) < 20;
    }
}
