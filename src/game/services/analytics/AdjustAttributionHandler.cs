/*
 * Starts the attribution service and passes on what it reports about the install. A change signal
 * carries no record, so UpdateAttributes asks the service for one, and Success raises
 * OnAttributionSuccess with it; ByteBrewCustom listens there. Consent flows the other way, from
 * AdjustUpdateOption to the service.
 */
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

/// <summary>Starts the attribution service, and hands on what it learns of where this install came from.</summary>
public sealed class AdjustAttributionHandler : Component
{
    public static event Action<InstallAttribution>? OnAttributionSuccess;

    public static AdjustAttributionHandler? Instance { get => field.OrNull(); private set; }

    public bool isDebug { get; init; }

    public int AdsPersonalized { get; private set; }

    public int AdUserData { get; private set; }

    private static IAttribution Service => OutsideServices.Current.Attribution;

    public void UpdateAttributes() => Service.GetAttribution(Success);

    /// <summary>Passes on the player's data-sharing choices; '1' is yes.</summary>
    public void AdjustUpdateOption(string isEurArea, char isAdsPersonalized, char isAdUserData)
    {
        // Anything other than '1' counts as no. The choices '1' and '0' are sent as
        // ad_personalization "1" and ad_user_data "0", while isEurArea goes out unchanged.
        AdsPersonalized = isAdsPersonalized == '1' ? 1 : 0;
        AdUserData = isAdUserData == '1' ? 1 : 0;
        Service.TrackDataSharing(
            "google_dma", ("eea", isEurArea), ("ad_personalization", $"{AdsPersonalized}"), ("ad_user_data", $"{AdUserData}"));
    }

    protected override void OnCreated()
    {
        Instance = this;
        // Subscribed before Start, so that a change reported during the start is not missed.
        Service.AttributionChanged += UpdateAttributes;
        Service.Start();
    }

    private void Success(InstallAttribution attribution)
    {
        if (isDebug)
        {
            Log.Error($"Network {attribution.Network}");
            Log.Error($"Campaign {attribution.Campaign}");
            Log.Error($"AdGroup{attribution.AdGroup}");
        }

        OnAttributionSuccess?.Invoke(attribution);
    }
}
