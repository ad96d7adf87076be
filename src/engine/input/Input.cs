namespace Wheelhouse.Engine;

/// <summary>The keyboard and the pointer as they stand this frame.</summary>
public static class Input
{
    private static readonly bool[] Keys = new bool[Enum.GetValues<Key>().Length];
    private static readonly bool[] KeysBefore = new bool[Keys.Length];
    private static bool pointerWasHeld;

    static Input() => World.ResetEachRun(() =>
    {
        Array.Clear(Keys);
        (PointerHeld, Pointer) = (false, Vector2.Zero);
    });

    /// <summary>Pixels from the window's bottom left corner.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>Pixels the pointer has moved since the last frame.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Notches of the wheel since the last frame; positive is away from the player.</summary>
    public static float Scroll { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerPressed => PointerHeld && !pointerWasHeld;

    public static bool IsHeld(Key key) => Keys[(int)key];

    public static bool WasPressed(Key key) => Keys[(int)key] && !KeysBefore[(int)key];

    internal static void BeginFrame(InputDevices devices)
    {
        Keys.CopyTo(KeysBefore, 0);
        for (var key = 1; key < Keys.Length; key++)
        {
            Keys[key] = devices.TakeKey((Key)key);
        }

        pointerWasHeld = PointerHeld;
        PointerHeld = devices.TakePointerButton();
        PointerDelta = devices.Pointer - Pointer;
        Pointer = devices.Pointer;
        (Scroll, devices.Scroll) = (devices.Scroll, 0);
    }
}
