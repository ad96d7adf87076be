using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>Where the island's cars stand to be taken: by the walker's home, at the services and along the seafront.</summary>
public static class IslandParking
{
    public static IReadOnlyList<ParkedCar> Cars { get; } =
    [
        new(LevelStartingVehicle.Car, Island.HomeBays[0], Unlocked: true),
        new(LevelStartingVehicle.Supra, Island.HomeBays[1], Unlocked: false),
        new(LevelStartingVehicle.Taxi, Island.HomeBays[2], Unlocked: true),
        new(LevelStartingVehicle.Jeep, Island.HomeBays[3], Unlocked: true),
        new(LevelStartingVehicle.GTCar, Island.HomeBays[4], Unlocked: false),
        new(LevelStartingVehicle.Lamborghini, Island.HomeBays[5], Unlocked: false),
        Out(LevelStartingVehicle.FireTruck, Island.FireStationBay, unlocked: true),
        Out(LevelStartingVehicle.TowTruck, Island.WorkshopBay, unlocked: true),
        Out(LevelStartingVehicle.PoliceCar, Island.PoliceBay, unlocked: true),
        new(LevelStartingVehicle.Van, Island.SeafrontBays[0], Unlocked: true),
        new(LevelStartingVehicle.Mcleran, Island.SeafrontBays[1], Unlocked: false),
        new(LevelStartingVehicle.Bugatti, Island.SeafrontBays[2], Unlocked: false),
        new(LevelStartingVehicle.BMW_M4, Island.SeafrontBays[3], Unlocked: true),
        new(LevelStartingVehicle.GTR_R34, Island.PaddockBays[1], Unlocked: false),
        new(LevelStartingVehicle.Koenigsegg_jesko, Island.PaddockBays[3], Unlocked: false),
        new(LevelStartingVehicle.HiluxSuv, Island.StationBays[1], Unlocked: true),
        new(LevelStartingVehicle.ForkLifter, Island.StationBays[3], Unlocked: true),
    ];

    /// <summary>The motorbikes: a row at the end of the home car park, by the villa, one at the stunt park and one at the paddock.</summary>
    public static IReadOnlyList<ParkedBike> Bikes { get; } =
    [
        new(Motorbikes.StreetBike, Island.HomeBikes[0], Unlocked: true),
        new(Motorbikes.SportsBike, Island.HomeBikes[1], Unlocked: true),
        new(Motorbikes.DirtBike, Island.HomeBikes[2], Unlocked: false),
        new(Motorbikes.DirtBike, Island.StuntParkBike, Unlocked: true, Name: "StuntParkDirtBike"),
        new(Motorbikes.SportsBike, Island.PaddockBays[0], Unlocked: false, Name: "PaddockSportsBike"),
    ];

    // A forecourt faces away from the road, so a car parked on it is turned to nose out. The marked bays face out already.
    private static ParkedCar Out(LevelStartingVehicle kind, Pose bay, bool unlocked) => new(kind, bay.Moved(yaw: 180), unlocked);
}
