namespace Wheelhouse.Game.Services;

/// <summary>The names are sent as texts.</summary>
public enum LevelStatusType
{
    level_started,
    level_failed,
    level_completed,
}
