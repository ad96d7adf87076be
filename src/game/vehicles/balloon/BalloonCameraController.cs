namespace Wheelhouse.Game.Vehicles;

/// <summary>Orbits the balloon where the look input points, a little above it, bobbing gently.</summary>
public sealed class BalloonCameraController : Component
{
    private Vector3 velocity;

    public SceneObject? target { get; set; }

    /// <summary>Metres behind the target.</summary>
    public float distance { get; init; } = 10;

    /// <summary>Metres above the target, where the camera also looks.</summary>
    public float height { get; init; } = 5;

    /// <summary>Seconds to catch up with the target.</summary>
    public float positionSmooth { get; init; } = 0.1f;

    /// <summary>The share of the turn made in a second.</summary>
    public float rotationSmooth { get; init; } = 5;

    public DroneLookInput? lookInput { get; set; }

    /// <summary>Metres up and down.</summary>
    public float bobbingAmount { get; init; } = 0.1f;

    /// <summary>Radians per second.</summary>
    public float bobbingSpeed { get; init; } = 1;

    public Vector3 currentVelocity => velocity;

    public float timeElapsed { get; private set; }

    /// <summary>Degrees; positive looks down.</summary>
    public required float minPitch { get; init; }

    public required float maxPitch { get; init; }

    protected override void OnLateFrame()
    {
        if (target is null || lookInput is null)
        {
            return;
        }

        var dt = Clock.DeltaTime;
        var pitch = Math.Clamp(lookInput.CurrentPitch, minPitch, maxPitch);
        var offset = Rotation.FromAngles(pitch, lookInput.CurrentYaw, 0) * new Vector3(0, 0, -distance);
        var bob = Vector3.Up * (bobbingAmount * MathF.Sin(timeElapsed * bobbingSpeed));
        var wanted = target.Position + offset + Vector3.Up * height + bob;
        Owner.Position = Maths.SmoothDamp(Owner.Position, wanted, ref velocity, positionSmooth, dt);
        var look = Rotation.Look(target.Position + Vector3.Up * height - Owner.Position);
        Owner.Rotation = Maths.Lerp(Owner.Rotation, look, dt * rotationSmooth);
        timeElapsed += dt;
    }
}
