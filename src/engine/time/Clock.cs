namespace Wheelhouse.Engine;

/// <summary>The one source of time. The host advances it, so a run without a window is repeatable and fast.</summary>
public static class Clock
{
    /// <summary>Seconds of game time in one physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>Seconds. A longer frame counts as this long, so a stall never spirals.</summary>
    public const float LongestFrame = 0.1f;

    // Sums of frame times land a hair short of round figures; a moment this close counts as reached.
    private const double Tolerance = 1e-5;

    private static double gameTime;
    private static double realTime;
    private static double steppedTime;
    private static float frameTime;
    private static float realFrameTime;

    static Clock() => World.ResetEachRun(() =>
    {
        gameTime = realTime = steppedTime = frameTime = realFrameTime = FrameCount = 0;
        TimeScale = 1;
    });

    /// <summary>0 pauses the game, 1 runs it. It takes effect from the next frame.</summary>
    public static float TimeScale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    public static bool InStep { get; private set; }

    /// <summary>Seconds of game time since launch.</summary>
    public static float Time => (float)Read(TimeBase.Game);

    public static float RealTime => (float)realTime;

    /// <summary>Seconds of game time in this frame, or in this physics step.</summary>
    public static float DeltaTime => InStep ? Step : frameTime;

    public static float RealDeltaTime => InStep ? Step : realFrameTime;

    /// <summary>How far the frame is past the last physics step, 0 to 1: what bodies are interpolated by.</summary>
    public static float StepFraction => Maths.Clamp01((float)(gameTime - steppedTime) / Step);

    /// <summary>The date and time on the player's wall.</summary>
    public static DateTimeOffset Now => App.Platform.Now();

    public static float DeltaTimeOf(TimeBase time) => time == TimeBase.Game ? DeltaTime : RealDeltaTime;

    internal static double Read(TimeBase time) => time == TimeBase.Real ? realTime : InStep ? steppedTime : gameTime;

    internal static bool HasReached(double moment, TimeBase time) => Read(time) + Tolerance >= moment;

    internal static void BeginFrame(float realSeconds)
    {
        realFrameTime = Math.Clamp(realSeconds, 0, LongestFrame);
        frameTime = App.IsSuspended ? 0 : realFrameTime * TimeScale;
        realTime += realFrameTime;
        gameTime += frameTime;
        FrameCount++;
    }

    /// <summary>Enters the next physics step if the frame has room for one, and leaves the last one if not.</summary>
    internal static bool NextStep()
    {
        InStep = steppedTime + Step <= gameTime + Tolerance;
        steppedTime += InStep ? Step : 0;
        return InStep;
    }
}
