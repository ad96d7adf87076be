/*
 * Takes the player through consent once AdsManager raises OnInit, then starts loading the next
 * scene. CheckRegion picks one of three paths: a stored flag leads straight to loading, a consent
 * region gets the mediation's prompt while loading begins, and elsewhere time stops and the policy
 * panel opens, with loading left to ClosePrivacyPolicyPanel or Showprivacypolicy. Start_ is a
 * second route, through the consent-form service, where LoadForm and OnFormClosed call each other
 * until consent is no longer required or a step fails.
 */
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

/// <summary>The consent step, once the ad services have started. It alone lets the game leave the first scene.</summary>
public sealed class UmpManager : Component
{
    public required SceneObject PrivacyPolicyPanel { get; init; }

    public required SplashToMainMenu SplashToMain_ { get; init; }

    private static IAdMediation Mediation => OutsideServices.Current.Mediation;

    private static IConsentForms Forms => OutsideServices.Current.ConsentForms;

    public void CheckRegion()
    {
        if (Preferences.GetInt(StaticVariables.privacyPolicyShown) != 0)
        {
            SplashToMain_.StartLoadingScene();
            return;
        }

        if (Mediation.IsConsentRegion)
        {
            SplashToMain_.StartLoadingScene();
            Mediation.ShowConsentFlow(PassOnAnswer);
        }
        else
        {
            Clock.TimeScale = 0;
            PrivacyPolicyPanel.SetActive(true);
        }

        // Both branches above reach this without waiting for an answer, so the next CheckRegion
        // takes the early return.
        MarkShown();
    }

    public void ClosePrivacyPolicyPanel()
    {
        PrivacyPolicyPanel.SetActive(false);
        SplashToMain_.StartLoadingScene();
    }

    public void Showprivacypolicy()
    {
        Pages.OpenPrivacyPolicy();
        SplashToMain_.StartLoadingScene();
    }

    /// <summary>The consent step by way of the consent-form service instead of the mediation.</summary>
    public void Start_()
    {
        var testDevice = OutsideServices.Current.Settings.ConsentTestDevice;
        var request = new ConsentRequest(PretendsEuropeanEconomicArea: true, testDevice, IsUnderAgeOfConsent: false);
        Forms.Update(request, UnlessFailed(OnConsentInformation));
    }

    protected override void OnEnabled() => AdsManager.OnInit += CheckRegion;

    protected override void OnDisabled() => AdsManager.OnInit -= CheckRegion;

    private static void MarkShown() => Preferences.SetInt(StaticVariables.privacyPolicyShown, 1);

    private static void PassOnAnswer(bool? consented)
    {
        // Null means that there was no answer, so the mediation is told nothing. A refusal is an
        // answer too: false is passed on just as true is.
        if (consented is { } answer)
        {
            Mediation.SetHasUserConsent(answer);
        }
        else
        {
            Log.Error("The consent prompt could not be shown.");
        }
    }

    /// <summary>
    /// Wraps a step so that it runs if the service reports no error. An error is logged and ends
    /// the chain there, which is how the form loop stops when a load or a showing fails.
    /// </summary>
    private static Action<string?> UnlessFailed(Action next) => error =>
    {
        if (error is null)
        {
            next();
        }
        else
        {
            Log.Error(error);
        }
    };

    private static void LoadForm() => Forms.LoadForm(UnlessFailed(() =>
    {
        if (Forms.IsConsentRequired)
        {
            Forms.ShowForm(UnlessFailed(OnFormClosed));
        }
    }));

    private static void OnFormClosed()
    {
        MarkShown();
        if (Forms.IsConsentRequired)
        {
            // Each showing gets a newly loaded form.
            LoadForm();
        }
    }

    private void OnConsentInformation()
    {
        if (Forms.IsFormAvailable)
        {
            SplashToMain_.StartLoadingScene();
            LoadForm();
        }
        else
        {
            PrivacyPolicyPanel.SetActive(true);
            Log.Error("In PK");
        }

        MarkShown();
    }
}
