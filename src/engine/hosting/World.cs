namespace Wheelhouse.Engine;

/// <summary>
/// One run of the game, from launch to exit. A host makes one, feeds its devices and calls
/// <see cref="RunFrame"/>; the window, the tests and the playtest tool are all such hosts. One exists at a time.
/// </summary>
public sealed class World : IDisposable
{
    private static readonly List<Action> Resets = [];
    private static World? current;

    private readonly MainThread mainThread = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    /// <summary>Launches the game. The catalog's first scene, if it has one, opens with the first frame.</summary>
    public World(Platform platform, Catalog catalog, int seed)
    {
        current = current is null ? this : throw new InvalidOperationException("Another world is still running.");
        Platform = platform;
        Catalog = catalog;
        SynchronizationContext.SetSynchronizationContext(mainThread);
        Chance.Seed(seed);
        Preferences.Open(platform.DataDirectory);
        if (catalog.Scenes.Count > 0)
        {
            Scene.Load(buildIndex: 0);
        }
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public Platform Platform { get; }

    public Catalog Catalog { get; }

    public InputDevices Devices { get; } = new();

    /// <summary>
    /// Has <paramref name="reset"/> run whenever a world ends. A class with static state calls this from its static
    /// constructor, so that the next world in the process starts as a new process would.
    /// </summary>
    public static void ResetEachRun(Action reset) => Resets.Add(reset);

    public void RunFrame(float realSeconds, Action? draw = null)
    {
        SynchronizationContext.SetSynchronizationContext(mainThread);
        Scene.LoadRequested();
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame(Devices);
        DeviceAxes.BeginFrame();
        ControlRouter.Route();

        // What a button press destroyed is gone before the next physics step, so that it cannot touch what the same
        // press put in its place (a retried mission's old car in the new finish).
        Scene.DestroyDoomed();
        PhaseLists.RunFirstFrames();
        while (Clock.NextStep())
        {
            Simulation.BeginStep();
            PhaseLists.Run(Phases.Step, static component => component.OnStep());
            Simulation.FinishStep();
            Scheduler.ResumeRoutines(Wait.Point.Step);
        }

        Simulation.Interpolate();
        PhaseLists.Run(Phases.Frame, static component => component.OnFrame());
        Scheduler.ResumeRoutines(Wait.Point.Frame);
        Scheduler.FireTimers();
        mainThread.RunPosted();

        // Whatever woke during this frame is about to be drawn, so it must have set itself up.
        PhaseLists.RunFirstFrames();
        PhaseLists.Run(Phases.Animate, static component => component.OnAnimate());
        PhaseLists.Run(Phases.LateFrame, static component => component.OnLateFrame());
        Audio.Advance();
        draw?.Invoke();
        Camera.AnnounceRendered();
        Scheduler.ResumeRoutines(Wait.Point.EndOfFrame);
        Scene.DestroyDoomed();
        Preferences.RetryFailedSave();
    }

    /// <summary>Losing the focus lets go of every key and saves the preferences.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == App.HasFocus)
        {
            return;
        }

        App.HasFocus = focused;
        PhaseLists.Run(Phases.FocusChanged, static component => component.OnFocusChanged(App.HasFocus));
        if (!focused)
        {
            Devices.ReleaseAll();
            Preferences.Save();
        }
    }

    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        Scene.Clear(keepSurvivors: false);
        Preferences.Save();
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }

        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }
}
