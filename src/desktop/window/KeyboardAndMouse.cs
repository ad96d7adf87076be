/*
 * Carries one frame of keyboard and mouse input from Raylib to the devices. Poll must run once a
 * frame: it looks for a waiting click, lets Raylib take in the events, then reports presses before
 * current states, so a key tapped between two frames is still seen as pressed and then released.
 */
using Raylib_cs;

namespace Wheelhouse.Desktop.Window;

/// <summary>Reads the window's events into the engine's devices.</summary>
internal static class KeyboardAndMouse
{
    private static readonly (Key Key, KeyboardKey Code)[] Keys =
        [.. Enum.GetValues<Key>().Where(key => key != Key.None).Select(key => (key, CodeOf(key)))];

    public static void Poll(InputDevices devices)
    {
        // Must come before PollInputEvents, which empties the queue that this looks into.
        var wasClicked = OperatingSystem.IsLinux()
            ? X11.HasQueuedClick()
            : OperatingSystem.IsWindows() && Win32.HasQueuedClick();
        Raylib.PollInputEvents();

        // The queue also holds the presses that are already over.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            Press(devices, pressed is KeyboardKey.KpEnter ? KeyboardKey.Enter : pressed);
        }

        foreach (var (key, code) in Keys)
        {
            devices.SetKey(key, Raylib.IsKeyDown(code));
        }

        if (wasClicked)
        {
            devices.SetPointerButton(true);
        }

        // Scales window units to screen units, with at least 1 as divisor in case the width is 0.
        // The pointer's Y is then flipped to count from the bottom.
        var fromTopLeft = Raylib.GetMousePosition() * Screen.Size.X / Math.Max(Raylib.GetScreenWidth(), 1);
        devices.SetPointerButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        devices.Pointer = new Vector2(fromTopLeft.X, Screen.Size.Y - fromTopLeft.Y);
        devices.Scroll += Raylib.GetMouseWheelMoveV().Y;
    }

    private static void Press(InputDevices devices, KeyboardKey pressed)
    {
        foreach (var (key, code) in Keys)
        {
            if (code == pressed)
            {
                devices.SetKey(key, true);
            }
        }
    }

    /// <summary>
    /// Digit7 becomes Zero + 7; other keys need the same name in both enums, or Parse throws.
    /// </summary>
    private static KeyboardKey CodeOf(Key key) => key is >= Key.Digit0 and <= Key.Digit9
        ? KeyboardKey.Zero + (key - Key.Digit0)
        : Enum.Parse<KeyboardKey>(key.ToString());
}
