/*
 * Cuts flat pieces of a mesh along outlines and writes them back to a builder. Of turns triangles
 * into facets, and Welded evens out their normals so that lifted copies stay joined. Inside and
 * Outside both work by repeated calls to LeftOf, which keeps the part of a facet on one side of a
 * line. Outlines must therefore be convex and run anticlockwise in the view's own axes. Facets are
 * not changed in place: cutting returns new ones with the same facing.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>A flat, convex piece of bodywork that can be cut along outlines drawn on an elevation.</summary>
internal sealed record Facet((Vector3 Point, Vector3 Normal)[] Corners, Vector3 Facing, Finish Finish)
{
    /// <summary>
    /// How near a cutting line a corner may be and still count as on it. This keeps rounding errors
    /// from producing slivers.
    /// </summary>
    private const float Hair = 0.02f;

    public Vector3 Center => Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Point) / Corners.Length;

    /// <summary>
    /// Sums a fan of triangles from the first corner. The first edge touches that corner and adds
    /// nothing, so a square with sides of 2 gives (0 + 4 + 4) / 2 = 4.
    /// </summary>
    private float Area => Corners.Zip(Corners.Skip(1))
        .Sum(edge => Vector3.Cross(edge.First.Point - Corners[0].Point, edge.Second.Point - Corners[0].Point).Length()) / 2;

    /// <summary>
    /// A mesh's faces. Neighbouring triangles in one plane are joined, which leaves fewer scraps after cutting.
    /// </summary>
    public static List<Facet> Of(Mesh mesh, Finish finish)
    {
        var facets = new List<Facet>();
        foreach (var triangle in mesh.Indices.Select(i => (mesh.Vertices[i].Position, mesh.Vertices[i].Normal)).Chunk(3))
        {
            var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
            var facing = Vector3.Cross(b - a, c - a).Normalized;
            // Joins only triangles that follow one another as a fan, such as (0, 1, 2) then (0, 2,
            // 3), and whose facings differ by less than about one degree. The result has to stay
            // convex, because cutting and AddTo both depend on it.
            if (facets is [.., var last] && last.Corners[0].Point == a && last.Corners[^1].Point == b
                && Vector3.Dot(last.Facing, facing) > 0.9999f && last.StaysConvexWith(c))
            {
                facets[^1] = last with { Corners = [.. last.Corners, triangle[2]] };
            }
            else if (facing != Vector3.Zero)
            {
                facets.Add(new Facet(triangle, facing, finish));
            }
        }

        return facets;
    }

    /// <summary>
    /// The same faces, sharing a normal wherever they meet at a soft angle. Marks are lifted along the normals, and
    /// would otherwise crack open at those seams.
    /// </summary>
    public static List<Facet> Welded(List<Facet> facets)
    {
        // The cosine of about 57 degrees: faces meeting at 45 degrees share a normal, and those at
        // a right angle keep their own.
        const float SoftCosine = 0.55f;
        var meeting = facets.SelectMany(facet => facet.Corners.Select(corner => (corner.Point, facet)))
            .ToLookup(corner => corner.Point, corner => (corner.facet.Facing, corner.facet.Area));
        // Facings are weighted by area, so a small scrap hardly tilts a large panel's normal. Only
        // corners at the same point are gathered; one that lies partway along a neighbour's edge
        // takes nothing from that neighbour.
        return facets.ConvertAll(facet => facet with
        {
            Corners = Array.ConvertAll(facet.Corners, corner => (corner.Point, meeting[corner.Point]
                .Where(other => Vector3.Dot(other.Facing, facet.Facing) > SoftCosine)
                .Aggregate(Vector3.Zero, (sum, other) => sum + other.Facing * other.Area).Normalized)),
        });
    }

    /// <summary>The piece that lies within the outline, if any does.</summary>
    public Facet? Inside(Elevation view, Vector2[] outline)
    {
        var piece = this;
        for (var i = 0; i < outline.Length && piece is not null; i++)
        {
            piece = piece.LeftOf(view, outline[i], outline[(i + 1) % outline.Length]);
        }

        return piece;
    }

    public IEnumerable<Facet> Outside(Elevation view, Vector2[] outline)
    {
        // Without this check, a facet clear of the outline would still be split along the
        // outline's extended edges.
        if (Inside(view, outline) is null)
        {
            yield return this;
            yield break;
        }

        var rest = this;
        for (var i = 0; i < outline.Length && rest is not null; i++)
        {
            // Swapping the ends keeps what lies outside this edge, and the rest goes on to the
            // next one. A square hole in the middle of a square facet leaves four scraps, and what
            // remains after the last edge is the hole itself.
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            if (rest.LeftOf(view, to, from) is { } scrap)
            {
                yield return scrap;
            }

            rest = rest.LeftOf(view, from, to);
        }
    }

    public Facet Reversed(Finish finish) =>
        new([.. Corners.Reverse().Select(corner => (corner.Point, -corner.Normal))], -Facing, finish);

    public void AddTo(MeshBuilder mesh, float lift = 0, Func<Vector3, Finish>? finishAt = null)
    {
        var first = 0;
        for (var i = 0; i < Corners.Length; i++)
        {
            var (point, normal) = Corners[i];
            // Subtracting i from the newest index gives the first corner's index, provided the
            // builder numbers vertices in sequence.
            first = mesh.AddVertex(point + normal * lift, normal, finishAt?.Invoke(point) ?? Finish) - i;
        }

        for (var i = 2; i < Corners.Length; i++)
        {
            mesh.AddTriangle(first, first + i - 1, first + i);
        }
    }

    /// <summary>
    /// Checks the turns at the last and first corners, where the new point changes the outline. The
    /// turn at the point itself comes from the triangle's own winding.
    /// </summary>
    private bool StaysConvexWith(Vector3 point) =>
        Vector3.Dot(Vector3.Cross(Corners[^1].Point - Corners[^2].Point, point - Corners[^1].Point), Facing) >= 0
        && Vector3.Dot(Vector3.Cross(Corners[0].Point - point, Corners[1].Point - Corners[0].Point), Facing) >= 0;

    private Facet? LeftOf(Elevation view, Vector2 from, Vector2 to)
    {
        var left = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
        var depths = Array.ConvertAll(Corners, corner => Vector2.Dot(Seen(view, corner.Point) - from, left));
        // Past this test some corner is more than a hair inside, and each of its neighbours is
        // either kept or replaced by a crossing, so at least three corners remain.
        if (depths.Max() <= Hair)
        {
            return null;
        }

        var kept = new List<(Vector3, Vector3)>();
        for (var i = 0; i < Corners.Length; i++)
        {
            var next = (i + 1) % Corners.Length;
            if (depths[i] >= -Hair)
            {
                kept.Add(Corners[i]);
            }

            if (Math.Min(depths[i], depths[next]) < -Hair && Math.Max(depths[i], depths[next]) > Hair)
            {
                // The crossing divides the edge in proportion to the depths: 3 and -1 give t =
                // 0.75.
                var t = depths[i] / (depths[i] - depths[next]);
                kept.Add((
                    Vector3.Lerp(Corners[i].Point, Corners[next].Point, t),
                    Vector3.Lerp(Corners[i].Normal, Corners[next].Normal, t)));
            }
        }

        return this with { Corners = [.. kept] };
    }

    /// <summary>
    /// Front and rear views share the same axes, without mirroring, so an outline keeps its winding
    /// in both.
    /// </summary>
    private static Vector2 Seen(Elevation view, Vector3 point) => view switch
    {
        Elevation.Side => new Vector2(point.Z, point.Y),
        Elevation.Top => new Vector2(point.X, point.Z),
        _ => new Vector2(point.X, point.Y),
    };
}
