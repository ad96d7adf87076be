namespace Wheelhouse.Kits.Services;

/// <summary>A consent form that does not depend on the mediation. Its callbacks get an error, or null.</summary>
public interface IConsentForms
{
    bool IsFormAvailable { get; }

    bool IsConsentRequired { get; }

    void Update(ConsentRequest request, Action<string?> done);

    void LoadForm(Action<string?> done);

    void ShowForm(Action<string?> dismissed);
}
