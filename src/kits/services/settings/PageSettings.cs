namespace Wheelhouse.Kits.Services;

/// <summary>Addresses of the pages outside the game: http, https or file. An empty one means the local page.</summary>
public sealed class PageSettings
{
    public string Privacy { get; set; } = "";

    public string SecondPrivacy { get; set; } = "";

    /// <summary>The game's page in a store, application identifier included.</summary>
    public string Store { get; set; } = "";
}
