namespace Wheelhouse.Game.Shell;

/// <summary>Where the first scene leads.</summary>
public enum GameFlow
{
    DirectGame,
    MainMenuFlow,
}
