/*
 * Fills the Skins dialog that MenuPages left empty: a preview at the left, and at the right two
 * tabs over two grids of tiles. AddTo builds the pictures and grids first, then hands them to one
 * CustomizationManager together with the tabs and tiles. AddTile makes a tile with its three
 * possible buttons, and the tile's price decides whether it is sold for coins or unlocked by an
 * ad.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Content.Screens;

/// <summary>The shop of steering wheels and speedometers, beside a preview of the two in use.</summary>
public static class SkinsPage
{
    private const int Columns = 3;

    /// <summary>Coins, by skin. One without a price is unlocked by an ad; the first is owned from the start.</summary>
    private static readonly int?[] WheelPrices = [0, 1500, null, 4000, null, 10000];
    /// <summary>
    /// The position is the skin's index, which also picks its name and pictures from
    /// DashboardSkins, so those lists need an entry for each price here.
    /// </summary>
    private static readonly int?[] SpeedometerPrices = [0, null, 1000, 3000, 6000, null];

    private static readonly Vector2 TileSize = new(222, 196);
    /// <summary>
    /// Three columns take 2 * 234 + 222 = 690, the shop's width. Two rows take 206 + 196 = 402, the
    /// 474 of its height less the 72 kept for the tabs. A seventh skin would need a third row.
    /// </summary>
    private static readonly Vector2 TilePitch = new(234, 206);

    /// <summary>Fills the menu's page of skins, and adds the scene's manager of them.</summary>
    public static CustomizationManager AddTo<T>(SceneObject scene, MenuPages<T> pages) where T : SceneInterface<T>
    {
        var card = pages.Skins.Card;
        var preview = card.AddPlate("Preview", Widget.At(Anchor.TopLeft, 32, -56, 290, 474), Theme.Secondary, radius: 24);
        preview.BottomColor = Theme.Special;
        var wheel = AddPreview(preview.Owner, "Wheel preview", Widget.At(Anchor.Top, 0, -16, 226, 226));
        var dial = AddPreview(preview.Owner, "Dial preview", Widget.At(Anchor.Bottom, 0, 16, 204, 204));
        // A child of the dial, so it lies exactly over it, yet sways by itself while the dial
        // stays still.
        var needle = dial.Owner.AddImage("Needle", null, Widget.Fill());
        needle.Owner.Add(new Sway { Degrees = 85, Seconds = 5 });
        wheel.Owner.Add(new Sway { Degrees = 14, Seconds = 4 });

        var shop = card.AddChild("Shop", Widget.At(Anchor.TopRight, -32, -56, 690, 474));
        // Both grids take the same space below the tabs. The manager receives the two of them, so
        // that one can be shown at a time.
        var wheels = shop.AddChild("Wheels", Widget.Fill(0, 72, 0, 0));
        var speedometers = shop.AddChild("Speedometers", Widget.Fill(0, 72, 0, 0));
        // The tabs and tiles are created while this initialiser runs, so the manager holds all
        // these references before Add attaches it. MarkChosen leaves the colours of chosen and
        // other buttons to this page.
        return scene.AddChild("Customization").Add(new CustomizationManager
        {
            MarkChosen = (button, chosen) => button.Owner.Get<ButtonLook>().Color = chosen ? Theme.Primary : Theme.Secondary,
            mainMenuCustomizationButton = pages.SkinsButton.Owner,
            steeringSprites = DashboardSkins.Wheels,
            speedoMetersSprites = DashboardSkins.Dials,
            speedoNeedles = DashboardSkins.Needles,
            custPanelSteeringImage = wheel,
            custPanelSpeedoMeterImage = dial,
            custPanelSpeedoNeedleImage = needle,
            steeringButton = AddTab(shop, "WheelsTab", Icons.Wheel, "Steering wheels", Anchor.TopLeft),
            speedoMeterButton = AddTab(shop, "SpeedometersTab", Icons.Gauge, "Speedometers", Anchor.TopRight),
            steeringGO = wheels,
            speedoMeterGO = speedometers,
            steeringCustBttns = [.. WheelPrices.Select((price, i) => AddTile(wheels, CustomizationType.steering, i, price))],
            speedometerCustBttns =
                [.. SpeedometerPrices.Select((price, i) => AddTile(speedometers, CustomizationType.speedo, i, price))],
        });
    }

    /// <summary>
    /// The picture starts empty; AddTo hands it to the manager, which also holds the sprites.
    /// </summary>
    private static Image AddPreview(SceneObject parent, string name, Widget place)
    {
        var picture = parent.AddImage(name, null, place);
        picture.Owner.Add(new PopIn { FromScale = 0.4f, Seconds = 0.4f });
        return picture;
    }

    /// <summary>
    /// Two tabs of 339 leave a gap of 12 in the shop's 690. They get no action here but the click
    /// sound: the manager is given the buttons.
    /// </summary>
    private static Button AddTab(SceneObject shop, string name, Sprite icon, string text, Vector2 anchor) =>
        shop.AddButton(name, icon, text, Widget.At(anchor, 0, 0, 339, 62), Theme.Secondary).Taps();

    private static CustomizationButton AddTile(SceneObject page, CustomizationType type, int index, int? price)
    {
        var name = DashboardSkins.Names[index];
        // Index 4 gives column 4 % 3 = 1 and row 4 / 3 = 1, so the tile lies 234 across and 206
        // down.
        var place = Widget.At(Anchor.TopLeft, index % Columns * TilePitch.X, -(index / Columns) * TilePitch.Y, TileSize.X, TileSize.Y);
        var tile = page.AddPlate(name, place, Theme.Well).Owner;
        var isWheel = type == CustomizationType.steering;
        var picture = tile.AddImage(
            "Picture", (isWheel ? DashboardSkins.Wheels : DashboardSkins.Dials)[index], Widget.At(Anchor.Top, 0, -8, 124, 124));
        // A dial's picture has no needle, so a speedometer's tile adds its own, turned to a fixed
        // angle.
        if (!isWheel)
        {
            picture.Owner.AddImage("Needle", DashboardSkins.Needles[index], Widget.Fill()).Owner.LocalRotation = Rotation.Roll(-60);
        }

        var buy = tile.AddButton("Buy", Icons.Coin, "", ButtonPlace, Theme.Special).Taps();
        var select = tile.AddButton("Select", "Select", ButtonPlace, Theme.Secondary).Taps();
        var look = buy.Owner.Get<ButtonLook>();
        // Checked each frame, as the balance can change while the shop is open. At a price of
        // 1500, 1499 coins mute the button and 1500 do not. A comparison with a null price is
        // false, so a skin unlocked by an ad is not muted.
        buy.Owner.Add(new EachFrame(() => look.Color = PrefsManager.PlayerCoins < price ? Theme.Muted : Theme.Special));
        // Only a null price means an ad; a price of 0, as the first skin has, still counts as
        // coins. Buy, Select and Unlock lie in the same place, so no more than one should be
        // visible at once.
        return tile.Add(new CustomizationButton
        {
            customizationType = type,
            myIndex = index,
            purchaseType = price is null ? PurchaseType.ad : PurchaseType.coins,
            price = price ?? 0,
            buyButton = buy,
            priceText = buy.Owner.FindInChildren<Label>()!,
            selectButton = select,
            selectText = select.Owner.FindInChildren<Label>()!,
            adButton = tile.AddRewardButton("Unlock", "Unlock", ButtonPlace),
        });
    }

    /// <summary>
    /// Makes a new Widget at each use. Widgets can be changed after they are made, so the buttons
    /// must not share one.
    /// </summary>
    private static Widget ButtonPlace => Widget.At(Anchor.Bottom, 0, 8, 184, 52);
}
