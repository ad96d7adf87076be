/*
 * Hands a reward to the object that applies it. Data_QX calls Grant, which finds the kind's action
 * in a table and runs it. The actions look up their receivers when they run, not when the table is
 * built, so the reward goes to whatever is present at that moment.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Meta;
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
        [RewardKind.DoubleGift] = DoubleBalance,
        [RewardKind.Spin] = () => SpinWheelController.Instance?.OnSpinNowClicked(),
        [RewardKind.Coins] = GiveCoins,
        [RewardKind.MetaBuild] = () => MetaUI.Instance?.GiveBuildReward(),
        [RewardKind.StoreSkin] = () => CustomizationManager.Instance?.SelectPendingSkin(),
        [RewardKind.LevelCompleteSkin] = () => CustomizationManager.Instance?.OnGetNowClicked(),
        [RewardKind.SkipLevel] = () => GameplayUIController.Instance?.OnSkipLevelClicked(),
        [RewardKind.DriveVehicle] = () => OpenWorld.OW_RefrenceManager.Instance?.OwVehicleManager.drivevehicleRewardedAd(),
        [RewardKind.Nos] = AddNosCharges,
    };

    /// <summary>
    /// A kind without an entry, such as None, gives a null action and nothing happens.
    /// </summary>
    public static void Grant(RewardKind kind) => Receivers.GetValueOrDefault(kind)?.Invoke();

    /// <summary>
    /// Asks both controllers, so the gift is doubled in whichever is present; if both were, both
    /// would be called.
    /// </summary>
    private static void DoubleBalance()
    {
        MainMenuManager.Instance?.OnCongratulationsDoubleClicked();
        GameplayUIController.Instance?.OnCongratulationsDoubleClicked();
    }

    private static void GiveCoins()
    {
        MainMenuManager.Instance?.OnWatchVidToGetCoinsClicked();
        GameplayUIController.Instance?.OnWatchVidToGetCoinsClicked();
    }

    private static void AddNosCharges()
    {
        // Added before the buttons are told, and kept even if the scene has none: 3 charges become
        // 5.
        PrefsManager.Nos += NosChargesPerAd;
        Scene.Find<Veko_MobileButtons>()?.NosCheck();
    }
}
