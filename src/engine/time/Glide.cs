namespace Wheelhouse.Engine;

/// <summary>Timed moves for routines to yield. Each runs on game time and ends exactly on its target.</summary>
public static class Glide
{
    /// <summary>Calls <paramref name="apply"/> once a frame with the fraction of the time gone, and last with 1.</summary>
    public static Wait Over(float seconds, Action<float> apply, TimeBase time = TimeBase.Game) =>
        Wait.For(Steps(seconds, apply, time));

    public static Wait Position(SceneObject item, Vector3 to, float seconds) =>
        Between(item.Position, to, seconds, Maths.Lerp, value => item.Position = value);

    public static Wait LocalPosition(SceneObject item, Vector3 to, float seconds) =>
        Between(item.LocalPosition, to, seconds, Maths.Lerp, value => item.LocalPosition = value);

    public static Wait Rotation(SceneObject item, Quaternion to, float seconds) =>
        Between(item.Rotation, to, seconds, Maths.Lerp, value => item.Rotation = value);

    public static Wait LocalRotation(SceneObject item, Quaternion to, float seconds) =>
        Between(item.LocalRotation, to, seconds, Maths.Lerp, value => item.LocalRotation = value);

    public static Wait LocalScale(SceneObject item, Vector3 to, float seconds) =>
        Between(item.LocalScale, to, seconds, Maths.Lerp, value => item.LocalScale = value);

    public static Wait Pose(SceneObject item, Pose to, float seconds) =>
        Between(item.Pose, to, seconds, Engine.Pose.Lerp, value => item.Pose = value);

    /// <summary>Moves a value from where it stood when the glide was made to <paramref name="to"/>.</summary>
    private static Wait Between<T>(T from, T to, float seconds, Func<T, T, float, T> lerp, Action<T> set) =>
        Over(seconds, t => set(lerp(from, to, t)));

    private static IEnumerable<Wait> Steps(float seconds, Action<float> apply, TimeBase time)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.DeltaTimeOf(time))
        {
            apply(elapsed / seconds);
            yield return Wait.NextFrame;
        }

        apply(1);
    }
}
