namespace Wheelhouse.Engine;

/// <summary>
/// Motion for an object tree, shared by every tree that plays it. A track's path is "" for the player's own object,
/// a path such as "Cab/Door", or just the name of a descendant. Poses are local, times are seconds.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    private readonly List<(float Time, string Name)> events = [];

    public string Name { get; } = name;

    public float Length { get; } = Math.Max(length, 1e-4f);

    public bool Loops { get; } = loops;

    internal List<Track> Tracks { get; } = [];

    public AnimationClip Position(string path, Func<float, Vector3> at) => With(new(path, TrackKind.Position, at));

    /// <summary>Eases from key to key. For any other pace, pass a function of time.</summary>
    public AnimationClip Position(string path, params (float Time, Vector3 Value)[] keys) => Position(path, Eased(keys));

    /// <summary>Values are (pitch, yaw, roll) in degrees, and may run past a full turn.</summary>
    public AnimationClip Rotation(string path, Func<float, Vector3> at) => With(new(path, TrackKind.Rotation, at));

    public AnimationClip Rotation(string path, params (float Time, Vector3 Angles)[] keys) => Rotation(path, Eased(keys));

    public AnimationClip Scale(string path, Func<float, Vector3> at) => With(new(path, TrackKind.Scale, at));

    public AnimationClip Scale(string path, params (float Time, Vector3 Value)[] keys) => Scale(path, Eased(keys));

    /// <summary>The same scale on all three axes.</summary>
    public AnimationClip Scale(string path, Curve size) => Scale(path, time => new Vector3(size.Evaluate(time)));

    /// <summary>Switches the object at each key.</summary>
    public AnimationClip Active(string path, params (float Time, bool Active)[] keys) =>
        With(new(path, TrackKind.Active, time => IsActiveAt(time, keys) ? Vector3.One : Vector3.Zero));

    /// <summary>Any other number, such as an alpha. Tracks that share one setter blend with each other.</summary>
    public AnimationClip Value(string path, Action<SceneObject, float> set, Curve curve) =>
        With(new(path, TrackKind.Custom, time => new Vector3(curve.Evaluate(time)), set));

    public AnimationClip Event(float time, string eventName)
    {
        events.Add((time, eventName));
        return this;
    }

    /// <summary>The moment shown after playing for so many lengths.</summary>
    internal float TimeAt(float progress) => (Loops ? Maths.Repeat(progress, 1) : Maths.Clamp01(progress)) * Length;

    /// <summary>Raises the events from one progress up to, but not including, another.</summary>
    internal void RaiseEvents(float from, float to, Action<string>? raise)
    {
        foreach (var (time, eventName) in events)
        {
            // An event at the very end belongs to the pass that it ends.
            var at = Math.Min(time / Length, 0.9999f);
            var next = Loops ? at + MathF.Ceiling(from - at) : at;
            if (from <= next && next < to)
            {
                raise?.Invoke(eventName);
            }
        }
    }

    private static bool IsActiveAt(float time, (float Time, bool Active)[] keys)
    {
        var active = keys[0].Active;
        foreach (var key in keys)
        {
            active = key.Time <= time ? key.Active : active;
        }

        return active;
    }

    private static Func<float, Vector3> Eased((float Time, Vector3 Value)[] keys)
    {
        Curve Axis(int axis) => Curve.Eased([.. keys.Select(key => (key.Time, key.Value[axis]))]);
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return time => new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
    }

    private AnimationClip With(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}
