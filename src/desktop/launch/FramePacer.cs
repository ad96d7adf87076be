using System.Diagnostics;

namespace Wheelhouse.Desktop.Launch;

/// <summary>Holds the main loop to a frame rate.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double due;
    private double lastFrame;

    private double Now => watch.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        while (Now < due)
        {
            Thread.Sleep(1);
        }

        // A frame that is a little late keeps the beat; after a stall the beat starts anew instead of catching up.
        var (now, interval) = (Now, 1.0 / framesPerSecond);
        due = Math.Max(due, now - interval / 4) + interval;
        var seconds = now - lastFrame;
        lastFrame = now;
        return (float)seconds;
    }
}
