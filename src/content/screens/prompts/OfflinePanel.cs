/*
 * Builds a canvas that carries the CheckInternet component and the dialog it shows, with a button
 * that calls the component's Retry. The canvas sorts one step below the service overlay, so that
 * overlay covers it.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Game.Services;

namespace Wheelhouse.Content.Screens;

public static class OfflinePanel
{
    /// <summary>The connectivity watchdog with the panel that it shows.</summary>
    public static SceneObject Build()
    {
        var canvas = Theme.NewCanvas("CheckInternet", ServiceOverlay.SortOrder - 1);
        var dialog = canvas.AddDialog("Offline", "No connection", 600, 420, Theme.Danger);
        // Kept on the canvas, outside the dialog's root, so that hiding the panel does not stop
        // the watching.
        var watchdog = canvas.Add(new CheckInternet { PanelToShow = dialog.Root });
        dialog.Card.AddImage("Icon", Icons.Wifi, Widget.At(Anchor.Top, 0, -58, 130, 130), Theme.Muted);
        dialog.Card.AddText(
            "Text",
            "The game is paused while you are offline. Check your connection, then try again.",
            Widget.Across(Anchor.Top, -194, 84, margin: 40));
        var retryPlace = Widget.At(Anchor.Bottom, 0, 40, 260, 72);
        dialog.Card.AddButton("RetryConnection", Icons.Replay, "Retry", retryPlace, Theme.Primary, watchdog.Retry, Key.Enter);
        return canvas;
    }
}
