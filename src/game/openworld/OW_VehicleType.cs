namespace Wheelhouse.Game.OpenWorld;

/// <summary>The kind of a parked vehicle. Its numbers are not those of <see cref="Vehicles.ControlsType"/>.</summary>
public enum OW_VehicleType
{
    Car,
    pumpCar,
    Helicopter,
    SkyWheel,
    Train,
    Plane,
    Bike,
    AirBalloon,
}
