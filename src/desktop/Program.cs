/*
 * Parses the command line, opens the log and the window, and plays until the window, the game or a
 * signal asks to stop. Each turn of the loop in Play waits for its time, feeds input to the world,
 * then runs a frame that gets the window's draw call as a delegate. The exit code is 0 after a
 * normal end and 2 after a WindowException.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Wheelhouse.Content;
using Wheelhouse.Desktop;
using Wheelhouse.Desktop.Launch;

return LaunchOptions.Parse(args, options =>
{
    using var log = new LogFile(options.DataDirectory);
    try
    {
        using var window = GameWindow.Open(options.Width, options.Height, options.Fullscreen);
        Play(window, LocalMachine.Describe(options.DataDirectory, GameWindow.RefreshRate));
        return 0;
    }
    catch (WindowException fault)
    {
        Console.Error.WriteLine(fault.Message);
        return 2;
    }
});

static void Play(GameWindow window, Platform platform)
{
    // A signal ends the loop instead of the process, so that the world is closed and saved as usual.
    using var stop = new CancellationTokenSource();
    using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);

    // Declared before the world, so it is disposed after it.
    using var speakers = new Speakers();
    using var world = new World(platform, GameCatalog.Build(), seed: Random.Shared.Next());
    var pacer = new FramePacer();
    var draw = window.Draw;
    var firstPictureShown = false;
    while (!window.CloseRequested && !App.QuitRequested && !stop.IsCancellationRequested)
    {
        // A target of 0 or less sets no limit, so the monitor's rate decides: at 60 Hz, 0 gives
        // 60, 30 gives 30 and 120 gives 60.
        var wanted = App.TargetFrameRate > 0 ? App.TargetFrameRate : int.MaxValue;
        var seconds = pacer.WaitForFrame(Math.Min(wanted, platform.RefreshRate));
        window.Feed(world);
        world.RunFrame(seconds, draw);
        if (!firstPictureShown)
        {
            firstPictureShown = true;
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Log.Info($"{GameWindow.FirstPictureLine} {sinceStart.TotalSeconds:0.00} s after start");
        }
    }

    void Stop(PosixSignalContext signal)
    {
        // Otherwise the signal's default action would still end the process.
        signal.Cancel = true;
        stop.Cancel();
    }
}
