namespace Wheelhouse.Kits.Services;

/// <summary>How one local source of ads behaves.</summary>
public sealed class AdSourceSettings
{
    public StartOutcome Start { get; set; } = StartOutcome.Succeeds;

    /// <summary>Real seconds that starting and each load take.</summary>
    public float DelaySeconds { get; set; } = 0.25f;

    /// <summary>The kinds of ad that it has. A load of any other fails.</summary>
    public List<AdKind> Fills { get; set; } = [.. Enum.GetValues<AdKind>()];

    /// <summary>The full-screen kinds that load, and then fail when they are shown.</summary>
    public List<AdKind> FailsToShow { get; set; } = [];

    /// <summary>The network that its revenue reports name.</summary>
    public string Network { get; set; } = "";

    /// <summary>US dollars reported for each ad shown.</summary>
    public double Revenue { get; set; } = 0.002;
}
