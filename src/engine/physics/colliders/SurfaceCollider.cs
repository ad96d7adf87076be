/*
 * Lets a collider offer its triangles to the physics only where a query reaches them. BuildShape
 * takes the triangle source and the scale, Place derives from them the matrices between the
 * source's space and the world, and GetPieces and Raycast work through those matrices, so they
 * need both to have run. Where IsConvex is set, both queries go to the base class and its one
 * shape.
 */
namespace Wheelhouse.Engine;

/// <summary>A collider made of triangles, which are looked up only where something comes near.</summary>
public abstract class SurfaceCollider : Collider
{
    private static readonly List<int> Found = [];

    private ITriangleSource? source;
    private Vector3 scale;
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;

    /// <summary>Whether the convex shape stands in for the triangles.</summary>
    private protected virtual bool IsConvex => false;

    internal override void Place()
    {
        base.Place();
        // The source's centre moves to the origin first, because the shape's pose sits at that
        // centre: at scale 3, a corner one unit from the centre lands three from the pose.
        toWorld = Matrix4x4.CreateTranslation(-source!.Bounds.Center) * Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(Shape.Pose.Rotation) * Matrix4x4.CreateTranslation(Shape.Pose.Position);
        Matrix4x4.Invert(toWorld, out toLocal);
    }

    internal override void GetPieces(in Bounds region, List<Convex> pieces)
    {
        if (IsConvex)
        {
            base.GetPieces(region, pieces);
            return;
        }

        pieces.Clear();
        Found.Clear();
        // The list is shared by all surfaces, so it is cleared before each query.
        source!.Query(region.Transformed(toLocal), Found);
        foreach (var index in Found)
        {
            pieces.Add(Convex.Of(source[index].Transformed(toWorld), index));
        }
    }

    internal override bool Raycast(in Ray ray, ref float distance, out Vector3 normal)
    {
        if (IsConvex)
        {
            return base.Raycast(ray, ref distance, out normal);
        }

        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var index = source!.Raycast(local, ref distance);
        normal = index < 0 ? default : source[index].Transformed(toWorld).Normal;
        // The normal is turned to face the ray's origin, whichever side was hit. A miss leaves it
        // zero.
        normal = Vector3.Dot(normal, ray.Direction) > 0 ? -normal : normal;
        return index >= 0;
    }

    private protected abstract ITriangleSource GetTriangles();

    private protected override bool HasShape(Vector3 scale) =>
        MathF.Abs(scale.X * scale.Y * scale.Z) > 1e-9f && !GetTriangles().Bounds.IsEmpty;

    private protected override Convex BuildShape(Vector3 scale)
    {
        (source, this.scale) = (GetTriangles(), scale);
        var pose = new Pose(source.Bounds.Center * scale);
        // A level surface has no height, so each extent gets a minimum. The hull keeps the scale's
        // sign, which mirrors its corners.
        var halfSize = Vector3.Max(source.Bounds.Extents, new Vector3(1e-3f)) * scale;
        return source is TriangleTree tree && (IsConvex || AttachedBody is not null)
            ? Convex.Hull(pose, halfSize, tree.Hull)
            : Convex.RoundedBox(pose, Vector3.Abs(halfSize), 0);
    }
}
