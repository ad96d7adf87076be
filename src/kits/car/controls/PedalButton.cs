namespace Wheelhouse.Kits.Car;

/// <summary>A hold button whose input builds up and dies away, so that tapping its key gives half measures.</summary>
public class PedalButton : HoldButton
{
    /// <summary>0 to 1.</summary>
    public float Value { get; private set; }

    /// <summary>Full inputs per second while it is held.</summary>
    public float RiseRate { get; set; } = 5;

    public float FallRate { get; set; } = 9;

    /// <summary>Held from code, whatever the pointer and its own keys do.</summary>
    public bool IsForced { get; set; }

    public void ResetInput() => (Value, IsForced) = (0, false);

    protected override bool OnKeys(bool listening) => listening && IsForced;

    protected override void OnFrame() =>
        Value = Maths.MoveTowards(Value, IsPressed ? 1 : 0, (IsPressed ? RiseRate : FallRate) * Clock.DeltaTime);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ResetInput();
    }
}
