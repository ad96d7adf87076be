/*
 * Builds the street race's on-screen pieces and hands back a record of the ones that change during
 * a race. Build lays the widgets on a canvas and leaves the countdown, the player's place and the
 * standings group inactive, so the holder of the record has to switch them on. Wire then gives the
 * consent dialog its two answers, which call straight into the race manager. Bar makes a single
 * row for the standings, the same size as the Bars holder.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.OpenWorld;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>
/// The street race's screens: the question whether to race, the countdown, the player's place, the stopwatch and
/// checkpoint count, and the standings.
/// </summary>
public sealed record RaceHud(
    Dialog Consent, Image Countdown, SceneObject PlayerPlace, Label PlayerPlaceText, SceneObject Standings,
    SceneObject Bars, Label Timer, Label Count)
{
    /// <summary>
    /// Both sizes are shared by Bar and the Bars holder in Build, so a bar added there with no
    /// offset covers the holder exactly.
    /// </summary>
    private const float BarWidth = 230;
    private const float BarHeight = 40;

    /// <summary>Three, two, one, go: a second each.</summary>
    public static IReadOnlyList<Sprite> CountdownSprites { get; } =
        [CountdownSprite("3", "#F5503F"), CountdownSprite("2", "#FFAA17"), CountdownSprite("1", "#FFD53D"), CountdownSprite("GO!", "#4CC936")];

    public static SceneObject Bar()
    {
        // The bar has no parent and a blank name: the caller attaches it and fills in the title.
        var bar = new SceneObject("Bar");
        var place = bar.Add(Widget.At(Anchor.Top, 0, 0, BarWidth, BarHeight));
        // With the pivot on the top edge, a vertical offset gives the place of the bar's top,
        // whatever its height.
        place.Pivot = Anchor.Top;
        bar.Add(Shapes.Rounded(Theme.Smoke, 14));
        bar.AddTitle("Name", "", Widget.Fill(14, 0, 10, 0), size: 24, alignment: Anchor.Left);
        return bar;
    }

    public static RaceHud Build(SceneObject canvas)
    {
        var consent = canvas.AddDialog("Race consent", "Street race", 640, 380, Theme.Danger);
        consent.Card.AddImage("Flag", Icons.Flag, Widget.At(Anchor.Top, 0, -60, 80, 80));
        consent.Card.AddText(
            "Why", "Four rivals, one lap of the circuit and four checkpoints. Beat them all to the line!",
            Widget.Across(Anchor.Top, -150, 80, margin: 40));

        var countdown = canvas.AddImage("Countdown", CountdownSprites[0], Widget.Centred(0, 60, 0, 0));
        countdown.Owner.SetActive(false);

        // Down the right, clear of the minimap on the left and under the pause and respawn buttons.
        var place = canvas.AddPlate("Your place", Widget.At(Anchor.TopRight, -Theme.Margin - 90, -Theme.Margin - 84, 150, 84), Theme.Smoke, 22).Owner;
        var placeText = place.AddTitle("Place", "", Widget.Fill(6), size: 60, color: Theme.Gold);
        place.SetActive(false);

        // The bars, stopwatch and checkpoint count hang from this one group, so activating it
        // shows them together.
        var standings = canvas.AddGroup("Standings", active: false);
        // The place plate starts 84 below the margin and is 84 tall, ending at 168, so starting at
        // 184 leaves a gap of 16.
        var bars = standings.AddChild("Bars", Widget.At(Anchor.TopRight, -Theme.Margin - 90, -Theme.Margin - 184, BarWidth, BarHeight));
        bars.Widget.Pivot = Anchor.TopRight;
        var clock = standings.AddPlate("Stopwatch", Widget.At(Anchor.Top, -70, -Theme.Margin - 64, 230, 64), Theme.Smoke, 20).Owner;
        clock.AddImage("Icon", Icons.Clock, Widget.At(Anchor.Left, 10, 0, 44, 44));
        var timer = clock.AddTitle("Time", "00:00:000", Widget.Fill(58, 0, 10, 0), size: 34);
        // Spans 50 to 170 across, while the stopwatch spans -185 to 45: widening either by more
        // than 10 makes them overlap.
        var checks = standings.AddPlate("Checkpoints", Widget.At(Anchor.Top, 110, -Theme.Margin - 64, 120, 64), Theme.Smoke, 20).Owner;
        checks.AddImage("Icon", Icons.Flag, Widget.At(Anchor.Left, 8, 0, 40, 40));
        var count = checks.AddTitle("Count", "0/0", Widget.Fill(50, 0, 8, 0), size: 32);
        return new RaceHud(consent, countdown, place, placeText, standings, bars, timer, count);
    }

    /// <summary>The consent's two answers.</summary>
    public void Wire(RacingManager race)
    {
        // Each call adds another row of answers, so call it once for a dialog.
        var row = Consent.Card.AddRow("Answers", ResultScreens.FootPlace);
        row.AddButton("NoRace", "Not now", Widget.Sized(200, 80), Theme.Secondary, race.OnClickNoRaceConcent, Key.Escape);
        row.AddButton("Race", Icons.Flag, "Race!", Widget.Sized(220, 80), Theme.Primary, race.OnClickYesRaceConcent, Key.Enter);
    }

    /// <summary>
    /// Stacks three copies of the words: a dark one 10 units lower for depth, a dark one as outline
    /// and the coloured one on top. Longer words take size 150 instead of 210 to suit the 360-wide
    /// picture. The words go in unescaped, so an ampersand or angle bracket would break the SVG.
    /// </summary>
    private static Sprite CountdownSprite(string words, string color) => Sprite.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 360 260">
          <g font-family="Inter" font-weight="900" font-size="{(words.Length > 1 ? 150 : 210)}" text-anchor="middle" stroke-linejoin="round">
            <text x="180" y="{(words.Length > 1 ? 190 : 215)}" fill="#1B2A55" stroke="#1B2A55" stroke-width="26">{words}</text>
            <text x="180" y="{(words.Length > 1 ? 180 : 205)}" fill="#1B2A55" stroke="#1B2A55" stroke-width="26">{words}</text>
            <text x="180" y="{(words.Length > 1 ? 180 : 205)}" fill="{color}" stroke="{color}" stroke-width="5">{words}</text>
          </g>
        </svg>
        """);
}
