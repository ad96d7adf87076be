using Wheelhouse.Content.Art;
using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Meta;

namespace Wheelhouse.Content.Town;

/// <summary>The square's pads, each with its ring on the ground and its price floating above.</summary>
public static class BuildPads
{
    public const int CashMachinePayout = 500;

    /// <summary>Metres across the ring drawn on the ground, from its middle.</summary>
    public const float Radius = 1.4f;

    // Behind the pad, over what it builds, so that the player who stands on it still sees it and the coins fly clear.
    private static readonly Vector3 OverAPlot = new(0, 2.5f, -2.2f);

    // Above the machine or the person two metres behind the pad.
    private static readonly Vector3 OverAStandIn = new(0, 3.3f, -1.2f);

    /// <summary>A coin pad is paid in about this many steps, two to a frame.</summary>
    private const int StepsToPay = 150;

    private static readonly AnimationClip Rise = new AnimationClip("Rise", 0.9f).Scale(
        "", (0, new Vector3(0.9f, 0.05f, 0.9f)), (0.5f, new Vector3(0.97f, 1.12f, 0.97f)), (0.7f, new Vector3(1, 0.96f, 1)), (0.9f, Vector3.One));

    /// <summary>In the order of the plots. One without a price is built for an ad.</summary>
    private static (string Name, Model Building, int Price)[] Offers =>
    [
        ("Bakery", TownBuildings.Bakery, 600),
        ("Cottage", TownBuildings.Cottage, 1200),
        ("Garage", TownBuildings.Garage, 0),
        ("Clock tower", TownBuildings.ClockTower, 4500),
        ("Windmill", TownBuildings.Windmill, 3000),
        ("Hotel", TownBuildings.Hotel, 6000),
        ("Cinema", TownBuildings.Cinema, 2100),
        ("Ice cream", TownBuildings.IceCreamParlour, 0),
    ];

    public static void AddPlots(SceneObject scene)
    {
        var houses = new List<SceneObject>();
        foreach (var (plot, (name, model, price)) in TownSquare.Plots.Zip(Offers))
        {
            var building = Place(scene, model.ToObject(name), plot, shown: false);
            building.Add(new ClipPlayer(Rise) { PlaysOnEnable = true });
            houses.Add(building);
            var site = Place(scene, TownBuildings.Site.ToObject("Site"), plot);
            var confetti = Place(scene, Celebrations.Confetti(), plot, shown: false);
            Add(scene, $"_Meta_{name.Replace(' ', '_')}", name, plot.Moved(forward: 3), price, building, site, confetti);
        }

        scene.AddChild("Houses").Add(new MetaHouseHelper { AllHouses = houses });
    }

    /// <returns>The spray of coins that it pays out with.</returns>
    public static SceneObject AddCashMachine(SceneObject scene, Pose at)
    {
        Place(scene, TownBuildings.CashMachine.ToObject("Cash machine"), at);
        Add(scene, "_Meta_ATM", $"+{CashMachinePayout} coins", at.Moved(forward: 2), price: 0, isAtm: true, labelAt: OverAStandIn);
        return Place(scene, Celebrations.StarBurst(), at.Moved(up: 1.4f, forward: 0.5f), shown: false);
    }

    /// <param name="standIn">Who waits beside the pad until the player becomes them.</param>
    public static void AddCharacterSwap(SceneObject scene, Pose at, SceneObject standIn) =>
        Add(scene, ChangeCharacter.PadName, "Play as her", at.Moved(forward: 2), price: 1500, hides: Place(scene, standIn, at), swaps: true,
            labelAt: OverAStandIn);

    public static SceneObject Place(SceneObject scene, SceneObject thing, Pose at, bool shown = true)
    {
        scene.AddChild(thing).Pose = at;
        thing.SetActive(shown);
        return thing;
    }

    private static void Add(
        SceneObject scene, string key, string title, Pose at, int price,
        SceneObject? raises = null, SceneObject? hides = null, SceneObject? confetti = null, bool isAtm = false, bool swaps = false,
        Vector3? labelAt = null)
    {
        var pad = Place(scene, new SceneObject($"Pad{key}"), at);
        var color = price > 0 ? Theme.Secondary : Theme.Reward;
        var label = pad.AddChild("Label", labelAt ?? OverAPlot);
        label.Add(new WorldCanvas(230, 100) { FacesCamera = true, MetresPerUnit = 0.008f });
        label.AddPlate("Plate", Widget.Fill(), Theme.Smoke, radius: 26);
        label.AddTitle("Title", title, Widget.Across(Anchor.Top, -8, 38, margin: 12), size: 30);
        pad.Add(new SphereCollider { Center = Vector3.Up * 0.5f, Radius = Radius - 0.2f, IsTrigger = true });
        pad.Add(new RoomButtonScript
        {
            prefName = key,
            rewardType = price > 0 ? RewardType.Currency : RewardType.RewardedVideo,
            currencyAmount = price,
            multiplaxer = Math.Max(1, price / StepsToPay),
            isAtm = isAtm,
            isCharacterChange = swaps,
            ObjectToActivate1 = raises,
            ObjectToHide = hides,
            confetti = confetti,
            canvas = label,
            fillImage = AddRing(pad, color, price > 0 ? Icons.Coin : Icons.Video),
            needTextGo = label.AddImage("Coin", Icons.Coin, Widget.At(Anchor.BottomLeft, 14, 10, 40, 40)).Owner,
            currencyText = label.AddTitle("Price", "", Widget.At(Anchor.BottomRight, -12, 10, 162, 40), size: 28, color: Theme.Gold),
            vidIcon = label.AddImage("Video", Icons.Video, Widget.At(Anchor.Bottom, 0, 6, 48, 48)).Owner,
        });
    }

    private static Image AddRing(SceneObject pad, Color color, Sprite icon)
    {
        var ground = pad.AddChild("Ring", Vector3.Up * 0.04f);
        ground.LocalRotation = Rotation.FromAngles(90, 180, 0);
        ground.Add(new WorldCanvas(100, 100) { MetresPerUnit = Radius * 2 / 100 });
        ground.AddImage("Edge", Shapes.Disc, Widget.Fill(), Theme.Ink);
        ground.AddImage("Base", Shapes.Disc, Widget.Fill(4), color);
        var fill = ground.AddImage("Fill", Shapes.Disc, Widget.Fill(4), Theme.Primary);
        (fill.FillMethod, fill.FillAmount) = (FillMethod.Clockwise, 0);
        ground.AddImage("Icon", icon, Widget.Fill(24));
        return fill;
    }
}
