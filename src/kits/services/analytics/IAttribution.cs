namespace Wheelhouse.Kits.Services;

/// <summary>Knows where an install came from, and what its ads earn.</summary>
public interface IAttribution
{
    event Action? AttributionChanged;

    void Start();

    void GetAttribution(Action<InstallAttribution> answered);

    void TrackAdRevenue(string source, double revenue, string currency, string? network = null, string? unit = null);

    /// <summary>Sends one partner's data-sharing options, and leaves the sharing switch as it is.</summary>
    void TrackDataSharing(string partner, params (string Name, string Value)[] options);
}
