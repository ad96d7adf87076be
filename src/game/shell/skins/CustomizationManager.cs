/*
 * Keeps the skin panel, the driving controls and the saved choice in step. The first frame
 * restores the saved wheel and speedometer, wires the tabs, fills in missing ownership keys and
 * then reveals the menu's customization button. Later changes come from a CustomizationButton,
 * which calls back to move the selected mark and change the texture. One index per kind runs
 * through sprites, buttons and save, so the lists must stay in the same order.
 */
namespace Wheelhouse.Game.Shell;

/// <summary>The panel of steering-wheel and speedometer skins. It also dresses the driving controls in them.</summary>
public sealed partial class CustomizationManager : SceneSingleton<CustomizationManager>
{
    /// <summary>Dresses a tab or a select button as the chosen one, or as one of the others.</summary>
    public required Action<Button, bool> MarkChosen { get; init; }

    public required SceneObject mainMenuCustomizationButton { get; init; }

    public required IReadOnlyList<Sprite> steeringSprites { get; init; }

    public required IReadOnlyList<Sprite> speedoMetersSprites { get; init; }

    /// <summary>
    /// Parallel to the speedometer sprites: needle 3 belongs to dial 3, so both lists need the same
    /// length and order.
    /// </summary>
    public required IReadOnlyList<Sprite> speedoNeedles { get; init; }

    public required Button steeringButton { get; init; }

    public required Button speedoMeterButton { get; init; }

    /// <summary>The two tabs' pages.</summary>
    public required SceneObject steeringGO { get; init; }

    public required SceneObject speedoMeterGO { get; init; }

    public required IReadOnlyList<CustomizationButton> steeringCustBttns { get; init; }

    public required IReadOnlyList<CustomizationButton> speedometerCustBttns { get; init; }

    /// <summary>The previews in the panel.</summary>
    public required Image custPanelSteeringImage { get; init; }

    public required Image custPanelSpeedoMeterImage { get; init; }

    public required Image custPanelSpeedoNeedleImage { get; init; }

    /// <summary>The driving controls, in a scene that has them.</summary>
    public Image? vekoSteeringImage { get; set; }

    public Image? vekoSpeedoMeterImage { get; set; }

    public Image? vekoSpeedoNeedleImage { get; set; }

    /// <summary>
    /// Call it once, as it adds the tab handlers each time. The saved indices are used unclamped,
    /// so each must exist in its sprite and button lists.
    /// </summary>
    public void InitUI()
    {
        var (wheel, speedometer) = (PrefsManager.CurrentSteeringImage, PrefsManager.CurrentSpeedoMeterImage);
        ShowWheel(wheel);
        ShowSpeedometer(speedometer);
        ShowSelected(steeringCustBttns[wheel], true);
        ShowSelected(speedometerCustBttns[speedometer], true);
        // Opens the panel on the steering tab by taking the same path as a click.
        OnSteeringButtonClicked();
        steeringButton.Clicked += OnSteeringButtonClicked;
        speedoMeterButton.Clicked += OnSpeedoMeterButtonClicked;
    }

    /// <summary>
    /// Writes a 0 for each skin without a key and leaves existing ownership alone. With 4 wheels it
    /// looks at steering1 to steering3; skin 0 is granted by the buttons instead.
    /// </summary>
    public void InitPrefs()
    {
        OwnedSkins.WriteMissing(CustomizationType.steering, steeringSprites.Count);
        OwnedSkins.WriteMissing(CustomizationType.speedo, speedoMetersSprites.Count);
    }

    public void OnSteeringButtonClicked() => ShowTab(CustomizationType.steering);

    public void OnSpeedoMeterButtonClicked() => ShowTab(CustomizationType.speedo);

    /// <summary>
    /// The sprite is shown before the index is saved, so an index outside the list throws without
    /// reaching the save.
    /// </summary>
    public void ChangeSteeringTexture(int index)
    {
        ShowWheel(index);
        Reappear(custPanelSteeringImage.Owner);
        PrefsManager.CurrentSteeringImage = index;
    }

    public void ChangeSpeedoTexture(int index)
    {
        ShowSpeedometer(index);
        Reappear(custPanelSpeedoMeterImage.Owner);
        PrefsManager.CurrentSpeedoMeterImage = index;
    }

    /// <summary>Grants the skin that an ad was watched for.</summary>
    public void SelectPendingSkin()
    {
        var buttons = CustomizationButton.steeringSelectPressed ? steeringCustBttns
            : CustomizationButton.speedoSelectPressed ? speedometerCustBttns
            : null;
        buttons?[CustomizationButton.pressedBttnIndex].OnSelectClicked();
    }

    /// <summary>
    /// Marks just the one skin it is given, so the caller must clear the mark on the one chosen
    /// before.
    /// </summary>
    internal void ShowSelected(CustomizationButton skin, bool selected)
    {
        skin.selectText.Text = selected ? "Selected" : "Select";
        MarkChosen(skin.selectButton, selected);
    }

    protected override void OnFirstFrame()
    {
        InitUI();
        InitPrefs();
        // Revealed last, when the previews, tabs and save keys are ready for the panel to be
        // opened.
        mainMenuCustomizationButton.SetActive(true);
    }

    /// <summary>
    /// Switching the preview off and on again makes whatever runs on enabling start afresh with
    /// each new skin.
    /// </summary>
    private static void Reappear(SceneObject preview)
    {
        preview.SetActive(false);
        preview.SetActive(true);
    }

    /// <summary>
    /// Each tab's mark and page follow from the same comparison, so exactly one page is open and
    /// its tab is the marked one.
    /// </summary>
    private void ShowTab(CustomizationType type)
    {
        MarkChosen(steeringButton, type == CustomizationType.steering);
        MarkChosen(speedoMeterButton, type == CustomizationType.speedo);
        steeringGO.SetActive(type == CustomizationType.steering);
        speedoMeterGO.SetActive(type == CustomizationType.speedo);
    }

    /// <summary>
    /// The panel's preview must exist, while the driving control is optional: in a scene without
    /// one, only the preview changes.
    /// </summary>
    private void ShowWheel(int index)
    {
        custPanelSteeringImage.Sprite = steeringSprites[index];
        vekoSteeringImage?.Sprite = steeringSprites[index];
    }

    /// <summary>
    /// Dial and needle change together from one index, in the preview and, where present, on the
    /// driving controls.
    /// </summary>
    private void ShowSpeedometer(int index)
    {
        custPanelSpeedoMeterImage.Sprite = speedoMetersSprites[index];
        vekoSpeedoMeterImage?.Sprite = speedoMetersSprites[index];
        custPanelSpeedoNeedleImage.Sprite = speedoNeedles[index];
        vekoSpeedoNeedleImage?.Sprite = speedoNeedles[index];
    }
}
