/*
 * Swaps the running game for a pause, game-over or success panel and back again. Opening a panel
 * hides gameOn; going back closes all three panels before showing it.
 */
namespace Wheelhouse.Game.Shell;

/// <summary>The panel switcher of the project template's play scene.</summary>
public sealed class GamePlayTest_QX : Component
{
    public required SceneObject pasuePannel { get; init; }

    public required SceneObject gameOverPannel { get; init; }

    public required SceneObject gameSuccessPannel { get; init; }

    public required SceneObject gameOn { get; init; }

    public void btnPause() => Open(pasuePannel);

    public void btnGameOver() => Open(gameOverPannel);

    public void btnGameSuccess() => Open(gameSuccessPannel);

    public void btnBack()
    {
        ClosePanels();
        gameOn.SetActive(true);
    }

    public void btnBackMainMenu()
    {
        ClosePanels();
        // The scene is chosen by its position in the build, so reordering the scenes changes where
        // this leads.
        Scene.Load(buildIndex: 1);
    }

    /// <summary>
    /// Does not close another panel that is already open.
    /// </summary>
    private void Open(SceneObject panel)
    {
        panel.SetActive(true);
        gameOn.SetActive(false);
    }

    private void ClosePanels() => AppController_QX.ButtonsOff([gameOverPannel, gameSuccessPannel, pasuePannel], false);
}
