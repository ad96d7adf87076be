/*
 * Turns a career vehicle into a newly assembled model by handing it to the factory of the same
 * name in VehicleModels. The paint passes through unchanged, so null reaches the factory, which
 * then picks the vehicle's own colour: Supra with no paint comes out as an orange fastback. The
 * model is only looks and measurements; CarBuilder.Build makes it drivable once it is paired with
 * a Handling.
 */
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// The switch covers the same vehicles as the keys of Handlings.All, and the two must be kept in
/// step by hand. A new vehicle needs a factory in VehicleModels, an arm here and an entry in that
/// table. The compiler will not point out a forgotten arm, because the discard arm accepts any
/// value; it shows only at run time, as an ArgumentOutOfRangeException that blames a bike.
/// </summary>
public static class PlayerModels
{
    /// <summary>A new model of any vehicle in <see cref="Handlings.All"/>.</summary>
    public static VehicleModel Of(LevelStartingVehicle vehicle, Color? paint = null) => vehicle switch
    {
        LevelStartingVehicle.Car => VehicleModels.Car(paint),
        LevelStartingVehicle.Ambulance => VehicleModels.Ambulance(paint),
        LevelStartingVehicle.PoliceCar => VehicleModels.PoliceCar(paint),
        LevelStartingVehicle.Truck => VehicleModels.Truck(paint),
        LevelStartingVehicle.TruckContainer => VehicleModels.TruckContainer(paint),
        LevelStartingVehicle.Taxi => VehicleModels.Taxi(paint),
        LevelStartingVehicle.TukTuk => VehicleModels.TukTuk(paint),
        LevelStartingVehicle.Jeep => VehicleModels.Jeep(paint),
        LevelStartingVehicle.HiluxSuv => VehicleModels.HiluxSuv(paint),
        LevelStartingVehicle.DoubleDecker => VehicleModels.DoubleDecker(paint),
        LevelStartingVehicle.ContainerTruck => VehicleModels.ContainerTruck(paint),
        LevelStartingVehicle.CarTrailerTruck => VehicleModels.CarTrailerTruck(paint),
        LevelStartingVehicle.DumpTruck => VehicleModels.DumpTruck(paint),
        LevelStartingVehicle.OilTanker => VehicleModels.OilTanker(paint),
        LevelStartingVehicle.Bulldozer => VehicleModels.Bulldozer(paint),
        LevelStartingVehicle.RoadRoller => VehicleModels.RoadRoller(paint),
        LevelStartingVehicle.TowTruck => VehicleModels.TowTruck(paint),
        LevelStartingVehicle.FireTruck => VehicleModels.FireTruck(paint),
        LevelStartingVehicle.Plane => VehicleModels.Plane(paint),
        LevelStartingVehicle.ForkLifter => VehicleModels.ForkLifter(paint),
        LevelStartingVehicle.MobileCrane => VehicleModels.MobileCrane(paint),
        LevelStartingVehicle.MonsterTruck => VehicleModels.MonsterTruck(paint),
        LevelStartingVehicle.Van => VehicleModels.Van(paint),
        LevelStartingVehicle.Supra => VehicleModels.Supra(paint),
        LevelStartingVehicle.GTCar => VehicleModels.GTCar(paint),
        LevelStartingVehicle.Lamborghini => VehicleModels.Lamborghini(paint),
        LevelStartingVehicle.Mcleran => VehicleModels.Mcleran(paint),
        LevelStartingVehicle.OlliBus => VehicleModels.OlliBus(paint),
        LevelStartingVehicle.RedVigo => VehicleModels.RedVigo(paint),
        LevelStartingVehicle.Bugatti => VehicleModels.Bugatti(paint),
        LevelStartingVehicle.BMW_M4 => VehicleModels.BMW_M4(paint),
        LevelStartingVehicle.Koenigsegg_jesko => VehicleModels.Koenigsegg_jesko(paint),
        LevelStartingVehicle.Koenigsegg_blue => VehicleModels.Koenigsegg_blue(paint),
        LevelStartingVehicle.GTR_R34 => VehicleModels.GTR_R34(paint),
        _ => throw new ArgumentOutOfRangeException(nameof(vehicle), vehicle, "A bike is not built as a car."),
    };
}
