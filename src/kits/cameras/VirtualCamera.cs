namespace Wheelhouse.Kits.Cameras;

/// <summary>
/// A view that a <see cref="CameraBrain"/> can show: it trails its follow target and turns to its look-at target.
/// Of the views whose objects are active, the brain shows the one with the highest priority.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> Live = [];

    private bool placed;

    public SceneObject? Follow { get => field.OrNull(); set; }

    public SceneObject? LookAt { get => field.OrNull(); set; }

    /// <summary>Metres from the follow target, along its own axes but level: x right, y up, z forward.</summary>
    public Vector3 FollowOffset { get; set; } = new(0, 2, -5);

    /// <summary>Whether the offset turns with the follow target's heading, or stays in world axes.</summary>
    public bool OffsetTurnsWithTarget { get; set; } = true;

    /// <summary>Per second: how fast the view closes on where it should be. 0 keeps it there exactly.</summary>
    public float PositionDamping { get; set; } = 8;

    public float RotationDamping { get; set; } = 12;

    /// <summary>Degrees, vertical.</summary>
    public float FieldOfView { get; set; } = 60;

    public int Priority { get; set; }

    /// <summary>Where the view stands and how it is turned this frame.</summary>
    public Pose View { get; private set; }

    /// <summary>The active view of the highest priority, the first found among equals.</summary>
    public static VirtualCamera? Current
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var camera in Live)
            {
                if (camera.IsRunning && (best is null || camera.Priority > best.Priority))
                {
                    best = camera;
                }
            }

            return best;
        }
    }

    /// <summary>Moves the view on by a frame and returns it.</summary>
    public Pose Place(float deltaTime)
    {
        var (position, rotation) = (Owner.Position, Owner.Rotation);
        if (Follow is { } follow)
        {
            var heading = OffsetTurnsWithTarget ? Rotation.Yaw(follow.Forward.Heading) : Quaternion.Identity;
            var wanted = follow.Position + heading * FollowOffset;
            position = placed && PositionDamping > 0
                ? Maths.Lerp(position, wanted, Maths.Damping(PositionDamping, deltaTime))
                : wanted;
        }

        if (LookAt is { } target && (target.Position - position).LengthSquared() > 1e-6f)
        {
            var wanted = Rotation.Look(target.Position - position);
            rotation = placed && RotationDamping > 0
                ? Maths.Slerp(rotation, wanted, Maths.Damping(RotationDamping, deltaTime))
                : wanted;
        }

        Owner.SetPose(position, rotation);
        placed = true;
        var view = new Pose(position, rotation);
        if (Owner.Find<CameraOffset>() is { } offset)
        {
            view = view.Moved(right: offset.Offset.X, up: offset.Offset.Y, forward: offset.Offset.Z);
        }

        if (Owner.Find<CameraNoise>() is { } noise)
        {
            view = noise.Shake(view, deltaTime);
        }

        return View = view;
    }

    protected override void OnEnabled()
    {
        Live.Add(this);
        placed = false;
    }

    protected override void OnDisabled() => Live.Remove(this);
}
