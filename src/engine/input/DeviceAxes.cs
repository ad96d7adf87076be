namespace Wheelhouse.Engine;

/// <summary>The keyboard and the mouse as named axes and buttons, whatever is on the screen.</summary>
public static class DeviceAxes
{
    /// <summary>The share of a full push that a key adds, or its release takes away, in a second.</summary>
    private const float KeyRate = 3;

    private const float PerPixel = 0.1f;

    private static float horizontal;
    private static float vertical;

    static DeviceAxes() => World.ResetEachRun(() => horizontal = vertical = 0);

    /// <summary>
    /// How far the device leans to the right, −1 to 1. A desktop does not lean: it is the steering keys, eased.
    /// </summary>
    public static float Tilt => horizontal;

    public static float Axis(string name) => name switch
    {
        "Horizontal" => horizontal,
        "Vertical" => vertical,
        "Mouse X" => Input.PointerDelta.X / Canvas.Scale * PerPixel,
        "Mouse Y" => Input.PointerDelta.Y / Canvas.Scale * PerPixel,
        _ => throw new ArgumentException($"There is no axis named {name}.", nameof(name)),
    };

    internal static void BeginFrame()
    {
        horizontal = Eased(horizontal, KeyAxis.Sideways.Value);
        vertical = Eased(vertical, KeyAxis.Forwards.Value);
    }

    // The opposite key starts from the middle, so that a change of mind is felt at once.
    private static float Eased(float value, int wanted) =>
        Maths.MoveTowards(value * wanted < 0 ? 0 : value, wanted, KeyRate * Clock.RealDeltaTime);
}
