namespace Wheelhouse.Engine;

/// <summary>A place and a facing.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose(Vector3 position, float yaw = 0) : this(position, Engine.Rotation.Yaw(yaw)) { }

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Maths.Lerp(from.Position, to.Position, t), Maths.Lerp(from.Rotation, to.Rotation, t));

    public Vector3 PointToWorld(Vector3 localPoint) => Position + Rotation * localPoint;

    public Vector3 PointToLocal(Vector3 worldPoint) => Rotation.Inverted * (worldPoint - Position);

    /// <summary>This pose shifted along its own axes, then turned about its own up axis.</summary>
    public Pose Moved(float right = 0, float up = 0, float forward = 0, float yaw = 0) =>
        new(PointToWorld(new Vector3(right, up, forward)), Rotation * Engine.Rotation.Yaw(yaw));
}
