namespace Wheelhouse.Kits.Car;

/// <summary>A hold button whose input builds up and dies away, so that tapping its key gives half measures.</summary>
public class PedalButton : HoldButton
{
    private float value;
    private int rampedInFrame;

    /// <summary>0 to 1. It is this frame's even for a reader that runs before the button does.</summary>
    public float Value
    {
        get
        {
            Ramp();
            return value;
        }
    }

    /// <summary>Full inputs per second while it is held.</summary>
    public float RiseRate { get; set; } = 5;

    /// <summary>
    /// Full inputs per second at which it leaves rest, quickening to <see cref="RiseRate"/> as it builds, so that a
    /// tap gives a touch and a hold the lot. Unset, it rises at one rate.
    /// </summary>
    public float? StartRate { get; set; }

    public float FallRate { get; set; } = 9;

    public void ResetInput() => value = 0;

    protected override void OnFrame() => Ramp();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ResetInput();
    }

    private void Ramp()
    {
        if (rampedInFrame != Clock.FrameCount)
        {
            rampedInFrame = Clock.FrameCount;
            var rate = IsPressed ? Maths.Lerp(StartRate ?? RiseRate, RiseRate, value) : FallRate;
            value = Maths.MoveTowards(value, IsPressed ? 1 : 0, rate * Clock.DeltaTime);
        }
    }
}
