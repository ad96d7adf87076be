/*
 * Turns what happens in the game into named events with text fields for the custom-event service.
 * The reporting methods are static and need no instance; the component supplies the life cycle,
 * starting the service on the first frame and listening for attributions until it is disabled. An
 * attribution arrives from AdjustAttributionHandler, goes out as an event, and for some networks
 * also sets PrefsManager.AdmobUsers.
 */
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

/// <summary>Reports to the custom-event service. As a component it starts that service and hears the attribution.</summary>
public sealed class ByteBrewCustom : Component
{
    /// <summary>The names are sent as event names.</summary>
    public enum Mode
    {
        career_mode,
        /// <summary>
        /// Within this class, Mode means this enum and not the one in the namespace that
        /// AppmetricaAnalytics uses, where the open world is spelled Open_World. The two services
        /// therefore get different event names for it.
        /// </summary>
        OpenWorld,
        InPlaceMission,
    }

    private static ICustomEventAnalytics Service => OutsideServices.Current.CustomEvents;

    public static void AdRevEvent(CustomAdType adTypes, string adSdk, string AdUnitName, string AdPlacement, double revenue) =>
        Service.AdEvent(adTypes, adSdk, AdUnitName, AdPlacement, revenue);

    public static void Report_Placement(AdFormat AdFormat, string AdPlacement, string Sdk) =>
        Service.CustomEvent("Placements", ("AdFormat", $"{AdFormat}"), ("AdPlacement", AdPlacement), ("Sdk", Sdk));

    public static void ModeProgressionCustomEvent(
        Mode modetype, LevelStatusType levelstatus, int LevelNo, string CurrentVehicle) => Service.CustomEvent(
            $"{modetype}", ("LevelStatus", $"{levelstatus}"), ("LevelNo", $"{LevelNo}"), ("CurrentVehicle", CurrentVehicle));

    /// <summary>
    /// The level's name travels in the LevelNo field, the one that ModeProgressionCustomEvent fills
    /// with a number, so readers of that field must expect both.
    /// </summary>
    public static void InPlaceProgressionCustomEvent(Mode modetype, LevelStatusType levelstatus, string LevelName) =>
        Service.CustomEvent($"{modetype}", ("LevelStatus", $"{levelstatus}"), ("LevelNo", LevelName));

    /// <summary>
    /// Here the status is the event name and no mode is sent: starting level 3 sends
    /// "level_started" with LevelNo "3".
    /// </summary>
    public static void ProgressionCustomEvent(LevelStatusType LevetStatus, int LevelNo, string CurrentVehicle) =>
        Service.CustomEvent($"{LevetStatus}", ("LevelNo", $"{LevelNo}"), ("CurrentVehicle", CurrentVehicle));

    public static void ScreenEvents(string SceneName, string ScreenName, string Mode) =>
        Service.CustomEvent("Screens", ("SceneName", SceneName), ("ScreenName", ScreenName), ("Mode", Mode));

    public static void UserDriveCustomVehicle(string CarName, int time) =>
        Service.CustomEvent("VehicleDrive", ("VehicleName", CarName), ("Time", $"{time}"));

    public static void UsePhone(string CarName, string Location) =>
        Service.CustomEvent("Phone", ("VehicleName", CarName), ("Location", Location));

    /// <summary>
    /// The ReportTimer component passes its running count of reports as the time, not a number of
    /// seconds.
    /// </summary>
    public static void ReportTimer(int time, string playerstatus, string CarName) =>
        Service.CustomEvent("OW_Timer", ("Time", $"{time}"), ("PlayerStatus", playerstatus), ("Car", CarName));

    /// <summary>
    /// Missing values become empty texts, so the event has all four fields whatever the service
    /// knew.
    /// </summary>
    public static void Report_ThirdPartyAttribution(string? network, string? campaign, string? adSet, string? adGroup) =>
        Service.CustomEvent(
            "ThirdPartyAttribution",
            ("Network", network ?? ""), ("Campaign", campaign ?? ""), ("AdSet", adSet ?? ""), ("AdGroup", adGroup ?? ""));

    public static void Report_ThirdPartyAttr(InstallAttribution attribution)
    {
        // The creative fills the AdSet field, as the order of the arguments decides.
        Report_ThirdPartyAttribution(attribution.Network, attribution.Campaign, attribution.Creative, attribution.AdGroup);
        // The match is by part of the name and respects case: "Google Ads ACI" matches, "organic"
        // does not. A null network is skipped, and no other network sets the preference back.
        if (attribution.Network is { } network && (network.Contains("Organic") || network.Contains("Google Ads")))
        {
            PrefsManager.AdmobUsers = 1;
        }
    }

    protected override void OnFirstFrame()
    {
        Service.Initialise();
        AdjustAttributionHandler.OnAttributionSuccess += Report_ThirdPartyAttr;
    }

    /// <summary>
    /// The event is static and outlives this component, so the handler has to be taken off. If the
    /// first frame never came, there is nothing to remove and this does nothing.
    /// </summary>
    protected override void OnDisabled() => AdjustAttributionHandler.OnAttributionSuccess -= Report_ThirdPartyAttr;
}
