namespace Wheelhouse.Engine;

/// <summary>
/// A solid or a trigger. It belongs to the nearest body on or above its object, or else to the scenery, and follows
/// its object's pose, scale and parent. Scaled to nothing, it touches nothing.
/// </summary>
public abstract class Collider : Component
{
    private static readonly List<Convex> Pieces = [];

    private Convex shapeInBody;
    private HashSet<Collider>? ignored;
    private bool isStale;
    private bool isProbe;

    public bool IsTrigger
    {
        get;
        set
        {
            Life += field == value ? 0 : 1;
            Change(ref field, value);
        }
    }

    public float Friction { get; set; } = 0.6f;

    public FrictionCombine FrictionCombine { get; set; }

    /// <summary>0 stops dead, 1 rebounds at full speed. A hit uses the mean of the two colliders'.</summary>
    public float Bounce { get; set; }

    public Body? Body
    {
        get
        {
            Simulation.Sync();
            return IsRunning ? AttachedBody : Owner.FindInParents<Body>();
        }
    }

    /// <summary>In the world. While the collider is off, just the point where its object is.</summary>
    public Bounds Bounds
    {
        get
        {
            Simulation.Sync();
            return Leaf is null ? new Bounds(Owner.Position, Owner.Position) : PlacedBounds;
        }
    }

    internal uint Id { get; private set; }

    /// <summary>Goes up when the collider's contacts are void, and end without an exit.</summary>
    internal int Life { get; private set; }

    /// <summary>Goes up when the collider jumps or changes, so that the solver forgets where it touched.</summary>
    internal int Revision { get; set; }

    internal Body? AttachedBody { get; private set; }

    internal ColliderTree.Leaf? Leaf { get; set; }

    internal Convex Shape { get; private set; }

    internal Bounds PlacedBounds { get; private set; }

    internal Bounds BoundsInBody => shapeInBody.Bounds;

    /// <summary>How far the collider went since triggers were last looked for, not counting teleports.</summary>
    internal virtual Vector3 Travel => AttachedBody?.Travel ?? Vector3.Zero;

    private protected virtual bool MovesItself => false;

    protected override void OnEnabled()
    {
        Id = ++Simulation.Current.LastColliderId;
        Invalidate();
    }

    protected override void OnDisabled()
    {
        Life++;
        Withdraw();
    }

    internal override void OnMoved(SceneObject origin, bool reparented)
    {
        // A move of the whole body is the body's business.
        if (reparented || AttachedBody is null || !AttachedBody.Owner.IsWithin(origin))
        {
            Invalidate();
        }
    }

    internal bool Ignores(Collider other) => ignored?.Contains(other) ?? false;

    internal void Ignore(Collider other, bool ignore) =>
        _ = ignore ? (ignored ??= []).Add(other) : ignored?.Remove(other);

    internal void Invalidate()
    {
        if (IsRunning && !isStale)
        {
            isStale = true;
            Simulation.Current.Reshaped.Add(this);
        }
    }

    internal void Rebuild()
    {
        isStale = false;
        Revision++;
        var scale = Owner.Scale;
        if (!IsRunning || !HasShape(scale))
        {
            Withdraw();
            return;
        }

        Attach(FindBody(), MovesItself);
        var shape = BuildShape(scale);
        var frame = AttachedBody is null ? Owner.Pose : Relative(Owner.Pose, AttachedBody.Owner.Pose);
        shapeInBody = shape with { Pose = Within(frame, shape.Pose) };
        var wasPlaced = Leaf is not null;
        Place();
        if (wasPlaced && AttachedBody is null && !IsTrigger)
        {
            Simulation.Current.WakeBodiesIn(PlacedBounds);
        }
    }

    /// <summary>Puts the shape where its body now is.</summary>
    internal virtual void Place()
    {
        Shape = AttachedBody is null
            ? shapeInBody
            : shapeInBody with { Pose = Within(AttachedBody.SolvedPose, shapeInBody.Pose) };
        PlacedBounds = Shape.Bounds;
        Simulation.Current.Tree.Place(this);
    }

    /// <summary>Fills the list with the convex pieces of this collider that may reach into a region.</summary>
    internal virtual void GetPieces(in Bounds region, List<Convex> pieces)
    {
        pieces.Clear();
        pieces.Add(Shape.Near(region));
    }

    /// <summary>Shortens <paramref name="distance"/> to where the ray meets this collider, if it does so sooner.</summary>
    internal virtual bool Raycast(in Ray ray, ref float distance, out Vector3 normal) =>
        Shape.Raycast(ray, ref distance, out normal);

    /// <summary>Whether a shape overlaps this collider anywhere along <paramref name="travel"/>.</summary>
    internal bool Meets(in Convex shape, Vector3 travel)
    {
        GetPieces(shape.SweptBounds(travel), Pieces);
        foreach (var piece in Pieces)
        {
            if (shape.Overlaps(piece) || (travel.LengthSquared() > 1e-4f && shape.Sweep(travel, piece, out _, out _)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The scaled shape, posed relative to the object.</summary>
    private protected abstract Convex BuildShape(Vector3 scale);

    private protected virtual bool HasShape(Vector3 scale) => scale.LengthSquared() > 1e-8f;

    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Invalidate();
        }
    }

    private static Pose Within(Pose frame, Pose local) =>
        new(frame.PointToWorld(local.Position), frame.Rotation * local.Rotation);

    private static Pose Relative(Pose pose, Pose frame) =>
        new(frame.PointToLocal(pose.Position), frame.Rotation.Inverted * pose.Rotation);

    private Body? FindBody()
    {
        for (var item = Owner; item is not null; item = item.Parent)
        {
            if (item.Find<Body>() is { IsRunning: true } body)
            {
                return body;
            }
        }

        return null;
    }

    private void Withdraw()
    {
        Simulation.Current.Tree.Remove(this);
        Attach(null, movesItself: false);
    }

    private void Attach(Body? body, bool movesItself)
    {
        if (body != AttachedBody)
        {
            AttachedBody?.Colliders.Remove(this);
            AttachedBody?.InvalidateMass();
            body?.Colliders.Add(this);
            AttachedBody = body;
        }

        body?.InvalidateMass();
        var wasProbe = isProbe;
        isProbe = body is not null || movesItself;
        if (isProbe && !wasProbe)
        {
            Simulation.Current.Probes.Add(this);
        }
        else if (wasProbe && !isProbe)
        {
            Simulation.Current.Probes.Remove(this);
        }
    }
}
