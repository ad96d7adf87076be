/*
 * Keeps a leaf for each placed collider in a Jitter tree, and answers box and ray queries from it.
 * Place adds or moves a leaf, and Remove takes it out. A ray's filter and length reach the tree's
 * callbacks through fields, so one tree can serve only one cast at a time.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Wheelhouse.Engine;

/// <summary>Finds colliders by place. A whole mesh or terrain is one leaf, and looks up its own triangles.</summary>
internal sealed class ColliderTree
{
    /// <summary>Metres that a moving collider may stray before its leaf is moved too.</summary>
    private const float Slack = 0.5f;

    /// <summary>
    /// The filter turns down every pair, as the tree is used only for lookups.
    /// </summary>
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> found = [];
    private readonly DynamicTree.RayCastFilterPre acceptForRay;
    private QueryFilter rayFilter;
    private float rayLength;

    /// <summary>
    /// Made once and reads the field when called, so a cast need not allocate a delegate.
    /// </summary>
    public ColliderTree() => acceptForRay = leaf => rayFilter.Accepts(((Leaf)leaf).Collider);

    public void Place(Collider collider)
    {
        var bounds = collider.PlacedBounds;
        if (collider.Leaf is not { } leaf)
        {
            collider.Leaf = new Leaf(this, collider) { WorldBoundingBox = ToBox(bounds) };
            tree.AddProxy(collider.Leaf, active: false);
        }
        else if (!JBoundingBox.Contains(leaf.WorldBoundingBox, ToBox(bounds)))
        {
            // A first placement fits tightly; slack comes with the first move out of the box.
            // After that, a collider drifting 0.4 m leaves the tree untouched.
            leaf.WorldBoundingBox = ToBox(bounds.Grown(Slack));
            tree.Update(leaf);
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.Leaf is { } leaf)
        {
            tree.RemoveProxy(leaf);
            collider.Leaf = null;
        }
    }

    public void Query(in Bounds region, in QueryFilter filter, List<Collider> results)
    {
        results.Clear();
        tree.Query(found, ToBox(region));
        foreach (var leaf in found)
        {
            var collider = ((Leaf)leaf).Collider;
            // A leaf's box may be larger than its collider or lag behind it, so the present bounds
            // decide.
            if (collider.PlacedBounds.Overlaps(region) && filter.Accepts(collider))
            {
                results.Add(collider);
            }
        }

        // The list is reused, and should not keep removed leaves alive.
        found.Clear();
    }

    public bool Raycast(in Ray ray, float length, in QueryFilter filter, out RayHit hit)
    {
        (rayFilter, rayLength) = (filter, length);
        var met = tree.RayCast(
            ray.Origin, ray.Direction, length, acceptForRay, null, out var leaf, out var normal, out var distance);
        hit = met ? new RayHit(((Leaf)leaf!).Collider, ray.PointAt(distance), normal, distance) : default;
        return met;
    }

    private static JBoundingBox ToBox(in Bounds bounds) => new(bounds.Min, bounds.Max);

    internal sealed class Leaf(ColliderTree owner, Collider collider) : IDynamicTreeProxy, IRayCastable
    {
        public Collider Collider => collider;

        public int NodePtr { get; set; }

        public int SetIndex { get; set; } = -1;

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox { get; set; }

        public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            // Goes in as the farthest distance allowed and comes back as the distance of the hit.
            lambda = owner.rayLength;
            var met = collider.Raycast(new Ray(origin, direction), ref lambda, out var facing);
            normal = facing;
            return met;
        }
    }
}
