using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Content.Vehicles;

/// <summary>What goes with the tow boom's work: its end stops, its motor's whine, the view of it, and the car's trailing.</summary>
public sealed class TowBoomWorks : Component
{
    /// <summary>Degrees either way, which keeps the forks off the truck.</summary>
    private const float MaxSwing = 62;
    private const float MotorVolume = 0.7f;

    /// <summary>Per second: how fast a trailing car is pulled straight to be set down.</summary>
    private const float StraighteningRate = 8;

    /// <summary>
    /// Metres and degrees that the chase camera climbs and tips down by while a car hangs on the boom, so that the road
    /// ahead shows over the car's roof rather than behind it.
    /// </summary>
    public const float TowingViewRise = 3.2f;
    public const float TowingViewTilt = 9;

    private Vector3 lastForks;
    private bool isPicking;
    private bool isWatched;
    private bool isTrailing;

    public required TowTruckController Boom { get; init; }

    public required TowedTrailer Swivel { get; init; }

    public required AudioSource Motor { get; init; }

    public required SceneObject Viewpoint { get; init; }

    protected override void OnLateFrame()
    {
        var isCarrying = Boom.jawHandler.Get<ClipPlayer>().Enabled;
        isPicking = (isPicking || Boom.circleInstance.IsActive) && !isCarrying;
        Watch(isPicking || Boom.IsDropping);
        Trail(isCarrying && !Boom.IsDropping);
        Whine();
        if (Boom.giveInput && Maths.DeltaAngle(0, Boom.rotatingObj.LocalAngles.Y) is var swing and (< -MaxSwing or > MaxSwing))
        {
            Boom.rotatingObj.LocalRotation = Rotation.Yaw(MathF.CopySign(MaxSwing, swing));
        }
    }

    private void Watch(bool watched)
    {
        if (watched != isWatched && CarRegistry.ActivePlayerCamera is { } camera)
        {
            isWatched = watched;
            camera.Viewpoint = watched ? Viewpoint : null;
            camera.TakeTarget();
        }
    }

    private void Trail(bool trailing)
    {
        if (trailing && !Swivel.Enabled)
        {
            Swivel.Wheels = Swivel.Owner.FindInChildren<Wreck>()?.RearWheels ?? [];
        }

        Swivel.Enabled = trailing;
        if (trailing != isTrailing)
        {
            isTrailing = trailing;
            RaiseView(trailing ? 1 : -1);
        }

        if (Boom.IsDropping)
        {
            var share = Maths.Damping(StraighteningRate, Clock.DeltaTime);
            Swivel.Owner.LocalRotation = Maths.Lerp(Swivel.Owner.LocalRotation, Quaternion.Identity, share);
        }
    }

    private void RaiseView(int way)
    {
        if (Owner.Find<ChaseCameraConfig>() is not { } view)
        {
            return;
        }

        view.Height += way * TowingViewRise;
        view.PitchAngle += way * TowingViewTilt;
        view.Apply();
    }

    private void Whine()
    {
        var forks = Owner.PointToLocal(Boom.forksParent.Position);
        var isMoving = isWatched && forks.DistanceTo(lastForks) > 0.1f * Clock.DeltaTime;
        Motor.Volume = Maths.MoveTowards(Motor.Volume, isMoving ? MotorVolume : 0, 5 * Clock.RealDeltaTime);
        lastForks = forks;
    }
}
