/*
 * Checks how labels and images fill a box in the middle of the screen, by their screen bounds or
 * by the mesh that Paint draws into a fresh list.
 */
namespace Wheelhouse.Tests.Engine;

public sealed class GraphicTests : WorldTest
{
    private readonly SceneObject box = Spawn(new Canvas()).Owner.AddChild("Box", Widget.Sized(200, 100));

    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, true, true)]
    [InlineData(false, false, false, true)]
    public void Long_text_wraps_or_shrinks_into_its_box(bool wraps, bool shrinks, bool fits, bool oneLine)
    {
        var bounds = box.Add(new Label("Park in the marked bay") { Wraps = wraps, ShrinksToFit = shrinks }).ScreenBounds;
        Assert.Equal(fits, box.Widget.Placement.ScreenRect.Contains(bounds));
        Assert.Equal(oneLine, bounds.Size.Y < 30);
    }

    [Fact]
    public void Tags_colour_their_letters_and_other_brackets_stay_text()
    {
        // Only a, b and the three characters of the unknown last tag become quads, of four
        // vertices each, so one colour is read per quad.
        box.Add(new Label("a<color=#FF0000><b>b</b></color><c>"));
        var (white, red) = (Color.White.Packed, Color.Hex(0xFF0000).Packed);
        Assert.Equal([white, red, white, white, white], Paint().Vertices.Chunk(4).Select(quad => quad[0].Color));
    }

    /// <summary>
    /// The box spans 540 to 740 by 310 to 410, with y upwards. A quarter is 50 of its width, 25 of
    /// its height, or one corner from the centre (640, 360), with both turns starting at the top.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.LeftToRight, 540, 310, 590, 410)]
    [InlineData(FillMethod.TopToBottom, 540, 385, 740, 410)]
    [InlineData(FillMethod.Clockwise, 640, 360, 740, 410)]
    [InlineData(FillMethod.Anticlockwise, 540, 360, 640, 410)]
    public void A_quarter_filled_image_shows_the_right_quarter(
        FillMethod method, float left, float bottom, float right, float top)
    {
        box.Add(new Image { FillMethod = method, FillAmount = 0.25f });
        var (min, max) = Paint().Bounds;
        Assert.Equal([left, bottom, right, top], new[] { min.X, min.Y, max.X, max.Y }.Select(edge => MathF.Round(edge)));
    }

    private static Mesh Paint()
    {
        var list = new DrawList();
        list.PaintScreen();
        return list.Mesh;
    }
}
