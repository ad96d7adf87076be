/*
 * Checks route finding over a small directed graph and the handing of a route to a vehicle that
 * follows it. The constructor builds the graph, and as the test framework makes a new instance for
 * each test, changes don't carry over. Routes are compared as indices into the node list. The last
 * test joins path finding, spline, tracker and driver, and sends the driver to a reachable and an
 * unreachable place.
 */
using Wheelhouse.Game.OpenWorld.Palvern;
using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Tests.Game;

/// <summary>
/// Four waypoints round a lopsided square, joined both ways along its sides, with a one-way short cut across it from 0
/// to 2, and a fifth waypoint that nothing leads to.
/// </summary>
public sealed class WaypointGraphTests : WorldTest
{
    private readonly waypointSystem graph;
    /// <summary>
    /// In the same order as the graph's own list, so an index in the test data names the same
    /// waypoint in both.
    /// </summary>
    private readonly waypoint[] nodes;

    public WaypointGraphTests()
    {
        graph = Spawn(new waypointSystem());
        Vector3[] places = [new(0, 0, 0), new(10, 0, 0), new(10, 0, 10), new(0, 0, 12), new(50, 0, 50)];
        nodes = [.. places.Select(place => graph.Owner.AddChild("Waypoint", place).Add(new waypoint()))];
        graph.waypoints.AddRange(nodes);
        // A connection runs one way, so the four sides are added once in each direction.
        Connect(0, 1);
        Connect(1, 2);
        Connect(2, 3);
        Connect(3, 0);
        Connect(0, 3);
        Connect(3, 2);
        Connect(2, 1);
        Connect(1, 0);
        // Has no counterpart from 2 to 0, which forces the way back round the square.
        Connect(0, 2);
    }

    /// <summary>
    /// From 0 to 2 the short cut is about 14.1 against 20 by way of 1. Back from 2, going by 1
    /// costs 20 and by 3 about 22.2. From 3 to 1, going by 2 costs about 20.2 and by 0 costs 22. An
    /// unreachable goal gives null, not an empty route.
    /// </summary>
    [Theory]
    [InlineData(0, 2, new[] { 0, 2 })]
    [InlineData(2, 0, new[] { 2, 1, 0 })]
    [InlineData(3, 1, new[] { 3, 2, 1 })]
    [InlineData(0, 4, null)]
    public void The_cheapest_route_runs_along_the_connections_or_there_is_none(int start, int goal, int[]? route)
    {
        var found = graph.GetShortestPath(nodes[start], nodes[goal]);
        Assert.Equal(route, found?.Select(node => Array.IndexOf(nodes, node)).ToArray());
    }

    [Fact]
    public void Of_two_waypoints_equally_near_the_one_listed_first_is_the_nearest()
    {
        Assert.Same(nodes[0], graph.GetNearestWaypoint(new Vector3(5, 0, -1)));
        Assert.Same(nodes[1], graph.GetNearestWaypoint(new Vector3(6, 0, -1)));
    }

    [Fact]
    public void A_route_is_loaded_for_the_driver_to_follow_and_without_one_the_driver_stops()
    {
        var vehicle = new SceneObject("Vehicle") { LocalPosition = new Vector3(1, 0, 0) };
        var body = vehicle.Add(new Body { IsKinematic = true });
        // The spline's object stands away from the origin, so the route's end is right in world
        // space only if the waypoints are converted to its local space.
        var route = Spawn(new SplineContainer { Spline = new Spline([new BezierKnot(Vector3.Zero)]) }, new Vector3(3, 0, 3));
        var tracker = vehicle.Add(new PathProgressTracker { splineContainer = route, loopCircuit = false });
        var driver = vehicle.Add(new AIVehicleController
        {
            vehicleRigidbody = body,
            vehicleTransform = vehicle,
            AiMode = Ai_Mode.PathFollow,
        });
        vehicle.Add(new PathFinding { waypointSystem = graph, AIVehicleController = driver, pathProgressTracker = tracker });
        Scene.Add(vehicle);
        Host.RunFrame();

        driver.DriveToDestination(new Vector3(11, 0, 11));
        Assert.Equal(new Vector3(10, 0, 10), route.EvaluatePosition(1));
        // From near waypoint 0 to near waypoint 2 is the short cut, the square root of 200 or
        // about 14.14 long.
        Assert.InRange(tracker.splineLength, 14, 15);
        Assert.False(driver.stopVehicle);

        // The nearest waypoint here is the fifth, which nothing leads to.
        driver.DriveToDestination(new Vector3(49, 0, 49));
        Assert.True(driver.stopVehicle);
        Assert.Contains(Host.Logged, line => line is (LogLevel.Warning, var text) && text.Contains("no route"));
    }

    private void Connect(int from, int to) => nodes[from].connections.Add(nodes[to]);
}
