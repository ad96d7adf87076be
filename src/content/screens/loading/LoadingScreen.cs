using Wheelhouse.Content.Art;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Content.Screens;

/// <summary>The loading panel of every scene: the logo over a postcard of the island, a tip, and a truck on its way.</summary>
public static class LoadingScreen
{
    /// <summary>Above every scene's own canvases, and below the ads.</summary>
    public const int SortOrder = 500;

    public static readonly Sprite Logo = Artwork.Load("loading/logo");

    public static readonly IReadOnlyList<Sprite> Backdrops =
        [Artwork.Load("loading/town"), Artwork.Load("loading/desert"), Artwork.Load("loading/coast")];

    /// <summary>How far up the backdrops the truck's lane lies, as a share of their height.</summary>
    private const float LaneHeight = 0.152f;

    private static readonly Sprite Truck = Artwork.Load("loading/tow-truck");

    private static readonly string[] Tips =
    [
        "Every control shows its key. Hold the key, or hold the button.",
        "Lost? The arrows on the road lead to your goal.",
        "Each coin on the road is worth 100. They are worth a swerve.",
        "Spend your coins on new steering wheels and speedometers.",
        "Brake before the bend, not in it. Trucks take their time.",
        "Mind the people at the crossings!",
        "A trailer cuts every corner, so swing wide.",
        "In the open world, walk up to a parked vehicle to take it.",
        "Too jerky? Lower the graphics quality in the settings.",
    ];

    /// <summary>Adds a hidden loading panel, on a canvas of its own. Hand it to <see cref="SceneChange.To"/>.</summary>
    public static SceneObject AddLoadingScreen(this SceneObject parent, string name = "Loading")
    {
        var screen = Theme.NewCanvas(name, SortOrder);
        screen.SetActive(false);
        var page = screen.AddBackdrop("Page");
        AddPostcard(page);
        page.AddImage("Logo", Logo, Widget.At(Anchor.Top, 0, -Theme.BannerSize.Y - 10, 640, 240));

        var tip = page.AddPlate("Tip", Widget.At(Anchor.BottomLeft, Theme.Margin, 24, 720, 48), Theme.Smoke, radius: 24).Owner;
        var words = tip.AddText("Text", "", Widget.Fill(20, 0, 20, 0), size: 21, color: Color.White);
        tip.Add(new RandomText { Label = words, Texts = Tips });

        var corner = page.AddChild("Indicator", Widget.At(Anchor.BottomRight, -Theme.Margin, Theme.Margin, 240, 60));
        corner.AddTitle("Text", "Loading", Widget.Fill(0, 0, 72, 0), Theme.HeadingSize, Anchor.Right);
        corner.AddImage("Wheel", Icons.Wheel, Widget.At(Anchor.Right, 0, 0, 60, 60)).Owner.Add(new Lively { Spin = 200 });
        return parent.AddChild(screen);
    }

    private static void AddPostcard(SceneObject page)
    {
        var picture = page.AddImage("Postcard", null, new Widget { AnchorMin = Anchor.Bottom, AnchorMax = Anchor.Bottom });
        picture.Owner.Widget.Pivot = Anchor.Bottom;
        picture.Owner.Add(new CoverWindow());
        picture.Owner.Add(new LoadingBG { loadingBG = picture, loadingBGSprites = Backdrops });

        var lane = Widget.At(new Vector2(0, LaneHeight), 0, 0, Truck.Size.X, Truck.Size.Y);
        (lane.Pivot, lane.Offset) = (Anchor.Bottom, Vector2.Zero);
        picture.Owner.AddImage("Truck", Truck, lane).Owner.Add(new DriveAcross());
    }
}
