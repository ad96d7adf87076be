namespace Wheelhouse.Engine;

/// <summary>A body's motion while its wheels are being solved.</summary>
internal struct Chassis
{
    public Vector3 Centre;
    public Vector3 Velocity;
    public Vector3 Spin;
    public float InverseMass;
    public Matrix4x4 InverseInertia;

    public readonly Axis AxisAt(Vector3 point, Vector3 direction, Vector3 groundVelocity)
    {
        var lever = Vector3.Cross(point - Centre, direction);
        var turn = Vector3.TransformNormal(lever, InverseInertia);
        return new Axis(direction, lever, turn, InverseMass + Vector3.Dot(lever, turn), Vector3.Dot(groundVelocity, direction));
    }

    public readonly float SpeedAlong(in Axis axis) =>
        Vector3.Dot(Velocity, axis.Direction) + Vector3.Dot(Spin, axis.Lever) - axis.GroundSpeed;

    /// <summary>Changes the impulse given so far along an axis to <paramref name="wanted"/>.</summary>
    public void Push(in Axis axis, ref float impulse, float wanted)
    {
        Velocity += axis.Direction * ((wanted - impulse) * InverseMass);
        Spin += axis.Turn * (wanted - impulse);
        impulse = wanted;
    }

    /// <summary>
    /// A line of push. One unit of impulse along it adds Turn to the spin, and Give to the speed along it.
    /// </summary>
    public readonly record struct Axis(Vector3 Direction, Vector3 Lever, Vector3 Turn, float Give, float GroundSpeed);
}
