namespace Wheelhouse.Kits.Services;

/// <summary>What the services put in front of the player. One component that outlives every scene implements it.</summary>
public interface IServiceScreens
{
    /// <summary>Shows the ad until it is closed.</summary>
    void ShowFullScreenAd(AdShowing showing);

    /// <returns>The banner's object. The caller switches it on and off, and destroys it.</returns>
    SceneObject AddBanner(AdViewSize size, AdViewPosition position, Action clicked);

    void AskForConsent(Action<bool> answered);

    void ShowNotice(string title, string text);

    /// <summary>A short message at the bottom of the screen, for two seconds.</summary>
    void ShowToast(string text);
}
