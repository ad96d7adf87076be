namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// The throttle lever. Above its zero point it sets the throttle and stays where it is let go; below it, it backs the
/// aeroplane up on the ground and springs back to zero when let go.
/// </summary>
public sealed class FlightInputScrollAxis : Component
{
    /// <summary>The share of the gap to the zero point that a released lever closes in a frame.</summary>
    private const float SpringShare = 0.05f;

    /// <summary>Values this close to the zero point read as zero.</summary>
    private const float DeadBand = 0.0001f;

    /// <summary>The virtual axis that it drives.</summary>
    public required string axis { get; init; }

    public required FlightCustomScrollbar scrollBar { get; init; }

    /// <summary>The lever's value, 0 to 1, that means no throttle.</summary>
    public required float zeroIndex { get; init; }

    /// <summary>The lever is springing back.</summary>
    public bool restValue { get; private set; }

    /// <summary>−1 to 0 below the zero point, 0 to 1 above it.</summary>
    public static float ConvertScrollbarValue(float value, float zeroPoint)
    {
        if (value < zeroPoint - DeadBand)
        {
            return value / zeroPoint - 1;
        }

        return value > zeroPoint + DeadBand ? (value - zeroPoint) / (1 - zeroPoint) : 0;
    }

    public void HandleInput(float value) => VirtualInput.SetAxis(axis, ConvertScrollbarValue(value, zeroIndex));

    public void DownThrottle(bool value) => restValue = value;

    protected override void OnCreated()
    {
        scrollBar.OnPointerUpEvent.Add(() =>
        {
            if (scrollBar.Value < zeroIndex)
            {
                restValue = true;
            }
        });
        scrollBar.OnPointerDownEvent.Add(() => restValue = false);
        scrollBar.Changed += HandleInput;
    }

    // At the zero point, not at the bottom of the lever, which would set the aeroplane backing up as it is boarded.
    protected override void OnEnabled()
    {
        (restValue, scrollBar.Value) = (false, zeroIndex);
        HandleInput(scrollBar.Value);
    }

    protected override void OnFrame()
    {
        if (restValue)
        {
            scrollBar.Value += (zeroIndex - scrollBar.Value) * SpringShare;
        }
    }
}
