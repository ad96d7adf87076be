using static Wheelhouse.Content.Maps.TownBuilder;

namespace Wheelhouse.Content.Maps;

/// <summary>
/// The open world's island and its named places. North is +z. A bay is a clear spot on a forecourt and faces away from
/// the road, as a vehicle arrives; <c>Moved(yaw: 180)</c> turns it into a start. No scenery is parked at any kerb.
/// </summary>
public static class Island
{
    public const float SeaLevel = -1.7f;

    /// <summary>Metres from the circuit's centre line to the edge of its asphalt.</summary>
    public const float CircuitHalfWidth = 8;

    /// <summary>Metres from the circuit's centre line to its barriers.</summary>
    public const float CircuitBarrierOffset = 14;

    public const float RunwayLength = 600;
    public const float RunwayWidth = 40;

    public static IslandPlan Plan { get; } = new();

    public static RoadNetwork Roads => Plan.Roads;

    public static Map Map => field ??= new IslandBuilder().Build();

    // Where a walker arrives, facing what there is to see or ride.
    public static Pose Home => Yard(-52, -250, yaw: 90);

    public static Pose Beach => new(new Vector3(-190, -Landscape.Sink, -428), 180);

    public static Pose AirportArrival => Yard(446, -232, yaw: 90);

    public static Pose HelipadArrival => Yard(364, -330, yaw: 90);

    public static Pose FairgroundArrival => Yard(0, -450, yaw: 180);

    public static Pose MeadowArrival => new(new Vector3(-168, -Landscape.Sink, 60), -90);

    public static Pose CircuitArrival => Yard(110, 268);

    public static Pose JettyArrival => Yard(170, -486, yaw: 180);

    // Empty marked bays for vehicles that can be taken. Each faces the way out.
    public static IReadOnlyList<Pose> HomeBays { get; } =
        [.. BayRow(Yard(-32, -237, yaw: 180), 3), .. BayRow(Yard(-32, -263), 3)];

    /// <summary>
    /// Across the end of the home car park by the villa, between the two rows of bays, facing out along the aisle. The
    /// middle of the aisle is left clear, for the walk from the front door.
    /// </summary>
    public static IReadOnlyList<Pose> HomeBikes { get; } = [Yard(-45, -242, yaw: 90), Yard(-45, -246, yaw: 90), Yard(-45, -256, yaw: 90)];

    public static IReadOnlyList<Pose> SeafrontBays { get; } = BayRow(Yard(-150, -366, yaw: 180), 4);

    public static IReadOnlyList<Pose> StationBays { get; } = BayRow(Yard(-42, -64, yaw: 180), 4);

    public static IReadOnlyList<Pose> AirportBays { get; } = BayRow(Yard(372, -66, yaw: -90), 3);

    public static IReadOnlyList<Pose> PaddockBays { get; } = BayRow(Yard(60, 280, yaw: 180), 5);

    public static IReadOnlyList<Pose> StuntParkBays { get; } = BayRow(Yard(-78, 70, yaw: 90), 3);

    /// <summary>In the stunt park's south-west corner, out of the way of the runs and of the way in to them.</summary>
    public static Pose StuntParkBike => Yard(-88, 32, yaw: 90);

    // Kerbside stops.
    public static Pose SeafrontBusStop => Plan.SouthOf(2, 0).Opposite.AtKerb(20);

    public static Pose MarketBusStop => Plan.WestOf(4, 1).AtKerb(35);

    public static Pose StationBusStop => Plan.NorthOf(3, 2).AtKerb(35);

    public static Pose SuburbBusStop => Plan.EastOf(0, 2).AtKerb(35);

    public static Pose TaxiRank => Plan.EastOf(3, 1).AtKerb(35);

    /// <summary>In front of <see cref="ShowHouse"/>.</summary>
    public static Pose ShowHouseKerb => Plan.WestOf(1, 1).AtKerb(35);

    /// <summary>The middle of the front wall of a house that stands open to the road, facing it. It can be set alight.</summary>
    public static Pose ShowHouse => Plan.WestOf(1, 1).Frontage(35, setback: 7);

