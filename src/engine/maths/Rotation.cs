namespace Wheelhouse.Engine;

/// <summary>Rotations in degrees. Positive pitch looks down, positive yaw turns right.</summary>
public static class Rotation
{
    public static Quaternion FromAngles(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion Pitch(float degrees) => FromAngles(degrees, 0, 0);

    public static Quaternion Yaw(float degrees) => FromAngles(0, degrees, 0);

    public static Quaternion Roll(float degrees) => FromAngles(0, 0, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians).Normalized;

    /// <summary>Faces along <paramref name="forward"/>, with its top as near to <paramref name="up"/> as can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized;
        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
        if (x == Vector3.Zero)
        {
            return Between(Vector3.UnitZ, z);
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), Vector4.UnitW));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized, to.Normalized);
        var dot = Vector3.Dot(from, to);
        if (dot < -0.999999f)
        {
            return Around(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
        }

        return new Quaternion(Vector3.Cross(from, to), 1 + dot).Normalized;
    }

    public static Quaternion Towards(Quaternion from, Quaternion to, float maxDegrees) =>
        from.AngleTo(to) is var angle && angle <= maxDegrees ? to : Maths.Slerp(from, to, maxDegrees / angle);

    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public Quaternion Normalized =>
            rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        /// <summary>(pitch, yaw, roll), each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var (right, up, forward) = (rotation * Vector3.UnitX, rotation * Vector3.UnitY, rotation * Vector3.UnitZ);
                var level = forward.Flat.Length();

                // Looking straight up or down, yaw and roll are the same turn; it is all counted as yaw.
                var (yaw, roll) = level > 1e-4f
                    ? (forward.Heading, Maths.Atan2(right.Y, up.Y))
                    : (Maths.Atan2(-right.Z, right.X), 0);
                return new Vector3(Wrap(Maths.Atan2(-forward.Y, level)), Wrap(yaw), Wrap(roll));
            }
        }

        public float AngleTo(Quaternion other)
        {
            var turn = rotation.Inverted * other;
            return 2 * Maths.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    // Rounding noise just below zero must read as 0, not as 360.
    private static float Wrap(float degrees) => MathF.Abs(degrees) < 1e-3f ? 0 : Maths.Repeat(degrees, 360);
}
