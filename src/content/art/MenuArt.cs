/*
 * Loads the menu's pictures and composes two of them as cards of 424 by 266 with rounded corners.
 * Postcard sets the clip and then runs a callback, in which Paste lays pictures down from back to
 * front.
 */
using SkiaSharp;

namespace Wheelhouse.Content.Art;

/// <summary>The pictures of the main menu's pages.</summary>
public static class MenuArt
{
    public static readonly Sprite CoinChest = Artwork.Sticker("menu/coin-chest", outline: 4);
    public static readonly Sprite SpinIcon = Artwork.Sticker("menu/spin");
    public static readonly Sprite Knob = Artwork.Load("menu/knob");
    public static readonly Sprite WheelRim = Artwork.Load("menu/wheel-rim");
    public static readonly Sprite Spark = Artwork.Load("menu/spark");
    public static readonly Sprite OpenWorld = Postcard(canvas => Paste(canvas, "menu/island", 0, 0, 1));

    public static readonly Sprite Career = Postcard(canvas =>
    {
        // The negative offsets push the town's left and top edges off the card, where the clip
        // cuts them away.
        Paste(canvas, "loading/town", -8, -108, 0.6f);
        Paste(canvas, "loading/tow-truck", 40, 132, 1.1f);
        Paste(canvas, "icons/coin", 290, 196, 0.62f);
        Paste(canvas, "icons/coin", 330, 196, 0.62f);
        Paste(canvas, "icons/flag", 356, 150, 1.15f);
    });

    private static Sprite Postcard(Action<SKCanvas> draw) => new(424, 266, canvas =>
    {
        using var corners = new SKRoundRect(SKRect.Create(424, 266), 18);
        canvas.ClipRoundRect(corners, antialias: true);
        draw(canvas);
    });

    private static void Paste(SKCanvas canvas, string path, float x, float y, float scale)
    {
        // Icons are given their outline here and scenery is left plain. The picture is loaded anew
        // whenever the card's callback runs.
        var picture = path.StartsWith("icons/") ? Artwork.Sticker(path) : Artwork.Load(path);
        canvas.Translate(x, y);
        picture.Draw(canvas, picture.Size * scale);
        // Undoing the shift keeps the next Paste measuring from the card's corner.
        canvas.Translate(-x, -y);
    }
}
