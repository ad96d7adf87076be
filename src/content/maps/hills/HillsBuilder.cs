/*
 * Builds the wooded hills' Map: the land's shape and colours first, then the trail, the quarry and
 * the forest. Height serves twice, as the Landscape's height function and, through Hills, as the
 * source of the trail's corner heights, so a change to it moves the trail too. Build adds
 * everything to the one map field, with the forest last, and is meant to run once per builder.
 * While it runs, Hills.Map is still unset, and reading it from here would start another build
 * without end.
 */
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Content.Maps;

/// <summary>Puts the hills together.</summary>
internal sealed class HillsBuilder
{
    private const float WaterLevel = -0.5f;
    private const float SnowLine = 105;

    private static readonly Vector3 Lake = new(22, 0, 120);
    private static readonly Vector3 Summit = new(-190, 0, 280);
    private static readonly Color Granite = Color.Hex(0xA9A6A8);
    private static readonly Color Gravel = Color.Hex(0xCDBFA6);
    private static readonly Color Moss = Color.Hex(0x5FA548);

    private readonly Map map = new(
        "Hills", new Landscape(1120, Height) { Paint = Paint, BankSpread = 1.4f }, new RoadNetwork())
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x3A84D6),
            Horizon = Color.Hex(0xD5ECEE),
            CloudCover = 0.55f,
            SkyLight = Color.Hex(0xB2C6EC),
            GroundLight = Color.Hex(0xC4C8B0),
        },
        Sunlight = Rotation.FromAngles(46, 50, 0),
    };

    /// <summary>
    /// Hills calls this while its own static Tracks are being initialised. Hills.Quarry works here
    /// because it is computed on each read; as a stored property declared after Tracks it would
    /// still be unset.
    /// </summary>
    public static float Height(float x, float z)
    {
        var point = new Vector3(x, 0, z);
        // The stream swings 22 m to either side of x 0. At z -120 it is at x -22, exactly midway
        // between the plank bridge's ends at -50 and 6. Beyond z 380 either way the distance grows
        // along z too, which ends the stream.
        var fromStream = new Vector2(x - 22 * MathF.Sin(z / 75), Math.Max(MathF.Abs(z) - 380, 0)).Length();
        // Hills start 25 m from the stream, so the valley floor stays at 2.5. That is also the
        // height of the bridge decks, which lets their ends meet the ground.
        var hills = Relief.Rise(25, 200, fromStream) * (34 * Relief.Rolling(point, 150) + 16 * Relief.Dome(point, Summit, 190));
        // The ring of peaks is centred on x 20. In the east it therefore starts at x 390, just
        // where the quarry's floor ends.
        var peaks = Relief.Rise(370, 530, Math.Max(MathF.Abs(x - 20), MathF.Abs(z))) * 210 * Relief.Rolling(point, 105);
        // The land around the quarry is drawn to 25, which is 17 above its floor, from 60 m away
        // and fully within 10 m. The peaks are added afterwards so that this does not flatten
        // them.
        var land = float.Lerp(2.5f + hills, Hills.Quarry.Position.Y + 17, Relief.Rise(60, 10, FromQuarry(point))) + peaks;
        // Blended last, so that the stream and lake beds reach -4 through any hill. Taking the
        // larger of the two keeps the bed from going deeper where they meet.
        return float.Lerp(land, -4, Math.Max(Relief.Rise(20, 6, fromStream), Relief.Plateau(point, Lake, 36, 20)));
    }

    public Map Build()
    {
        Trail();
        Quarry();
        Forest();
        return map;
    }

    /// <summary>
    /// The distance is 0 inside the quarry. The box is 999 high so that a point's height hardly
    /// ever counts: Height passes 0, while Paint passes the real height.
    /// </summary>
    private static float FromQuarry(Vector3 point) =>
        Bounds.Around(Hills.Quarry.Position, new Vector3(180, 999, 170)).ClosestPoint(point).DistanceTo(point);

    /// <summary>
    /// Uses the same noise scale as the grass in Paint, so the pines grow where the ground is
    /// darker.
    /// </summary>
    private static bool IsWooded(Vector3 point) => Relief.Rolling(point, 60) > 0.44f;

    private static Color Paint(Vector3 point, float steepness)
    {
        var grass = Color.Lerp(Palette.Grass, Palette.Pine, Relief.Rolling(point, 60) * 2.2f - 0.6f);
        var bare = Math.Max(Maths.InverseLerp(36, 48, steepness), Relief.Rise(55, 85, point.Y));
        // Snow goes over the bare rock and fades in from 97 to 113, half covering the ground at
        // the snow line.
        var land = Color.Lerp(Color.Lerp(grass, Granite, bare), Palette.White, Relief.Rise(-8, 8, point.Y - SnowLine));
        var gravel = Gravel.Darker(0.3f * Relief.Rolling(point, 30) - 0.05f);
        // Gravel is blended last. It covers the quarry and its edge, and the shores and beds, from
        // a height of 1 down to 0.
        return Color.Lerp(land, gravel, Math.Max(Relief.Rise(12, 4, FromQuarry(point)), Relief.Rise(1, 0, point.Y)));
    }

    private void Trail()
    {
        var (camp, lookout) = (Hills.Trail.PoseAt(22), Hills.Trail.End);
        foreach (var track in Hills.Tracks)
        {
            map.LayTrail(track, Color.Hex(0xC0915E));
        }

        // A new pose from the position alone drops the trail's heading, so the level area lies
        // along the map's axes.
        map.Land.Level(new Pose(camp.Position), new Vector2(40, 14));
        // The level starts 2 m past the trail's end and carries the tower, the flag and the bench.
        map.Land.Level(new Pose(lookout.Moved(forward: 12).Position), new Vector2(34, 20));
        // The stream's banks end at z 400 either way, within the sheet's 410.
        map.Flood(Vector3.Up * WaterLevel, new Vector2(160, 820));
        map.LayPlanks(Hills.PlankBridge, width: 5);
        map.LayPlanks(Hills.LakeBridge, width: 5.5f);

        map.Stand(Outdoors.Gateway("EAGLE TRAIL", Palette.Pine), camp.Moved(forward: 10));
        map.Stand(Outdoors.Cottage(Palette.Wood, Palette.Pine), camp.Moved(right: 11, yaw: -90));
        for (var i = 0; i < 3; i++)
        {
            // The index takes entries 1, 4 and 7, so Brights needs at least eight colours.
            map.Stand(Outdoors.Tent(Palette.Brights[i * 3 + 1]), camp.Moved(-10 - i % 2 * 4, 0, i * 6 - 6, yaw: 110));
        }

        map.Stand(Outdoors.LookoutTower, lookout.Moved(forward: 13));
        map.Stand(StreetFurniture.Flag(Palette.Red), lookout.Moved(right: 8, forward: 6));
        map.Stand(StreetFurniture.Bench, lookout.Moved(right: -8, forward: 6, yaw: 120));
        foreach (var track in Hills.Tracks)
        {
            map.StandAlong(Outdoors.LogPile, track.Bed, right: 8, spacing: 130);
            map.StandAlong(Greenery.Rocks[0], track.Bed, right: -7.5f, spacing: 55);
        }
    }

    private void Quarry()
    {
        var floor = Hills.Quarry;

        // The pools are dug first, because the first yard to shape a spot keeps it.
        foreach (var side in (int[])[-1, 1])
        {
            // The pools' inner edges are 9.5 m from the middle line, which leaves a strip for the
            // haul road's run along it.
            map.Land.Level(floor.Moved(side * 12.5f, up: -3.5f), new Vector2(6, 41));
        }

        map.Land.Level(floor.Moved(up: Landscape.Sink), new Vector2(180, 170));
        // One sheet serves both pools. At 0.7 m below the floor it shows only where the ground is
        // dug deeper.
        map.Flood(floor.Moved(up: -0.7f).Position, new Vector2(42, 52));

        Face(new(-92, -88), new(-92, 88), height: 19);
        Face(new(-92, 88), new(92, 88), height: 19);
        Face(new(92, 88), new(92, -88), height: 19);
        Face(new(92, -88), new(-92, -88), height: 19);
        // The two benches end on opposite sides, at 38 and -38. The haul road rounds the first at
        // 60 and the second at -60, which gives it its winding course, so move the benches and
        // Hills.HaulRoad together.
        Face(new(-32, -80), new(-32, 38), height: 8);
        Face(new(32, 80), new(32, -38), height: 8);
        foreach (var narrows in Hills.Narrows)
        {
            // Rocks of radius 7 at 13 m to each side leave a gap of about 12 m.
            map.Raise(Bluff(7, map.Between(5, 7)), narrows.Moved(right: -13).Position);
            map.Raise(Bluff(7, map.Between(5, 7)), narrows.Moved(right: 13).Position);
        }

        // The gate stands a little way in from the level's start, low, so that its name reads under the objective.
        var (gate, crusher) = (Hills.HaulRoad.PoseAt(22), Hills.HaulRoad.End);
        map.Place(Outdoors.Gateway("GREY TOR QUARRY", Palette.Orange, height: 4.8f), gate);
        map.Place(Industry.Containers[3], gate.Moved(right: -13, forward: -6));
        map.Place(Parked.Vehicle(VehicleModels.DumpTruck()), gate.Moved(right: 12, forward: -4, yaw: -20));
        map.Place(Outdoors.Crusher, crusher.Moved(forward: 14, yaw: 180));
        map.Place(Parked.Vehicle(VehicleModels.DumpTruck(Palette.Yellow)), crusher.Moved(right: -11, yaw: 160));
        foreach (var (i, bend) in Hills.HaulRoad.Spread(26).Select(Hills.HaulRoad.PoseAt).Index())
        {
            // Only the stretches near the quarry's north and south ends get a heap or a light,
            // which keeps the runs past benches and pools free. The road's start is 62 m from the
            // middle and would pass this test, so the first point is left out.
            if (MathF.Abs(bend.Position.Z - floor.Position.Z) > 42 && i > 0)
            {
                var heap = Industry.Heap(map.Pick([Palette.Sand, Granite, Palette.Dirt]));
                map.Place(i % 3 == 0 ? StreetFurniture.Floodlight : heap, bend.Moved(right: i % 2 == 0 ? 12 : -12));
            }
        }

        void Face(Vector2 from, Vector2 to, float height)
        {
            var foot = new Polyline([floor.Moved(from.X, 0, from.Y).Position, floor.Moved(to.X, 0, to.Y).Position]);
            foreach (var distance in foot.Spread(15))
            {
                // Walls of 19 vary from about 16 to 23, and benches of 8 from about 7 to 10.
                map.Raise(Bluff(11, height * map.Between(0.85f, 1.2f)), foot.PointAt(distance));
            }
        }

        // The limit of 12 falls between those ranges, so the outer walls get moss and the benches
        // and narrows get gravel.
        Model Bluff(float radius, float height) =>
            Crags.Bluff(map.Random, radius, height, Granite, height > 12 ? Moss : Gravel);
    }

    private void Forest()
    {
        // The boundary is centred on x 20, as the peaks are, and stands 20 to 40 m inside their
        // foot.
        map.Enclose(new(-390, -390), new(-390, 390), new(430, 390), new(430, -390));
        var reach = map.Land.Area.Grown(-110);
        map.Scatter(Greenery.Pines, attempts: 6000, spot => IsFertile(spot) && IsWooded(spot), reach, scale: 1.5f);
        map.Scatter(Greenery.Broadleaves, attempts: 600, spot => IsFertile(spot) && !IsWooded(spot), reach, scale: 1.2f);
        // Rocks keep to the shoreline, at heights between -2 and 1.
        map.Scatter(Greenery.Rocks, attempts: 500, spot => MathF.Abs(spot.Y - WaterLevel) < 1.5f,
            Bounds.Around(Vector3.Zero, new Vector3(140, 0, 600)));

        // Trees stay above the gravel shore, and stop at 65, where the ground has begun to turn to
        // bare rock.
        static bool IsFertile(Vector3 spot) => spot.Y is > 1.5f and < 65;
    }
}
