namespace Wheelhouse.Engine;

/// <summary>
/// Named axes, buttons and keys that on-screen controls write and vehicles read. The keyboard reaches them only
/// through a control's keys, so they fall silent when it is hidden or covered. A name never written reads as at rest.
/// </summary>
public static class VirtualInput
{
    private static readonly Dictionary<string, float> Axes = [];
    private static readonly Dictionary<string, Switch> Buttons = [];
    private static readonly Dictionary<Key, Switch> Keys = [];

    static VirtualInput() => World.ResetEachRun(() =>
    {
        Axes.Clear();
        Buttons.Clear();
        Keys.Clear();
    });

    public static float Axis(string name) => Axes.GetValueOrDefault(name);

    public static void SetAxis(string name, float value) => Axes[name] = value;

    public static bool IsHeld(string button) => Buttons.GetValueOrDefault(button).Held;

    public static bool WasPressed(string button) => Buttons.GetValueOrDefault(button).JustBecame(held: true);

    public static void SetButton(string button, bool held) => Buttons[button] = Buttons.GetValueOrDefault(button).Set(held);

    public static bool IsHeld(Key key) => Keys.GetValueOrDefault(key).Held;

    public static bool WasPressed(Key key) => Keys.GetValueOrDefault(key).JustBecame(held: true);

    public static bool WasReleased(Key key) => Keys.GetValueOrDefault(key).JustBecame(held: false);

    public static void SetKey(Key key, bool held) => Keys[key] = Keys.GetValueOrDefault(key).Set(held);

    private readonly record struct Switch(bool Held, int? ChangedInFrame)
    {
        public Switch Set(bool held) => held == Held ? this : new Switch(held, Clock.FrameCount);

        public bool JustBecame(bool held) => Held == held && ChangedInFrame == Clock.FrameCount;
    }
}
