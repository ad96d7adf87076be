/*
 * Builds full-detail vehicle models, each factory pairing a design with a default colour and
 * passing both to Make. Make draws a design once for each name and paint, keeps the resulting
 * Coachwork, and assembles a separate model from it on every call. Callers can therefore move,
 * dress or hitch one model without disturbing another, while the costly drawing is reused. The
 * designs have names of their own, and StreetVehicles draws some of the same ones for traffic and
 * parked cars, so a change to a design can show in both places.
 */
using System.Runtime.CompilerServices;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>Every vehicle's model, in its own colour unless given another. Each call makes new objects.</summary>
public static class VehicleModels
{
    /// <summary>
    /// Factories replace a null paint before it gets here, so Car() and Car(Palette.Blue) share one
    /// entry. Nothing removes entries: each new colour of a vehicle adds a drawing that stays for
    /// the life of the program.
    /// </summary>
    private static readonly Dictionary<(string Name, Color Paint), Coachwork> Drawn = [];

    public static VehicleModel Car(Color? paint = null) => Make(TownCars.Saloon, paint ?? Palette.Blue);

    public static VehicleModel Ambulance(Color? paint = null) => Make(RescueVehicles.Ambulance, paint ?? Palette.White);

    public static VehicleModel PoliceCar(Color? paint = null) => Make(TownCars.Police, paint ?? Palette.Navy);

    public static VehicleModel Truck(Color? paint = null) => Make(Lorries.Tractor, paint ?? Palette.Red);

    public static VehicleModel TruckContainer(Color? paint = null) => Make(Lorries.BoxLorry, paint ?? Palette.Green);

    /// <summary>
    /// The paint is honoured here, unlike in StreetVehicles, which forces its taxis to yellow.
    /// </summary>
    public static VehicleModel Taxi(Color? paint = null) => Make(TownCars.Taxi, paint ?? Palette.Yellow);

    public static VehicleModel TukTuk(Color? paint = null) => Make(Buses.TukTuk, paint ?? Palette.Green);

    public static VehicleModel Jeep(Color? paint = null) => Make(UtilityVehicles.Scout, paint ?? Palette.Leaf);

    /// <summary>
    /// StreetVehicles draws its Estate from this design too.
    /// </summary>
    public static VehicleModel HiluxSuv(Color? paint = null) => Make(UtilityVehicles.Explorer, paint ?? Palette.White);

    public static VehicleModel DoubleDecker(Color? paint = null) => Make(Buses.DoubleDecker, paint ?? Palette.Red);

    public static VehicleModel ContainerTruck(Color? paint = null) =>
        Make(Lorries.ContainerLorry, paint ?? Palette.Blue);

    public static VehicleModel CarTrailerTruck(Color? paint = null) =>
        Make(Lorries.CarTransporter, paint ?? Palette.Purple);

    public static VehicleModel DumpTruck(Color? paint = null) => Make(Lorries.Tipper, paint ?? Palette.Orange);

    public static VehicleModel OilTanker(Color? paint = null) => Make(Lorries.LongNoseTractor, paint ?? Palette.Teal);

    public static VehicleModel Bulldozer(Color? paint = null) => Make(SiteMachines.Bulldozer, paint ?? Palette.Amber);

    public static VehicleModel RoadRoller(Color? paint = null) =>
        Make(SiteMachines.RoadRoller, paint ?? Palette.Yellow);

    public static VehicleModel TowTruck(Color? paint = null) => Make(RescueVehicles.TowTruck, paint ?? Palette.Blue);

    public static VehicleModel FireTruck(Color? paint = null) => Make(RescueVehicles.FireEngine, paint ?? Palette.Red);

    public static VehicleModel Plane(Color? paint = null) => Make(Airliner.Draw, paint ?? Palette.Blue);

    /// <summary>The propeller aeroplane of the open world, yellow or red.</summary>
    public static VehicleModel LightPlane(Color? paint = null) =>
        Make(Vehicles.LightPlane.Draw, paint ?? Palette.Yellow);

    public static VehicleModel ForkLifter(Color? paint = null) => Make(SiteMachines.Forklift, paint ?? Palette.Orange);

    public static VehicleModel MobileCrane(Color? paint = null) =>
        Make(SiteMachines.MobileCrane, paint ?? Palette.Yellow);

    public static VehicleModel MonsterTruck(Color? paint = null) =>
        Make(UtilityVehicles.MonsterTruck, paint ?? Palette.Purple);

    public static VehicleModel Van(Color? paint = null) => Make(UtilityVehicles.Van, paint ?? Palette.Teal);

    public static VehicleModel Supra(Color? paint = null) => Make(SportsCars.Fastback, paint ?? Palette.Orange);

