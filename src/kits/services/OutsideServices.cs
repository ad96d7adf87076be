namespace Wheelhouse.Kits.Services;

/// <summary>
/// Every service that the game leans on, by its role. Each has a local provider that needs no account, server or
/// network. To use another provider, replace it before the first frame: <c>Current = Current with { … }</c>.
/// </summary>
public sealed record OutsideServices
{
    private static OutsideServices? current;

    static OutsideServices() => World.ResetEachRun(() => current = null);

    /// <summary>This run's services. The local providers start on first use.</summary>
    public static OutsideServices Current
    {
        get => current ??= StartLocal(SettingsFile.Read(App.Platform.DataDirectory));
        set => current = value;
    }

    public required ServiceSettings Settings { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IEventAnalytics EventAnalytics { get; init; }

    public required ICustomEventAnalytics CustomEvents { get; init; }

    public required IGameAnalytics GameAnalytics { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IAdMediation Mediation { get; init; }

    public required IOffers Offers { get; init; }

    public required IFallbackAds FallbackAds { get; init; }

    public required IConsentForms ConsentForms { get; init; }

    public required IReviews Reviews { get; init; }

    public required IPinger Pinger { get; init; }

    /// <summary>The Android side of the program. A desktop has none.</summary>
    public IAndroidBridge? AndroidBridge { get; init; }

    private static OutsideServices StartLocal(ServiceSettings settings)
    {
        var log = new AnalyticsLog(App.Platform.DataDirectory);
        var host = LocalHost.Start();
        return new OutsideServices
        {
            Settings = settings,
            Analytics = new LocalAnalytics(host, log, settings),
            RemoteConfig = new LocalRemoteConfig(host, settings),
            EventAnalytics = new LocalEventAnalytics(log),
            CustomEvents = new LocalCustomEventAnalytics(log),
            GameAnalytics = new LocalGameAnalytics(host, log, settings),
            Attribution = new LocalAttribution(host, log, settings),
            Mediation = new LocalMediation(host, log, settings),
            Offers = new LocalOffers(host, log, settings.Offers),
            FallbackAds = new LocalFallbackAds(host, settings.Fallback),
            ConsentForms = new LocalConsentForms(host, settings),
            Reviews = new LocalReviews(host),
            Pinger = new LocalPinger(host),
        };
    }
}
