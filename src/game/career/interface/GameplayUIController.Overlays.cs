/*
 * Covers waits and changes with loading panels, a fade, a generic objective and popping text, each
 * on a timer. The loading methods and TurnOnOffGameObject only hand back steps, which the caller
 * must run. Fades run on the game manager, so stopping this component's routines does not cut them
 * short, whereas the popping text runs here and would stop.
 */
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Career;

// Loading panels, fades and pop-ups, and the two buttons for testing.
public sealed partial class GameplayUIController
{
    private const float PoppingTextScale = 0.3f;

    public required SceneObject gameplayInitLoading { get; init; }

    public required SceneObject gameplayInitLoadingSecond { get; init; }

    public required SceneObject fade { get; init; }

    /// <summary>For objectives while no vehicle of the level's own is there to show them.</summary>
    public required SceneObject objectivePanelGeneric { get; init; }

    public required SceneObject poppingTextPanel { get; init; }

    public required SceneObject poppingTextParticles { get; init; }

    public required Label poppingText { get; init; }

    public Label? levelNumText { get; init; }

    /// <summary>
    /// Starts at 1 whatever the save holds, so the first press of the test button stores 2.
    /// </summary>
    public int levelNum { get; private set; } = 1;

    public static IEnumerable<Wait> TurnOnOffGameObject(SceneObject item, bool state, float delayTime)
    {
        yield return Wait.RealSeconds(delayTime);
        // The item may be gone once the wait ends; OrNull then skips the switch.
        item.OrNull()?.SetActive(state);
    }

    public IEnumerable<Wait> InitLoadingState(bool state, float delayTime) =>
        SwitchAndSwitchBack(gameplayInitLoading, state, delayTime);

    public IEnumerable<Wait> InitLoadingStateSecond(bool state, float delayTime) =>
        SwitchAndSwitchBack(gameplayInitLoadingSecond, state, delayTime);

    public void FadeIn(float fadeTime = 1) => Game.StartRoutine(Fades.In(fade, fadeTime));

    /// <summary>
    /// The 1 s delay counts from the call, so a FadeIn started alongside must finish within that
    /// second.
    /// </summary>
    public void FadeOut(float fadeOutTime) => Game.StartRoutine(Fades.Out(fade, delay: 1, fadeOutTime));

    /// <summary>Dark by 0.5 s, held until 1 s and clear by 1.5 s: cover for moving things about.</summary>
    public void FadeInFadeOut()
    {
        FadeIn(0.5f);
        FadeOut(0.5f);
    }

    /// <summary>The delays are milliseconds: until it shows, and then until it goes.</summary>
    public async void ShowGenericObjective(string text, int showDelay, int offDelay)
    {
        await Delay(showDelay);
        objectivePanelGeneric.FindInChildren<Label>()!.Text = text;
        objectivePanelGeneric.SetActive(true);
        await Delay(offDelay);
        objectivePanelGeneric.SetActive(false);
    }

    public void TurnOnPoppingText(string text) => StartRoutine(PopText(text));

    public void OnClickedIncementLevel_Testing()
    {
        levelNum++;
        levelNumText?.Text = $"{levelNum} +";
        Preferences.SetInt(StaticVariables.numOfUnlockedLevels, levelNum);
    }

    public void OnClickReload_Testing() => Scene.Load(buildIndex: 0);

    private static IEnumerable<Wait> SwitchAndSwitchBack(SceneObject panel, bool state, float seconds)
    {
        // Happens at the call, not when the steps run, as this method has no yield:
        // InitLoadingState(false, 3) shows the panel at once, and its steps hide it 3 seconds
        // later.
        panel.SetActive(!state);
        return LevelControl.TurnOnOffObjAfterTime(panel, state, seconds);
    }

    private IEnumerable<Wait> PopText(string text)
    {
        var words = poppingText.Owner;
        poppingText.Text = text;
        // Set before the switch-on, or the words would flash at whatever size they had.
        words.LocalScale = Vector3.Zero;
        words.SetActive(true);
        particlesCanvas.SetActive(true);
        poppingTextPanel.SetActive(true);
        poppingTextParticles.SetActive(true);
        yield return Glide.LocalScale(words, new Vector3(PoppingTextScale), 0.5f);
        yield return Wait.RealSeconds(0.5f);
        // Multiplies what the last step left, not the full size, so the shrinking speeds up: at t
        // = 0.5 the remaining scale is halved.
        yield return Glide.Over(0.5f, t => words.LocalScale *= 1 - t);
    }
}
