using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// What goes with the mast's work: the whine of its hydraulics, and a view of the forks while the forklift is held
/// still to pick up or set down, and while the mast moves.
/// </summary>
public sealed class MastWorks : Component
{
    private const float MotorVolume = 0.6f;

    /// <summary>Per second: how fast the whine swells and dies away.</summary>
    private const float VolumeRate = 5;

    private bool isWatched;

    public required ForklifterController Mast { get; init; }

    public required AudioSource Motor { get; init; }

    public required SceneObject Viewpoint { get; init; }

    protected override void OnLateFrame()
    {
        Motor.Volume = Maths.MoveTowards(Motor.Volume, Mast.isMoving ? MotorVolume : 0, VolumeRate * Clock.RealDeltaTime);
        var isHeld = (Owner.Get<Body>().IsKinematic || Mast.isMoving) && GameManager.Instance?.player == Owner
            && GameplayUIController.Instance is { IsInPlay: true };
        if (isHeld != isWatched && CarRegistry.ActivePlayerCamera is { } camera)
        {
            isWatched = isHeld;
            camera.Viewpoint = isHeld ? Viewpoint : null;
            camera.TakeTarget();
        }
    }
}
