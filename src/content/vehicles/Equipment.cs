/*
 * Adds to a finished car what its kind needs: a control mode and siren, working gear, a trailer or
 * passenger seats. PlayerVehicles.Build calls Fit with the CarComponents it has just made, and Fit
 * writes the new objects into that component's fields. A kind that the switch doesn't name gets
 * nothing beyond the beacons, and those only if its model has lamps.
 */
using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Vehicles;

/// <summary>What a vehicle carries for its job, beyond what every car has.</summary>
public static class Equipment
{
    public static void Fit(LevelStartingVehicle kind, VehicleModel model, CarComponents car)
    {
        // Beacons takes a remainder by the lamp count, so an empty list would divide by zero in
        // its first frame.
        if (model.Beacons.Count > 0)
        {
            model.Root.Add(new Beacons { Lamps = model.Beacons });
        }

        switch (kind)
        {
            case LevelStartingVehicle.Ambulance or LevelStartingVehicle.PoliceCar:
                car.VehicleSpecificControls = Vehicle.Siren;
                car.specificAudioSource = Siren(model);
                break;
            case LevelStartingVehicle.TowTruck:
                car.VehicleSpecificControls = Vehicle.TowTruck;
                TowGear.Fit(model);
                break;
            case LevelStartingVehicle.FireTruck:
                car.VehicleSpecificControls = Vehicle.FireTruck;
                car.specificAudioSource = Siren(model);
                WaterCannon.Fit(model, car);
                break;
            case LevelStartingVehicle.ForkLifter:
                car.VehicleSpecificControls = Vehicle.ForkLifter;
                ForkGear.Fit(model);
                break;
            case LevelStartingVehicle.DumpTruck:
                TippingBody.Fit(model);
                break;
            case LevelStartingVehicle.RoadRoller:
                RollingDrum.Fit(model);
                break;
            case LevelStartingVehicle.Truck:
                car.container = HiddenTrailer(model, TrailerType.container);
                break;
            case LevelStartingVehicle.OilTanker:
                car.oiltanker = HiddenTrailer(model, TrailerType.oilTanker);
                break;
            case LevelStartingVehicle.Taxi or LevelStartingVehicle.TukTuk or LevelStartingVehicle.DoubleDecker
                or LevelStartingVehicle.OlliBus:
                PassengerSeats.Fit(kind, model, car);
                break;
        }
    }

    public static VehicleModel Trailer(TrailerType type) =>
        type == TrailerType.container ? VehicleModels.ContainerTrailer() : VehicleModels.OilTankTrailer();

    /// <summary>
    /// Gives back the child that holds the source, not the source itself; the loop starts when that
    /// child is enabled.
    /// </summary>
    public static SceneObject Siren(VehicleModel model) => model.Root.AddChild("Siren")
        .Add(new AudioSource { Clip = WorldSounds.Siren, Loops = true, PlaysOnEnable = true, Volume = 0.45f }).Owner;

    private static SceneObject HiddenTrailer(VehicleModel tractor, TrailerType type)
    {
        // The trailer is hitched first and then switched off whole, so the truck starts alone and
        // one SetActive(true) brings it back.
        var coupling = CarBuilder.Hitch(tractor, Trailer(type));
        coupling.SetActive(false);
        return coupling;
    }
}
