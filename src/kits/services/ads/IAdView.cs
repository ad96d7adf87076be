namespace Wheelhouse.Kits.Services;

/// <summary>A banner or a rectangle. Once loaded it refreshes itself, whether it is shown or not.</summary>
public interface IAdView
{
    event Action<AdRecord>? Loaded;

    event Action<string>? LoadFailed;

    event Action<AdRecord>? Clicked;

    event Action<AdRecord>? RevenuePaid;

    void Load();

    void Show();

    void Hide();

    void Destroy();
}
