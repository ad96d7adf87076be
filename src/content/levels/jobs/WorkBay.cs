using Wheelhouse.Game.Career;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Content.Levels;

/// <summary>
/// Sits on a trigger where work begins, and lets it be entered once. It takes the driving controls away, because a
/// pedal that stayed down would leave the vehicle crawling against its stopping drag.
/// </summary>
public sealed class WorkBay : Component
{
    private const float DockingSeconds = 0.9f;

    /// <summary>Degrees. A vehicle that came in more askew than this is turned under cover of a fade.</summary>
    private const float MostTurnInView = 50;

    /// <summary>Where the vehicle is drawn to, so that its tool reaches however it came in.</summary>
    public Pose? Dock { get; init; }

    /// <summary>Seconds, where the level's script does not give the controls back itself.</summary>
    public float? ControlsBackAfter { get; init; }

    /// <summary>The arrows that lead here.</summary>
    public SceneObject? Arrows { get; init; }

    public Action<SceneObject>? Entered { get; init; }

    private static GameplayUIController Interface => GameplayUIController.Required;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Find<MissionCollider>()?.player is not { } vehicle)
        {
            return;
        }

        Owner.Get<Collider>().Enabled = false;
        Interface.vekoCanvas.SetActive(false);
        Arrows?.SetActive(false);
        Entered?.Invoke(vehicle);
        if (Dock is { } dock)
        {
            StartRoutine(DrawIn(vehicle, dock));
        }

        if (ControlsBackAfter is { } seconds)
        {
            CallAfter(seconds, () => GiveControlsBack(vehicle));
        }
    }

    private static IEnumerable<Wait> DrawIn(SceneObject vehicle, Pose dock)
    {
        var (body, from) = (vehicle.Get<Body>(), vehicle.Pose);
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        body.IsKinematic = true;
        if (from.Rotation.AngleTo(dock.Rotation) > MostTurnInView)
        {
            Interface.FadeInFadeOut();
            yield return Wait.Seconds(0.6f);
            vehicle.Pose = dock;
        }
        else
        {
            yield return Glide.Over(DockingSeconds, t => vehicle.Pose = Pose.Lerp(from, dock, t * (2 - t)));
        }

        yield return Wait.NextStep;
        body.IsKinematic = false;
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    private static void GiveControlsBack(SceneObject vehicle)
    {
        vehicle.Get<CarController>().Direction = 1;
        Interface.vekoCanvas.SetActive(Interface.IsInPlay);
    }
}
