/*
 * Changes the settings twice, from the menu and from the pause panel, and relaunches after each to
 * see what was kept. The state carries over: High, Arrows and both sounds on at first; Medium,
 * Wheel and music off after InTheMenu; Low, Arrows and effects off after InALevel. Script checks
 * those end states, so a change to the last choices in either method must be matched there.
 */
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// The settings, from the menu and as the pause panel in a level: each choice shows or sounds at once, and is still
/// the choice after the game is started again.
/// </summary>
internal sealed class SettingsPanels : IScenarioSource
{
    /// <summary>
    /// Must stay in rising order: InTheMenu compares the view distances by position, and InALevel
    /// goes through the list backwards so that Low is chosen last.
    /// </summary>
    private static readonly (string Button, QualityLevel Level)[] Qualities =
        [("Low", QualityLevel.Low), ("Medium", QualityLevel.Medium), ("High", QualityLevel.High)];

    public IEnumerable<Scenario> Scenarios => [new("settings", Script)];

    private static void Script(Play play)
    {
        MenuPath.Open(play);
        InTheMenu(play);

        play.Launch();
        MenuPath.Open(play);
        play.ClickWhenReady("Menu/Settings");
        ExpectChosen(play, "Medium", "Wheel");
        ExpectSwitches(play, music: false, effects: true);
        play.ClickWhenReady("Done");

        // In a level, where the pause panel also shows the schemes on the driving controls.
        play.ClickWhenReady("Play");
        play.ClickWhenReady("Career");
        play.ClickWhenReady("Start");
        CareerRun.Begin(play);
        play.ExpectEqual(ControlMode.SteeringWheel, CarSettings.ControlMode);
        play.Expect(play.CanClick("Steering wheel") && !play.CanClick("Left"), "the steering wheel on the controls");
        InALevel(play);

        play.Launch();
        MenuPath.Open(play);
        play.ClickWhenReady("Menu/Settings");
        ExpectChosen(play, "Low", "Arrows");
        ExpectSwitches(play, music: true, effects: false);
        play.ExpectEqual(QualityLevel.Low, Screen.Quality);
    }

    private static void InTheMenu(Play play)
    {
        play.ClickWhenReady("Menu/Settings");
        play.RunFrames(30);
        // Sound goes on here, unlike in the pause of a level, which lets the switches be checked
        // by what is audible while the panel is open.
        play.Expect(Clock.TimeScale == 0 && !Audio.Paused, "settings to stop time but not the sound");
        ExpectChosen(play, "High", "Arrows");
        ExpectSwitches(play, music: true, effects: true);
        ScreenSizes.ExpectTidyAtEach(play, "menu-settings");

        var reaches = new List<float>();
        foreach (var (button, level) in Qualities)
        {
            reaches.Add(ChooseQuality(play, button, level));
            play.ClickWhenReady("Done");
            play.Run(1);
            play.Shot($"quality-{button.ToLowerInvariant()}");
            play.ClickWhenReady("Menu/Settings");
        }

        play.Expect(
            reaches[0] < reaches[1] && reaches[1] < reaches[2], $"each quality to see further, not {string.Join(", ", reaches)} m");
        play.ClickWhenReady("Medium");
        play.ClickWhenReady("Wheel");
        ExpectChosen(play, "Medium", "Wheel");

        play.ClickWhenReady("Music");
        ExpectSwitches(play, music: false, effects: true);
        play.RunFrames(10);
        // Effects are still on, so a click may be sounding; only the tune has to be gone.
        play.Expect(!Audio.Audible.Any(clip => IsMusic(clip)), "the menu's tune to stop");
        play.ClickWhenReady("Effects");
        // Low is clicked for its sound: with music and effects both off, nothing may be audible.
        // Medium is clicked below with effects back on, which also restores the quality that
        // Script expects after the relaunch.
        play.ClickWhenReady("Low");
        play.RunFrames(2);
        play.Expect(!Audio.Audible.Any(), "no click with effects off");
        play.ClickWhenReady("Effects");
        play.ClickWhenReady("Medium");
        play.RunFrames(2);
        play.Expect(Audio.Audible.Any(), "a click with effects on");
        ExpectSwitches(play, music: false, effects: true);
        play.ClickWhenReady("Done");
        play.ExpectEqual(1f, Clock.TimeScale);
    }

