namespace Wheelhouse.Kits.Splines;

/// <summary>What a knot of a spline says to the movers that reach it about the junction there.</summary>
/// <param name="UseJunction">Movers that reach it take the junction's way rather than keep to their spline.</param>
public sealed record JunctionControl(bool UseJunction);
