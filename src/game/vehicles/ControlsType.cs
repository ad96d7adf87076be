namespace Wheelhouse.Game.Vehicles;

/// <summary>A way of getting about, with its own camera and controls.</summary>
public enum ControlsType
{
    Car,
    PumpCar,
    Helicopter,
    Humanoid,
    SkyWheel,
    Train,
    Plane,
    Bike,
    Balloon,
}
