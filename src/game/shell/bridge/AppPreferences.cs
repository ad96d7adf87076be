/*
 * Wraps a Java preference object behind static reads and writes. Each call goes through Store,
 * which fetches the object on first need and keeps it for the run. Writes are followed by Save,
 * which calls the Java side's apply.
 */
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Brantel;

/// <summary>The Android side's own preference store. Without one, reads give their defaults and writes are lost.</summary>
public static class AppPreferences
{
    private static IJavaObject? appPreferences;

    static AppPreferences() => World.ResetEachRun(() => appPreferences = null);

    /// <summary>
    /// Only an object that was obtained is kept. While there is no bridge the result stays null,
    /// and the next call looks again.
    /// </summary>
    private static IJavaObject? Store => appPreferences ??= OutsideServices.Current.AndroidBridge is { } bridge
        ? bridge.CallStatic("com.brantel.pref.AppPreferences", "getInstance", bridge.CurrentActivity)
        : null;

    public static string GetString(string key, string fallback = "") => Get("getString", key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get("getInt", key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get("getFloat", key, fallback);

    public static void SetString(string key, string value) => Store?.Call("putString", key, value);

    public static void SetInt(string key, int value) => Store?.Call("putInt", key, value);

    public static void SetFloat(string key, float value) => Store?.Call("putFloat", key, value);

    /// <summary>
    /// A missing store gives null, which counts as false.
    /// </summary>
    public static bool HasKey(string key) => Store?.Call("contains", key) is true;

    public static void DeleteKey(string key) => Store?.Call("remove", key);

    public static void DeleteAll() => Store?.Call("clear");

    public static void Save() => Store?.Call("apply");

    /// <summary>
    /// The fallback is also returned when the answer is null or of another type than T.
    /// </summary>
    private static T Get<T>(string method, string key, T fallback) where T : notnull =>
        Store?.Call(method, key, fallback) is T value ? value : fallback;
}
