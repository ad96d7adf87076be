namespace Wheelhouse.Kits.Tweens;

/// <summary>An eased move in game time that runs by itself on its object, and is gone when it ends.</summary>
public sealed class Tween : Component
{
    private readonly float seconds;
    private readonly Action<float> apply;

    private Tween(float seconds, Action<float> apply) => (this.seconds, this.apply) = (seconds, apply);

    public static Tween Move(SceneObject item, Vector3 to, float seconds, Func<float, float> ease)
    {
        var from = item.Position;
        return item.Add(new Tween(seconds, t => item.Position = Maths.Lerp(from, to, ease(t))));
    }

    /// <summary>Turns towards a point, keeping aim on it if the object is also being moved.</summary>
    public static Tween LookAt(SceneObject item, Vector3 point, float seconds, Func<float, float> ease)
    {
        var from = item.Rotation;
        return item.Add(new Tween(
            seconds, t => item.Rotation = Maths.Slerp(from, Rotation.Look(point - item.Position), ease(t))));
    }

    protected override void OnEnabled() => StartRoutine(Run());

    protected override void OnDisabled() => Destroy();

    private IEnumerable<Wait> Run()
    {
        yield return Glide.Over(seconds, apply);
        Destroy();
    }
}
