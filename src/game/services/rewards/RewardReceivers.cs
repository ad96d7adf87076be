using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.Services;

/// <summary>Who gets each kind of reward. A receiver whose scene is not loaded is skipped.</summary>
internal static class RewardReceivers
{
    private const int NosChargesPerAd = 2;

    private static readonly Dictionary<RewardKind, Action> Receivers = new()
    {
        [RewardKind.DoubleLevelReward] = () => GameplayUIController.Instance?.DoubleScore(),
        [RewardKind.SkipLevel] = () => GameplayUIController.Instance?.OnSkipLevelClicked(),
        [RewardKind.Nos] = AddNosCharges,
    };

    public static void Grant(RewardKind kind) => Receivers.GetValueOrDefault(kind)?.Invoke();

    private static void AddNosCharges()
    {
        PrefsManager.Nos += NosChargesPerAd;
        Scene.Find<Veko_MobileButtons>()?.NosCheck();
    }
}
