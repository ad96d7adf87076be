using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>Starts the analytics service, sends the game's plain events, and holds the remote values.</summary>
public sealed class firebasecall : FirstInstance<firebasecall>
{
    static firebasecall()
    {
        UseBuiltInValues();
        World.ResetEachRun(UseBuiltInValues);
        World.ResetEachRun(() => onRemoteValueFetched = null);
    }

    /// <summary>Raised at most once, when the fetched values have replaced the built-in ones.</summary>
    public static event Action? onRemoteValueFetched;

    public static firebasecall? Instance => First;

    /// <summary>The least game seconds between two interstitials.</summary>
    public static long adTimer { get; set; }

    /// <summary>A second least time between interstitials, for players who came by themselves.</summary>
    public static long OrganicAdFrequency { get; set; }

    /// <summary>Runs the connectivity watchdog.</summary>
    public static bool isCheckInternet { get; set; }

    /// <summary>A locked parked car or bike costs a rewarded ad.</summary>
    public static bool VehicleOnRewarded { get; set; }

    /// <summary>Career levels 27 to 31 can be played.</summary>
    public static bool newLevelsState { get; set; }

    /// <summary>Where the install's first Play leads: 0 the mode panel, 1 the open world, 2 the career.</summary>
    public static long ModeChoice { get; set; }

    /// <summary>Seconds between the open world's mission offers.</summary>
    public static long OpenWordMissionTimer { get; set; }

    /// <summary>Offers the button that swaps one parked vehicle for another.</summary>
    public static bool VehicleToVehicle { get; set; }

    /// <summary>Seconds put on the interstitial clock when the mediation's ad came from the fallback network.</summary>
    public static float AdmobNFrequency { get; set; }

    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    /// <summary>Events are dropped until this is set.</summary>
    public bool firebaseInitialized { get; private set; }

    private static IAnalytics Analytics => OutsideServices.Current.Analytics;

    private static IRemoteConfig Remote => OutsideServices.Current.RemoteConfig;

    public void Event(string name)
    {
        Log.Info($"{firebaseInitialized} {name}");
        if (firebaseInitialized)
        {
            Analytics.LogEvent(name);
        }
    }

    public void Event(string name, string parameterName, string parameterValue)
    {
        if (firebaseInitialized)
        {
            Analytics.LogEvent(name, (parameterName, parameterValue));
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Analytics.CheckDependencies(SetUp);
    }

    private static void UseBuiltInValues()
    {
        adTimer = OrganicAdFrequency = ModeChoice = 0;
        isCheckInternet = VehicleOnRewarded = newLevelsState = false;
        AdmobNFrequency = 0;
        OpenWordMissionTimer = 90;
        VehicleToVehicle = true;
    }

    private void SetUp(DependencyStatus status)
    {
        dependencyStatus = status;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve the analytics service's dependencies: {status}");
            return;
        }

        Log.Info("Enabling data collection.");
        Analytics.SetCollectionEnabled(true);
        Log.Info("Set user properties.");
        Analytics.SetUserProperty(IAnalytics.SignUpMethodProperty, "Google");
        firebaseInitialized = true;
        Remote.SetDefaults(new Dictionary<string, bool> { ["IsRemoteAdsOn"] = false }, FetchDataAsync);
    }

    private static void FetchDataAsync()
    {
        Log.Info("Fetching data...");
        Remote.Fetch(cacheAge: TimeSpan.Zero, FetchComplete);
    }

    private static void FetchComplete(FetchOutcome outcome)
    {
        Log.Info(outcome switch
        {
            FetchOutcome.Cancelled => "Fetch canceled.",
            FetchOutcome.Error or FetchOutcome.Throttled => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        switch (outcome)
        {
            case FetchOutcome.Success:
                Remote.Activate(GetRemoteData);
                break;
            case FetchOutcome.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            case FetchOutcome.Throttled:
                Log.Info($"Fetch throttled until {Remote.ThrottledUntil}");
                break;
            case FetchOutcome.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
        }
    }

    private static void GetRemoteData()
    {
        Log.Info($"Remote data loaded and ready (last fetch time {Remote.FetchTime}).");
        adTimer = Remote.GetNumber("ADTimer");
        OrganicAdFrequency = Remote.GetNumber("OrganicAdFrequency");
        isCheckInternet = Remote.GetFlag("Internetcheck");
        VehicleOnRewarded = Remote.GetFlag("VehicleOnRewarded");
        newLevelsState = Remote.GetFlag("New_Levels");
        VehicleToVehicle = Remote.GetFlag("VehicleToVehicle");
        ModeChoice = Remote.GetNumber("ModeChoice");
        OpenWordMissionTimer = Remote.GetNumber("OWMissionTimer");
        AdmobNFrequency = Remote.GetNumber("AdmobNFrequency");
        onRemoteValueFetched?.Invoke();
    }
}
