namespace Wheelhouse.Engine;

/// <summary>What the game needs of a vector beyond <see cref="Vector3"/>'s own operations.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Right => Vector3.UnitX;

        /// <summary>Of length 1, or zero if the vector is too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > 1e-5f ? vector / length : Vector3.Zero;

        /// <summary>With its height taken away.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The yaw that faces along this direction, −180 to 180.</summary>
        public float Heading => Maths.Atan2(vector.X, vector.Z);

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        public Vector3 Limited(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>The part of this vector that lies along <paramref name="axis"/>.</summary>
        public Vector3 Along(Vector3 axis) => axis.Normalized * Vector3.Dot(vector, axis.Normalized);

        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);

        /// <summary>0 to 180 degrees.</summary>
        public float AngleTo(Vector3 other) =>
            Maths.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other));

        /// <summary>−180 to 180 degrees; about the up axis, positive is to the right.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            vector.AngleTo(other) * (Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -1 : 1);
    }
}
