/*
 * Keeps car options in static state, restored to defaults by a World.ResetEachRun callback; only a
 * controller type change is announced, through CarRegistry.
 */
namespace Wheelhouse.Kits.Car;

/// <summary>What holds for every car.</summary>
public static class CarSettings
{
    private static ControllerType controllerType;

    /// <summary>
    /// Sets the backing field, not the property, so resetting raises no event; the defaults here
    /// repeat the initialisers below.
    /// </summary>
    static CarSettings() => World.ResetEachRun(() =>
        (controllerType, ControlMode, TiltSensitivity, LeaveSkidMarks, BlobShadows) = (default, default, 1, true, true));

    public static ControllerType ControllerType
    {
        get => controllerType;
        set
        {
            // Stored first, so handlers read the new value; assigning an equal value still raises
            // the event.
            controllerType = value;
            CarRegistry.RaiseControllerTypeChanged();
        }
    }

    public static ControlMode ControlMode { get; set; }

    /// <summary>Steering input for a full tilt.</summary>
    public static float TiltSensitivity { get; set; } = 1;

    public static bool LeaveSkidMarks { get; set; } = true;

    public static bool BlobShadows { get; set; } = true;
}
