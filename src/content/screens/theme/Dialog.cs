using Wheelhouse.Content.Art;

namespace Wheelhouse.Content.Screens;

/// <param name="Root">What to show and hide.</param>
/// <param name="Card">What to add the contents to.</param>
public sealed record Dialog(SceneObject Root, SceneObject Card, Label Title)
{
    /// <summary>A cross on the card's corner, with Escape as its key.</summary>
    public Button AddCloseButton(Action? clicked = null, string name = "Close") =>
        Card.AddIconButton(name, Icons.Close, Widget.At(Anchor.TopRight, 18, 20, 64, 64), Theme.Danger, clicked, Key.Escape);
}
