namespace Wheelhouse.Content.Maps;

/// <summary>
/// The career's city and its named places. North is +z. A bay is a clear spot on a forecourt and faces away from the
/// road, as a vehicle arrives; <c>Moved(yaw: 180)</c> turns it into a start. Other places are in a lane or at a kerb.
/// </summary>
public static class City
{
    /// <summary>The railway runs west to east at this z.</summary>
    public const float RailwayZ = 282.5f;

    public static CityPlan Plan { get; } = new();

    public static RoadNetwork Roads => Plan.Roads;

    public static Map Map => field ??= new CityBuilder().Build();

    // Places to drive through.
    public static Pose MarketStreet => Plan.NorthOf(1, 1).At(35);

    public static Pose GrandAvenue => Plan.WestOf(2, 2).At(35);

    public static Pose Bridge => Plan.NorthOf(3, 1).At(55);

    public static Pose HarbourBridge => Plan.SouthOf(3, 0).Opposite.At(55);

    public static Pose StationBridge => Plan.NorthOf(3, 3).At(55);

    public static Pose ParkDrive => Plan.NorthOf(4, 1).At(50);

    public static Pose Crescent => Plan.Crescent.Forward.At(140);

    // Kerbside stops. No car is parked near them.
    public static Pose MarketBusStop => Plan.SouthOf(1, 2).AtKerb(35);

    public static Pose ParkBusStop => Plan.EastOf(4, 2).AtKerb(35);

    public static Pose SuburbBusStop => Plan.EastOf(0, 2).AtKerb(35);

    public static Pose StationBusStop => Plan.NorthOf(2, 3).Opposite.AtKerb(20);

    public static Pose TaxiRank => Plan.EastOf(2, 1).AtKerb(35);

    /// <summary>In front of <see cref="ShowHouse"/>.</summary>
    public static Pose ShowHouseKerb => Plan.WestOf(5, 2).AtKerb(35);

    /// <summary>The middle of the front wall of a house that stands open to the road, facing it.</summary>
    public static Pose ShowHouse => Plan.WestOf(5, 2).Frontage(35, setback: 7);

    // Forecourts, 32 m deep and about 60 m wide.
    public static Pose HospitalBay => Bay(Plan.SouthOf(2, 3));

    public static Pose PoliceBay => Bay(Plan.SouthOf(1, 3));

    public static Pose FireStationBay => Bay(Plan.NorthOf(2, 0));

    public static Pose WorkshopBay => Bay(Plan.NorthOf(4, 0));

    public static Pose PetrolBay => Bay(Plan.SouthOf(4, 0), setback: 8);

    public static Pose CarParkBay => Bay(Plan.NorthOf(0, 0), setback: 24);

    public static Pose MarketSquare => Bay(Plan.NorthOf(1, 1), setback: 12);

    public static Pose Station => Yard(-140, 232);

    public static Pose AirportDropOff => Yard(-290, -228, yaw: 180);

    /// <summary>Clear for 40 m to each side and 25 m ahead.</summary>
    public static Pose WarehouseYard => Bay(Plan.SouthOf(5, 3), setback: 24);

    /// <summary>Clear for 40 m to each side and 25 m ahead.</summary>
    public static Pose LorryPark => Bay(Plan.SouthOf(5, 0), setback: 24);

    /// <summary>A gravel road, 10 m wide, that runs north through the building site between two streets.</summary>
    public static Polyline UnmadeRoad { get; } = new([Yard(160, 112).Position, Yard(160, 188).Position]);

    /// <summary>From one tunnel to the other, at the height of the rails' tops.</summary>
    public static Polyline Railway { get; } =
        new([new(-560, RailTrack.RailTop, RailwayZ), new(520, RailTrack.RailTop, RailwayZ)]);

    public static Pose TrainAtStation => new(new Vector3(-140, RailTrack.RailTop, RailwayZ), 90);

    public static Pose TrainAtDryPort => new(new Vector3(220, RailTrack.RailTop, RailwayZ), 90);

    /// <summary>Clear for 45 m to each side, and from the road to the track.</summary>
    public static Pose DryPort => Yard(220, 250);

    /// <summary>
    /// The way into the port, whose aisles run south at x = 160, 220 and 280, and east at z = −262 and −300.
    /// </summary>
    public static Pose PortGate => Yard(160, -228, yaw: 180);

    public static Pose Quay => Yard(220, -300, yaw: 90);

    /// <summary>A slot 6 m wide between container stacks, entered from the aisle to its north.</summary>
    public static Pose PortBay => Yard(250, -281, yaw: 180);

    /// <summary>The runway's west end. It is 400 m long and 36 m wide.</summary>
    public static Pose Runway => Yard(-425, -400, yaw: 90);

    public static Pose Gate => Yard(-256, -292);

    /// <summary>The painted line from the runway's west end to <see cref="Gate"/>, by way of its east end.</summary>
    public static Polyline Taxiway { get; } = Polyline.Rounded(
        radius: 22,
        [.. new[] { Runway, Yard(-65, -400), Yard(-65, -345), Yard(-256, -345), Gate }.Select(pose => pose.Position)]);

    public static SceneObject Build() => Map.Build();

    /// <summary>A pose on any of the city's yards, which are all at the height of its pavements.</summary>
    public static Pose Yard(float x, float z, float yaw = 0) => TownBuilder.Yard(x, z, yaw);

    private static Pose Bay(Lane lane, float setback = 15) => TownBuilder.Bay(lane, setback);
}
