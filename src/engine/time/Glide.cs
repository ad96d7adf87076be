namespace Wheelhouse.Engine;

/// <summary>Timed moves for routines to yield. Each runs on game time and ends exactly on its target.</summary>
public static class Glide
{
    /// <summary>Calls <paramref name="apply"/> once a frame with the fraction of the time gone, and last with 1.</summary>
    public static Wait Over(float seconds, Action<float> apply, TimeBase time = TimeBase.Game) =>
        Wait.For(Steps(seconds, apply, time));

    public static Wait Position(SceneObject item, Vector3 to, float seconds)
    {
        var from = item.Position;
        return Over(seconds, t => item.Position = Maths.Lerp(from, to, t));
    }

    public static Wait LocalPosition(SceneObject item, Vector3 to, float seconds)
    {
        var from = item.LocalPosition;
        return Over(seconds, t => item.LocalPosition = Maths.Lerp(from, to, t));
    }

    public static Wait Rotation(SceneObject item, Quaternion to, float seconds)
    {
        var from = item.Rotation;
        return Over(seconds, t => item.Rotation = Maths.Lerp(from, to, t));
    }

    public static Wait LocalRotation(SceneObject item, Quaternion to, float seconds)
    {
        var from = item.LocalRotation;
        return Over(seconds, t => item.LocalRotation = Maths.Lerp(from, to, t));
    }

    public static Wait LocalScale(SceneObject item, Vector3 to, float seconds)
    {
        var from = item.LocalScale;
        return Over(seconds, t => item.LocalScale = Maths.Lerp(from, to, t));
    }

    public static Wait Pose(SceneObject item, Pose to, float seconds)
    {
        var from = item.Pose;
        return Over(seconds, t => item.Pose = Engine.Pose.Lerp(from, to, t));
    }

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
