/*
 * Offers a steering wheel between winning a career level and the mission-complete panel. While
 * enabled, the manager listens for the next click and either opens the offer or, if the wheel is
 * already owned, goes straight to mission complete. Accepting stores and applies the wheel, then
 * celebrates; declining stores nothing. Both answers end at the mission-complete panel.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.Shell;

// The steering wheel that some career levels offer when they are won.
public sealed partial class CustomizationManager
{
    private const float FillSeconds = 2;

    /// <summary>The stored "driveSettings" that steers by the wheel.</summary>
    private const int WheelScheme = 2;

    /// <summary>Only the career's scene has one.</summary>
    public SkinOffer? offer { get; set; }

    /// <summary>The level offers a wheel that the player does not have yet.</summary>
    public static bool HasOffer =>
        OfferingLevel is { } level && !OwnedSkins.Has(CustomizationType.steering, level.steeringNum);

    /// <summary>
    /// Null without a game manager, without a level, or when the level has no wheel to offer.
    /// Callers treat these cases alike.
    /// </summary>
    private static LevelControl? OfferingLevel =>
        GameManager.Instance?.LevelControl is { } level && level.IsSteering() ? level : null;

    public void ShowLevelCompleteCustomizationPanel()
    {
        if (offer is null || OfferingLevel is not { } level)
        {
            return;
        }

        var ui = GameplayUIController.Required;
        // An owned wheel is not offered again, so the player goes on at once.
        if (!HasOffer)
        {
            ui.ShowMissionCompletePanel();
            return;
        }

        // The level's wheel number indexes both the filled and the blank sprites, so the two lists
        // must keep the same order and both reach that number.
        offer.lcSteeringImageFilled.Sprite = steeringSprites[level.steeringNum];
        offer.lcSteeringImageBlank.Sprite = offer.blankSteeringSprites[level.steeringNum];
        offer.lcPercentageText.Text = $"{level.steeringPercentage}%";
        // The percentage becomes a fill share: 40 gives 0.4, and the image grows from empty to
        // that share while the label shows 40% from the start.
        StartRoutine(Fill(offer.lcSteeringImageFilled, level.steeringPercentage / 100f));
        VekoCustomizations_H.Required.TurnOffVekoAudio();
        VekoCustomizations_H.Required.AllVekoInputsZero();
        ui.vekoCanvas.SetActive(false);
        ui.particlesCanvas.SetActive(true);
        offer.levelCompleteCustomizationPanel.SetActive(true);
    }

    /// <summary>The offer's ad has been watched.</summary>
    public async void OnGetNowClicked()
    {
        if (offer is null || OfferingLevel is not { } level)
        {
            return;
        }

        // Stored before the fireworks, so that quitting during them does not lose it.
        OwnedSkins.Add(CustomizationType.steering, level.steeringNum);
        Preferences.SetInt(StaticVariables.driveSettings, WheelScheme);
        ChangeSteeringTexture(level.steeringNum);

        // Must come before the fill is set to 1, or a fill still running would pull the image back
        // to its partial share.
        StopAllRoutines();
        offer.lcSteeringImageFilled.FillAmount = 1;
        offer.lcPercentageText.Text = "100%";
        // Both answers are hidden for the length of the fireworks, so neither can be clicked a
        // second time before the panel closes.
        offer.getNowBttn.Owner.SetActive(false);
        offer.noThanksBttn.Owner.SetActive(false);
        offer.fireworks.SetActive(true);
        await Delay(2000);
        offer.levelCompleteCustomizationPanel.SetActive(false);
        GameplayUIController.Required.ShowMissionCompletePanel();
    }

    /// <summary>
    /// Leaves the save untouched, so the wheel stays unowned and the level can offer it again.
    /// </summary>
    public void OnNoThanksClicked()
    {
        offer?.levelCompleteCustomizationPanel.SetActive(false);
        AdsManager.Insatance?.ShowInt("No_Thanks_Customization");
        GameplayUIController.Required.ShowMissionCompletePanel();
    }

    /// <summary>
    /// The event belongs to the class and outlives this object, so each subscription needs its
    /// removal in OnDisabled. Without it, a disabled manager would still answer the click.
    /// </summary>
    protected override void OnEnabled() => GameplayUIController.OnNextClicked_ += ShowLevelCompleteCustomizationPanel;

    protected override void OnDisabled() => GameplayUIController.OnNextClicked_ -= ShowLevelCompleteCustomizationPanel;

    /// <summary>
    /// The glide's progress is scaled by the share: with a share of 0.4, halfway through the fill
    /// stands at 0.2.
    /// </summary>
    private static IEnumerable<Wait> Fill(Image image, float share)
    {
        yield return Glide.Over(FillSeconds, t => image.FillAmount = t * share);
    }
}
