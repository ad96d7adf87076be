using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Kits.PathMover;

/// <summary>A way for movers to follow, through waypoints given in its object's own space.</summary>
public sealed class WaypointPath(IReadOnlyList<Vector3> waypoints, bool closed = false, bool smooth = true) : Component
{
    public Spline Spline { get; } = smooth ? Spline.Through(waypoints, closed) : Spline.Joining(waypoints, closed);
}
