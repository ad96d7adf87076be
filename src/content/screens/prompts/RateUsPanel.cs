using Wheelhouse.Content.Art;
using Wheelhouse.Game.Services;

namespace Wheelhouse.Content.Screens;

public static class RateUsPanel
{
    /// <summary>Above a result screen, and below the loading panel.</summary>
    private const int SortOrder = LoadingScreen.SortOrder - 1;

    private const int Stars = 5;
    private const float StarSide = 96;

    /// <summary>
    /// The rating prompt behind its gate, on a canvas of its own. Put it under a result screen: it opens with that
    /// screen when the gate says so. Its buttons are "Star1" to "Star5" and "RateLater".
    /// </summary>
    public static SceneObject Build<TGate>(params SceneObject[] hiddenMeanwhile) where TGate : RateUsGate, new()
    {
        var canvas = Theme.NewCanvas("RateUs", SortOrder);
        var dialog = canvas.AddDialog("RateUsPanel", "Having fun?", 680, 380, Theme.Special);
        dialog.Card.AddText(
            "Text", "How many stars does Wheelhouse get?", Widget.Across(Anchor.Top, -68, 50, margin: 30), size: 28);
        dialog.AddCloseButton(() => dialog.Root.SetActive(false), "RateLater");

        var well = dialog.Card.AddPlate("Well", Widget.At(Anchor.Top, 0, -132, 600, 144), Theme.Well).Owner;
        var row = well.AddRow("Stars", Widget.Fill(0, 0, 0, 12), spacing: 18);
        var pointer = dialog.Card.AddImage("Hand", Icons.Hand, Widget.At(Anchor.Bottom, 236, 26, 76, 76)).Owner;
        pointer.Add(new Lively { Throb = 0.12f });

        var review = canvas.AddGroup("Review", active: false);
        review.Add(new ReviewManger());
        var litStars = new List<SceneObject>();
        var handler = dialog.Root.Add(new RateUsHandler
        {
            Hand = pointer,
            RatePannel = dialog.Root,
            ReviewObject = review,
            AllStars = litStars,
            ToHideOnEnableObjects = hiddenMeanwhile,
        });
        litStars.AddRange(Enumerable.Range(1, Stars).Select(count => AddStar(row, count, handler)));
        canvas.Add(new TGate { RateUsPanel = dialog.Root });
        return canvas;
    }

    /// <returns>The star's lit picture, which starts hidden.</returns>
    private static SceneObject AddStar(SceneObject row, int count, RateUsHandler handler)
    {
        var star = row.AddImage($"Star{count}", Icons.EmptyStar, Widget.Sized(StarSide, StarSide)).Owner;
        var key = Key.Digit0 + count;
        star.Add(new Button(() => handler.FillImage((float)count / Stars)) { Keys = [key] });
        var lit = star.AddImage("Lit", Icons.Star, Widget.Fill()).Owner;
        lit.SetActive(false);
        star.AddKeyCap(key).Widget.Offset = new Vector2(0, -12);
        return lit;
    }
}
