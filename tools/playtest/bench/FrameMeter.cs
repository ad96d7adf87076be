using System.Diagnostics;
using Wheelhouse.Desktop;

namespace Wheelhouse.Playtest;

/// <summary>Times the frames of a play-through, and draws and measures a stretch of them from one of its moments on.</summary>
/// <param name="moment">The name of the shot at which the stretch begins.</param>
internal sealed class FrameMeter(GameWindow window, string moment, int frames)
{
    /// <summary>Frames drawn but not counted, in which meshes are uploaded and shaders compiled.</summary>
    private const int WarmUpFrames = 30;

    private readonly Process process = Process.GetCurrentProcess();
    private int? drawn;

    public List<FrameSample> Samples { get; } = new(frames);

    public double LongestSceneBuildSeconds { get; private set; }

    public void Reach(string shot) => drawn ??= shot == moment ? 0 : null;

    public void RunFrame(World world, float seconds)
    {
        var lastRoot = Scene.Roots.Count > 0 ? Scene.Roots[^1] : null;
        var cpu = process.TotalProcessorTime;
        var (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        world.RunFrame(seconds);
        var rules = Stopwatch.GetElapsedTime(began);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        if (!lastRoot.Exists())
        {
            LongestSceneBuildSeconds = Math.Max(LongestSceneBuildSeconds, rules.TotalSeconds);
        }

        if (drawn is null)
        {
            return;
        }

        window.Draw();
        if (++drawn > WarmUpFrames)
        {
            Samples.Add(new FrameSample(
                Stopwatch.GetElapsedTime(began).TotalMilliseconds, (process.TotalProcessorTime - cpu).TotalMilliseconds,
                rules.TotalMilliseconds, allocated, window.TriangleCount, window.ShadowTriangleCount));
        }

        if (Samples.Count == frames)
        {
            throw new OperationCanceledException();
        }
    }
}
