using Wheelhouse.Kits.Minimap;
using static Wheelhouse.Tests.Kits.SmallTown;

namespace Wheelhouse.Tests.Kits;

public class RoadRouterTests
{
    public static TheoryData<Vector3, Vector3, int[], int[]> Drives => new()
    {
        // From beside A-B to beside B-C: straight along the bottom, through B only.
        { At(50, -5), At(150, -5), [], [B] },

        // Without B the streets on either side of it are closed: the route joins at A, leaves at C, and goes round.
        { At(50, -5), At(150, -5), [B], [D, E, F] },

        // E to F is one way, so from F to E the car goes round by C, B and A.
        { At(190, 105), At(110, 105), [], [F, C, B, A, D, E] },

        // Both ends beside the same street, in its direction: no corner between.
        { At(120, 3), At(180, 3), [], [] },
    };

    [Theory]
    [MemberData(nameof(Drives))]
    public void A_route_takes_the_shortest_way_it_may(Vector3 from, Vector3 to, int[] disabled, int[] corners)
    {
        var router = new RoadRouter(new SmallTown());
        Array.ForEach(disabled, point => router.SetDisabled(point, true));
        var route = new List<Vector3>();
        Assert.True(router.FindRoute(from, to, route));

        // The places themselves, where the route joins and leaves the roads, and the corners between.
        Assert.Equal(from, route[0]);
        Assert.Equal(to, route[^1]);
        Assert.Equal(corners.Select(new SmallTown().PointAt), route[2..^2]);
    }

    [Fact]
    public void It_joins_and_leaves_the_roads_at_the_nearest_points_of_the_nearest_streets()
    {
        var route = new List<Vector3>();
        Assert.True(new RoadRouter(new SmallTown()).FindRoute(At(30, -12), At(170, 108), route));
        Near.Equal(At(30, 0), route[1]);
        Near.Equal(At(170, 100), route[^2]);
    }

    [Fact]
    public void Two_places_nearer_each_other_than_the_roads_are_joined_straight()
    {
        var route = new List<Vector3>();
        Assert.True(new RoadRouter(new SmallTown()).FindRoute(At(40, 40), At(62, 48), route));
        Assert.Equal([At(40, 40), At(62, 48)], route);
    }

    [Fact]
    public void There_is_no_route_where_no_road_leads()
    {
        var route = new List<Vector3> { Vector3.One };
        Assert.False(new RoadRouter(new SmallTown()).FindRoute(At(50, -5), At(550, 495), route));
        Assert.Empty(route);
    }

    [Fact]
    public void Finding_a_route_again_allocates_nothing()
    {
        var router = new RoadRouter(new SmallTown());
        var route = new List<Vector3>();
        router.FindRoute(At(190, 105), At(110, 105), route);
        var before = GC.GetAllocatedBytesForCurrentThread();
        router.FindRoute(At(190, 105), At(110, 105), route);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
