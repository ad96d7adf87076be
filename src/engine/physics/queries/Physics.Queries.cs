/*
 * Answers rays, sweeps and overlap tests against the current simulation's colliders. Rays go
 * straight to the collider tree. Sweeps and overlaps turn their shape into a Convex, gather
 * candidates through Near, and then test each one exactly. The simulation is synced before the
 * tree is read. Nearby and Pieces are shared by all calls, so queries must not overlap on several
 * threads or be started while either list is being walked.
 */
namespace Wheelhouse.Engine;

// Queries see bodies where the solver has them. A cast does not hit a collider that it starts inside.
public static partial class Physics
{
    private const float Farthest = 10_000;

    private static readonly List<Collider> Nearby = [];
    private static readonly List<Convex> Pieces = [];

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = Farthest,
        LayerMask? layers = null, bool hitTriggers = true, Body? ignore = null)
    {
        Simulation.Sync();
        var filter = new QueryFilter(layers, hitTriggers, ignore);
        var ray = new Ray(origin, direction.Normalized);
        hit = default;
        // With no direction the tree is not asked, which is why hit is given its default first.
        return ray.Direction != Vector3.Zero
            && Simulation.Current.Tree.Raycast(ray, MathF.Min(maxDistance, Farthest), filter, out hit);
    }

    public static bool Linecast(
        Vector3 from, Vector3 to, out RayHit hit,
        LayerMask? layers = null, bool hitTriggers = true, Body? ignore = null) =>
        Raycast(from, to - from, out hit, from.DistanceTo(to), layers, hitTriggers, ignore);

    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float maxDistance,
        LayerMask? layers = null, bool hitTriggers = true, Body? ignore = null) =>
        CapsuleCast(origin, origin, radius, direction, out hit, maxDistance, layers, hitTriggers, ignore);

    /// <summary>Sweeps the capsule whose end spheres are centred on <paramref name="from"/> and <paramref name="to"/>.</summary>
    public static bool CapsuleCast(
        Vector3 from, Vector3 to, float radius, Vector3 direction, out RayHit hit, float maxDistance,
        LayerMask? layers = null, bool hitTriggers = true, Body? ignore = null)
    {
        var pose = new Pose((from + to) / 2, Rotation.Between(Vector3.Up, to - from));
        // A box with extent along one axis only is a line, and the radius rounds it into a
        // capsule. Centres 2 m apart give a half extent of 1; equal centres give a sphere.
        var capsule = Convex.RoundedBox(pose, Vector3.Up * (from.DistanceTo(to) / 2), radius);
        var travel = direction.Normalized * MathF.Min(maxDistance, Farthest);
        return Cast(capsule, travel, new QueryFilter(layers, hitTriggers, ignore), out hit);
    }

    public static List<Collider> OverlapBox(
        Vector3 center, Vector3 halfExtents, Quaternion rotation,
        LayerMask? layers = null, bool hitTriggers = true, Body? ignore = null) => Overlap(
            Convex.RoundedBox(new Pose(center, rotation), Vector3.Abs(halfExtents), 0),
            new QueryFilter(layers, hitTriggers, ignore));

    public static List<Collider> OverlapSphere(
        Vector3 center, float radius, LayerMask? layers = null, bool hitTriggers = true, Body? ignore = null) =>
        Overlap(Convex.RoundedBox(new Pose(center), Vector3.Zero, radius), new QueryFilter(layers, hitTriggers, ignore));

    /// <summary>
    /// Finds the first piece that the shape meets along travel, whose length is the range of the
    /// cast.
    /// </summary>
    internal static bool Cast(in Convex shape, Vector3 travel, in QueryFilter filter, out RayHit hit)
    {
        var region = shape.SweptBounds(travel);
        var nearest = float.MaxValue;
        hit = default;
        foreach (var collider in Near(region, filter))
        {
            collider.GetPieces(region, Pieces);
            foreach (var piece in Pieces)
            {
                // A fraction of 0 is passed over, so a collider touched at the start does not hide
                // one farther on.
                if (shape.Sweep(travel, piece, out var touch, out var fraction) && fraction > 0 && fraction < nearest)
                {
                    nearest = fraction;
                    // Fractions are of the whole travel: 0.25 of 8 m is a hit at 2 m.
                    hit = new RayHit(collider, touch.OnOther, touch.Normal, fraction * travel.Length());
                }
            }
        }

        // If nothing was met, nearest is still float.MaxValue and this is false.
        return nearest <= 1;
    }

    /// <summary>The colliders whose bounds reach into a region. The list is good until the next query.</summary>
    internal static List<Collider> Near(in Bounds region, in QueryFilter filter)
    {
        Simulation.Sync();
        Simulation.Current.Tree.Query(region, filter, Nearby);
        return Nearby;
    }

    private static List<Collider> Overlap(Convex shape, in QueryFilter filter)
    {
        // A new list, because the caller keeps it while Nearby is overwritten by the next query.
        var met = new List<Collider>();
        foreach (var collider in Near(shape.Bounds, filter))
        {
            // Overlapping bounds only make a candidate; the collider itself is tested against the
            // shape here.
            if (collider.Meets(shape, Vector3.Zero))
            {
                met.Add(collider);
            }
        }

        return met;
    }
}
