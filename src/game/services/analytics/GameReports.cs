/*
 * Forwards design, progression, ad and warning events to the game-analytics service, which it
 * looks up on each call. It does not start the service: ABTestController does that in OnCreated,
 * and these methods neither wait for it nor check.
 */
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

/// <summary>The short way to the game-analytics service.</summary>
public static class GameReports
{
    private static IGameAnalytics Service => OutsideServices.Current.GameAnalytics;

    public static void Design(string name) => Service.DesignEvent(name);

    public static void Progression(ProgressionStatus status, string name) => Service.ProgressionEvent(status, name);

    public static void Ad(GameAdAction action, GameAdType type, string sdk, string placement) =>
        Service.AdEvent(action, type, sdk, placement);

    public static void Warning(string message) => Service.ErrorEvent(LogLevel.Warning, message);
}
