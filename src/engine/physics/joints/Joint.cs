using Jitter2.Dynamics.Constraints;

namespace Wheelhouse.Engine;

/// <summary>
/// Ties the body on this object to another body, or to the world. It takes hold in the next step, and the way the two
/// stand then is its rest pose. The two do not collide with each other.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private BallSocket? socket;
    private Body? body;
    private Body? other;
    private Vector3 anchorInBody;
    private Vector3 anchorInOther;

    /// <summary>Null ties the body to the world.</summary>
    public Body? ConnectedBody
    {
        get;
        set
        {
            field = value;
            Release();
        }
    }

    /// <summary>The pivot, in this object's own space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>Where the pivot is held, in the connected object's space. Left out, it is held where it is.</summary>
    public Vector3? ConnectedAnchor { get; init; }

    /// <summary>The axis of a hinge or of the twist, in this object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    private protected Vector3 WorldAxis => (body!.Rotation * Axis).Normalized;

    protected override void OnEnabled() => Simulation.Current.Joints.Add(this);

    protected override void OnDisabled()
    {
        Simulation.Current.Joints.Remove(this);
        Release();
    }

    internal void EnterSolver()
    {
        if (socket is not { IsValid: true } && !TakeHold())
        {
            return;
        }

        // The solver measures anchors from the centres of mass, which move when colliders come and go.
        socket!.Anchor1 = other?.Pose.PointToWorld(anchorInOther) ?? anchorInOther;
        socket.Anchor2 = body!.Pose.PointToWorld(anchorInBody);
        body.WakeUp();
        other?.WakeUp();
        Drive();
    }

    /// <summary>Adds whatever restrains the turning about the pivot.</summary>
    private protected abstract void Restrain();

    private protected virtual void Drive() { }

    private protected T Create<T>() where T : Constraint, new()
    {
        var solver = Simulation.Current.Solver;
        var constraint = solver.CreateConstraint<T>(other?.Solver ?? solver.NullBody, body!.Solver!);
        constraints.Add(constraint);
        return constraint;
    }

    private bool TakeHold()
    {
        Release();
        if (Owner.Find<Body>() is not { IsRunning: true } own || ConnectedBody is { IsRunning: false })
        {
            return false;
        }

        (body, other) = (own, ConnectedBody);
        var pivot = Owner.PointToWorld(Anchor);
        var held = ConnectedAnchor is { } anchor ? other?.Owner.PointToWorld(anchor) ?? anchor : pivot;
        anchorInBody = body.Pose.PointToLocal(pivot);
        anchorInOther = other?.Pose.PointToLocal(held) ?? held;
        socket = Create<BallSocket>();
        socket.Initialize(pivot);
        socket.Softness = 0;
        Restrain();
        if (other is not null)
        {
            body.JoinedTo.Add(other);
        }

        return true;
    }

    private void Release()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
            {
                Simulation.Current.Solver.Remove(constraint);
            }
        }

        if (other is not null)
        {
            body!.JoinedTo.Remove(other);
        }

        constraints.Clear();
        (socket, body, other) = (null, null, null);
    }
}
