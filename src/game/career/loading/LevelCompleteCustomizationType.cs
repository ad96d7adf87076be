namespace Wheelhouse.Game.Career;

/// <summary>The kind of skin that a level offers when it is won.</summary>
public enum LevelCompleteCustomizationType
{
    none,
    steering,
    speedometer,
}
