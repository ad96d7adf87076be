using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Meta;

/// <summary>A self-contained prize wheel with a coin counter of its own. This file holds the spin.</summary>
public sealed partial class FortuneWheel : SceneSingleton<FortuneWheel>
{
    /// <summary>A spin draws one of this many stops, so with eight prizes the first four come up twice as often.</summary>
    private const int Stops = 12;
    private const int TickSources = 5;

    private readonly List<AudioSource> audSource = [];

    /// <summary>In wheel order.</summary>
    public required IReadOnlyList<string> prizes { get; init; }

    public required SceneObject wheelToRotate { get; init; }

    /// <summary>Its children are the <see cref="WheelPart"/>s.</summary>
    public required SceneObject wheelPartsParent { get; init; }

    /// <summary>Whole turns added to a spin.</summary>
    public int speedMultiplier { get; init; } = 4;

    /// <summary>Seconds.</summary>
    public int duration { get; init; } = 5;

    public required Curve animationCurve { get; init; }

    public required Label selectedText { get; init; }

    public required Image selectedImage { get; init; }

    public required SceneObject Arrow { get; init; }

    public required SceneObject VideoIcon { get; init; }

    public required Button spinButton { get; init; }

    public required TimerForSpin timer4Spin { get; init; }

    /// <summary>The free-spin timer is in use.</summary>
    public bool timedTurn { get; init; }

    public required AudioClip tingSound { get; init; }

    /// <summary>From the start of a spin until its prize has been taken.</summary>
    public bool spinning { get; private set; }

    /// <summary>The picture of the sector under the pointer.</summary>
    public Sprite? selectedSprite { get; set; }

    /// <summary>The index of the sector under the pointer.</summary>
    public int SelectedReward
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, prizes.Count - 1);
            Arrow.SetActive(!spinning);
            timer4Spin.timerText.Owner.SetActive(!spinning);
            selectedText.Text = spinning ? prizes[field] : "";
            selectedImage.Sprite = selectedSprite;
            selectedImage.Owner.SetActive(spinning);
        }
    }

    private int anglePerReward => prizes.Count > 0 ? 360 / prizes.Count : 0;

    public void StartSpin()
    {
        if (!spinning)
        {
            ShowSpinningLights();
            StartRoutine(Spin(anglePerReward * Chance.Range(0, Stops) + speedMultiplier * 360));
        }
    }

    public void CheckSpinAvailable() => VideoIcon.SetActive(false);

    public void HitStart() => PlayHitClip();

    /// <summary>Ticks, unless all five sources are busy.</summary>
    public void PlayHitClip() => audSource.Find(source => !source.IsPlaying)?.Play();

    protected override void OnFirstFrame()
    {
        coins = PrefsManager.PlayerCoins;
        ShowCoins(coins);
        spinAvailable = Preferences.GetInt(StaticVariables.spinsAvailable);
        CheckSpinAvailable();
        foreach (var (index, sector) in wheelPartsParent.Children.Index())
        {
            sector.LocalRotation = Rotation.Roll(-index * anglePerReward);
        }

        for (var i = 0; i < TickSources; i++)
        {
            audSource.Add(Owner.Add(new AudioSource { Clip = tingSound }));
        }

        LayOutLights();
        ShowIdleLights();
    }

    private IEnumerable<Wait> Spin(float turn)
    {
        spinning = true;
        var start = wheelToRotate.Angles.Z;
        yield return Glide.Over(duration, t => wheelToRotate.Rotation = Rotation.Roll(start + (turn - start) * animationCurve.Evaluate(t)));
        wheelToRotate.Rotation = Rotation.Roll(turn);
        yield return Wait.For(AnnounceResult());
    }
}
