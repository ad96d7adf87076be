namespace Wheelhouse.Engine;

/// <summary>
/// Where the window, a test or the autopilot presses keys and moves the pointer. A press that is over before the
/// next frame still counts for that frame.
/// </summary>
public sealed class InputDevices
{
    private readonly Switch[] keys = new Switch[Enum.GetValues<Key>().Length];
    private Switch pointerButton;

    /// <summary>Pixels from the window's bottom left corner.</summary>
    public Vector2 Pointer { get; set; }

    public float Scroll { get; set; }

    public void SetKey(Key key, bool held) => keys[(int)key].Set(held);

    public void SetPointerButton(bool held) => pointerButton.Set(held);

    public void ReleaseAll()
    {
        Array.Clear(keys);
        pointerButton = default;
    }

    internal bool TakeKey(Key key) => keys[(int)key].Take();

    internal bool TakePointerButton() => pointerButton.Take();

    private struct Switch
    {
        private bool held;
        private bool pressedSinceTaken;

        public void Set(bool value)
        {
            pressedSinceTaken |= value && !held;
            held = value;
        }

        public bool Take()
        {
            var down = held || pressedSinceTaken;
            pressedSinceTaken = false;
            return down;
        }
    }
}
