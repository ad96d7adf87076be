/*
 * Sorts a mesh's triangles into nested boxes, so that a box query or a ray tests only the few that
 * lie near it. Of hands out one tree for each mesh and builds a new one when the mesh's version
 * has moved on. Build fills a flat list of nodes, which Query and Raycast walk in a single forward
 * loop with no stack. Indices given out refer to the tree's own reordered array, not to the mesh's
 * triangle order.
 */
using System.Runtime.CompilerServices;

namespace Wheelhouse.Engine;

/// <summary>A mesh's triangles in a tree of boxes, built once however many colliders use the mesh.</summary>
internal sealed class TriangleTree : ITriangleSource
{
    private const int LeafSize = 4;
    private const int HullDirections = 96;

    /// <summary>
    /// Weak keys let a mesh be collected while its tree is cached here.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Built = [];

    private readonly Triangle[] triangles;
    private readonly int version;

    // In depth-first order, so that a search either steps to the next node or skips past this one's descendants.
    private readonly List<(Bounds Bounds, int First, int Count, int Skip)> nodes = [];

    private TriangleTree(Mesh mesh)
    {
        version = mesh.Version;
        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
        // Triangles without area are dropped, since their normal would come from a zero cross
        // product.
        triangles = [.. Enumerable.Range(0, mesh.TriangleCount)
            .Select(i => new Triangle(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2)))
            .Where(triangle => triangle.HasArea)];
        // Runs even with no triangles, so there is a root node for Bounds to read.
        Build(0, triangles.Length);
    }

    public Bounds Bounds => nodes[0].Bounds;

    /// <summary>The outermost corners, as fractions of the bounds' extents about their centre.</summary>
    public Vector3[] Hull => field ??= FindHull();

    public Triangle this[int index] => triangles[index];

    public static TriangleTree Of(Mesh mesh)
    {
        if (!Built.TryGetValue(mesh, out var tree) || tree.version != mesh.Version)
        {
            Built.AddOrUpdate(mesh, tree = new TriangleTree(mesh));
        }

        return tree;
    }

    public void Query(in Bounds region, List<int> found)
    {
        for (var at = 0; at < nodes.Count;)
        {
            var node = nodes[at];
            var reached = node.Bounds.Overlaps(region);
            // A leaf's Skip is the node right after it, so both branches agree there; only inner
            // nodes jump ahead.
            at = reached ? at + 1 : node.Skip;
            for (var i = node.First; reached && i < node.First + node.Count; i++)
            {
                if (triangles[i].Bounds.Overlaps(region))
                {
                    found.Add(i);
                }
            }
        }
    }

    public int Raycast(in Ray ray, ref float distance)
    {
        var nearest = -1;
        for (var at = 0; at < nodes.Count;)
        {
            var node = nodes[at];
            // Flat triangles have boxes with no thickness, hence the margin. Boxes entered beyond
            // the nearest hit so far are passed over.
            var reached = node.Bounds.Grown(1e-3f).Clip(ray, out var entry, out _) && entry <= distance;
            at = reached ? at + 1 : node.Skip;
            for (var i = node.First; reached && i < node.First + node.Count; i++)
            {
                // Each hit shortens distance, so a later triangle replaces nearest only if it is
                // no farther.
                nearest = triangles[i].Raycast(ray, ref distance) ? i : nearest;
            }
        }

        return nearest;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Bounds Build(int first, int count)
    {
        var at = nodes.Count;
        var bounds = Bounds.Empty;
        // Holds the parent's place ahead of its children; the real values are known only once they
        // are built.
        nodes.Add(default);
        if (count > LeafSize)
        {
            var lower = Split(triangles.AsSpan(first, count));
            bounds = Build(first, lower).Including(Build(first + lower, count - lower));
            // An inner node keeps no triangles of its own, so the loop below and the searches pass
            // over it.
            count = 0;
        }

        foreach (var triangle in triangles.AsSpan(first, count))
        {
            bounds = bounds.Including(triangle.Bounds);
        }

        // By now all descendants are in the list, so its count is the index just past them.
        nodes[at] = (bounds, first, count, nodes.Count);
        return bounds;
    }

    /// <summary>Divides the triangles across the middle of their widest spread; returns how many lie on the low side.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Split(Span<Triangle> span)
    {
        var spread = Bounds.Empty;
        foreach (ref var triangle in span)
        {
            // The corner sum is three times the centroid; the middle is scaled alike, so nothing
            // needs dividing.
            spread = spread.Including(triangle.A + triangle.B + triangle.C);
        }

        var size = spread.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX : size.Y >= size.Z ? Vector3.UnitY : Vector3.UnitZ;
        var middle = Vector3.Dot(spread.Center, axis);
        var lower = 0;
        for (var i = 0; i < span.Length; i++)
        {
            if (Vector3.Dot(span[i].A + span[i].B + span[i].C, axis) < middle)
            {
                (span[i], span[lower]) = (span[lower], span[i]);
                lower++;
            }
        }

        // When all centroids coincide nothing falls below the middle; halving by count still
        // leaves both sides filled, so Build ends.
        return lower == 0 || lower == span.Length ? span.Length / 2 : lower;
    }

    private Vector3[] FindHull()
    {
        const float GoldenAngle = 137.508f;
        // A flat mesh has a zero extent, which must not be divided by.
        var extents = Vector3.Max(Bounds.Extents, new Vector3(1e-4f));
        var corners = triangles.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C }).Distinct()
            .Select(corner => (corner - Bounds.Center) / extents).ToArray();
        // Directions spiral from pole to pole, with heights from -95/96 to 95/96, and each picks
        // its farthest corner. Many pick the same one, so at most 96 remain.
        return [.. Enumerable.Range(0, HullDirections)
            .Select(i => (Height: (2f * i + 1) / HullDirections - 1, Turn: Rotation.Yaw(i * GoldenAngle)))
            .Select(way => way.Turn * new Vector3(0, way.Height, MathF.Sqrt(1 - way.Height * way.Height)))
            .Select(direction => Convex.FarthestOf(corners, direction))
            .Distinct()];
    }
}
