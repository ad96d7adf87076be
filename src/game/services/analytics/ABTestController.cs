/*
 * Starts the game-analytics service on creation and, on the first frame, settles the useNoNetPrefs
 * preference in one of three ways: a fixed test value, the value kept from an earlier run, or the
 * service's answer once its remote configs arrive. The received key marks the question as
 * answered, so later runs do not subscribe again.
 */
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

/// <summary>Starts the game-analytics service, and records once per install which side of its A/B test we are on.</summary>
public sealed class ABTestController : Component
{
    private const string ReceivedKey = "ABTestFreeFlowBRecieved";
    private const string ValueKey = "useNoNetPrefs";

    /// <summary>Stores <see cref="testingNoNetValue"/> instead of asking the service.</summary>
    public bool isTestingNoNet { get; init; }

    public int testingNoNetValue { get; init; }

    private static IGameAnalytics Service => OutsideServices.Current.GameAnalytics;

    protected override void OnCreated() => Service.Initialise();

    protected override void OnFirstFrame()
    {
        if (isTestingNoNet)
        {
            // Leaves the received key alone, so a later run without the test switch can still ask
            // the service.
            Preferences.SetInt(ValueKey, testingNoNetValue);
        }
        else if (Preferences.HasKey(ReceivedKey))
        {
            Log.Warning(ReceivedKey);
        }
        else
        {
            Service.RemoteConfigsUpdated += OnRemoteConfigsUpdateFreeFlowB;
            Log.Warning("AB Testing FreeFlow B Getting...");
        }
    }

    private static void OnRemoteConfigsUpdateFreeFlowB()
    {
        var value = Service.GetRemoteValue("UseNoNet", "1");
        Log.Warning($"ABResult = {value}");
        // Stored before the value is checked: an answer such as "2" also ends the asking, and
        // leaves useNoNetPrefs as it was.
        Preferences.SetInt(ReceivedKey, 1);
        if (value is "0" or "1")
        {
            Preferences.SetInt(ValueKey, int.Parse(value));
        }
    }
}
