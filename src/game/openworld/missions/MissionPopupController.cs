using Wheelhouse.Game.Services;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// Every so often offers the next mission of the sequence, and gives it up by itself if the player does not answer
/// within <see cref="CountDownDuration"/> seconds.
/// </summary>
public sealed class MissionPopupController : Component
{
    /// <summary>Seconds between offers when the remote value is missing or too short to leave time for the countdown.</summary>
    public const float DefaultPopupTime = 90;

    public required SceneObject PopUpPanel { get; init; }

    public required Label popUpCountDown { get; init; }

    public required Label MissionDiscription { get; init; }

    /// <summary>Covers the wait for the ad that follows a decline.</summary>
    public SceneObject? AdLoadingPanel { get; init; }

    /// <summary>Seconds from one offer, or from the end of a mission, to the next offer.</summary>
    public float PopupTime { get; private set; } = 60;

    public float CountDownDuration { get; init; } = 10;

    /// <summary>The offer showing has been answered.</summary>
    public bool isMissOut { get; private set; } = true;

    /// <summary>Offers are suspended, while a mission or a race runs.</summary>
    public bool StopPopUp { get; private set; }

    private static OW_RefrenceManager Hub => OW_RefrenceManager.Instance!;

    /// <summary>Seconds between offers for a remote value: a value that leaves no time for the countdown reads as the default.</summary>
    public static float OfferSeconds(long remote) => remote > 10 ? remote : DefaultPopupTime;

    public void remindMission()
    {
        if (Hub.OwUiManager.isLevelFailed || StopPopUp || Hub.OWLevelsManager.IsInMission)
        {
            return;
        }

        CancelCalls(remindMission);
        var levels = Hub.OWLevelsManager;
        MissionDiscription.Text = "MISSION: " + levels.OpenWorldLevels[levels.StoredMission].levelDescription;
        isMissOut = false;
        PopUpPanel.SetActive(true);
        StartRoutine(FillBar());
    }

    public void OnClickAccept()
    {
        if (isMissOut)
        {
            return;
        }

        PopUpPanel.SetActive(false);
        isMissOut = true;
        StartRoutine(StartMission());
    }

    public void OnclickMissout()
    {
        if (isMissOut)
        {
            return;
        }

        isMissOut = true;
        PopUpPanel.SetActive(false);
        StartRoutine(delayforad());
    }

    public void StopPopup()
    {
        StopPopUp = true;
        CancelCalls(remindMission);
        if (PopUpPanel.IsActive)
        {
            PopUpPanel.SetActive(false);
            isMissOut = true;
        }

        Log.Info("Canceling Invoke ");
    }

    public void ContinuePopUp()
    {
        StopPopUp = false;
        Arm();
        Log.Info("start Invoke ");
    }

    protected override void OnEnabled()
    {
        OW_LevelsManager.OW_MissionStart += StopPopup;
        OW_LevelsManager.OW_MissionEnd += ContinuePopUp;
        PopupTime = OfferSeconds(firebasecall.OpenWordMissionTimer);
    }

    protected override void OnDisabled()
    {
        OW_LevelsManager.OW_MissionStart -= StopPopup;
        OW_LevelsManager.OW_MissionEnd -= ContinuePopUp;
    }

    protected override void OnFirstFrame()
    {
        PopupTime -= CountDownDuration;
        if (Hub.OWLevelsManager.OpenWorldLevels.Count > 0)
        {
            Arm();
        }
    }

    /// <summary>Arms the one repeating offer, dropping any that is armed already.</summary>
    private void Arm()
    {
        CancelCalls(remindMission);
        CallRepeating(PopupTime, PopupTime, remindMission);
    }

    private IEnumerable<Wait> FillBar()
    {
        for (var elapsed = 0f; elapsed < CountDownDuration;)
        {
            if (isMissOut || StopPopUp)
            {
                yield break;
            }

            elapsed += Clock.DeltaTime;
            popUpCountDown.Text = $"AUTO GIVE UP IN {MathF.Ceiling(Math.Max(0, CountDownDuration - elapsed))} SECONDS";
            yield return Wait.NextFrame;
        }

        if (isMissOut || StopPopUp)
        {
            yield break;
        }

        popUpCountDown.Text = "AUTO GIVE UP IN 0 SECONDS";
        OnclickMissout();
        Log.Info("missoutAuto");
    }

    private IEnumerable<Wait> StartMission()
    {
        Hub.OWLevelsManager.FromTrigger = false;
        AdsManager.Insatance?.ShowInt("OpenWorld_Mission_Start");
        Hub.OWLevelsManager.StartLevel();
        yield break;
    }

    private IEnumerable<Wait> delayforad()
    {
        if (AdsManager.Insatance is { } ads && ads.IsInterstitialLoaded())
        {
            // The loading page covers the controls, so it comes up only for an ad that will show.
            var showsAd = ads.IsInterstitialDue();
            AdLoadingPanel?.SetActive(showsAd);
            yield return Wait.Seconds(1);
            if (showsAd)
            {
                OW_RefrenceManager.RaiseResetInput();
                ads.ShowInt("OpenWorld_Mission_Decline");
            }

            yield return Wait.Seconds(1);
            AdLoadingPanel?.SetActive(false);
        }

        if (!StopPopUp)
        {
            Arm();
        }
    }
}