    public static VehicleModel GTCar(Color? paint = null) => Make(SportsCars.Racer, paint ?? Palette.Red);

    public static VehicleModel Lamborghini(Color? paint = null) => Make(Supercars.Wedge, paint ?? Palette.Lime);

    public static VehicleModel Mcleran(Color? paint = null) => Make(Supercars.Teardrop, paint ?? Palette.Amber);

    public static VehicleModel OlliBus(Color? paint = null) => Make(Buses.TownBus, paint ?? Palette.Sky);

    public static VehicleModel RedVigo(Color? paint = null) => Make(UtilityVehicles.PickUp, paint ?? Palette.Red);

    public static VehicleModel Bugatti(Color? paint = null) => Make(Supercars.Streamliner, paint ?? Palette.Maroon);

    public static VehicleModel BMW_M4(Color? paint = null) => Make(SportsCars.Muscle, paint ?? Palette.Yellow);

    public static VehicleModel Koenigsegg_jesko(Color? paint = null) =>
        Make(Supercars.Longtail, paint ?? Palette.White);

    public static VehicleModel Koenigsegg_blue(Color? paint = null) => Make(Supercars.Speedster, paint ?? Palette.Blue);

    public static VehicleModel GTR_R34(Color? paint = null) => Make(SportsCars.Rally, paint ?? Palette.Teal);

    /// <summary>
    /// Trailers have no entry in Handlings.All; they are towed. CarBuilder.Hitch puts the trailer's
    /// root under the tractor and gives its lamps the tractor's materials, so each coupling needs a
    /// trailer model of its own. It throws if the model's Hitch is null.
    /// </summary>
    public static VehicleModel ContainerTrailer(Color? paint = null) => Make(Trailers.Container, paint ?? Palette.Blue);

    public static VehicleModel OilTankTrailer(Color? paint = null) => Make(Trailers.Tank, paint ?? Palette.Red);

    public static VehicleModel FlatBedTrailer(Color? paint = null) => Make(Trailers.FlatBed, paint ?? Palette.Red);

    public static VehicleModel CarCarrierTrailer(Color? paint = null) =>
        Make(Trailers.CarCarrier, paint ?? Palette.Orange);

    /// <summary>All of the above, trailers included.</summary>
    public static IReadOnlyList<Func<Color?, VehicleModel>> All { get; } =
    [
        Car, Ambulance, PoliceCar, Truck, TruckContainer, Taxi, TukTuk, Jeep, HiluxSuv, DoubleDecker, ContainerTruck,
        CarTrailerTruck, DumpTruck, OilTanker, Bulldozer, RoadRoller, TowTruck, FireTruck, Plane, LightPlane, ForkLifter,
        MobileCrane, MonsterTruck, Van, Supra, GTCar, Lamborghini, Mcleran, OlliBus, RedVigo, Bugatti, BMW_M4,
        Koenigsegg_jesko, Koenigsegg_blue, GTR_R34, ContainerTrailer, OilTankTrailer, FlatBedTrailer,
        CarCarrierTrailer,
    ];

    public static VehicleModel Locomotive(Color? paint = null) => Make(Trains.Locomotive, paint ?? Palette.Red);

    public static VehicleModel FlatWagon(Color? paint = null) => Make(Trains.FlatWagon, paint ?? Palette.Navy);

    /// <summary>
    /// Paint is required, so this does not fit the Func&lt;Color?, VehicleModel&gt; that All holds.
    /// </summary>
    public static VehicleModel CrashedCar(Color paint) => Make(Wrecks.Crumpled, paint);

    /// <summary>
    /// With the colour fixed, every burnt car comes from a single drawing.
    /// </summary>
    public static VehicleModel BurntCar() => Make(Wrecks.Burnt, Palette.Charcoal);

    /// <summary>
    /// The compiler fills in the name of the calling factory, even when that factory is run through
    /// a delegate from All. Leave the argument out: the name is half of the cache key and stands in
    /// for the design, so two designs passed under one name and paint would both yield whichever
    /// was drawn first.
    /// </summary>
    private static VehicleModel Make(Action<Coachwork, Finish> design, Color paint, [CallerMemberName] string name = "")
    {
        if (!Drawn.TryGetValue((name, paint), out var work))
        {
            // Stored before assembly, and in the same statement that sets work, so both paths
            // reach the return with a drawing.
            Drawn[(name, paint)] = work = Coachwork.Draw(design, paint, ModelDetail.Full);
        }

        // Runs on a cache hit as well, which is what gives each caller its own objects; handing
        // out a stored model instead would let two vehicles share one root.
        return work.Assemble(name);
    }
}
