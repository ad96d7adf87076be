/*
 * Loads and stores one JSON object by way of a draft file and a backup. Read tries the file, then
 * the backup, and ends with an empty object. TryWrite completes the draft before it swaps it in,
 * which turns the previous file into the backup. Both use awaitsSettingAside, so that a save fails
 * rather than replace an unreadable file that could not be moved.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wheelhouse.Engine;

/// <summary>A JSON file that a crash cannot tear: each save is written beside it and then takes its place.</summary>
internal sealed class SaveFile(string path)
{
    private readonly string backupPath = path + ".bak";
    private readonly string draftPath = path + ".new";

    // An unreadable file that could not be moved out of the way yet. It is never overwritten.
    private bool awaitsSettingAside;

    public JsonObject Read()
    {
        if (TryRead(path) is { } values)
        {
            return values;
        }

        awaitsSettingAside = File.Exists(path);
        TryOrWarn("set aside", SetAsideIfUnreadable);
        return TryRead(backupPath) ?? [];
    }

    public bool TryWrite(JsonObject values) => TryOrWarn("save", () =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // This has to precede the swap, where File.Replace would make the unreadable file the
        // backup and lose the readable one. If the move throws, the save ends here.
        SetAsideIfUnreadable();
        using (var draft = File.Create(draftPath))
        {
            using (var writer = new Utf8JsonWriter(draft, new JsonWriterOptions { Indented = true }))
            {
                values.WriteTo(writer);
            }

            // The bytes must be on the disk before the swap, or a power cut could leave the real
            // name on incomplete content.
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(draftPath, path, backupPath);
        }
        else
        {
            File.Move(draftPath, path);
        }
    });

    private static JsonObject? TryRead(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            // A repeated name fails here as a JsonException, which is caught below, and not later
            // when the object is first used.
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: options) as JsonObject
                ?? throw new JsonException("It does not hold a JSON object.");
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read {file}: {fault.Message}");
            return null;
        }
    }

    private void SetAsideIfUnreadable()
    {
        if (awaitsSettingAside && File.Exists(path))
        {
            var free = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
            File.Move(path, free);
        }

        // A move that throws skips this line, so the next save tries again.
        awaitsSettingAside = false;
    }

    private bool TryOrWarn(string verb, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not {verb} {path}: {fault.Message}");
            return false;
        }
    }
}
