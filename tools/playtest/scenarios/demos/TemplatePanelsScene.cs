/*
 * Builds two scenes, a menu page and a game page, from titled dialogs laid over a canvas with a
 * backdrop. Each builder makes the page first, then its panels, then the component that holds
 * them. The buttons come last, because their handlers are methods of that component.
 */
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The project template's two pages of panels.</summary>
internal static class TemplatePanelsScene
{
    public static SceneObject Menu()
    {
        var (scene, page) = NewPage();
        var menu = page.Add(new AdsTest_QX { MainMenuPannel = Panel(page, "Main menu", shown: true), selectionPannel = Panel(page, "Selection") });
        AddButton(menu.MainMenuPannel, "Choose", menu.BtnSelection);
        AddButton(menu.selectionPannel, "Play", menu.BtnGamePlay);
        AddButton(menu.selectionPannel, "Back", menu.BtnMainMenu);
        return scene;
    }

    public static SceneObject Game()
    {
        var (scene, page) = NewPage();
        var game = page.Add(new GamePlayTest_QX
        {
            gameOn = Panel(page, "Playing", shown: true),
            pasuePannel = Panel(page, "Paused"),
            gameOverPannel = Panel(page, "Game over"),
            gameSuccessPannel = Panel(page, "Success"),
        });
        AddButton(game.gameOn, "Pause", game.btnPause);
        AddButton(game.gameOn, "Lose", game.btnGameOver);
        AddButton(game.gameOn, "Win", game.btnGameSuccess);
        // The three panels that start hidden offer the same two ways out, so each gets its own
        // pair of buttons wired to the same handlers.
        foreach (var panel in new[] { game.pasuePannel, game.gameOverPannel, game.gameSuccessPannel })
        {
            AddButton(panel, "Back", game.btnBack);
            AddButton(panel, "Menu", game.btnBackMainMenu);
        }

        return scene;
    }

    private static (SceneObject Scene, SceneObject Page) NewPage()
    {
        var scene = new SceneObject("Template");
        return (scene, scene.AddChild(Theme.NewCanvas("Page")).AddBackdrop("Sky"));
    }

    private static SceneObject Panel(SceneObject page, string title, bool shown = false)
    {
        var dialog = page.AddDialog(title, title, 480, 400);
        dialog.Card.AddColumn("Buttons", Widget.Fill(30, 60, 30, 30));
        // One panel per page is passed as shown. The rest start inactive, as the dialogs share one
        // page and one size and would otherwise be up together.
        dialog.Root.SetActive(shown);
        return dialog.Root;
    }

    /// <summary>
    /// Works only on a root made by Panel, since it finds the column by the name "Buttons" given
    /// there.
    /// </summary>
    private static void AddButton(SceneObject panel, string text, Action clicked) =>
        panel.Descendant("Buttons").AddButton(text, text, Widget.Sized(280, 76), Theme.Secondary, clicked);
}
