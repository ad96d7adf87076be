namespace Wheelhouse.Desktop.Launch;

/// <summary>Sends the log to the standard error stream and to a file. A full file replaces the one before it.</summary>
internal sealed class LogFile : IDisposable
{
    private const long MostBytes = 512 * 1024;

    private readonly Lock writing = new();
    private readonly string directory;

    public LogFile(string directory)
    {
        this.directory = directory;
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogLevel level, string message)
    {
        var line = $"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}";
        Console.Error.WriteLine(line);
        try
        {
            lock (writing)
            {
                Append(line);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The game must run from a folder that cannot be written to, and the line has been shown already.
        }
    }

    private void Append(string line)
    {
        Directory.CreateDirectory(directory);
        var path = Path.Combine(directory, "log.txt");
        if (new FileInfo(path) is { Exists: true, Length: > MostBytes })
        {
            File.Move(path, Path.Combine(directory, "log.old.txt"), overwrite: true);
        }

        File.AppendAllLines(path, [line]);
    }
}
