namespace Wheelhouse.Kits.Services;

/// <summary>Named events that each carry a map of texts.</summary>
public interface ICustomEventAnalytics
{
    void Initialise();

    void CustomEvent(string name, params (string Name, string Value)[] parameters);

    void AdEvent(CustomAdType type, string source, string adUnitId, string placement, double revenue);
}
