/*
 * Shapes the valley and places the airfield's paving, buildings and plants on it. The constructor
 * gives Height to the landscape, and Build then adds the rest to that map. Build may read
 * Airfield's poses but not Airfield.Map, which is still unset until Build returns and would start
 * another build.
 */
using Wheelhouse.Content.Art;

namespace Wheelhouse.Content.Maps;

/// <summary>Lays out the <see cref="Airfield"/>.</summary>
internal sealed class AirfieldBuilder()
    : TownBuilder(new Map("Airfield", new Landscape(5000, Height, cellSize: 12), new RoadNetwork()))
{
    /// <summary>Metres from the runway within which the valley floor is dead flat.</summary>
    private const float FlatFloor = 420;

    public Map Build()
    {
        var runway = Airfield.RunwayMiddle;
        var size = new Vector2(Airfield.RunwayWidth, Airfield.RunwayLength);
        map.Pave(runway.Moved(up: -Landscape.Sink), size, Surfaces.Asphalt, RoadStyle.Town.Color);
        MarkRunway(runway, size);
        // Centred at x = 60 and 90 m wide, the apron starts at x = 15, the runway's edge. A new
        // RunwayWidth needs this moved too.
        map.Pave(new Pose(new Vector3(60, -Landscape.Sink, -240), 0), new Vector2(90, 120), Surfaces.Asphalt, Tarmac);
        map.Pave(new Pose(new Vector3(23, -Landscape.Sink, -240), 0), new Vector2(16, 40), Surfaces.Asphalt, Tarmac);
        map.Place(Landmarks.Hangar, new Pose(new Vector3(92, 0, -270), -90));
        map.Place(Landmarks.Hangar, new Pose(new Vector3(92, 0, -205), -90));
        map.Place(Landmarks.ControlTower, new Pose(new Vector3(45, 0, -175), -90));
        map.Stand(Countryside.Windsock, -30, -300);
        map.Stand(Countryside.Windsock, -30, 300);
        map.Scatter([.. Greenery.Broadleaves, .. Greenery.Pines], attempts: 2600, IsWoodland, scale: 1.4f);
        // Bushes also grow in two strips beside the runway, whatever their z: at x = 150, z = 400
        // a tree is refused but a bush is allowed.
        map.Scatter(Greenery.Bushes, attempts: 500, spot => IsWoodland(spot) || MathF.Abs(spot.X) is > 60 and < 200);
        return map;
    }

    // Woods keep well clear of the runway and the approaches at both ends.
    private static bool IsWoodland(Vector3 spot) =>
        MathF.Abs(spot.X) > 130 && !(MathF.Abs(spot.X) < 260 && MathF.Abs(spot.Z) > 350) && spot.Length() < 1700;

    private static float Height(float x, float z)
    {
        // Distance beyond the runway's ends counts for only 0.6, which stretches the flat floor
        // along the approaches: 420 m to the side, but 420 / 0.6 = 700 m past each end.
        var fromRunway = new Vector2(x, Math.Max(0, MathF.Abs(z) - Airfield.RunwayLength / 2) * 0.6f).Length();
        var hills = 170 * Noise.Layered(x / 260, z / 260, 3) - 30;
        var rim = 260 * Maths.Smooth((fromRunway - 1900) / 900);
        return (hills + rim) * Maths.Smooth((fromRunway - FlatFloor) / 700) - Landscape.Sink;
    }
}
