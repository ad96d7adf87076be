namespace Wheelhouse.Kits.Services;

/// <summary>What a service tells of one ad. The revenue is in US dollars.</summary>
public sealed record AdRecord(string AdUnitId, string Format, string NetworkName, double Revenue);
