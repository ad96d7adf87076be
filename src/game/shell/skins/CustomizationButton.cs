/*
 * Handles the buying, ad unlocking and selecting of one skin. The buy and ad paths both end in
 * OnSelectClicked: a purchase calls it directly, while an ad click leaves a static note of the
 * skin for CustomizationManager.SelectPendingSkin to act on. Selecting stores ownership, has the
 * manager apply the skin and then refreshes which button shows.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Services;

namespace Wheelhouse.Game.Shell;

/// <summary>One skin's three buttons, of which one shows: buy it, watch an ad for it, or select it.</summary>
public sealed class CustomizationButton : Component
{
    static CustomizationButton() => World.ResetEachRun(() => steeringSelectPressed = speedoSelectPressed = false);

    /// <summary>The skin whose ad is pending, while one of the two flags says of which kind it is.</summary>
    public static int pressedBttnIndex { get; private set; }

    public static bool steeringSelectPressed { get; private set; }

    public static bool speedoSelectPressed { get; private set; }

    public required Button buyButton { get; init; }

    public required Button adButton { get; init; }

    public required Button selectButton { get; init; }

    public required Label selectText { get; init; }

    public required Label priceText { get; init; }

    public required CustomizationType customizationType { get; init; }

    public required PurchaseType purchaseType { get; init; }

    /// <summary>
    /// Serves as save key, sprite index and position in the manager's button list, so it must equal
    /// this button's place in that list.
    /// </summary>
    public required int myIndex { get; init; }

    public int price { get; init; }

    public bool IsBuy => purchaseType == PurchaseType.coins;

    /// <summary>
    /// An owned skin shows the select button; one not owned shows buy or ad, depending on its
    /// purchase type.
    /// </summary>
    public void ButtonUIStatus()
    {
        // Skin 0 of both kinds is granted before ownership is read, so the first wheel and
        // speedometer are selectable even with an empty save.
        OwnedSkins.Add(CustomizationType.steering, 0);
        OwnedSkins.Add(CustomizationType.speedo, 0);
        var owned = OwnedSkins.Has(customizationType, myIndex);
        selectButton.Owner.SetActive(owned);
        buyButton.Owner.SetActive(!owned && IsBuy);
        adButton.Owner.SetActive(!owned && !IsBuy);
        priceText.Text = $"{price}";
    }

    public void OnBuyClicked()
    {
        // Exactly enough is enough: 500 coins buy a skin at 500 and leave 0. With 499 the click
        // does nothing.
        if (PrefsManager.PlayerCoins < price)
        {
            return;
        }

        // Ownership first, so that the save which takes the coins also holds the skin.
        OwnedSkins.Add(customizationType, myIndex);
        PrefsManager.AddCoins(-price);
        // Either controller may be absent in the current scene, so whichever exists refreshes its
        // coin display.
        MainMenuManager.Instance?.UpdateCoins();
        GameplayUIController.Instance?.UpdateCoins();
        OnSelectClicked();
    }

    /// <summary>
    /// Nothing is granted here. The index and flag must be set before the ad is requested, because
    /// they are all that tells the reward which skin it is for.
    /// </summary>
    public void OnWatchAdToUnlockClicked()
    {
        pressedBttnIndex = myIndex;
        steeringSelectPressed = customizationType == CustomizationType.steering;
        speedoSelectPressed = customizationType == CustomizationType.speedo;
        IapPanel.Instance?.ShowRewardedAd(RewardKind.StoreSkin);
    }

    /// <summary>
    /// Checks neither price nor ownership and grants the skin itself, so call it only once the skin
    /// is owned, paid for or earned by an ad.
    /// </summary>
    public void OnSelectClicked()
    {
        var manager = CustomizationManager.Required;
        foreach (var button in manager.steeringCustBttns.Concat(manager.speedometerCustBttns))
        {
            manager.ShowSelected(button, button == this);
        }

        OwnedSkins.Add(customizationType, myIndex);
        if (customizationType == CustomizationType.steering)
        {
            manager.ChangeSteeringTexture(myIndex);
        }
        else
        {
            manager.ChangeSpeedoTexture(myIndex);
        }

        // Runs after the grant, so a skin just unlocked swaps its buy or ad button for the select
        // button.
        ButtonUIStatus();
    }

    protected override void OnCreated()
    {
        buyButton.Clicked += OnBuyClicked;
        selectButton.Clicked += OnSelectClicked;
        adButton.Clicked += OnWatchAdToUnlockClicked;
    }

    /// <summary>
    /// The flags are shared by all skins, so enabling any one of these buttons drops a pending ad
    /// choice. The index keeps its old value, which has no meaning without a flag.
    /// </summary>
    protected override void OnEnabled()
    {
        ButtonUIStatus();
        steeringSelectPressed = speedoSelectPressed = false;
    }
}
