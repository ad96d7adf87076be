/*
 * Says what became of an ad; the local log stores it as text.
 */
namespace Wheelhouse.Kits.Services;

public enum GameAdAction
{
    Show,
    FailedShow,
    RewardReceived,
}
