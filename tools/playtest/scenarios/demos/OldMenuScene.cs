/*
 * Builds a complete scene around MainMenuUIManager: a street view, a canvas of pages, the manager
 * that is handed those pages, and the buttons that call it. Build makes the panels first because
 * the manager takes them as it is created, and fills the main page with buttons afterwards.
 * AddLevelList lays out the level tiles and attaches the LevelSelectionManager that is given their
 * parent. Button handlers reach the manager through the Menu property and not through a reference
 * passed around.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Levels;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The old menu and its level list, in front of the first level.</summary>
internal static class OldMenuScene
{
    /// <summary>
    /// Four by three gives 12 tiles, and the old menu scenario expects that total in texts such as
    /// 12/12. The offsets in AddLevelList are centred for these counts too, so change them
    /// together.
    /// </summary>
    private const int Columns = 4;
    private const int Rows = 3;

    /// <summary>
    /// Searched for on each use, so handlers can be wired before the manager exists; they need it
    /// in the running scene only when clicked.
    /// </summary>
    private static MainMenuUIManager Menu => Scene.Find<MainMenuUIManager>()!;

    public static SceneObject Build()
    {
        var scene = new SceneObject(SceneNames.MainMenu);
        scene.AddChild(Studio.View(City.MarketStreet.PointToWorld(new Vector3(-2, 4, -30)), City.MarketStreet.Position + Vector3.Up * 4));
        var canvas = scene.AddChild(Theme.NewCanvas("Old menu"));
        var main = canvas.AddGroup("Main", active: false);
        // Kept as a Dialog, unlike the other pages, because the Leave button goes on its Card
        // while the manager takes only its Root.
        var exit = Page(canvas, "Exit", "Leave the game?");
        exit.Card.AddButton("Leave", "Leave", Widget.Centred(0, 10, 220, 72), Theme.Danger, App.Quit);
        scene.AddChild("Menu").Add(new MainMenuUIManager
        {
            mainMenuPanel = main,
            levelSelectionPanel = AddLevelList(canvas),
            settingsPanel = Page(canvas, "Settings page", "Settings", "The settings are in the main menu.").Root,
            privacyPolicyPanel = Page(canvas, "Privacy page", "Privacy", "Nothing leaves this machine.").Root,
            garagePanel = Page(canvas, "Garage page", "Garage", "Each job brings its own vehicle.").Root,
            exitPanel = exit.Root,
            loading = scene.AddLoadingScreen(),
            instLevelParent = scene.AddChild("Backdrop"),
            levelTemplates = [DrivingSchool.FirstDrive],
        });

        main.AddImage("Logo", LoadingScreen.Logo, Widget.At(Anchor.Top, 0, -90, 620, 170));
        main.AddButton("Play", Icons.Play, "Play", Widget.Centred(0, -60, 320, 100), Theme.Primary, () => Menu.OnMainMenuPlayClicked(), Key.Enter);
        var row = main.AddRow("Pages", Widget.Across(Anchor.Bottom, 70, 80));
        row.AddIconButton("Back", Icons.Back, Widget.Sized(80, 80), Theme.Danger, () => Menu.OnBackButtonClicked(), Key.Escape);
        // Each opener runs two actions in order: the manager's call, which sets currentPanel, and
        // then the activation of that panel. Reversed, the button would act on the panel recorded
        // before, or fail on null.
        AddOpener(row, "Garage", Icons.Car, () => Menu.GarageClicked());
        AddOpener(row, "Settings", Icons.Gear, () => Menu.OnSettingsClicked());
        AddOpener(row, "Privacy", Icons.Shield, () => Menu.PolicyClicked());
        return scene;
    }

    // The menu only records these pages; showing them is up to the button.
    private static void AddOpener(SceneObject row, string name, Sprite icon, Action record) =>
        row.AddIconButton(name, icon, Widget.Sized(80, 80), Theme.Secondary, record + (() => Menu.currentPanel!.SetActive(true)));

    /// <summary>
    /// The close button calls the manager's back handler, as Escape on the main page does, and does
    /// not hide the page itself. Empty text adds no text object, which leaves the card free for a
    /// caller's own content, such as the level grid.
    /// </summary>
    private static Dialog Page(SceneObject canvas, string name, string title, string text = "", float width = 600, float height = 240)
    {
        var page = canvas.AddDialog(name, title, width, height);
        page.AddCloseButton(() => Menu.OnBackButtonClicked(), "Back");
        if (text != "")
        {
            page.Card.AddText("Text", text, Widget.Fill(40));
        }

        return page;
    }

    private static SceneObject AddLevelList(SceneObject canvas)
    {
        var list = Page(canvas, "Levels", "Levels", width: 860, height: 540);
        var grid = list.Card.AddGroup("Grid");
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Subtracting 1.5 centres four columns, and i / Columns is a whole-number division
            // made before the multiplication. Tile 5 is in column 1 of row 1: x is -0.5 * 196 =
            // -98 and y is 140 - 118 = 22.
            var place = Widget.Centred((i % Columns - 1.5f) * 196, 140 - i / Columns * 118, 180, 104);
            var tile = grid.AddImage($"Level{i + 1}", Shapes.Slab(Theme.Muted), place).Owner;
            // The lock group and the number both start hidden, and LevelAttributes carries
            // references to them on the tile.
            var locked = tile.AddGroup("Locked", active: false);
            var number = tile.AddTitle("Number", "", Widget.Fill(8, 4, 8, 14));
            number.Owner.SetActive(false);
            locked.AddImage("Lock", Icons.Lock, Widget.At(Anchor.Top, 0, -10, 46, 46));
            var offer = locked.AddTitle("Offer", "", Widget.Across(Anchor.Bottom, 18, 24, margin: 12), size: 14);
            tile.Add(new LevelAttributes { watchAdGo = locked, watchAdText = offer, levelNumText = number });
            var button = tile.Add(new Button());
            // The button is declared inside the loop, so each handler captures its own and tells
            // the manager which tile was clicked.
            MainMenuUIManager.AddListenerOnButton(button, () => Menu.OnLevelButtonClicked(button));
        }

        list.Card.AddButton("Go", Icons.Play, "Play", Widget.At(Anchor.BottomRight, -46, 30, 220, 70), Theme.Primary, () => Menu.OnLevelSelectionPlayClicked());
        // Added after the loop, when the grid passed as missionsParent already holds its tiles.
        list.Card.Add(new LevelSelectionManager
        {
            missionsParent = grid,
            unlockedLevelSprite = Shapes.Slab(Theme.Secondary),
            numbOfUnlockedLvlsText = list.Card.AddPill("Unlocked", Icons.Flag, "", Widget.At(Anchor.BottomLeft, 52, 40, 180, 48)),
        });
        return list.Root;
    }
}
