namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// A bike's hold button: pressed between pointer down and up, or while its key is held. Hiding it lets go.
/// </summary>
public sealed class UiButton_KTN_Pro : HoldButton
{
    public event Action? onButtonDown;

    public event Action? onButtonUp;

    public bool isPressed => IsPressed;

    protected override void OnPressedChanged()
    {
        base.OnPressedChanged();
        if (IsPressed)
        {
            onButtonDown?.Invoke();
        }
        else
        {
            onButtonUp?.Invoke();
        }
    }
}
