using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>Where the island's cars stand to be taken: by the walker's home, at the services and along the seafront.</summary>
public static class IslandParking
{
    public static IReadOnlyList<ParkedCar> Cars { get; } =
    [
        Out(LevelStartingVehicle.Car, Island.HomeBays[0], unlocked: true),
        Out(LevelStartingVehicle.Supra, Island.HomeBays[1], unlocked: false),
        Out(LevelStartingVehicle.Taxi, Island.HomeBays[2], unlocked: true),
        Out(LevelStartingVehicle.Jeep, Island.HomeBays[3], unlocked: true),
        Out(LevelStartingVehicle.GTCar, Island.HomeBays[4], unlocked: false),
        Out(LevelStartingVehicle.Lamborghini, Island.HomeBays[5], unlocked: false),
        Out(LevelStartingVehicle.FireTruck, Island.FireStationBay, unlocked: true),
        Out(LevelStartingVehicle.TowTruck, Island.WorkshopBay, unlocked: true),
        Out(LevelStartingVehicle.PoliceCar, Island.PoliceBay, unlocked: true),
        Out(LevelStartingVehicle.Van, Island.SeafrontBays[0], unlocked: true),
        Out(LevelStartingVehicle.Mcleran, Island.SeafrontBays[1], unlocked: false),
        Out(LevelStartingVehicle.Bugatti, Island.SeafrontBays[2], unlocked: false),
        Out(LevelStartingVehicle.BMW_M4, Island.SeafrontBays[3], unlocked: true),
        Out(LevelStartingVehicle.GTR_R34, Island.PaddockBays[1], unlocked: false),
        Out(LevelStartingVehicle.Koenigsegg_jesko, Island.PaddockBays[3], unlocked: false),
        Out(LevelStartingVehicle.HiluxSuv, Island.StationBays[1], unlocked: true),
    ];

    // A bay faces away from the road, so a car parked in it noses out.
    private static ParkedCar Out(LevelStartingVehicle kind, Pose bay, bool unlocked) => new(kind, bay.Moved(yaw: 180), unlocked);
}
