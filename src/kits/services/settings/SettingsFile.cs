/*
 * Loads the services' settings by laying the file's entries over the shipped values. Read parses
 * the file if it exists and otherwise writes one; Parse merges its JSON into the serialized
 * defaults, checks the remote values and turns the result into an object. The file counts as a
 * whole: one bad entry and the shipped settings apply throughout.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Wheelhouse.Kits.Services;

/// <summary>
/// The services' settings in the data folder. The first launch writes the shipped values there, to be edited. What
/// the file leaves out keeps its shipped value, and null takes a remote value away.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "services.json";

    /// <summary>
    /// A misspelt name, or an enum given as a number, raises a JsonException rather than being
    /// ignored.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    private static readonly JsonDocumentOptions Syntax = new()
    {
        AllowDuplicateProperties = false,
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public static ServiceSettings Read(string directory)
    {
        var path = Path.Combine(directory, FileName);
        try
        {
            if (File.Exists(path))
            {
                return Parse(File.ReadAllText(path));
            }

            Directory.CreateDirectory(directory);
            File.WriteAllText(path, JsonSerializer.Serialize(new ServiceSettings(), Format));
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            // A failed first write ends here too, so an unwritable folder does not stop the
            // launch.
            Log.Warning($"Could not use {path}: {fault.Message} The shipped settings apply.");
        }

        return new ServiceSettings();
    }

    private static ServiceSettings Parse(string text)
    {
        var changes = JsonNode.Parse(text, documentOptions: Syntax) as JsonObject
            ?? throw new JsonException("It does not hold a JSON object.");
        var merged = JsonSerializer.SerializeToNode(new ServiceSettings(), Format)!.AsObject();
        Merge(changes, merged);
        CheckRemoteValues(merged["remote"]);
        return merged.Deserialize<ServiceSettings>(Format)!;
    }

    /// <summary>
    /// Sections merge name by name, to any depth; other values, lists included, replace the shipped
    /// one whole. With {"remote":{"ADTimer":60}} only ADTimer changes.
    /// </summary>
    private static void Merge(JsonObject changes, JsonObject target)
    {
        foreach (var (name, change) in changes)
        {
            if (change is null)
            {
                // A property removed here gets its class's initial value when the result is
                // deserialized; a remote key is simply gone.
                target.Remove(name);
            }
            else if (change is JsonObject section && target[name] is JsonObject shipped)
            {
                Merge(section, shipped);
            }
            else
            {
                // A node can have only one parent, so the change is cloned before it joins the
                // target.
                target[name] = change.DeepClone();
            }
        }
    }

    private static void CheckRemoteValues(JsonNode? remote)
    {
        if (remote is not (null or JsonObject))
        {
            throw new JsonException("\"remote\" is not a JSON object.");
        }

        foreach (var (key, node) in remote?.AsObject() ?? [])
        {
            // LocalRemoteConfig reads these as a flag or a long, so 1.5 or "5" must be refused
            // here.
            if (node is not JsonValue value || !(value.TryGetValue(out long _) || value.TryGetValue(out bool _)))
            {
                throw new JsonException($"The remote value \"{key}\" is not a whole number, true or false.");
            }
        }
    }
}
