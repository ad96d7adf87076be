using System.Text.Json.Nodes;

namespace Wheelhouse.Kits.Services;

/// <summary>What the settings file holds, with the shipped values.</summary>
public sealed class ServiceSettings
{
    /// <summary>The remote configuration: whole numbers and flags.</summary>
    public JsonObject Remote { get; set; } = new()
    {
        ["ADTimer"] = 120,
        ["OrganicAdFrequency"] = 120,
        ["AdmobNFrequency"] = 0,
        ["Internetcheck"] = false,
        ["VehicleOnRewarded"] = true,
        ["New_Levels"] = true,
        ["VehicleToVehicle"] = true,
        ["ModeChoice"] = 0,
        ["OWMissionTimer"] = 90,
    };

    public FetchOutcome RemoteFetch { get; set; } = FetchOutcome.Success;

    public float RemoteDelaySeconds { get; set; } = 0.1f;

    /// <summary>The game-analytics service's A/B values.</summary>
    public Dictionary<string, string> Experiments { get; set; } = new() { ["UseNoNet"] = "1" };

    public DependencyStatus Analytics { get; set; } = DependencyStatus.Available;

    public InstallAttribution Attribution { get; set; } = new("Organic");

    /// <summary>The player lives where personalised ads need consent.</summary>
    public bool ConsentRegion { get; set; }

    /// <summary>The hashed id of the device on which the consent form is tried out.</summary>
    public string ConsentTestDevice { get; set; } = new('0', 32);

    /// <summary>A secret: never log it. The local provider needs none.</summary>
    public string MediationKey { get; set; } = "";

    public AdSourceSettings Mediation { get; set; } = new() { Network = "Town Billboards" };

    public AdSourceSettings Offers { get; set; } = new() { Network = "Town Offers" };

    public AdSourceSettings Fallback { get; set; } = new() { Network = "Town Flyers" };

    public AdUnitSettings AdUnits { get; set; } = new();

    public PageSettings Pages { get; set; } = new();
}
