namespace Wheelhouse.Game.OpenWorld;

/// <summary>How the vehicle being driven was taken.</summary>
public enum VehicleSource
{
    VehicleToVehicle,
    Phone,
    DirectEnv,
}
