/*
 * Turns a choice of stars into a stored rating and closes the panel. FillImage works out the
 * count, lights that many stars and starts Close, which pauses briefly, switches on the review
 * object for a high score and records that the player has rated. While enabled, the component
 * hides the objects it covers, and it shows them again when disabled.
 */
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Services;

/// <summary>The rating panel. Four or five stars go on to the review service.</summary>
public sealed class RateUsHandler : Component
{
    public const string RatedKey = "RateUsShown";

    private const float ShareThatLeadsToReview = 0.8f;

    public required SceneObject Hand { get; init; }

    public required SceneObject RatePannel { get; init; }

    /// <summary>Carries the <see cref="ReviewManger"/>. It must lie outside the panel, which closes.</summary>
    public SceneObject? ReviewObject { get; init; }

    public IReadOnlyList<SceneObject> ToHideOnEnableObjects { get; init; } = [];

    public required IReadOnlyList<SceneObject> AllStars { get; init; }

    public int rateValue { get; private set; }

    /// <param name="fillAmount">The share of the five stars: 0.2 for each.</param>
    public void FillImage(float fillAmount)
    {
        // Rounds up: 0.8 gives 4 stars and just reaches ShareThatLeadsToReview, while 0.5 gives
        // 2.5 and so 3 stars.
        rateValue = (int)MathF.Ceiling(fillAmount * 5);
        SoundManager.Instance?.PlayButtonTapSound();
        foreach (var star in AllStars.Take(rateValue))
        {
            star.SetActive(true);
        }

        StartRoutine(Close(fillAmount));
    }

    protected override void OnEnabled() => ShowWhatItCovers(false);

    protected override void OnDisabled() => ShowWhatItCovers(true);

    private void ShowWhatItCovers(bool shown)
    {
        foreach (var covered in ToHideOnEnableObjects)
        {
            covered.OrNull()?.SetActive(shown);
        }
    }

    private IEnumerable<Wait> Close(float fillAmount)
    {
        Hand.SetActive(false);
        // Real time, so the wait ends even while the game's clock is stopped.
        yield return Wait.RealSeconds(0.25f);
        if (fillAmount >= ShareThatLeadsToReview)
        {
            ReviewObject?.SetActive(true);
            firebasecall.Instance?.Event("RateUs_Pannel_Opened");
        }

        // Stored for low scores too. RateUsGate looks for this key and, once it exists, no longer
        // opens its panel.
        Preferences.SetInt(RatedKey, 1);
        RatePannel.SetActive(false);
        firebasecall.Instance?.Event($"RateUs_Stars_{fillAmount * 5}");
    }
}
