namespace Wheelhouse.Content.Screens;

/// <summary>
/// Hands the aeroplane's stick to its axes: sideways as it is, and upwards as a climb, which on the axis is a pull.
/// </summary>
public sealed class ClimbingStick : Component
{
    public required Joystick Stick { get; init; }

    protected override void OnStep()
    {
        VirtualInput.SetAxis("Mouse X", Stick.Value.X);
        VirtualInput.SetAxis("Mouse Y", -Stick.Value.Y);
    }

    protected override void OnDisabled()
    {
        VirtualInput.SetAxis("Mouse X", 0);
        VirtualInput.SetAxis("Mouse Y", 0);
    }
}
