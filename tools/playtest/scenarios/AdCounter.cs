/*
 * Builds a single page whose buttons call the ad manager, the reward panel and the rating panel,
 * so that a script can ask for an ad with a click. Ads.OpenCounter registers Build as the main
 * menu's scene, and the scenarios and exhibits rely on the button names given here.
 */
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Services;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>A scene with a button for each thing that the game can ask of the ad manager.</summary>
internal static class AdCounter
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Ad counter");
        var page = scene.AddChild(Theme.NewCanvas("Counter")).AddBackdrop("Page");
        page.Add(new BannerManager());
        var rewards = page.Add(new IapPanel { placement = "Counter" });
        // The group starts inactive, and ToggleRectangle flips it to bring its manager to work or
        // put it away.
        var rectangle = page.AddGroup("Rectangle", active: false);
        rectangle.Add(new RectBannerManager());
        var rating = page.AddChild(RateUsPanel.Build<RateUsCaller>());

        var buttons = page.AddColumn("Buttons", Widget.Sized(400, 500));
        // The manager is looked up at the click, not while the page is built.
        Add("AskInterstitial", "Interstitial", () => AdsManager.Insatance!.ShowInt("Counter"));
        Add("AskRewarded", "Rewarded", () => rewards.ShowRewardedAd(RewardKind.Nos));
        Add("ToggleRectangle", "Rectangle", () => rectangle.SetActive(!rectangle.ActiveSelf));
        Add("HideAds", "Hide ads", () => AdsManager.Insatance!.HideAds());
        Add("Debugger", "Debugger", rewards.ShowDebugger);
        Add("AskRating", "Rating", () => rating.SetActive(true));
        return scene;

        void Add(string name, string text, Action clicked) =>
            buttons.AddButton(name, text, Widget.Sized(320, 68), Theme.Secondary, clicked);
    }
}
