namespace Wheelhouse.Game.Shell;

public static class SceneNames
{
    /// <summary>The scene that opens at launch. The game never returns to it.</summary>
    public const string Splash = "Splash";
    public const string MainMenu = "MainMenu";
    public const string Gameplay = "Gameplay";
    public const string OpenWorld = "OpenWorld";
    public const string MetaGame = "MetaGame";
}
