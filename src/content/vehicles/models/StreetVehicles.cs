using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// Vehicles as single cheap meshes, for parked cars, traffic and wrecks. Each stands on its origin and faces +z.
/// The meshes are shared: do not change them.
/// </summary>
public static class StreetVehicles
{
    public static readonly IReadOnlyList<Color> Paints =
    [
        Palette.Red, Palette.Orange, Palette.Lime, Palette.Green, Palette.Teal, Palette.Sky, Palette.Blue,
        Palette.Purple, Palette.Pink, Palette.White, Palette.Silver,
    ];

    /// <summary>The kinds that fit a parking bay.</summary>
    public static readonly IReadOnlyList<StreetVehicle> Cars =
    [
        StreetVehicle.Saloon, StreetVehicle.Hatchback, StreetVehicle.Coupe, StreetVehicle.Estate, StreetVehicle.PickUp,
        StreetVehicle.Taxi, StreetVehicle.Van,
    ];

    private static readonly Dictionary<(
        Action<Coachwork, Finish> Design, Color Paint, ModelDetail Detail), Mesh> Drawn = [];

    /// <summary>A taxi is yellow whatever the paint.</summary>
    public static Mesh Near(StreetVehicle kind, Color paint) => Draw(kind, paint, ModelDetail.Street);

    /// <summary>Good enough from about 50 m.</summary>
    public static Mesh Far(StreetVehicle kind, Color paint) => Draw(kind, paint, ModelDetail.Far);

    /// <summary>A vehicle in traffic, whose wheels are objects of their own that can turn.</summary>
    public static VehicleModel Rolling(StreetVehicle kind, Color paint) =>
        Coachwork.Draw(DesignOf(kind), kind == StreetVehicle.Taxi ? Palette.Yellow : paint, ModelDetail.Street)
            .Assemble(kind.ToString());

    public static Mesh Wreck(Color? paint = null) => Draw(Wrecks.Crumpled, paint ?? Palette.Teal, ModelDetail.Full);

    public static Mesh Burnt() => Draw(Wrecks.Burnt, Palette.Charcoal, ModelDetail.Full);

    private static Mesh Draw(StreetVehicle kind, Color paint, ModelDetail detail) =>
        Draw(DesignOf(kind), kind == StreetVehicle.Taxi ? Palette.Yellow : paint, detail);

    private static Mesh Draw(Action<Coachwork, Finish> design, Color paint, ModelDetail detail) =>
        Drawn.TryGetValue((design, paint, detail), out var mesh)
            ? mesh
            : Drawn[(design, paint, detail)] = Coachwork.Draw(design, paint, detail).Merged;

    private static Action<Coachwork, Finish> DesignOf(StreetVehicle kind) => kind switch
    {
        StreetVehicle.Saloon => TownCars.Saloon,
        StreetVehicle.Hatchback => TownCars.Hatchback,
        StreetVehicle.Coupe => SportsCars.Fastback,
        StreetVehicle.Estate => UtilityVehicles.Explorer,
        StreetVehicle.PickUp => UtilityVehicles.PickUp,
        StreetVehicle.Taxi => TownCars.Taxi,
        StreetVehicle.Van => UtilityVehicles.Van,
        StreetVehicle.Lorry => Lorries.BoxLorry,
        StreetVehicle.Bus => Buses.TownBus,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
