using Wheelhouse.Content.Art;

namespace Wheelhouse.Content.Screens;

public static class ObjectiveCard
{
    /// <summary>A hidden canvas with one line of what to do, which drops in under the banner's strip.</summary>
    public static (SceneObject Popup, Label Text) Build(string name)
    {
        var canvas = Theme.NewCanvas(name, PlayLayers.Hud);
        var card = canvas.AddPlate("Card", Widget.At(Anchor.Top, 0, -Theme.BannerSize.Y - 14, 620, 50), Theme.Smoke, radius: 25).Owner;
        card.Add(new PopIn { FromOffset = new Vector2(0, -120), FromScale = 1.5f, Seconds = 0.6f });
        card.AddImage("Flag", Icons.Flag, Widget.At(Anchor.Left, -8, 2, 60, 60));
        var text = card.AddTitle("Objective", "", Widget.Fill(58, 4, 22, 4), size: 24);
        canvas.SetActive(false);
        return (canvas, text);
    }
}
