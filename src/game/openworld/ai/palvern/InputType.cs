namespace Wheelhouse.Game.OpenWorld.Palvern;

/// <summary>Who feeds an input bridge: the player's axes or the AI driver.</summary>
public enum InputType
{
    Player,
    Ai,
}
