namespace Wheelhouse.Kits.Car;

/// <summary>Which on-screen control steers.</summary>
public enum ControlMode
{
    TouchScreen,
    Tilt,
    SteeringWheel,
    Joystick,
}
