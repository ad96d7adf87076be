namespace Wheelhouse.Engine;

/// <summary>
/// A widget that takes the pointer, and keys that stand for a finger on it. Points handed to it are local: canvas
/// units from its bottom left corner.
/// </summary>
public abstract class Control : Component
{
    private bool keyHeld;

    /// <summary>The pointer or a key has taken hold.</summary>
    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, also when the control is hidden or covered while held.</summary>
    public event Action? Released;

    /// <summary>Any of them works it. The first is the one to show on it.</summary>
    public Key[] Keys { get; set; } = [];

    /// <summary>
    /// It hears Esc only while no other control that shows takes it, wherever that lies, so that Esc first closes what
    /// is open. For a pause button, which is always there.
    /// </summary>
    public bool EscapeLast { get; set; }

    /// <summary>When false it does nothing, but still keeps the pointer from what lies under it.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered => Interactable && ControlRouter.Hovered == this;

    public bool IsPressed { get; private set; }

    public bool HasPointer => ControlRouter.Captor == this;

    public Placement Placement => Placement.Of(Owner);

    /// <summary>Showing, interactable and not covered: the player could work it now.</summary>
    public bool IsReachable => ReachablePoint is not null;

    /// <summary>A screen point at which a click would land on this control, if there is one.</summary>
    public Vector2? ReachablePoint => IsRunning && Interactable ? ControlRouter.FindPointOn(this) : null;

    /// <summary>False for a control whose keys have to be pressed anew after it appears.</summary>
    protected virtual bool TakesHeldKeys => true;

    internal void PointerDown(Vector2 point)
    {
        OnPointerDown(point);
        UpdatePressed();
    }

    internal void PointerDrag(Vector2 point) => OnPointerDrag(point);

    internal void PointerUp(bool inside)
    {
        OnPointerUp(inside);
        UpdatePressed();
    }

    internal void ReadKeys(bool listening)
    {
        var (held, struck) = (false, false);
        foreach (var key in Keys)
        {
            var mine = listening && ControlRouter.MayHear(this, key);
            held |= mine && Input.IsHeld(key);
            struck |= mine && Input.WasPressed(key);
        }

        keyHeld = OnKeys(listening) | (held && (keyHeld || struck || TakesHeldKeys));
        UpdatePressed();
        if (struck)
        {
            OnKeyStruck();
        }
    }

    internal void LetGo()
    {
        if (HasPointer)
        {
            ControlRouter.ReleasePointer(inside: false);
        }

        ReadKeys(listening: false);
    }

    protected virtual void OnPointerDown(Vector2 point) { }

    /// <summary>Every frame from the press to the release, wherever the pointer has gone.</summary>
    protected virtual void OnPointerDrag(Vector2 point) { }

    /// <param name="inside">The button came up over this control, rather than elsewhere or by being cut short.</param>
    protected virtual void OnPointerUp(bool inside) { }

    /// <summary>
    /// Every frame: the place to read keys other than <see cref="Keys"/>, if <paramref name="listening"/>.
    /// </summary>
    /// <returns>Whether one of them is held.</returns>
    protected virtual bool OnKeys(bool listening) => false;

    protected virtual void OnKeyStruck() { }

    protected virtual void OnPressedChanged() { }

    protected override void OnDisabled() => LetGo();

    private void UpdatePressed()
    {
        if (IsPressed != (IsRunning && (keyHeld || HasPointer)))
        {
            IsPressed = !IsPressed;
            ControlRouter.NotePressed(this);
            OnPressedChanged();
            (IsPressed ? Pressed : Released)?.Invoke();
        }
    }
}
