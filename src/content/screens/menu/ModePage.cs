/*
 * Builds a hidden page with two cards, one for each mode, and a row with Back and Play. A click on
 * a card only passes its mode to MainMenuManager.SelectMode; Play is what goes on from there. The
 * cards hold no state of their own: each compares its mode with MainMenuManager.ChosenMode to show
 * its halo and tick.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Levels;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Content.Screens;

/// <summary>The choice between the career and the open world.</summary>
public static class ModePage
{
    private static MainMenuManager Menu => MainMenuManager.Required;

    public static SceneObject AddTo(SceneObject canvas)
    {
        var page = canvas.AddDimmer("Modes");
        // Starts hidden; the caller gets the page back to show it when needed.
        page.SetActive(false);
        var middle = page.AddChild("Middle", Widget.Centred(0, -22, 1000, 620));
        middle.AddTitle("Heading", "Where to?", Widget.Across(Anchor.Top, 0, 64), size: 52);

        var career = AddCard(middle, "Career", "Career", MainMenuManager.CareerMode, MenuArt.Career, x: -250, Key.Left);
        // Written at each showing, because the current level can change between visits. Until then
        // the label is empty.
        career.Owner.Add(new WhenShown(() => career.Text = $"Level {PrefsManager.CurrentLevel} of {Career.LevelCount}: there's a job to do!"));
        AddCard(middle, "OpenWorld", "Open world", MainMenuManager.OpenWorldMode, MenuArt.OpenWorld, x: 250, Key.Right)
            .Text = "Roam the island: drive, fly and race.";

        var foot = middle.AddRow("Foot", Widget.Across(Anchor.Bottom, 0, 92), spacing: 26);
        foot.AddIconButton("Back", Icons.Back, Widget.Sized(96, 92), Theme.Secondary, () => Menu.OnModeSelectionBackClicked(), Key.Escape).Taps();
        foot.AddButton("Start", Icons.Play, "Play", Widget.Sized(300, 92), Theme.Primary, () => Menu.OnClickPlay(), Key.Enter).Taps();
        return page;
    }

    /// <returns>The label under the card's title.</returns>
    private static Label AddCard(SceneObject parent, string name, string title, int mode, Sprite picture, float x, Key key)
    {
        // Cards 460 wide, centred at -250 and 250, leave 40 between them and end 480 from the
        // middle, inside its half width of 500.
        var card = parent.AddChild(name, Widget.At(Anchor.Top, x, -84, 460, 410));
        // The button sits on the card itself, so the whole card takes the click.
        card.Add(new Button(() => Menu.SelectMode(mode)) { Keys = [key] });
        // Half of x as the offset brings each card in from its own side: -125 for the career, 125
        // for the open world.
        card.Add(new PopIn { FromScale = 0.9f, FromOffset = new Vector2(x / 2, 0), Seconds = 0.35f });
        // Reaches 9 units past the card on each side. The sheet, added next, covers the rest and
        // leaves a gold rim.
        var halo = card.AddPlate("Halo", Widget.Fill(-9), Theme.Gold, radius: 40).Owner;
        card.AddImage("Sheet", Shapes.Card(Theme.Paper), Widget.Fill());
        card.AddImage("Picture", picture, Widget.At(Anchor.Top, 0, -18, picture.Size.X, picture.Size.Y));
        card.AddTitle("Title", title, Widget.Across(Anchor.Bottom, 66, 52), color: Theme.Gold);
        card.AddKeyCap(key);
        var tick = card.AddImage("Chosen", Shapes.Slab(Theme.Primary, round: true), Widget.At(Anchor.TopRight, 20, 22, 72, 72)).Owner;
        tick.AddImage("Tick", Icons.Tick, Widget.Centred(0, 3, 44, 44));
        tick.Add(new PopIn { FromScale = 0.2f });
        // Both cards watch the same value, so choosing one clears the other without either knowing
        // of it.
        card.Add(new ShowWhile { Item = halo, Condition = IsChosen });
        card.Add(new ShowWhile { Item = tick, Condition = IsChosen });
        return card.AddText("About", "", Widget.Across(Anchor.Bottom, 30, 34, margin: 20), size: 21);

        bool IsChosen() => MainMenuManager.ChosenMode == mode;
    }
}
