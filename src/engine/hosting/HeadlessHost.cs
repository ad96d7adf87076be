using System.Runtime.CompilerServices;

namespace Wheelhouse.Engine;

/// <summary>
/// Runs a world without a window, as fast as it will go, in a data folder of its own that is removed afterwards.
/// Tests and play-throughs build on it.
/// </summary>
public class HeadlessHost : IDisposable
{
    private readonly Catalog catalog;
    private readonly int seed;
    private World? world;

    public HeadlessHost(Catalog? catalog = null, int seed = 1)
    {
        this.catalog = catalog ?? new Catalog();
        this.seed = seed;
        Platform = new Platform
        {
            DataDirectory = Directory.CreateTempSubdirectory("wheelhouse-").FullName,
            OpenPage = OpenedPages.Add,
        };
        Log.Written += Record;
    }

    /// <summary>The machine that the next launch runs on.</summary>
    public Platform Platform { get; set; }

    public World World => world ?? throw new InvalidOperationException("Launch first.");

    public bool IsLaunched => world is not null;

    public int FramesPerSecond { get; set; } = 60;

    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    public List<Uri> OpenedPages { get; } = [];

    /// <summary>Starts the game, after closing it if it is running. The data folder stays.</summary>
    public void Launch(Catalog? instead = null)
    {
        world?.Dispose();
        world = new World(Platform, instead ?? catalog, seed);
    }

    public virtual void RunFrame() => World.RunFrame(1f / FramesPerSecond);

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            RunFrame();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Run(float seconds) => RunFrames((int)MathF.Round(seconds * FramesPerSecond));

    /// <summary>Runs until <paramref name="condition"/> holds, and throws if that takes over <paramref name="within"/> seconds.</summary>
    public void RunUntil(
        Func<bool> condition,
        float within = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var framesLeft = within * FramesPerSecond; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
            {
                throw new TimeoutException($"waited {within} s for {what}");
            }

            RunFrame();
        }
    }

    public void Hold(Key key, bool held = true) => World.Devices.SetKey(key, held);

    public void Release(Key key) => Hold(key, false);

    public void Tap(Key key)
    {
        Hold(key);
        RunFrame();
        Release(key);
        RunFrame();
    }

    /// <summary>Clicks at a point in pixels from the window's bottom left corner.</summary>
    public void Click(Vector2 point)
    {
        World.Devices.Pointer = point;
        RunFrame();
        World.Devices.SetPointerButton(true);
        RunFrame();
        World.Devices.SetPointerButton(false);
        RunFrame();
    }

    public virtual void Dispose()
    {
        world?.Dispose();
        Log.Written -= Record;
        if (Directory.Exists(Platform.DataDirectory))
        {
            Directory.Delete(Platform.DataDirectory, recursive: true);
        }

        GC.SuppressFinalize(this);
    }

    private void Record(LogLevel level, string message) => Logged.Add((level, message));
}
