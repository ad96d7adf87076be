namespace Wheelhouse.Engine;

/// <summary>Keys that push one way and keys that push the other.</summary>
public sealed record KeyAxis(Key[] Negative, Key[] Positive)
{
    public KeyAxis(Key negative, Key positive) : this([negative], [positive]) { }

    public static KeyAxis None { get; } = new([], []);

    /// <summary>A and D, or the left and right arrows.</summary>
    public static KeyAxis Sideways { get; } = new([Key.A, Key.Left], [Key.D, Key.Right]);

    /// <summary>S and W, or the down and up arrows.</summary>
    public static KeyAxis Forwards { get; } = new([Key.S, Key.Down], [Key.W, Key.Up]);

    /// <summary>−1, 0 or 1, by the keys held.</summary>
    public int Value => Any(Positive, Input.IsHeld) - Any(Negative, Input.IsHeld);

    /// <summary>−1, 0 or 1, by the keys that went down in this frame.</summary>
    public int Struck => Any(Positive, Input.WasPressed) - Any(Negative, Input.WasPressed);

    private static int Any(Key[] keys, Predicate<Key> test) => Array.Exists(keys, test) ? 1 : 0;
}
