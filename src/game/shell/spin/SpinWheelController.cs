namespace Wheelhouse.Game.Shell;

/// <summary>The main menu's prize wheel: one spin for a rewarded ad, paid on the congratulations panel.</summary>
public sealed class SpinWheelController : SceneSingleton<SpinWheelController>
{
    public const int Sectors = 8;
    public const float anglePerReward = 360f / Sectors;

    /// <summary>Degrees past a sector's edge at which the wheel rests.</summary>
    public const float RestAngle = 23;

    private const float SpinSeconds = 5;
    private const float CelebrationSeconds = 3;
    private const float RestSeconds = 5;

    /// <summary>The wheel is at rest after a spin. The knob reads a prize only then.</summary>
    public static bool wheelStopped { get; private set; }

    public required SceneObject wheel { get; init; }

    public required SceneObject spinWheelPanel { get; init; }

    /// <summary>Hidden from the start of a spin until the panel is next opened.</summary>
    public required SceneObject spinWheelButton { get; init; }

    /// <summary>Whole turns added to every spin.</summary>
    public required float speedMultiplier { get; init; }

    /// <summary>The share of the turn made, over the share of the time gone.</summary>
    public required Curve animationCurve { get; init; }

    public required IReadOnlyList<SceneObject> winParticles { get; init; }

    public int targetToStopOn { get; private set; }

    public void OnSpinWheelButtonClicked()
    {
        MainMenuManager.Required.OpenPage(spinWheelPanel);
        spinWheelButton.SetActive(true);
    }

    public void OnSpinBackClicked() => MainMenuManager.Required.ClosePage(spinWheelPanel);

    public void OnSpinNowClicked() => RotateWheel();

    public void RotateWheel()
    {
        spinWheelButton.SetActive(false);
        targetToStopOn = Chance.Range(0, Sectors);
        StartRoutine(TurnTo(speedMultiplier * 360 + anglePerReward * targetToStopOn + RestAngle));
    }

    protected override void OnEnabled() => ForgetStop();

    private static void ForgetStop() => wheelStopped = SpinWheelKnob.isOnce = false;

    private IEnumerable<Wait> TurnTo(float angle)
    {
        var start = wheel.Rotation.Angles.Z;
        SoundManager.Instance?.PlayEffectSound(SoundManager.Instance.spinWheelAudio);
        yield return Glide.Over(
            SpinSeconds, t => wheel.Rotation = Rotation.Roll(float.Lerp(start, angle, animationCurve.Evaluate(t))));

        wheelStopped = true;
        StartRoutine(Celebrate());
        yield return Wait.Seconds(RestSeconds);
        ForgetStop();
    }

    private IEnumerable<Wait> Celebrate()
    {
        SoundManager.Instance?.PlayEffectSound(SoundManager.Instance.spinCoinAudio);
        ShowWinParticles(true);
        SoundManager.Instance?.PlayEffectSound(SoundManager.Instance.crowdWinSound);
        yield return Wait.Seconds(CelebrationSeconds);

        MainMenuManager.Required.ShowCongratulationsPanel(SpinWheelKnob.prizeMoney);
        ShowWinParticles(false);
    }

    private void ShowWinParticles(bool shown)
    {
        foreach (var effect in winParticles)
        {
            effect.SetActive(shown);
        }
    }
}
