/*
 * Holds the outlined icons as shared sprites, built together when the class is initialised and
 * then reused by whoever reads the fields. Artwork.Sticker loads the named picture from the
 * assembly at once and wraps it in a sprite that draws sixteen dark, shifted copies beneath it.
 * Because the fields share one initialiser, an exception from a single load surfaces as a
 * TypeInitializationException and makes the whole class unusable. A new icon therefore needs its
 * SVG in the icons folder before its field is added.
 */
namespace Wheelhouse.Content.Art;

/// <summary>The screens' icons. Each is outlined, so it reads on a button, on a panel and over the town alike.</summary>
public static class Icons
{
    /// <summary>
    /// With the default outline of 3, the dark copies reach 3 units to the sides and above but 4.8
    /// below, since downward shifts are multiplied by 1.6. A drawing that comes closer to its
    /// border than that has its outline running past the sprite's edge.
    /// </summary>
    public static readonly Sprite Back = Artwork.Sticker("icons/back");
    public static readonly Sprite Bolt = Artwork.Sticker("icons/bolt");
    public static readonly Sprite Brush = Artwork.Sticker("icons/brush");
    public static readonly Sprite Calendar = Artwork.Sticker("icons/calendar");
    public static readonly Sprite Camera = Artwork.Sticker("icons/camera");
    public static readonly Sprite Car = Artwork.Sticker("icons/car");
    public static readonly Sprite Clock = Artwork.Sticker("icons/clock");
    public static readonly Sprite Close = Artwork.Sticker("icons/close");
    /// <summary>
    /// MenuArt pastes this picture and the flag by path and builds its own stickers from them.
    /// Renaming the file means changing the path there too, and the compiler will not point it out.
    /// </summary>
    public static readonly Sprite Coin = Artwork.Sticker("icons/coin");
    public static readonly Sprite Door = Artwork.Sticker("icons/door");
    public static readonly Sprite Down = Artwork.Sticker("icons/down");
    public static readonly Sprite Drop = Artwork.Sticker("icons/drop");
    /// <summary>
    /// The one path that is not simply the field's name in lower case, as the file name has a
    /// hyphen.
    /// </summary>
    public static readonly Sprite EmptyStar = Artwork.Sticker("icons/empty-star");
    public static readonly Sprite Flag = Artwork.Sticker("icons/flag");
    public static readonly Sprite Flame = Artwork.Sticker("icons/flame");
    public static readonly Sprite Gauge = Artwork.Sticker("icons/gauge");
    public static readonly Sprite Gear = Artwork.Sticker("icons/gear");
    public static readonly Sprite Gift = Artwork.Sticker("icons/gift");
    public static readonly Sprite Globe = Artwork.Sticker("icons/globe");
    public static readonly Sprite Hand = Artwork.Sticker("icons/hand");
    public static readonly Sprite Home = Artwork.Sticker("icons/home");
    public static readonly Sprite Hook = Artwork.Sticker("icons/hook");
    public static readonly Sprite Horn = Artwork.Sticker("icons/horn");
    public static readonly Sprite Info = Artwork.Sticker("icons/info");
    public static readonly Sprite Left = Artwork.Sticker("icons/left");
    public static readonly Sprite List = Artwork.Sticker("icons/list");
    public static readonly Sprite Lock = Artwork.Sticker("icons/lock");
    public static readonly Sprite Map = Artwork.Sticker("icons/map");
    public static readonly Sprite Music = Artwork.Sticker("icons/music");
    public static readonly Sprite Muted = Artwork.Sticker("icons/muted");
    public static readonly Sprite Next = Artwork.Sticker("icons/next");
    public static readonly Sprite Pause = Artwork.Sticker("icons/pause");
    public static readonly Sprite Phone = Artwork.Sticker("icons/phone");
    public static readonly Sprite Pin = Artwork.Sticker("icons/pin");
    public static readonly Sprite Play = Artwork.Sticker("icons/play");
    public static readonly Sprite Plus = Artwork.Sticker("icons/plus");
    public static readonly Sprite Replay = Artwork.Sticker("icons/replay");
    public static readonly Sprite Right = Artwork.Sticker("icons/right");
    public static readonly Sprite Shield = Artwork.Sticker("icons/shield");
    public static readonly Sprite Siren = Artwork.Sticker("icons/siren");
    public static readonly Sprite Skip = Artwork.Sticker("icons/skip");
    public static readonly Sprite Speaker = Artwork.Sticker("icons/speaker");
    public static readonly Sprite Star = Artwork.Sticker("icons/star");
    public static readonly Sprite Tick = Artwork.Sticker("icons/tick");
    public static readonly Sprite Tilt = Artwork.Sticker("icons/tilt");
    public static readonly Sprite Trophy = Artwork.Sticker("icons/trophy");
    public static readonly Sprite Up = Artwork.Sticker("icons/up");
    public static readonly Sprite Video = Artwork.Sticker("icons/video");
    public static readonly Sprite Walk = Artwork.Sticker("icons/walk");
    public static readonly Sprite Wheel = Artwork.Sticker("icons/wheel");
    public static readonly Sprite Wifi = Artwork.Sticker("icons/wifi");
}
