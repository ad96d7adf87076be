/*
 * Checks how a MinimapRoute keeps up with its start in SmallTown. The constructor sets a car 4 m
 * below the bottom street, with the destination 4 m left of the right one, and runs briefly so
 * that the first route is found. The tests then move the car and read Length, Points and
 * TimesFound, which tells a route that was merely shortened from one searched for again.
 */
using Wheelhouse.Kits.Minimap;
using static Wheelhouse.Tests.Kits.SmallTown;

namespace Wheelhouse.Tests.Kits;

public class MinimapRouteTests : WorldTest
{
    private readonly MinimapRoute route;
    private readonly SceneObject car;

    public MinimapRouteTests()
    {
        car = Scene.Add(new SceneObject("Car") { LocalPosition = At(10, -4) });
        route = Spawn(new MinimapRoute { Roads = new SmallTown(), Start = car, Destination = At(196, 90) });
        route.StartRoute();
        Host.Run(0.1f);
    }

    [Fact]
    public void The_route_shortens_as_the_start_drives_it_without_being_found_again()
    {
        // Along the bottom and up the right, with 4 m to join the road and 4 m to leave it.
        Assert.Equal(4 + 190 + 90 + 4, route.Length, 1);
        Assert.Equal(1, route.TimesFound);
        for (var x = 10; x <= 200; x += 10)
        {
            car.LocalPosition = At(x, -3);
            Host.Run(0.1f);
        }

        // Now 3 m beside the right-hand street: 3 m to join it, 40 m up from z 50 to 90, and 4 m
        // to leave it.
        car.LocalPosition = At(203, 50);
        Host.Run(0.1f);
        Assert.Equal(1, route.TimesFound);
        Assert.Equal(3 + 40 + 4, route.Length, 1);
        // Points[0] is the car itself, so the place where it joins the road comes second.
        Near.Equal(At(200, 50), route.Points[1]);
    }

    [Fact]
    public void Straying_from_the_route_finds_it_again_from_where_the_start_is()
    {
        car.LocalPosition = At(-3, 60);
        Host.Run(0.5f);
        Assert.Equal(2, route.TimesFound);

        // Up the left, along the top, and down from F.
        Assert.Equal(3 + 40 + 200 + 10 + 4, route.Length, 1);
    }

    [Fact]
    public void A_disabled_point_is_routed_round()
    {
        // The town's points run from 0 to 7, so 99 names none and must be accepted without harm.
        route.DisablePoint(99);
        // Closing B shuts A-B and B-C. The car at (10, -4) is √(10² + 4²) = √116 m from A, and the
        // way on by D and E to F is 300 m.
        route.DisablePoint(B);
        Host.Run(0.1f);
        Assert.DoesNotContain(new SmallTown().PointAt(B), route.Points);

        // Joining at A, the nearest corner of a street that is still open, and round by the top.
        Assert.Equal(MathF.Sqrt(116) + 300 + 10 + 4, route.Length, 1);
    }

    [Fact]
    public void A_stopped_route_is_hidden_and_no_longer_followed()
    {
        route.StopRoute();
        // The same move makes a running route search again, so a count still at 1 shows that the
        // stop held.
        car.LocalPosition = At(-3, 60);
        Host.Run(0.5f);
        Assert.False(route.IsShown);
        Assert.Empty(route.Points);
        Assert.Equal(1, route.TimesFound);
    }

    [Fact]
    public void Following_the_start_allocates_nothing_once_warm()
    {
        car.LocalPosition = At(50, -3);
        Host.Run(0.1f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Set after the count is taken, so thinning the points anew must not allocate either.
        route.Thinning = 5;
        for (var i = 0; i < 10; i++)
        {
            car.LocalPosition = At(50 + i, -3);
            Host.RunFrames(1);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
