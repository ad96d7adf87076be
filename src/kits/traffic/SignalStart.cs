namespace Wheelhouse.Kits.Traffic;

/// <summary>The phase a traffic light begins in.</summary>
public enum SignalStart
{
    RedStart = 0,
    GreenStart = 1,
}
