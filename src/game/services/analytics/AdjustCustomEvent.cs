/*
 * Turns ad earnings into revenue calls to the attribution service, with USD as the currency.
 * AdRevenueReports reaches it through Instance, which OnCreated sets; while that is null, its
 * calls send nothing.
 */
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

/// <summary>Reports ad revenue to the attribution service.</summary>
public sealed class AdjustCustomEvent : Component
{
    public static AdjustCustomEvent? Instance { get => field.OrNull(); private set; }

    private static IAttribution Service => OutsideServices.Current.Attribution;

    /// <summary>
    /// Also takes the offers service's ads, which therefore carry the same source name. Format
    /// "BANNER" and ad unit "unit1" make the unit "BANNER_unit1".
    /// </summary>
    public void SendMaxRevEvent(AdRecord impressionData) => Service.TrackAdRevenue(
        "applovin_max_sdk", impressionData.Revenue, "USD", impressionData.NetworkName,
        unit: $"{impressionData.Format}_{impressionData.AdUnitId}");

    public void SendMeticaRevEvent(AdRecord meticaAd) => SendMaxRevEvent(meticaAd);

    public void SendAdmobRevEvent(PaidValue impressionData) =>
        Service.TrackAdRevenue("admob_sdk", impressionData.Amount, "USD");

    protected override void OnCreated() => Instance = this;
}
