/*
 * Puts ads, prompts and toasts on one canvas, each kind under its own parent. Build makes the
 * canvas and its groups, and the Show and Add methods then fill them. Each ad takes the next shop
 * in turn, and its click is wrapped so that the shop's small print comes up as a toast before the
 * caller's own action runs. There is a single toast, reused for every message.
 */
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Content.Screens;

/// <summary>The canvas over every scene on which the services show their ads, prompts and toasts.</summary>
public sealed class ServiceOverlay : PersistentSingleton<ServiceOverlay>, IServiceScreens
{
    public const int SortOrder = 900;

    private const float ToastSeconds = 2;

    /// <summary>
    /// Counts full-screen ads and banners together, so both draw on the same turn: with four shops,
    /// the fifth ad shows the first shop again.
    /// </summary>
    private int adsShown;
    private Routine? toastTimer;

    public required SceneObject Views { get; init; }

    public required SceneObject Prompts { get; init; }

    public required SceneObject FullScreenAds { get; init; }

    /// <summary>The toast's text. Its parent is the toast.</summary>
    public required Label Toast { get; init; }

    public static SceneObject Build()
    {
        var canvas = Theme.NewCanvas("Service overlay", SortOrder);
        // The initialiser runs from top to bottom, so moving these lines changes the order of the
        // canvas's children.
        canvas.Add(new ServiceOverlay
        {
            Prompts = canvas.AddGroup("Prompts"),
            Views = canvas.AddGroup("Views"),
            FullScreenAds = canvas.AddGroup("Full-screen ads"),
            Toast = AddToast(canvas),
        });
        return canvas;
    }

    public void ShowFullScreenAd(AdShowing showing)
    {
        var shop = NextAdvertiser();
        FullScreenAds.AddChild(AdCards.FullScreen(showing, shop, WithSmallPrint(shop, showing.Click)));
    }

    public SceneObject AddBanner(AdViewSize size, AdViewPosition position, Action clicked)
    {
        var shop = NextAdvertiser();
        return Views.AddChild(AdCards.View(size, position, shop, WithSmallPrint(shop, clicked)));
    }

    public void AskForConsent(Action<bool> answered) => Prompts.AddConsentPrompt(answered).SetActive(true);

    public void ShowNotice(string title, string text)
    {
        var notice = Prompts.AddDialog("Notice", title, 720, 380);
        notice.Card.AddText("Text", text, Widget.Fill(40, 64, 40, 36));
        notice.AddCloseButton(() => notice.Root.Destroy());
        notice.Root.SetActive(true);
    }

    public void ShowToast(string text)
    {
        Toast.Text = text;
        // Without this, an earlier toast's routine would hide the new text too soon: a toast shown
        // 1.5 seconds after another would vanish after half a second.
        toastTimer?.Stop();
        toastTimer = StartRoutine(ShowBriefly(Toast.Owner.Parent!));
    }

    private static Label AddToast(SceneObject canvas)
    {
        // The label must stay a direct child of the plate, as ShowToast switches the label's
        // parent on and off.
        var place = Widget.At(Anchor.Bottom, 0, Theme.Margin, 620, 54);
        var toast = canvas.AddPlate("Toast", place, Theme.Ink, radius: 27).Owner;
        toast.SetActive(false);
        toast.Add(new PopIn { FromScale = 1, FromOffset = new Vector2(0, -24) });
        return toast.AddText("Text", "", Widget.Fill(20, 0, 20, 0), size: 22, color: Color.White);
    }

    private static IEnumerable<Wait> ShowBriefly(SceneObject toast)
    {
        toast.SetActive(true);
        yield return Wait.RealSeconds(ToastSeconds);
        toast.SetActive(false);
    }

    // In turn, not by chance: ads must not disturb the run's random numbers.
    private Advertiser NextAdvertiser() => Advertiser.All[adsShown++ % Advertiser.All.Count];

    /// <summary>
    /// Captures the shop, so a click brings up the small print of the ad that was clicked even
    /// after later ads have moved the turn on.
    /// </summary>
    private Action WithSmallPrint(Advertiser shop, Action clicked) => () =>
    {
        ShowToast(shop.SmallPrint);
        clicked();
    };
}
