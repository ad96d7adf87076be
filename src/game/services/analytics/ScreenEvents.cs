namespace Wheelhouse.Game.Services;

/// <summary>Reports a screen view each time its panel opens.</summary>
public sealed class ScreenEvents : Component
{
    /// <summary>The names are sent as texts.</summary>
    public enum Scene
    {
        Splash,
        MainMenu,
        Career,
        OpenWorld,
    }

    public required Scene CurrentScene { get; init; }

    public required string ScreenName { get; init; }

    public string Mode { get; set; } = "";

    protected override void OnEnabled() => ByteBrewCustom.ScreenEvents($"{CurrentScene}", ScreenName, Mode);
}
