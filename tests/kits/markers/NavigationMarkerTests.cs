using Wheelhouse.Kits.Markers;

namespace Wheelhouse.Tests.Kits;

public class NavigationMarkerTests : WorldTest
{
    private readonly NavigationMarker marker;
    private readonly SceneObject arrow;
    private readonly Label distance;

    public NavigationMarkerTests()
    {
        var camera = Spawn(new Camera(), Vector3.Up * 2);
        var player = Scene.Add(new SceneObject("Player"));
        var screen = new SceneObject("Screen");
        screen.Add(new Canvas());
        var pin = screen.AddChild("Pin", Widget.At(Anchor.BottomLeft, 0, 0, 100, 100));
        arrow = pin.AddChild("Arrow", Widget.Sized(0, 0));
        distance = pin.AddChild("Distance", Widget.Sized(100, 30)).Add(new Label());
        marker = screen.Add(new NavigationMarker { Marker = pin, Arrow = arrow, DistanceText = distance });
        marker.Follow(camera, player);
        Scene.Add(screen);
    }

    [Fact]
    public void A_destination_in_view_is_marked_where_it_is_with_its_distance()
    {
        marker.Show(new Vector3(0, 0, 300));
        Host.RunFrames(1);
        Assert.True(marker.Marker.IsActive);
        Assert.False(arrow.IsActive);
        Assert.Equal("300 m", distance.Text);
        Assert.Equal(Screen.Size.X / 2, marker.Marker.Get<Widget>().ScreenPosition.X, 0.5f);
    }

    [Fact]
    public void A_destination_behind_is_held_at_the_side_to_turn_to_with_its_arrow()
    {
        marker.Show(new Vector3(-40, 0, -1500));
        Host.RunFrames(1);
        Assert.True(arrow.IsActive);
        Assert.Equal("1.5 km", distance.Text);
        Assert.Equal(marker.Margin.X * Screen.Size.Y / Screen.ReferenceSize.Y, marker.Marker.Get<Widget>().ScreenPosition.X, 0.5f);
    }

    [Fact]
    public void The_marker_goes_the_shortest_way_round_a_widget_it_keeps_clear_of()
    {
        var screen = marker.Owner;
        var panel = screen.AddChild("Panel", Widget.Centred(-40, 30, 300, 200));
        marker.KeepClearOf = [panel];
        marker.Show(new Vector3(0, 0, 300));
        Host.RunFrames(1);

        var (pin, kept) = (Placement.Of(marker.Marker).ScreenRect, Placement.Of(panel).ScreenRect);
        Assert.False(pin.Grown(-0.5f).Overlaps(kept));
        Assert.Equal(Screen.Size.X / 2, pin.Centre.X, 0.5f);
        Assert.Equal(kept.Min.Y - pin.Size.Y / 2, pin.Centre.Y, 0.5f);
        Assert.Equal("300 m", distance.Text);
    }

    [Fact]
    public void Without_a_destination_nothing_shows()
    {
        marker.Show(Vector3.Forward * 50);
        Host.RunFrames(1);
        marker.Hide();
        Host.RunFrames(1);
        Assert.False(marker.Marker.IsActive);
    }
}
