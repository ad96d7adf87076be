using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.Career;

// Winning and losing a level. A level has one outcome: whichever comes first.
public sealed partial class GameplayUIController
{
    private bool playHasBegun;
    private bool hasOutcome;

    public static event Action? OnMissionComplete;

    /// <summary>Carries the <see cref="ClipPlayer"/> that slides the bars in and out.</summary>
    public required SceneObject cinematicBar { get; init; }

    public required SceneObject confettiParticles { get; init; }

    public required SceneObject missionCompleteTextSticker { get; init; }

    public required Image textImage { get; init; }

    /// <summary>Words of praise, one of which goes on the sticker.</summary>
    public required IReadOnlyList<Sprite> textSprites { get; init; }

    /// <summary>Carries a <see cref="SmoothFollow"/>.</summary>
    public required SceneObject levelEndCamera { get; init; }

    public required SceneObject missionFailPanel { get; init; }

    /// <summary>The failure card's line under its title, which says what went wrong when that is known.</summary>
    public Label? failReasonText { get; init; }

    /// <summary>What lost the level, for the failure card, if whatever lost it can say. A failure uses it up.</summary>
    public string? failReason { get; set; }

    private string? plainFailText;

    public void MissionCompleted()
    {
        if (MissionIsOver || !ClaimOutcome())
        {
            return;
        }

        if (Game.CurrentMode == GameMode.OW_Mission)
        {
            CompleteMission();
        }
        else
        {
            LevelReports.Completed(PrefsManager.CurrentLevel);
            UnlockLevel();
        }

        StartRoutine(CompletionSequence());
        OnMissionComplete?.Invoke();
    }

    public void MissionFailed()
    {
        if ((Missions is { TimedOut: true } && Game.CurrentMode == GameMode.OW_Mission) || !ClaimOutcome())
        {
            return;
        }

        AdsManager.Insatance?.HideBanner();
        StartRoutine(FailureSequence());
        LevelReports.Failed(PrefsManager.CurrentLevel);
    }

    /// <summary>Moves the career on by one level, and from the last round to the first.</summary>
    public void UnlockLevel()
    {
        foreach (var key in new[] { StaticVariables.numOfUnlockedLevels, StaticVariables.currentLevelPrefs })
        {
            var level = Preferences.GetInt(key, 1);
            Preferences.SetInt(key, level < Game.NumberOfTotalLevels ? level + 1 : 1);
        }
    }

    public void ShowHideCinematicBar(bool isShow)
    {
        if (isShow)
        {
            cinematicBar.SetActive(true);
        }
    }

    public void LevelEndCamera()
    {
        References.vekoCamera.SetActive(false);
        FireTruckThenTowLevel.Instance?.waterNozzleCamera.SetActive(false);
        levelEndCamera.Pose = References.vekoCamera.Pose;
        levelEndCamera.Get<SmoothFollow>().target = playeCarComponents?.levelEndCamTarget;
        levelEndCamera.SetActive(true);
    }

    private bool ClaimOutcome()
    {
        if (hasOutcome)
        {
            return false;
        }

        hasOutcome = true;
        playeCarComponents?.specificAudioSource?.SetActive(false);
        Game.LevelControl?.HideObjective();
        if (Game.CurrentMode == GameMode.OW_Mission)
        {
            // The way and its marker have nowhere left to lead, and the marker would hang over the end's banner.
            OW_RefrenceManager.Instance?.NaviagationPath.ClearWay();
        }

        pauseButton?.Owner.SetActive(false);
        settingsButton?.Owner.SetActive(false);
        return true;
    }

    private IEnumerable<Wait> CompletionSequence()
    {
        playeCarComponents?.pathCurve?.SetActive(false);
        HideBikeControls();
        vekoCanvas.SetActive(false);
        ShowHideCinematicBar(true);
        yield return Wait.RealSeconds(1);

        Veko.AllVekoInputsZero();
        if (Game.CurrentMode == GameMode.Career && PrefsManager.CurrentLevel > GameManager.FirstNewMapLevel)
        {
            LevelEndCamera();
        }

        Veko.TurnOffVekoAudio();
        yield return Wait.RealSeconds(1);

        Celebrate();
        yield return Wait.RealSeconds(1);

        SoundManager.Instance?.PlayMenuMusic();
        yield return Wait.RealSeconds(1.5f);

        cinematicBar.Get<ClipPlayer>().Play("CinematicBarsAnim2");
        ShowMissionCompletePanel();
    }

    private void Celebrate()
    {
        SoundManager.Instance?.PlayEffectSound(SoundManager.Instance.levelCompleteAudio);
        particlesCanvas.SetActive(true);
        confettiParticles.SetParent(null);
        if (Camera.Main?.Owner.Pose is { } view)
        {
            confettiParticles.Pose = new Pose(view.PointToWorld(ConfettiInView));
        }

        confettiParticles.SetActive(true);
        textImage.Sprite = Chance.Pick(textSprites);
        textImage.SetNativeSize();
        missionCompleteTextSticker.SetActive(true);
    }

    /// <summary>Metres from whichever camera is watching: just below its picture.</summary>
    private static Vector3 ConfettiInView => new(0, -2.6f, 6);

    private IEnumerable<Wait> FailureSequence()
    {
        TellWhatWentWrong();
        References.ChaseCamera.RemoveTarget();
        Veko.TurnOffVekoAudio();
        Veko.AllVekoInputsZero();
        HideBikeControls();
        vekoCanvas.SetActive(false);
        SoundManager.Instance?.PlayEffectSound(SoundManager.Instance.levelFailedAudio);
        yield return Wait.Seconds(2);

        SoundManager.Instance?.PlayMenuMusic();
        particlesCanvas.SetActive(true);
        ShowFailButtons();

        // A tool's button would stand over the failure card, and its key would still work the tool.
        References.pickDropBttn.Owner.SetActive(false);
        missionFailPanel.SetActive(true);
        ISStuntLevels = false;
    }

    /// <summary>Puts the reason that was given, or the plain line, on the failure card.</summary>
    public void TellWhatWentWrong()
    {
        if (failReasonText is { } line)
        {
            plainFailText ??= line.Text;
            line.Text = failReason ?? plainFailText;
        }

        failReason = null;
    }
}
