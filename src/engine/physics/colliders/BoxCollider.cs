/*
 * Builds a box as a rounded box whose rounding radius is zero.
 */
namespace Wheelhouse.Engine;

public sealed class BoxCollider : Collider
{
    // A flat box still needs an inside.
    private static readonly Vector3 Thinnest = new(1e-3f);

    public Vector3 Center { get; set => Change(ref field, value); }

    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>
    /// Negative sizes count as positive, and a zero side still comes out 2 mm thick.
    /// </summary>
    private protected override Convex BuildShape(Vector3 scale) =>
        Convex.RoundedBox(new Pose(Center * scale), Vector3.Max(Vector3.Abs(Size * scale) / 2, Thinnest), 0);
}
