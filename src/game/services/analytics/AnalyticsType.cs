namespace Wheelhouse.Game.Services;

/// <summary>The names are sent as event names.</summary>
public enum AnalyticsType
{
    Extras,
    GameData,
}
