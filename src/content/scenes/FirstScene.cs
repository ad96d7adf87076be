/*
 * Builds the launch scene as a set of root objects, one for each service: saved data, sound, the
 * Android bridge, overlays, analytics, ads and rewards. Build adds them in a fixed order and puts
 * the start-up object last, after the services. That object holds the loading screen, the consent
 * manager and the component that leads on to the main menu.
 */
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Brantel;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Content.Scenes;

/// <summary>The scene that opens at launch: the loading screen, the consent step, and all that outlives it.</summary>
public static class FirstScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject(SceneNames.Splash);
        scene.AddChild("DataManager").Add(new DataManager());
        scene.AddChild(SoundDesk.Build());
        scene.AddChild("Android bridge").Add(new UseOfPrefListner());
        scene.AddChild(ServiceOverlay.Build());
        scene.AddChild(OfflinePanel.Build());
        scene.AddChild(Analytics());
        scene.AddChild("AdsManager").Add(new AdsManager());
        scene.AddChild(Rewards());
        scene.AddChild(FallbackNetwork());
        scene.AddChild(StartUp());
        return scene;
    }

    // The first component keeps the object, and so the others, across scenes.
    private static SceneObject Analytics()
    {
        // Keep firebasecall first when adding to this list, since the others depend on it to
        // survive a change of scene.
        var analytics = new SceneObject("Analytics");
        analytics.Add(new firebasecall());
        analytics.Add(new ABTestController());
        analytics.Add(new ByteBrewCustom());
        analytics.Add(new AdjustCustomEvent());
        analytics.Add(new AdjustAttributionHandler());
        return analytics;
    }

    private static SceneObject Rewards()
    {
        var rewards = new SceneObject("Rewards");
        rewards.Add(new RewardedAdsController());
        rewards.Add(new Data_QX());
        return rewards;
    }

    // The handlers' object names are part of the events that they send.
    private static SceneObject FallbackNetwork()
    {
        var network = new SceneObject("Fallback ads");
        // The initialiser creates both child objects before the manager is added, so the manager
        // starts with its handlers in place. Both handlers start disabled.
        network.Add(new AdsMediatorManagerZR
        {
            interHandlers = network.AddChild("FallbackInterstitial").Add(new AdMob_InterstitialHandler { Enabled = false }),
            rewardedHandlers = network.AddChild("FallbackRewarded").Add(new AdMob_RewardedVideoHandler { Enabled = false }),
        });
        return network;
    }

    private static SceneObject StartUp()
    {
        var startUp = new SceneObject("Start-up");
        startUp.Add(new FPS60());
        startUp.Add(new PrefsManager());

        // This one loading screen serves twice: it reports its own screen events, and
        // SplashToMainMenu takes it as loadingToGameplay.
        var loading = startUp.AddLoadingScreen();
        loading.Add(new ScreenEvents { CurrentScene = ScreenEvents.Scene.Splash, ScreenName = "Loading" });

        // One above the loading screen's sort order, so that the notice is drawn over it and can
        // be answered.
        var notice = startUp.AddChild(Theme.NewCanvas("Privacy", LoadingScreen.SortOrder + 1));
        // The callbacks fetch UmpManager when clicked, because the component is still being made
        // while they are written. SplashToMainMenu is added to the same object just before it.
        startUp.Add(new UmpManager
        {
            SplashToMain_ = startUp.Add(new SplashToMainMenu { loadingToGameplay = loading }),
            PrivacyPolicyPanel = notice.AddPrivacyPanel(
                accepted: () => startUp.Get<UmpManager>().ClosePrivacyPolicyPanel(),
                readPolicy: () => startUp.Get<UmpManager>().Showprivacypolicy()),
        });
        return startUp;
    }
}
