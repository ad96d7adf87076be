namespace Wheelhouse.Kits.Splines;

/// <summary>
/// A point that a spline passes through, and its two handles as offsets from it. Zero handles make a corner.
/// </summary>
public readonly record struct BezierKnot(Vector3 Position, Vector3 HandleIn = default, Vector3 HandleOut = default);
