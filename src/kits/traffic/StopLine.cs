namespace Wheelhouse.Kits.Traffic;

/// <summary>
/// On a stop line's trigger: the light that it belongs to. A car obeys it instead of its own, so that one car can
/// pass through several signalled junctions.
/// </summary>
public sealed class StopLine : Component
{
    public required SignalController signal { get; init; }
}
