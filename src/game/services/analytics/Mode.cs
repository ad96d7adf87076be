namespace Wheelhouse.Game.Services;

/// <summary>A game mode as <see cref="AppmetricaAnalytics"/> names it. The names are sent as event names.</summary>
public enum Mode
{
    career_mode,
    survival_mode,
    Open_World,
}
