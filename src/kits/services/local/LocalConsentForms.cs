/*
 * Plays the consent form locally. Update must come first, since it works out both flags from the
 * settings and the request; LoadForm then reports whether there is a form, and ShowForm puts it on
 * the service screens.
 */
namespace Wheelhouse.Kits.Services;

internal sealed class LocalConsentForms(LocalHost host, ServiceSettings settings) : IConsentForms
{
    public bool IsFormAvailable { get; private set; }

    public bool IsConsentRequired { get; private set; }

    public void Update(ConsentRequest request, Action<string?> done) => host.Later(() =>
    {
        var isTestDevice = request.TestDevice == App.Platform.DeviceId;
        // Outside a consent region, a matching test device that pretends to be in Europe still
        // counts as inside; being under age then turns both flags off again.
        var isInRegion = settings.ConsentRegion || (isTestDevice && request.PretendsEuropeanEconomicArea);
        IsFormAvailable = IsConsentRequired = isInRegion && !request.IsUnderAgeOfConsent;
        done(null);
    });

    public void LoadForm(Action<string?> done) => host.Later(() => done(IsFormAvailable ? null : "There is no form."));

    public void ShowForm(Action<string?> dismissed)
    {
        if (ServiceScreens.Current is not { } screens)
        {
            host.Later(() => dismissed("The form could not be shown."));
            return;
        }

        // The choice itself is ignored: either answer ends the need for consent, while the form
        // stays available.
        screens.AskForConsent(_ =>
        {
            IsConsentRequired = false;
            host.Later(() => dismissed(null));
        });
    }
}
