/*
 * Builds a capsule as a line along Axis, rounded by a radius, with both measured after scaling.
 */
namespace Wheelhouse.Engine;

public class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    /// <summary>The direction of its length, in the object's own space.</summary>
    public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.Up;

    private protected override Convex BuildShape(Vector3 scale)
    {
        var turn = Rotation.Between(Vector3.Up, Axis);
        float Stretch(Vector3 direction) => (turn * direction * scale).Length();
        // The larger sideways stretch wins, so the capsule stays round under uneven scale.
        var radius = Radius * MathF.Max(Stretch(Vector3.Right), Stretch(Vector3.Forward));
        // Height includes both round ends: the defaults give 2 / 2 - 0.5 = 0.5. At twice the
        // radius or less, a sphere is left.
        var halfLength = MathF.Max(0, Height * Stretch(Vector3.Up) / 2 - radius);
        return Convex.RoundedBox(new Pose(Center * scale, turn), Vector3.Up * halfLength, radius);
    }
}
