/*
 * Stores an object's pose relative to its parent and derives the world pose from it on demand.
 * Setters change the local values, converting through the parent where they are given world ones,
 * then call Moved, which marks the whole subtree stale and notifies its components. The next read
 * of a world value has UpdateWorldPose rebuild the cached matrix and rotation, bringing stale
 * ancestors up to date on the way. A local field changed without marking the subtree would leave
 * old world poses in use.
 */
namespace Wheelhouse.Engine;

// Where the object is. Space is left-handed: x right, y up, z forward, in metres and degrees.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    /// <summary>
    /// A default quaternion is all zeros, which is not a rotation.
    /// </summary>
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool worldPoseIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved(this, reparented: false);
        }
    }

    /// <summary>(pitch, yaw, roll) relative to the parent; each reads back in 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Engine.Rotation.FromAngles(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdateWorldPose();
            return worldRotation;
        }
        set => LocalRotation = RotationUnderParent(value);
    }

    /// <summary>(pitch, yaw, roll) in the world; each reads back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Engine.Rotation.FromAngles(value);
    }

    /// <summary>The scale in the world along the object's own axes, ignoring any shear.</summary>
    public Vector3 Scale
    {
        get
        {
            // Each row is a local axis carried into the world; its dot product with the unit axis
            // keeps the sign of a mirrored scale. Under a parent scaled (2, 1, 1), a child yawed
            // by 90 degrees reads (1, 1, 2).
            ref readonly var world = ref LocalToWorld;
            return Parent is null ? localScale : new Vector3(
                Vector3.Dot(world.X.AsVector3(), Right),
                Vector3.Dot(world.Y.AsVector3(), Up),
                Vector3.Dot(world.Z.AsVector3(), Forward));
        }
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => SetPose(value.Position, value.Rotation);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            UpdateWorldPose();
            return ref localToWorld;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        localPosition = position;
        // Normalizing here keeps rounding errors from building up over repeated turns.
        localRotation = rotation.Normalized;
        Moved(this, reparented: false);
    }

    /// <summary>
    /// Changes both in one go, so components hear of a single move.
    /// </summary>
    public void SetPose(Vector3 position, Quaternion rotation) =>
        SetLocalPose(Parent?.PointToLocal(position) ?? position, RotationUnderParent(rotation));

    public Vector3 PointToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>
    /// Works down from the root, undoing position, rotation and scale at each level, the reverse of
    /// how the matrix applies them. At x = 1 with scale 2, world x = 5 becomes (5 - 1) / 2 = 2.
    /// </summary>
    public Vector3 PointToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.PointToLocal(worldPoint) ?? worldPoint;
        return Unscale(localRotation.Inverted * (inParent - localPosition), localScale);
    }

    /// <summary>
    /// Only rotates: scale is ignored, so the length stays the same.
    /// </summary>
    public Vector3 DirectionToWorld(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 DirectionToLocal(Vector3 worldDirection) => Rotation.Inverted * worldDirection;

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(float pitch = 0, float yaw = 0, float roll = 0) =>
        LocalRotation *= Engine.Rotation.FromAngles(pitch, yaw, roll);

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Engine.Rotation.Look(point - Position, up);

    /// <summary>
    /// World rotation is parent times local, so the parent's inverse goes on the left.
    /// </summary>
    private Quaternion RotationUnderParent(Quaternion rotation) =>
        Parent is null ? rotation : Parent.Rotation.Inverted * rotation;

    /// <summary>
    /// Expects Parent to be the new one already. It marks only this object and notifies nobody, and
    /// reading Scale under a parent caches a matrix with unit scale, so callers must follow up with
    /// Moved.
    /// </summary>
    private void KeepWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        localPosition = Parent?.PointToLocal(position) ?? position;
        localRotation = RotationUnderParent(rotation).Normalized;
        localScale = Vector3.One;
        worldPoseIsStale = true;
        // With its own scale at one, Scale reads what the ancestors contribute: to keep 6 under a
        // parent scaled by 2, the local scale becomes 3.
        localScale = Unscale(scale, Scale);
    }

    // A flattened axis has no inverse; it is left as it is rather than made infinite.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private void UpdateWorldPose()
    {
        if (!worldPoseIsStale)
        {
            return;
        }

        worldPoseIsStale = false;
        // Vectors multiply from the left, so scale applies first, then rotation, then the parent's
        // matrix.
        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            localToWorld *= Parent.LocalToWorld;
            // The field is current because reading Parent.LocalToWorld has just refreshed it.
            // Rotations are combined apart from the matrix, which may contain scale and shear.
            worldRotation = Parent.worldRotation * localRotation;
        }
    }

    private void Moved(SceneObject origin, bool reparented)
    {
        // Descendants are marked only after this object's components are told, so their poses may
        // still be old during OnMoved.
        worldPoseIsStale = true;
        foreach (var component in components)
        {
            component.OnMoved(origin, reparented);
        }

        foreach (var child in children)
        {
            child.Moved(origin, reparented);
        }
    }
}
