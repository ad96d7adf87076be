namespace Wheelhouse.Game.Career;

/// <summary>Whether a level entered from a menu opens with a look at its vehicle.</summary>
public enum GiveLookAtTarget
{
    Yes,
    No,
}
