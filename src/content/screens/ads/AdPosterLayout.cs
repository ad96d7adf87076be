namespace Wheelhouse.Content.Screens;

/// <summary>
/// Lays a full-screen ad's poster out side by side in a wide window, and stacks it, larger, in a tall one, so that a
/// phone held upright gets a picture and words that fill its card. It follows the window as it is resized.
/// </summary>
public sealed class AdPosterLayout : Component
{
    /// <summary>Canvas units the stacked poster takes, and the room it leaves for the bars at the top and bottom.</summary>
    private static readonly Vector2 TallSize = new(1120, 1360);

    private const float EdgeRoom = 200;

    /// <summary>The "Tell me more" button's height in either layout.</summary>
    public const float MoreHeight = 64;

    /// <summary>How much larger the picture is drawn when stacked.</summary>
    private const float TallStageScale = 1.75f;

    private bool? wasTall;

    public required SceneObject Stage { get; init; }

    public required SceneObject Words { get; init; }

    public required Label Name { get; init; }

    public required Label Slogan { get; init; }

    public required SceneObject More { get; init; }

    public static bool IsTall => Canvas.Size.Y > TallSize.Y + 2 * EdgeRoom;

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var isTall = IsTall;
        if (isTall == wasTall)
        {
            return;
        }

        wasTall = isTall;
        if (isTall)
        {
            Stack();
        }
        else
        {
            SideBySide();
        }
    }

    private void SideBySide()
    {
        Put(Owner, Widget.Centred(0, 56, 1120, 440));
        Put(Stage, Widget.At(Anchor.Left, 0, 0, 440, 440));
        Stage.LocalScale = Vector3.One;
        Put(Words, Widget.At(Anchor.Right, 0, 0, 600, 400));
        Lay(Name, Widget.Across(Anchor.Top, -10, 190), size: 76, Anchor.BottomLeft);
        Lay(Slogan, Widget.Across(Anchor.Top, -214, 56), size: 29, Anchor.Left);
        Put(More, Widget.At(Anchor.TopLeft, 0, -296, 280, MoreHeight));
    }

    // The picture at the top, grown about its middle so that its top edge stays 20 units under the poster's.
    private void Stack()
    {
        var grown = 440 * TallStageScale;
        Put(Owner, Widget.Centred(0, 30, TallSize.X, TallSize.Y));
        Put(Stage, Widget.At(Anchor.Top, 0, 220 - 20 - grown / 2, 440, 440));
        Stage.LocalScale = new Vector3(TallStageScale);
        Put(Words, Widget.At(Anchor.Top, 0, -grown - 60, TallSize.X, TallSize.Y - grown - 60));
        Lay(Name, Widget.Across(Anchor.Top, 0, 220), size: 92, Anchor.Bottom);
        Lay(Slogan, Widget.Across(Anchor.Top, -236, 64), size: 38, Anchor.Centre);
        Put(More, Widget.At(Anchor.Top, 0, -330, 280, MoreHeight));
    }

    private static void Lay(Label label, Widget place, float size, Vector2 alignment)
    {
        Put(label.Owner, place);
        (label.FontSize, label.Alignment) = (size, alignment);
    }

    private static void Put(SceneObject item, Widget place)
    {
        item.Widget.TakePlaceOf(place);
        item.Widget.Size = place.Size;
    }
}
