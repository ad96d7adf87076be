namespace Wheelhouse.Content.Maps;

/// <summary>
/// The career's coast and its named places. North is +z, and the sea lies south and east. A bay is a clear spot on a
/// forecourt and faces away from the road; <c>Moved(yaw: 180)</c> turns it into a start.
/// </summary>
public static class Coast
{
    public static CoastPlan Plan { get; } = new();

    public static RoadNetwork Roads => Plan.Roads;

    public static Map Map => field ??= new CoastBuilder().Build();

    public static Pose Promenade => Roads[Plan.Front[1], Plan.Front[2]].At(35);

    public static Pose HighStreet => Roads[Plan.Back[2], Plan.Back[1]].At(35);

    // Forecourts, 30 m deep and 50 m wide.
    public static Pose FireStationBay => Bay(Roads[Plan.Back[0], Plan.Front[0]]);

    public static Pose WorkshopBay => Bay(Roads[Plan.Back[1], Plan.Back[0]]);

    public static Pose FishMarketBay => Bay(Roads[Plan.Front[3], Plan.Back[3]]);

    public static Pose DairyBay => new(new Vector3(-175, CoastPlan.HilltopHeight + RoadStyle.KerbHeight, 288));

    /// <summary>In front of <see cref="ShowHouse"/>, which is on its right.</summary>
    public static Pose ShowHouseKerb => Roads[Plan.Back[3], Plan.Back[2]].AtKerb(35);

    /// <summary>The middle of the front wall of a house that stands open to the road, facing it.</summary>
    public static Pose ShowHouse => Roads[Plan.Back[3], Plan.Back[2]].Frontage(35, setback: 7);

    /// <summary>Facing the lighthouse.</summary>
    public static Pose LighthouseBay => new(new Vector3(330, CoastPlan.CliffHeight + RoadStyle.KerbHeight, -278), 180);

    /// <summary>The middle of the pier, 7 m wide, from the promenade's pavement out to the café.</summary>
    public static Polyline Pier { get; } = Polyline.Rounded(
        radius: 16, new(-250, 0.14f, -69.5f), new(-250, 0.9f, -140), new(-280, 0.9f, -170), new(-280, 0.9f, -215));

    public static SceneObject Build() => Map.Build();

    private static Pose Bay(Lane lane) => lane.Frontage(lane.Length / 2, setback: 15).Moved(yaw: 180);
}
