namespace Wheelhouse.Engine;

/// <summary>A pedal: read <see cref="Control.IsPressed"/>, or hear it being pressed and released.</summary>
public class HoldButton : Control
{
    /// <summary>The button of <see cref="VirtualInput"/> that it holds down, if any.</summary>
    public string? VirtualButton { get; init; }

    /// <summary>The key of <see cref="VirtualInput"/> that it holds down, if any.</summary>
    public Key VirtualKey { get; init; }

    protected override void OnPressedChanged()
    {
        if (VirtualButton is not null)
        {
            VirtualInput.SetButton(VirtualButton, IsPressed);
        }

        if (VirtualKey != Key.None)
        {
            VirtualInput.SetKey(VirtualKey, IsPressed);
        }
    }
}
