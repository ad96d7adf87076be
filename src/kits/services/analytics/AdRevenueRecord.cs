/*
 * Carries one ad's revenue to the event analytics; the placement may be null.
 */
namespace Wheelhouse.Kits.Services;

public sealed record AdRevenueRecord(
    decimal Amount, string Currency, RevenueAdType AdType, string Network, string AdUnitId, string? Placement);
