/*
 * Lays out the theme's widgets, icons and in-world signs in small scenes made for picturing, and
 * tests the widgets with the pointer and keys. AllWidgets serves both uses: its slider writes to
 * the coin pill and its pause button opens the dialog from Prize, which gives WorkTheWidgets
 * results it can read back. The script finds widgets by the names given while building, so the two
 * must change together. AllIcons and InWorld are only pictured.
 */
using SkiaSharp;
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Screens;

namespace Wheelhouse.Playtest;

/// <summary>The theme's pieces, and a scenario that works them through the pointer in windows of several shapes.</summary>
internal sealed class WidgetExhibits : IExhibitSource, IScenarioSource
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.OfScene("widgets-all", AllWidgets),
        Exhibit.OfScene("widgets-icons", AllIcons),
        Exhibit.OfScene("widgets-in-world", InWorld),
        new("widgets-dialog", play =>
        {
            play.LaunchScene(AllWidgets);
            play.Click("Pause");
            play.Run(0.5f);
        }),
    ];

    public IEnumerable<Scenario> Scenarios => [new("widgets", WorkTheWidgets)];

    /// <summary>
    /// Repeats one round of actions at four window sizes, from 4:3 to ultra-wide, without
    /// relaunching. Each round ends with the dialog closed, so the next starts with the page free
    /// to be clicked.
    /// </summary>
    private static void WorkTheWidgets(Play play)
    {
        play.LaunchScene(AllWidgets);
        foreach (var (width, height) in new[] { (1920, 1080), (1024, 768), (2560, 1080), (1280, 720) })
        {
            play.Resize(width, height);
            // Dragging this far left takes the slider to its lowest value, and 0 * 1000 is shown
            // as "0". The text is read while the pointer is still down, so the slider has to
            // report during the drag and not just on release.
            play.Grab("Volume", drag: new Vector2(-400, 0));
            play.ExpectEqual("0", play.TextOf("Coins"));
            play.LetGo();
            // A plain click on the slider sets it to the middle, and 0.5 * 1000 gives "500".
            play.Click("Volume");
            play.ExpectEqual("500", play.TextOf("Coins"));
            play.ExpectTidyScreen();
            play.Shot($"{width}x{height}");

            // Escape is the pause button's key, and that button opens the prize dialog. While the
            // dialog shows, the button behind it must not take clicks.
            play.Tap(Key.Escape);
            play.Run(0.5f);
            play.Expect(play.IsShowing("Prize") && !play.CanClick("Pause"));
            play.ExpectTidyScreen();
            play.ClickWhenReady("Prize/Close");
            play.Expect(!play.IsShowing("Prize"));
        }
    }

    /// <summary>
    /// Builds one page holding the widgets in varied states: on and off, chosen and not, partly
    /// filled, and locked.
    /// </summary>
    private static SceneObject AllWidgets()
    {
        var scene = new SceneObject("Exhibit");
        var screen = scene.AddChild(Theme.NewCanvas("Widgets"));
        var page = screen.AddBackdrop("Page");
        // The dialog is made ahead of the page's widgets because the pause button's action below
        // needs it.
        var prize = Prize(screen);
        // Kept in a variable because the volume slider writes its value here.
        var coins = page.AddCoinPill("Coins", Widget.At(Anchor.TopLeft, 30, -24, 180, 48));
        page.AddPill("Timer", Icons.Clock, "1:24", Widget.At(Anchor.TopLeft, 240, -24, 150, 48));
        page.AddTitle("Title", "LEVEL 12", Widget.At(Anchor.Top, 0, -20, 360, 60));
        page.AddIconButton(
            "Pause", Icons.Pause, Widget.At(Anchor.TopRight, -20, -20, 72, 72), Theme.Secondary, () => prize.SetActive(true), Key.Escape);
        page.AddJoystick(
            "Stick", Widget.At(Anchor.BottomLeft, 20, 20, 180, 180), KeyAxis.Sideways, new KeyAxis(Key.Down, Key.Up));
        page.AddHoldButton(
            "Boost", Icons.Bolt, Widget.At(Anchor.BottomRight, -30, 30, 110, 110), Theme.Special, Key.LeftShift);
        page.AddPlate(
            "Banner", Widget.At(Anchor.Bottom, 0, 0, Theme.BannerSize.X, Theme.BannerSize.Y), Theme.Smoke, radius: 4);
        var dial = page.AddImage("Dial", Shapes.Ring, Widget.At(Anchor.Right, -40, 0, 100, 100), Theme.Gold);
        (dial.FillMethod, dial.FillAmount) = (FillMethod.Clockwise, 0.7f);

        var panel = page.AddPanel("Panel", Widget.Centred(0, -5, 840, 520));
        var settings = panel.AddColumn("Settings", Widget.At(Anchor.Left, 30, 0, 460, 460), spacing: 22);
        var tabs = settings.AddRow("Quality", Widget.Sized(460, 60), spacing: 12);
        foreach (var name in new[] { "Low", "Medium", "High" })
        {
            // Each tab's mark is set in turn, leaving just "High" marked.
            tabs.AddTab(name, name, Widget.Sized(144, 60)).Mark.SetActive(name == "High");
        }

        var switches = settings.AddRow("Switches", Widget.Sized(460, 50));
        switches.AddImage("Note", Icons.Music, Widget.Sized(50, 50));
        switches.AddToggle("Music", Widget.Sized(104, 48));
        switches.AddImage("Speaker", Icons.Speaker, Widget.Sized(50, 50));
        switches.AddToggle("Sound", Widget.Sized(104, 48)).Mark.SetActive(false);
        // The value runs from 0 to 1 and is shown as whole thousandths with a group separator, so
        // 0.7 reads as 700.
        settings.AddSlider("Volume", Widget.Sized(440, 44), value => coins.Text = $"{value * 1000:n0}", value: 0.7f);
        settings.AddProgressBar("Progress", Widget.Sized(430, 28)).FillAmount = 0.4f;
        const string Hint = "Get to the <color=#F5503F><b>hospital</b></color>, and mind the crossings on the way there!";
        settings.AddText("Hint", Hint, Widget.Sized(440, 64));
        var actions = settings.AddRow("Actions", Widget.Sized(460, 76));
        actions.AddButton("Play", Icons.Play, "PLAY", Widget.Sized(230, 76), Theme.Primary, null, Key.Enter);
        // Without an action and not interactable, this button is here to show the locked look.
        actions.AddButton("Locked", "Locked", Widget.Sized(190, 76), Theme.Secondary).Interactable = false;

        // Twelve buttons of height 60 need at least 720, more than the list's 440, so the list has
        // something to scroll.
        var list = panel.AddScrollList("Levels", Widget.At(Anchor.Right, -30, 4, 290, 440));
        for (var level = 1; level <= 12; level++)
        {
            list.AddButton($"Level{level}", Icons.Flag, $"Level {level}", Widget.Sized(260, 60), Theme.Secondary);
        }

        return scene;
    }

    /// <summary>
    /// Returns the dialog's root, which the caller switches on to open it.
    /// </summary>
    private static SceneObject Prize(SceneObject screen)
    {
        var dialog = screen.AddDialog("Prize", "LEVEL COMPLETE", 620, 440);
        // Closing only hides the dialog, so the same one can be opened again in the next round.
        dialog.AddCloseButton(() => dialog.Root.SetActive(false));
        dialog.Card.AddImage("Rays", Shapes.Sunburst, Widget.Centred(0, 70, 260, 260), Theme.Reward)
            .Owner.Add(new Lively { Spin = 20 });
        dialog.Card.AddImage("Trophy", Icons.Trophy, Widget.Centred(0, 76, 150, 150));
        dialog.Card.AddText("Reward", "You earned 1,250 coins", Widget.Centred(0, -50, 500, 40), Theme.HeadingSize);
        var buttons = dialog.Card.AddRow("Buttons", Widget.Across(Anchor.Bottom, 44, 76));
        // Neither button here has an action; they are shown for their looks.
        buttons.AddRewardButton("Double", "DOUBLE", Widget.Sized(260, 76), null, Key.X);
        buttons.AddButton("Next", Icons.Next, "NEXT", Widget.Sized(230, 76), Theme.Primary, null, Key.Enter);
        return dialog.Root;
    }

    /// <summary>
    /// Draws a labelled sheet of the icons, read from the public fields of Icons by reflection, so
    /// a new icon appears without a change here.
    /// </summary>
    private static SceneObject AllIcons()
    {
        var scene = new SceneObject("Exhibit");
        var screen = scene.AddChild(Theme.NewCanvas("Icons"));
        var page = screen.AddBackdrop("Page");
        foreach (var (index, field) in typeof(Icons).GetFields().Index())
        {
            // Ten cells go in a row. Index 23 is column 3 of row 2, which puts it at x = 20 + 3 *
            // 124 = 392 and y = -16 - 2 * 138 = -292.
            var cell =
                page.AddChild(field.Name, Widget.At(Anchor.TopLeft, 20 + index % 10 * 124, -16 - index / 10 * 138, 120, 128));
            // Reading with null works for static fields alone, and the cast throws if a field
            // holds something other than a sprite.
            cell.AddImage("Icon", (Sprite?)field.GetValue(null), Widget.At(Anchor.Top, 0, 0, 96, 96));
            cell.AddText("Name", field.Name, Widget.Across(Anchor.Bottom, 0, 28), Theme.SmallSize);
        }

        return scene;
    }

    /// <summary>
    /// Sets text, sprites and a canvas in the world around z = 0, with the camera six units in
    /// front of them.
    /// </summary>
    private static SceneObject InWorld()
    {
        var scene = new SceneObject("Signs");
        scene.AddChild("Camera", new Vector3(0, 0, -6)).Add(new Camera());
        scene.AddChild("Price", new Vector3(-3, 1.5f, 0))
            .Add(new Text3D("250/<color=#FFD53D>500</color>", 0.8f) { Edge = Theme.Outlined });
        // The coin is turned a quarter round, which would leave it edge-on to the camera if facing
        // the camera did not take over.
        scene.AddChild("Coin", new Vector3(-3, -1, 0))
            .Add(new WorldSprite(Icons.Coin, width: 2) { FacesCamera = true }).Owner.Turn(yaw: 90);
        var sign = scene.AddChild("Sign", new Vector3(2, 0, 0)).Add(new WorldCanvas(400, 260)).Owner;
        // Turned by 30 degrees so that the canvas is seen at a slant, as a flat thing in the
        // world.
        sign.Turn(yaw: 30);
        var card = sign.AddPanel("Card", Widget.Fill());
        card.AddImage("Icon", Icons.Gift, Widget.At(Anchor.Top, 0, -20, 130, 130));
        card.AddText("Text", "A free gift", Widget.Across(Anchor.Bottom, 36, 60), size: 44);

        // The lettering's box leaves 16 pixels free on the left and right and 12 above and below:
        // 16 + 480 + 16 = 512 and 12 + 72 + 12 = 96.
        var fascia = new Sprite(512, 96, canvas =>
        {
            canvas.Clear(Theme.Danger.Skia);
            Typeface.Of(FontWeight.Heavy).Draw(canvas, "BAKERY", SKRect.Create(16, 12, 480, 72), Theme.Paper);
        });
        scene.AddChild("Fascia", new Vector3(2, -2.4f, 0)).Add(new WorldSprite(fascia, width: 4));
        // The ring's stroke is centred on its radius, so it reaches 27 + 4 = 31 and stays inside
        // the 32 that the view box allows.
        var limit = Sprite.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
              <circle cx="32" cy="32" r="27" fill="#fff" stroke="#e5392f" stroke-width="8"/>
              <text x="32" y="41" font-size="26" font-weight="bold" text-anchor="middle">50</text>
            </svg>
            """);
        scene.AddChild("Limit", new Vector3(-1, -2.4f, 0)).Add(new WorldSprite(limit, width: 1.4f));
        return scene;
    }
}
