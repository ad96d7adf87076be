/*
 * Describes where an install came from; a part left out is null.
 */
namespace Wheelhouse.Kits.Services;

public sealed record InstallAttribution(
    string? Network = null, string? Campaign = null, string? AdGroup = null, string? Creative = null);
