/*
 * Forwards scene changes and handler, wait-time and closing calls to a Java object. Each call goes
 * through Connect, which obtains that object on first use and records the first run in
 * AppPreferences.
 */
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Brantel;

/// <summary>Keeps the Android side told of what the game is doing. Without one, every call does nothing.</summary>
public static class PrefListner
{
    private const string FirstRunKey = "isSavedStatistis";

    /// <summary>What the Java side takes for "no such figure".</summary>
    private const string Unknown = "-2";

    private static bool isConnected;
    private static IJavaObject? kaldorInitializer;

    /// <summary>
    /// Clears the flag together with the object, so that the next run connects again.
    /// </summary>
    static PrefListner() => World.ResetEachRun(() => (isConnected, kaldorInitializer) = (false, null));

    private static IAndroidBridge? Bridge => OutsideServices.Current.AndroidBridge;

    /// <summary>
    /// Read only once a bridge is known to exist: the callers' ?. skips evaluating the arguments
    /// when there is no object to call.
    /// </summary>
    private static object mActivity => Bridge!.CurrentActivity;

    public static void StartListening()
    {
        // The scene already open is reported by hand, since the event only tells of later loads.
        // Call this once, or each load is reported twice.
        OnLevelFinishedLoading(Scene.Name);
        Scene.Loaded += OnLevelFinishedLoading;
    }

    public static void SetHandler() => Connect()?.Call("SetHandler", mActivity);

    public static void UpdateWaitTime(long waitTime) => Connect()?.Call("updateWaitTime", waitTime);

    public static void ReadyToClose(long delay) => Connect()?.Call("ReadyToClose", mActivity, delay);

    public static void CancelToClose() => Connect()?.Call("CancelToClose", mActivity);

    public static string getLoadedLevel() => Unknown;

    public static string getUnlockedLevels() => Unknown;

    private static void OnLevelFinishedLoading(string sceneName) =>
        Connect()?.Call("CurrentLoadedScene", mActivity, sceneName, getLoadedLevel(), getUnlockedLevels());

    private static IJavaObject? Connect()
    {
        if (!isConnected)
        {
            // Set before the attempt, so a connection that yields null is not tried again in this
            // run.
            isConnected = true;
            kaldorInitializer = Bridge?.CallStatic("com.brantel.KaldorInitializer", "getInstance", mActivity);
            // A key that was never stored reads as 0, so the mark is written once and later runs
            // skip it.
            if (AppPreferences.GetInt(FirstRunKey) == 0)
            {
                AppPreferences.SetInt(FirstRunKey, 1);
                AppPreferences.Save();
            }
        }

        return kaldorInitializer;
    }
}
