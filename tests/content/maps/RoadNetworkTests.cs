/*
 * Lays out a 100 m square block with a 200 m dead end and checks the routes found over it. No
 * world is needed, and xunit makes a fresh instance for each test, so roads added by one do not
 * reach another.
 */
using Wheelhouse.Content.Maps;

namespace Wheelhouse.Tests.Content;

public class RoadNetworkTests
{
    private readonly RoadNetwork roads = new();
    private readonly Junction southWest;
    private readonly Junction northWest;
    private readonly Junction northEast;

    /// <summary>One square block, with a dead end leading north from its north-west corner.</summary>
    public RoadNetworkTests()
    {
        southWest = roads.Junction("SW", 0, 0);
        northWest = roads.Junction("NW", 0, 100);
        northEast = roads.Junction("NE", 100, 100);
        // Naming the south-west junction first and last closes the ring.
        roads.Road("Ring", RoadStyle.Town, southWest, northWest, northEast, roads.Junction("SE", 100, 0), southWest);
        roads.Street("Spur", RoadStyle.Town, northWest, roads.Junction("End", 0, 300));
    }

    [Fact]
    public void A_route_keeps_right_and_turns_without_kinks()
    {
        var goal = roads[northWest, northEast].AtKerb(40);

        var route = roads.Route(roads[southWest, northWest].At(10), goal);

        // The centre lines give about 90 + 40 = 130 m, and a right turn from the right-hand lane
        // cuts the corner.
        Assert.InRange(route.Length, 110, 130);
        Assert.InRange(route.PointAt(30).X, 2, 3);
        Assert.True(route.End.Position.DistanceTo(goal.Position) < 0.1f);
        Assert.All(
            route.Spread(1), at => Assert.True(route.PoseAt(at).Forward.AngleTo(route.PoseAt(at + 1).Forward) < 15));
    }

    [Theory]
    [InlineData(45, 5)]
    [InlineData(30, 330)]
    public void Only_a_stop_behind_means_going_round_the_block(float stop, float shortest)
    {
        // From 40, a stop at 45 is 5 m ahead. One at 30 is 10 m behind, so the route goes round
        // the block.
        var lane = roads[southWest, northWest];

        Assert.InRange(roads.Route(lane.At(40), lane.At(stop)).Length, shortest - 0.1f, shortest * 1.2f);
    }

    [Fact]
    public void A_place_that_no_road_leads_to_is_reported()
    {
        // These junctions are shared with no other street, so the search cannot reach them.
        var island = roads.Street("Island", RoadStyle.Dirt, roads.Junction("A", 500, 0), roads.Junction("B", 600, 0));

        Assert.Throws<InvalidOperationException>(
            () => roads.Route(roads[southWest, northWest].At(5), island.Forward.At(20)));
    }
}
