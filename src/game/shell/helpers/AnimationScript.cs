namespace Wheelhouse.Game.Shell;

/// <summary>Moves an object back and forth between two local positions at an even speed, for as long as it is enabled.</summary>
public sealed class AnimationScript : Component
{
    private const float Arrived = 0.00001f;

    public SceneObject? objectSpawn { get; set; }

    /// <summary>Metres per second.</summary>
    public float speed { get; set; } = 1.19f;

    public Vector3 posA { get; set; }

    public Vector3 posB { get; set; }

    public Routine? routine { get; private set; }

    protected override void OnEnabled()
    {
        StopRoutine();
        routine = StartRoutine(BackAndForth());
    }

    protected override void OnDisabled() => StopRoutine();

    private void StopRoutine()
    {
        routine?.Stop();
        routine = null;
    }

    private IEnumerable<Wait> BackAndForth()
    {
        while (true)
        {
            var frame = Clock.FrameCount;
            yield return Wait.For(MoveTo(posB));
            yield return Wait.For(MoveTo(posA));

            // Two moves that had nothing to do must not spin the frame for ever.
            if (Clock.FrameCount == frame)
            {
                yield return Wait.NextFrame;
            }
        }
    }

    private IEnumerable<Wait> MoveTo(Vector3 goal)
    {
        if (objectSpawn is not { } thing)
        {
            yield break;
        }

        var from = thing.LocalPosition;
        var distance = from.DistanceTo(goal);
        if (distance < Arrived)
        {
            yield break;
        }

        var began = Clock.Time;
        var fraction = 0f;
        while (fraction < 1)
        {
            fraction = Math.Clamp((Clock.Time - began) * speed / distance, 0, 1);
            thing.LocalPosition = Vector3.Lerp(from, goal, fraction);
            yield return Wait.NextFrame;
        }
    }
}
