namespace Wheelhouse.Engine;

/// <summary>Clicks when the pointer goes down and up on it, or as soon as one of its keys goes down.</summary>
public class Button : Control
{
    public Button(Action? clicked = null) => Clicked = clicked;

    public event Action? Clicked;

    protected override bool TakesHeldKeys => false;

    public void RemoveAllListeners() => Clicked = null;

    protected override void OnPointerUp(bool inside)
    {
        if (inside)
        {
            Clicked?.Invoke();
        }
    }

    protected override void OnKeyStruck() => Clicked?.Invoke();
}
