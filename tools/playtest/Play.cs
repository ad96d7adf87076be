using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Wheelhouse.Content;
using Wheelhouse.Desktop;
using Wheelhouse.Kits.Car;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Playtest;

/// <summary>
/// What a scenario plays with: the real game on a fresh install. A script may read anything, and may prepare the
/// save straight after a launch, but from the first frame on it acts only through keys and the pointer.
/// </summary>
internal sealed partial class Play : HeadlessHost
{
    /// <summary>A declined offer shows its ad two seconds later, when it has one.</summary>
    private const float SecondsForAnAdAfterDeclining = 4;

    /// <summary>Wall-clock seconds, a little over the longest that the graphics card keeps a copy that goes unused.</summary>
    private const int GpuIdleSeconds = 33;

    /// <summary>Seconds that a player at the wheel takes at most to pull up before answering an offer.</summary>
    private const float PullUpSeconds = 5;

    /// <summary>Kilometres per hour below which a car counts as standing.</summary>
    private const float StandingSpeed = 2;

    private readonly string name;
    private readonly PlayOptions options;
    private readonly GameWindow? window;
    private readonly Stopwatch wallClock = Stopwatch.StartNew();
    private Vector2 screenSize;
    private int linesChecked;
    private int shotsTaken;
    private Key turningDownWith;
    private float declinedAt = float.NegativeInfinity;
    private float offerSeenAt = float.NaN;

    private Play(string name, PlayOptions options, GameWindow? window, Catalog catalog) : base(catalog, options.Seed)
    {
        this.name = name;
        this.options = options;
        this.window = window;
        Catalog = catalog;
        FramesPerSecond = options.FramesPerSecond;
        screenSize = new Vector2(options.Width, options.Height);
    }

    /// <summary>
    /// Whether the player, busy with something else, says "Not now" to a mission offer and closes the ad that may come
    /// after it. Each takes one press of the key that the screen shows. At the wheel, the player pulls up first: the
    /// ad's loading page covers the controls for a while.
    /// </summary>
    public bool TurnsDownOffers { get; set; }

    /// <summary>An offer is up that the player means to turn down.</summary>
    public bool IsTurningDownOffer => TurnsDownOffers && IsShowing("Mission offer");

    /// <summary>The game's catalog. A script may add scenes of its own before it launches.</summary>
    public Catalog Catalog { get; }

    /// <summary>Plays a script and returns why it failed, or null. A failure is pictured too.</summary>
    public static string? Attempt(string name, PlayOptions options, GameWindow? window, Action<Play> script)
    {
        using var play = new Play(name, options, window, GameCatalog.Build());
        try
        {
            script(play);
            play.FailOnLoggedErrors();
            return null;
        }
        catch (Exception fault)
        {
            play.Shot("FAILED");
            return fault is PlayFailedException or TimeoutException ? fault.Message : fault.ToString();
        }
    }

    /// <summary>Launches into a small scene of the tool's own instead of the game, and runs its first frame.</summary>
    public void LaunchScene(Template scene)
    {
        Launch(new Catalog { Scenes = { [name] = scene } });
        RunFrame();
    }

    public override void RunFrame()
    {
        Screen.Size = screenSize;
        Screen.Quality = options.Quality ?? Screen.Quality;
        if (options.Watched)
        {
            RunWatchedFrame(window!);
        }
        else if (options.Meter is { } meter)
        {
            meter.RunFrame(World, 1f / FramesPerSecond);
        }
        else
        {
            base.RunFrame();
        }

        FailOnLoggedErrors();
        if (TurnsDownOffers)
        {
            TurnDownOffers();
        }
    }

    private void TurnDownOffers()
    {
        var isOffered = CanClick("Decline");
        offerSeenAt = !isOffered ? float.NaN : float.IsNaN(offerSeenAt) ? Clock.RealTime : offerSeenAt;
        if (turningDownWith != Key.None)
        {
            Release(turningDownWith);
            turningDownWith = Key.None;
        }
        else if (isOffered)
        {
            if (HasPulledUp())
            {
                Hold(turningDownWith = Key.Backspace);
                declinedAt = Clock.RealTime;
            }
        }
        else if (Clock.RealTime < declinedAt + SecondsForAnAdAfterDeclining && Ad is { Kind: not AdKind.Rewarded }
                 && CanClick("CloseAd"))
        {
            Hold(turningDownWith = Key.Escape);
        }
    }

    /// <summary>The car that the player drives stands, or has had long enough to pull up.</summary>
    private bool HasPulledUp() =>
        CarRegistry.ActivePlayerVehicle is not { Speed: > StandingSpeed } || Clock.RealTime > offerSeenAt + PullUpSeconds;

    /// <summary>
    /// Presses and lets go of a key, once the page that covers the controls while an ad loads has gone: a key struck
    /// under it reaches nothing, so a player waits for it. The ad itself, once up, stands over the page and takes keys;
    /// the page goes only after it.
    /// </summary>
    public new void Tap(Key key)
    {
        RunUntil(() => !IsLaunched || Ad is not null || !IsShowing("Ad loading"), within: 5, "the ad's loading page to go");
        base.Tap(key);
    }

    /// <summary>
    /// The meshes and textures on the graphics card once those that the screen no longer shows have been let go, or
    /// null without a window. It draws for as long as the card keeps an unused copy.
    /// </summary>
    public int? GpuObjectsOnceSettled()
    {
        if (window is null)
        {
            return null;
        }

        for (var drawing = Stopwatch.StartNew(); drawing.Elapsed < TimeSpan.FromSeconds(GpuIdleSeconds); Thread.Sleep(20))
        {
            RunFrame();
            window.Draw();
        }

        return window.GpuObjectCount;
    }

    public void Resize(int width, int height)
    {
        screenSize = new Vector2(width, height);
        window?.Resize(width, height);
        RunFrame();
    }

    /// <summary>Pictures a key moment, when pictures are asked for.</summary>
    public void Shot(string moment)
    {
        options.Meter?.Reach(moment);
        SavePicture($"{name}-{++shotsTaken:00}-{moment}");
    }

    public void SavePicture(string fileName)
    {
        if (options.ShotsDirectory is { } directory && IsLaunched)
        {
            Directory.CreateDirectory(directory);
            Screen.Quality = options.Quality ?? Screen.Quality;
            window!.SavePicture(Path.Combine(directory, $"{fileName}.png"));
        }
    }

    public void Expect(
        [DoesNotReturnIf(false)] bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
        {
            throw new PlayFailedException($"expected {what}");
        }
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it was {actual}");

    private void RunWatchedFrame(GameWindow window)
    {
        var late = wallClock.Elapsed.TotalSeconds - Clock.RealTime;
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, -late)));

        // The script counts on its frame rate, so a slow machine skips pictures rather than frames.
        var skipPicture = late > Clock.LongestFrame && Clock.FrameCount % 4 != 0;
        World.RunFrame(1f / FramesPerSecond, skipPicture ? null : window.Draw);
        Expect(!window.CloseRequested, "the window to stay open");
    }

    private void FailOnLoggedErrors()
    {
        while (linesChecked < Logged.Count)
        {
            if (Logged[linesChecked++] is (LogLevel.Error, var message))
            {
                throw new PlayFailedException($"logged an error: {message}");
            }
        }
    }
}