    private static void InALevel(Play play)
    {
        play.Hold(Key.W);
        play.Run(1);
        // Music was switched off in the menu, so what sounds here is not the tune.
        play.Expect(Audio.Audible.Any(), "the engine to be heard");
        play.Release(Key.W);

        play.ClickWhenReady("Pause");
        play.RunFrames(30);
        play.Expect(Clock.TimeScale == 0 && Audio.Paused, "the pause to stop time and sound");
        ExpectChosen(play, "Medium", "Wheel");
        ScreenSizes.ExpectTidyAtEach(play, "pause");

        foreach (var (button, level) in Qualities.Reverse())
        {
            ChooseQuality(play, button, level);
        }

        // The level starts with Wheel, so both schemes are real changes. The mode must change
        // while the game is still paused; the controls are looked at after Resume. Arrows comes
        // last, as Script expects it after the relaunch.
        foreach (var (scheme, mode, control) in new[]
        {
            ("Tilt", ControlMode.Tilt, "Driving controls/Tilt"),
            ("Arrows", ControlMode.TouchScreen, "Driving controls/Left"),
        })
        {
            play.ClickWhenReady(scheme);
            play.ExpectEqual(mode, CarSettings.ControlMode);
            play.ClickWhenReady("Resume");
            play.Run(0.5f);
            play.Expect(play.IsShowing(control) && !play.IsShowing("Steering wheel"), $"the controls for {scheme}");
            play.Shot($"level-{scheme.ToLowerInvariant()}");
            play.ExpectTidyScreen();
            play.ClickWhenReady("Pause");
        }

        play.ClickWhenReady("Effects");
        play.ClickWhenReady("Music");
        ExpectSwitches(play, music: true, effects: false);
        play.ClickWhenReady("Resume");
        play.Hold(Key.W);
        play.Run(1);
        // W is held as it was when the engine was heard before, so the effects switch is what has
        // to silence it.
        play.Expect(Audio.Audible.All(IsMusic), "only the tune while effects are off, and no engine");
        play.Release(Key.W);
    }

    /// <returns>Metres that the main camera sees at that quality.</returns>
    private static float ChooseQuality(Play play, string button, QualityLevel level)
    {
        play.ClickWhenReady(button);
        play.ExpectEqual(level, Screen.Quality);
        ExpectMarked(play, "Graphics", button, "Low", "Medium", "High");
        // The view is built from the window's width over its height, so reaches are comparable
        // only at one window size; ExpectTidyAtEach puts the first size back before they are
        // measured.
        return new CameraView(Camera.Main!, Screen.Size.X / Screen.Size.Y).Reach;
    }

    private static void ExpectChosen(Play play, string quality, string scheme)
    {
        ExpectMarked(play, "Graphics", quality, "Low", "Medium", "High");
        ExpectMarked(play, "Steering", scheme, "Arrows", "Wheel", "Tilt");
    }

    /// <summary>
    /// Joins the names of all marked options, so a missing or a second mark fails too: with Low and
    /// Medium both marked the text is "Low, Medium", not "Medium".
    /// </summary>
    private static void ExpectMarked(Play play, string row, string chosen, params string[] options) =>
        play.ExpectEqual(chosen, string.Join(", ", options.Where(option => play.IsShowing($"{row}/{option}/Chosen"))));

    private static void ExpectSwitches(Play play, bool music, bool effects) =>
        play.ExpectEqual((music, effects), (play.IsShowing("Music/On"), play.IsShowing("Effects/On")));

    private static bool IsMusic(AudioClip clip) => SoundManager.Instance!.musicSource.Clip == clip;
}
