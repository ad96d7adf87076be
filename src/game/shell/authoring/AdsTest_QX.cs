/*
 * Shows either the menu panel or the selection panel, and starts play by loading the gameplay
 * scene.
 */
namespace Wheelhouse.Game.Shell;

/// <summary>The panel switcher of the project template's menu.</summary>
public sealed class AdsTest_QX : Component
{
    public required SceneObject MainMenuPannel { get; init; }

    public required SceneObject selectionPannel { get; init; }

    public void BtnMainMenu() => ShowSelection(false);

    public void BtnSelection() => ShowSelection(true);

    public void BtnGamePlay() => Scene.Load(SceneNames.Gameplay);

    /// <summary>
    /// Both panels are set from one flag, so exactly one is left switched on.
    /// </summary>
    private void ShowSelection(bool shown)
    {
        MainMenuPannel.SetActive(!shown);
        selectionPannel.SetActive(shown);
    }
}
