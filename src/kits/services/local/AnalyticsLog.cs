using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wheelhouse.Kits.Services;

/// <summary>
/// Where every report to a local provider ends: one JSON line each, in the data folder. A full file takes the place
/// of the one before it, so there are never more than two.
/// </summary>
public sealed class AnalyticsLog(string directory, long mostBytes = 1 << 20)
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly string path = Path.Combine(directory, FileName);
    private bool isFailing;

    /// <summary>The entries of the newer file, oldest first.</summary>
    public List<AnalyticsEntry> Read() => File.Exists(path)
        ? [.. File.ReadLines(path).Select(line => JsonSerializer.Deserialize<AnalyticsEntry>(line, Format)!)]
        : [];

    public void Write(string service, string call, string name, params IEnumerable<(string Name, object? Value)> data)
    {
        var entry = new AnalyticsEntry(Clock.Now, service, call, name, []);
        foreach (var (key, value) in data.Where(item => item.Value is not null))
        {
            entry.Data[key] = JsonSerializer.SerializeToNode(value, Format);
        }

        try
        {
            Append(JsonSerializer.Serialize(entry, Format));
            isFailing = false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
            {
                Log.Warning($"Could not write {path}: {fault.Message}");
            }

            isFailing = true;
        }
    }

    private void Append(string line)
    {
        Directory.CreateDirectory(directory);
        if (new FileInfo(path) is { Exists: true } file && file.Length >= mostBytes)
        {
            file.MoveTo(path + ".old", overwrite: true);
        }

        File.AppendAllText(path, line + '\n');
    }
}
