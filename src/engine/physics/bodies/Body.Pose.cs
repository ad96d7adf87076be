namespace Wheelhouse.Engine;

// The body's pose is the solver's. Its object shows that pose inside a step, and an interpolated one in frames.
public sealed partial class Body
{
    // An object that is off the pose it was shown in by less than this has only suffered rounding.
    private const float RoundingMetres = 3e-4f;
    private const float RoundingDegrees = 0.005f;

    private static bool showing;

    private Pose pose;
    private Pose previous;
    private Pose shown;
    private Pose? target;
    private Vector3 scale;
    private bool ownerMoved;
    private bool carriedOff;
    private bool solverPoseIsStale;

    public bool Interpolate { get; set; } = true;

    /// <summary>Setting it teleports the body.</summary>
    public Vector3 Position
    {
        get => Pose.Position;
        set => Owner.Position = value;
    }

    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => Owner.Rotation = value;
    }

    public Pose Pose
    {
        get
        {
            Simulation.Sync();
            return IsRunning ? pose : Owner.Pose;
        }
    }

    /// <summary>The pose as it stands, without first taking in what was done to the object.</summary>
    internal Pose SolvedPose => pose;

    /// <summary>How far the solver moved the body in this step.</summary>
    internal Vector3 Travel { get; private set; }

    /// <summary>Turns smoothly. A kinematic body gets there over the next step, carrying and pushing what it touches.</summary>
    public void MoveRotation(Quaternion rotation) => Move((target ?? Pose) with { Rotation = rotation.Normalized });

    internal override void OnMoved(SceneObject origin, bool reparented)
    {
        if (!IsRunning)
        {
            return;
        }

        Simulation.Current.BodyOrderIsStale |= reparented;
        if (showing && (origin == Owner || !IsKinematic))
        {
            // A dynamic body does not ride on the body above it in the tree; it is put back when its own turn comes.
            carriedOff = true;
        }
        else if (!ownerMoved)
        {
            ownerMoved = true;
            Simulation.Current.Moved.Add(this);
        }
    }

    /// <summary>Takes in a change to the object. Turning it in a frame leaves the solver's position alone.</summary>
    internal void FollowOwner()
    {
        ownerMoved = false;
        if (!IsRunning)
        {
            return;
        }

        var (position, rotation) = Owner.Pose;
        var before = pose;
        if (position.DistanceTo(shown.Position) > RoundingMetres)
        {
            pose = pose with { Position = position };
            previous = previous with { Position = position };
            shown = shown with { Position = position };
        }

        if (rotation.AngleTo(shown.Rotation) > RoundingDegrees)
        {
            pose = pose with { Rotation = rotation };
            previous = previous with { Rotation = rotation };
            shown = shown with { Rotation = rotation };
        }

        if (pose != before)
        {
            Jumped();
        }

        if (Owner.Scale.DistanceTo(scale) > 1e-4f)
        {
            scale = Owner.Scale;
            InvalidateCollidersUnder(Owner);
        }
    }

    internal void BeginStep()
    {
        previous = pose;
        Travel = default;
    }

    /// <summary>Poses the object <paramref name="fraction"/> of the way through the last step.</summary>
    internal void Show(float fraction)
    {
        var wanted = !Interpolate || fraction >= 1 || previous == pose ? pose : new Pose(
            Vector3.Lerp(previous.Position, pose.Position, fraction),
            Quaternion.Lerp(previous.Rotation, pose.Rotation, fraction));
        if (wanted != shown || carriedOff)
        {
            showing = true;
            Owner.Pose = shown = wanted;
            showing = carriedOff = false;
        }
    }

    private void Move(Pose to)
    {
        if (!IsRunning)
        {
            Owner.Pose = to;
        }
        else if (IsKinematic)
        {
            target = to;
        }
        else
        {
            pose = to;
            Jumped();
        }
    }

    private void Jumped()
    {
        solverPoseIsStale = true;
        WakeUp();
        foreach (var collider in Colliders)
        {
            collider.Revision++;
            collider.Place();
        }
    }

    private void Advance(Pose to)
    {
        Travel = to.Position - pose.Position;
        pose = to;
        foreach (var collider in Colliders)
        {
            collider.Place();
        }
    }

    private void AimAtTarget()
    {
        var goal = target ?? pose;
        var turn = goal.Rotation * pose.Rotation.Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z).Normalized * (turn.W < 0 ? -1 : 1);
        velocity = (goal.PointToWorld(centerOfMass) - pose.PointToWorld(centerOfMass)) / Clock.Step;
        angularVelocity = axis * (pose.Rotation.AngleTo(goal.Rotation) * Maths.DegreesToRadians / Clock.Step);
    }

    private void ReachTarget()
    {
        if (target is { } goal)
        {
            target = null;
            solverPoseIsStale = true;
            Advance(goal);
        }
    }
}
