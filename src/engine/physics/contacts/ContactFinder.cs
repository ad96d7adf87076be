using Jitter2.Collision;

namespace Wheelhouse.Engine;

/// <summary>Works out where a moving shape touches a piece of another collider, or will within this step.</summary>
internal static class ContactFinder
{
    /// <summary>Metres. A shape that dips no deeper than this behind a face is sliding along that face.</summary>
    public const float Skin = 0.04f;

    /// <summary>Metres. Shapes that touched stay in touch across a gap this small, so resting does not flicker.</summary>
    private const float ClingGap = 0.02f;

    /// <summary>
    /// The manifold's A points lie on the piece, and its B points on the shape as it will be once it has gone
    /// <paramref name="ahead"/>, which is zero for shapes that touch already.
    /// </summary>
    public static bool Find(
        in Convex shape, Vector3 travel, in Convex piece, bool cling,
        ref CollisionManifold manifold, out Vector3 normal, out Vector3 ahead)
    {
        ahead = normal = default;
        if (shape.Penetrates(piece, out var touch) || (cling && shape.IsJustOff(piece, ClingGap, out touch)))
        {
            touch = touch with { Normal = SlidingFace(shape, travel, piece) ?? touch.Normal };
        }
        else if (travel.Length() > Skin / 2
            && shape.Shrunk(Skin).Sweep(travel, piece, out touch, out var fraction) && fraction > 0)
        {
            // Only the core is swept: the skin brushes the edge of every floor tile that lies ahead.
            ahead = travel * fraction;
            var depth = Vector3.Dot(touch.OnOther - shape.Farthest(-touch.Normal) - ahead, touch.Normal);
            touch = touch with { OnShape = touch.OnOther - touch.Normal * depth };
        }
        else
        {
            return false;
        }

        normal = touch.Normal;
        manifold = default;
        manifold.BuildManifold(
            piece, shape, piece.Pose.Rotation, shape.Pose.Rotation, piece.Pose.Position, shape.Pose.Position + ahead,
            touch.OnOther, touch.OnShape, normal);
        return true;
    }

    // At a seam between boxes or triangles the shortest way out is backwards, which would be felt as a bump.
    private static Vector3? SlidingFace(in Convex shape, Vector3 travel, in Convex piece)
    {
        Span<Vector3> normals = stackalloc Vector3[6];
        Vector3? best = null;
        var gentlest = float.MaxValue;
        foreach (var normal in normals[..piece.GetFaceNormals(normals)])
        {
            var depth = Vector3.Dot(piece.Farthest(normal) - shape.Farthest(-normal), normal);
            var closing = MathF.Max(0, -Vector3.Dot(travel, normal));
            if (depth + closing < Skin && closing < gentlest)
            {
                (best, gentlest) = (normal, closing);
            }
        }

        return best;
    }
}
