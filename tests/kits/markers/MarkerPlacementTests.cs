using Wheelhouse.Kits.Markers;

namespace Wheelhouse.Tests.Kits;

public class MarkerPlacementTests
{
    private static readonly Vector2 ScreenSize = new(1280, 720);
    private static readonly Vector2 Margin = new(100, 100);

    [Theory]
    [InlineData(640, 360, 50, 640, 360, true)]
    [InlineData(1000, 200, 50, 1000, 200, true)]

    // Ahead but off to the right: held at the right edge, on the line from the middle towards it.
    [InlineData(2000, 360, 50, 1180, 360, false)]

    // Ahead, high and far to the left: the edge that the line meets first is the left one.
    [InlineData(-1960, 460, 50, 100, 380.8f, false)]

    // Far up and to the right: the top edge comes first.
    [InlineData(5000, 5000, 50, 884.3f, 620, false)]

    // Behind: mirrored through the middle, so a point that projects to the right lies to the left.
    [InlineData(900, 300, -20, 100, 306, false)]
    [InlineData(300, 300, -20, 1180, 306, false)]

    // Straight behind is still shown, at a side.
    [InlineData(640, 360, -20, 1180, 306, false)]
    public void A_marker_is_held_inside_the_screen(float x, float y, float depth, float atX, float atY, bool isOnScreen)
    {
        var placement = MarkerPlacement.Place(new Vector3(x, y, depth), ScreenSize, Margin);
        Near.Equal(new Vector3(atX, atY, 0), new Vector3(placement.Position, 0), 0.5f);
        Assert.Equal(isOnScreen, placement.IsOnScreen);
    }

    [Theory]
    [InlineData(2000, 360, 50, 90)]
    [InlineData(640, 3000, 50, 0)]
    [InlineData(640, -3000, 50, 180)]
    [InlineData(900, 300, -20, -95.7f)]
    public void The_arrow_points_the_way_off_the_screen(float x, float y, float depth, float pointing) =>
        Assert.Equal(pointing, MarkerPlacement.Place(new Vector3(x, y, depth), ScreenSize, Margin).Pointing, 0.1f);

    [Theory]
    [InlineData(0, "0 m")]
    [InlineData(-3, "0 m")]
    [InlineData(999.4f, "999 m")]
    [InlineData(999.6f, "1.0 km")]
    [InlineData(12_345, "12.3 km")]
    [InlineData(250_000, "99.9 km")]
    public void Distances_read_in_metres_then_kilometres(float metres, string words) =>
        Assert.Equal(words, NavigationMarker.DistanceWords(metres));
}
