namespace Wheelhouse.Content.Maps;

/// <summary>
/// The career's desert and its named places. North is +z. One highway runs from the depot in the south-west, over the
/// canyon and past the crossroads, to the refinery in the north-east. The dunes lie to its south.
/// </summary>
public static class Desert
{
    /// <summary>The height of the highway where it passes a yard, and of the scrapyard.</summary>
    internal const float Floor = 5;

    public static RoadNetwork Roads { get; } = LayOutRoads();

    public static Map Map => field ??= new DesertBuilder().Build();

    /// <summary>Facing east, with the highway 36 m to its left. Clear for 45 m ahead and behind, and 18 m right.</summary>
    public static Pose DepotYard => Yard(-400, -236, yaw: 90);

    public static Pose CanyonBridge => Roads.Streets.Single(street => street.HasBridge).Forward.At(60);

    public static Pose FuelStop => Yard(10, -74, yaw: 90);

    /// <summary>Facing away from the highway. Clear for 30 m to each side and 14 m ahead.</summary>
    public static Pose RefineryBay => Yard(390, 244);

    /// <summary>The middle of a level arena, 150 m wide and 230 m long.</summary>
    public static Pose Scrapyard => new(new Vector3(50, Floor - Landscape.Sink, 270));

    /// <summary>A water hole in the scrapyard, 10 m from bank to bank along z.</summary>
    public static Pose WaterHole => Scrapyard.Moved(right: 50, forward: 20);

    /// <summary>A spit of sand between two pools.</summary>
    public static Vector3 Oasis => new(340, 0, -470);

    /// <summary>The flagged way from the rally camp over the dunes and through the oasis.</summary>
    public static Polyline DuneTrail => field ??= Map.Land.Drape(DunePlan);

    internal static Polyline DunePlan { get; } = Polyline.Rounded(
        radius: 45, new(100, 0, -150), new(100, 0, -290), new(240, 0, -310), new(200, 0, -470), new(470, 0, -470),
        new(480, 0, -300), new(370, 0, -220));

    public static SceneObject Build() => Map.Build();

    /// <summary>A pose on any of the paved yards.</summary>
    public static Pose Yard(float x, float z, float yaw = 0) =>
        new(new Vector3(x, Floor + RoadStyle.KerbHeight, z), yaw);

    private static RoadNetwork LayOutRoads()
    {
        var roads = new RoadNetwork();
        var style = RoadStyle.Country with { LaneWidth = 6, ShoulderColor = Color.Hex(0xD9A66B) };
        var west = roads.Junction("West Pass", -640, -320, height: 22);
        var westRim = roads.Junction("West Rim", -185, -90, Floor);
        var eastRim = roads.Junction("East Rim", -55, -90, Floor);
        var crossroads = roads.Junction("Crossroads", 60, -90, Floor);
        var east = roads.Junction("East Pass", 640, 340, height: 24);
        var scrapyard = roads.Junction("Scrapyard", 0, 150, Floor);

        roads.Street("Mesa Highway", style, west, westRim, new(-570, 12, -200), new(-480, Floor, -200),
            new(-320, Floor, -200), new(-270, 9, -190), new(-250, 7, -90)).BendRadius = 60;
        roads.Street("Canyon Bridge", style, westRim, eastRim).HasBridge = true;
        roads.Street("Mesa Highway", style, eastRim, crossroads);
        roads.Street("Mesa Highway", style, crossroads, east, new(160, 10, -90), new(215, 4, 10), new(185, 11, 110),
            new(250, Floor, 200), new(490, Floor, 200), new(580, 13, 210)).BendRadius = 70;
        roads.Street("Scrapyard Track", RoadStyle.Dirt, crossroads, scrapyard, new(60, 7, 0), new(0, Floor, 70));
        return roads;
    }
}
