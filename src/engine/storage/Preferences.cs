/*
 * Keeps settings in a JSON object in memory and writes it out through a SaveFile. Open has to come
 * first: until then Save writes nothing, and whatever was set is replaced by what Open reads. The
 * setters and Delete only mark the values as changed, Save writes when that mark is set, and
 * RetryFailedSave repeats a write that failed.
 */
using System.Text.Json.Nodes;

namespace Wheelhouse.Engine;

/// <summary>
/// The player's stored values. They reach the disk on <see cref="Save"/>, and also at each scene change, on losing
/// the focus and at exit. A value of the wrong type reads as missing.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private const float RetrySeconds = 5;

    private static JsonObject values = [];
    private static SaveFile? file;
    private static bool changed;
    private static float? retryAt;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no number for NaN or infinity and the writer would throw on one, so 0 is stored
    /// instead.
    /// </summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void Save()
    {
        if (changed && file is not null)
        {
            // A failed write leaves the mark set and is due again 5 seconds later.
            changed = !file.TryWrite(values);
            retryAt = changed ? Clock.RealTime + RetrySeconds : null;
        }
    }

    internal static void Open(string directory)
    {
        file = new SaveFile(Path.Combine(directory, FileName));
        (values, changed, retryAt) = (file.Read(), false, null);
    }

    internal static void RetryFailedSave()
    {
        // This is false while retryAt is null, so nothing happens unless a save has failed.
        if (Clock.RealTime >= retryAt)
        {
            Save();
        }
    }

    private static T Get<T>(string key, T fallback) =>
        values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    private static void Set(string key, JsonNode value)
    {
        // The comparison must precede the assignment; storing an equal value then causes no write.
        changed |= !JsonNode.DeepEquals(values[key], value);
        values[key] = value;
    }
}
