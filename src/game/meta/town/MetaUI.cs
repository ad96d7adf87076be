/*
 * Keeps the town's coin label, carries ad rewards back to the build pads and leaves the scene. A
 * pad whose ring is full passes itself to ShowRewardedAd, which remembers it and asks for the ad;
 * GiveBuildReward then rewards that pad and reports it. Pads call UpdateCash after changing the
 * balance, because the label does not follow it by itself. The gate calls ExitFn, which loads the
 * gameplay scene.
 */
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Meta;

/// <summary>The meta town's manager: the balance, the ads that build, and the way out.</summary>
public sealed class MetaUI : SceneSingleton<MetaUI>
{
    /// <summary>
    /// The pad whose ad was asked for last, or null when no reward is owed. A later request
    /// replaces an earlier one.
    /// </summary>
    private RoomButtonScript? waitingForAd;
    private bool _metaExiting;

    public required Label cashText { get; init; }

    public required SceneObject CashSpendParticles { get; init; }

    public required SceneObject ATMSprayParticles { get; init; }

    /// <summary>Coins that the cash machine pays.</summary>
    public required int ATMCashAwardValue { get; init; }

    public required SceneObject exitTrigger { get; init; }

    public required SceneObject loading { get; init; }

    public static int LinePref => Preferences.GetInt("LinePref");

    public void UpdateCash() => cashText.Text = $"{PrefsManager.PlayerCoins}";

    public void ShowRewardedAd(RoomButtonScript pad)
    {
        waitingForAd = pad;
        IapPanel.Instance?.ShowRewardedAd(RewardKind.MetaBuild);
    }

    public void GiveBuildReward()
    {
        if (waitingForAd is not { } pad)
        {
            return;
        }

        // One ad builds once, even if its reward were to arrive twice.
        waitingForAd = null;
        pad.GiveReward();
        var level = PrefsManager.CurrentLevel;
        firebasecall.Instance?.Event($"Rewarded_Meta{pad.prefName}");
        GameReports.Ad(GameAdAction.RewardReceived, GameAdType.RewardedVideo, "Applovin_Max", $"Rewarded_Meta{pad.prefName}");
        GameReports.Ad(GameAdAction.RewardReceived, GameAdType.RewardedVideo, "Applovin_Max", $"Rewarded_Meta{level}");
        GameReports.Design($"Rewarded_Meta_RewardReceived{level}");
    }

    public void ExitFn()
    {
        if (_metaExiting)
        {
            return;
        }

        // Set before the reports and the load, and not cleared again, so a second call neither
        // reports nor starts another scene change.
        _metaExiting = true;
        AdsManager.Insatance?.ShowInt("ExitMeta");
        firebasecall.Instance?.Event("Meta_Exit");
        GameReports.Design("Meta_Exit_");
        Preferences.SetInt(StaticVariables.comingFromSpash, 1);
        StartRoutine(SceneChange.To(SceneNames.Gameplay, loading, seconds: 1));
    }

    protected override void OnCreated()
    {
        UpdateCash();
        // At zero the trigger keeps the state that the scene gave it.
        if (LinePref != 0)
        {
            exitTrigger.SetActive(true);
        }
    }

    protected override void OnFirstFrame()
    {
        AdsManager.Insatance?.ShowBanner();
        firebasecall.Instance?.Event("Meta_Started");
    }

    protected override void OnDisabled() => StopAllRoutines();
}
