using Jitter2.Dynamics;

namespace Wheelhouse.Engine;

/// <summary>
/// A rigid body, shaped by the colliders on and under its object. Its collisions are always continuous: however fast
/// it goes, it passes through no wall and skips no trigger.
/// </summary>
public sealed partial class Body : Component
{
    private const float RestSpeed = 0.02f;
    private const int StepsAtRestBeforeSleep = 50;

    private Vector3 velocity;
    private Vector3 angularVelocity;
    private int stepsAtRest;

    /// <summary>Each step multiplies the velocity by max(0, 1 − drag × step).</summary>
    public float Drag { get; set; }

    /// <summary>m/s². The most that <see cref="Drag"/> slows the body by, however fast it goes.</summary>
    public float MaxDragDeceleration { get; set; } = float.PositiveInfinity;

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 7;

    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            WakeUp();
        }
    } = true;

    /// <summary>A kinematic body goes only where it is put, and pushes dynamic bodies out of its way.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Stop();
                Colliders.ForEach(static collider => collider.Invalidate());
                InvalidateMass();
            }
        }
    }

    public BodyConstraints Constraints
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InvalidateMass();
            }
        }
    }

    /// <summary>Of the centre of mass, in m/s. Setting it does nothing to a kinematic body.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(value, angularVelocity);
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(velocity, value);
    }

    /// <summary>A body that has lain still on the scenery for a second costs next to nothing until it is disturbed.</summary>
    public bool IsSleeping => stepsAtRest >= StepsAtRestBeforeSleep;

    internal List<Collider> Colliders { get; } = [];

    internal List<Body> JoinedTo { get; } = [];

    /// <summary>The solver's twin of this body while it runs. It has no shapes, and its origin is the centre of mass.</summary>
    internal RigidBody? Solver { get; private set; }

    public Vector3 PointVelocity(Vector3 worldPoint) =>
        velocity + Vector3.Cross(angularVelocity, worldPoint - WorldCenterOfMass);

    public void WakeUp() => stepsAtRest = 0;

    protected override void OnEnabled()
    {
        Solver = Simulation.Current.Add(this);
        pose = previous = shown = Owner.Pose;
        InvalidateMass();
        InvalidateCollidersUnder(Owner);
    }

    protected override void OnDisabled()
    {
        Simulation.Current.Remove(this);
        Solver = null;
        Colliders.ForEach(static collider => collider.Invalidate());
        Stop();
    }

    /// <summary>Turns the step's forces into velocity and hands the body to the solver.</summary>
    internal void EnterSolver()
    {
        if (IsKinematic)
        {
            AimAtTarget();
        }
        else if (!IsSleeping)
        {
            Accelerate();
        }

        var solver = Solver!;
        if (solverPoseIsStale)
        {
            solverPoseIsStale = false;
            solver.Position = pose.PointToWorld(centerOfMass);
            solver.Orientation = pose.Rotation;
        }

        solver.Velocity = velocity;
        solver.AngularVelocity = angularVelocity;
    }

    internal void LeaveSolver()
    {
        if (IsKinematic)
        {
            ReachTarget();
            return;
        }

        if (IsSleeping)
        {
            return;
        }

        ref var solved = ref Solver!.Data;
        Quaternion rotation = solved.Orientation;
        (velocity, angularVelocity) = (solved.Velocity, solved.AngularVelocity);
        Advance(new Pose((Vector3)solved.Position - rotation * centerOfMass, rotation));
        stepsAtRest = velocity.Length() + angularVelocity.Length() < RestSpeed ? stepsAtRest + 1 : 0;
        if (IsSleeping)
        {
            velocity = angularVelocity = default;
        }
    }

    private void SetMotion(Vector3 linear, Vector3 angular)
    {
        if (!IsKinematic)
        {
            (velocity, angularVelocity) = (RequireFinite(linear), RequireFinite(angular));
            WakeUp();
        }
    }

    private void Stop()
    {
        velocity = angularVelocity = pendingVelocity = pendingAngularVelocity = default;
        target = null;
    }

    // One NaN would spread to every body that this one touches.
    private static Vector3 RequireFinite(Vector3 value) =>
        float.IsFinite(value.LengthSquared()) ? value : throw new ArgumentException($"{value} is not finite.");

    private static void InvalidateCollidersUnder(SceneObject root)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            (root.Components[i] as Collider)?.Invalidate();
        }

        for (var i = 0; i < root.Children.Count; i++)
        {
            InvalidateCollidersUnder(root.Children[i]);
        }
    }
}
