namespace Wheelhouse.Engine;

/// <summary>It stays round, growing with the largest of its object's three scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Convex BuildShape(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        var radius = Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        return Convex.RoundedBox(new Pose(Center * scale), Vector3.Zero, radius);
    }
}