    // Forecourts, clear for 15 m each way.
    public static Pose PoliceBay => Bay(Plan.SouthOf(2, 2));

    public static Pose FireStationBay => Bay(Plan.SouthOf(4, 2));

    public static Pose WorkshopBay => Bay(Plan.NorthOf(4, 0));

    public static Pose HospitalBay => Bay(Plan.HospitalRoad.Back);

    public static Pose MarketSquare => Bay(Plan.NorthOf(4, 1), setback: 12);

    public static Pose Station => Yard(0, -68);

    public static Pose AirportDropOff => Yard(364, -120, yaw: 90);

    /// <summary>Clear for 40 m to each side and 25 m ahead.</summary>
    public static Pose WarehouseYard => Bay(Plan.DockRoad.Back, setback: 24);

    /// <summary>On the quay, open to Dock Road. Clear for 35 m to each side and 25 m ahead.</summary>
    public static Pose Harbour => Yard(250, -440, yaw: 180);

    /// <summary>The lay-by at the top of the hill, north of the road. Clear for 10 m each way.</summary>
    public static Pose Lookout => new(Plan.Summit.Position + new Vector3(0, RoadStyle.KerbHeight, 20));

    // The rides.
    /// <summary>On the water beside the jetty, with open sea ahead.</summary>
    public static Pose Mooring => new(new Vector3(175, SeaLevel, -524), 180);

    /// <summary>On the ground under the wheel's hub, facing the town. Clear for 30 m to each side, 12 m each way.</summary>
    public static Pose FerrisWheel => Yard(0, -492);

    public static Pose Helipad => Yard(384, -330, yaw: -90);

    public static Pose BalloonLaunch => new(new Vector3(-190, -Landscape.Sink, 60), 90);

    /// <summary>The runway's south end, facing along it. Both ends are approached over the sea.</summary>
    public static Pose Runway => Yard(520, -330);

    /// <summary>On the apron, facing the runway across open asphalt.</summary>
    public static IReadOnlyList<Pose> AircraftStands { get; } = [Yard(464, -220, yaw: 90), Yard(464, -244, yaw: 90)];

    /// <summary>
    /// The loop, anticlockwise, at the height of the rails' tops. It starts and ends at the middle of the platform,
    /// which is on its right.
    /// </summary>
    public static Polyline Railway { get; } = Loop(radius: 75, RailTrack.RailTop,
        new(0, -17.5f), new(295, -17.5f), new(295, 190), new(-430, 190), new(-430, -17.5f));

    /// <summary>On the platform, facing the track.</summary>
    public static Pose Platform => new(new Vector3(0, RoadStyle.KerbHeight + 0.8f, -22.5f));

    // The circuit and the stunt park.
    /// <summary>The centre line, anticlockwise. It starts and ends under the gantry, with 110 m of straight behind.</summary>
    public static Polyline Circuit { get; } = Loop(radius: 32, RoadStyle.KerbHeight,
        new(140, 320), new(390, 320), new(390, 450), new(280, 410), new(220, 525), new(50, 525), new(100, 425),
        new(-20, 410), new(-20, 320));

    /// <summary>In the paddock, facing the only gap in the circuit's barriers, 20 m ahead and 24 m wide.</summary>
    public static Pose CircuitGate => Yard(110, 286);

    /// <summary>The starts of three level run-ups, each clear for 290 m ahead and 12 m to each side.</summary>
    public static IReadOnlyList<Pose> StuntRuns { get; } =
        [Yard(-55, 48, yaw: 90), Yard(-55, 90, yaw: 90), Yard(-55, 132, yaw: 90)];

    public static SceneObject Build() => Map.Build();

    private static Pose[] BayRow(Pose middle, int bays) =>
        [.. Enumerable.Range(0, bays).Select(i => middle.Moved(right: (i - (bays - 1) / 2f) * 7))];

    private static Polyline Loop(float radius, float height, params Vector2[] corners) => Polyline.Rounded(
        radius, [.. corners.Append(corners[0]).Select(corner => new Vector3(corner.X, height, corner.Y))]);
}
