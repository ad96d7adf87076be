using Wheelhouse.Content.Maps;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Tests.Content;

public class RoadGraphTests
{
    public static TheoryData<string, Pose, Pose> Drives => new()
    {
        { "island", Island.HomeBays[1], Island.AirportDropOff },
        { "island", Island.Lookout, Island.Harbour },
        { "city", City.MarketStreet, City.HospitalBay },
    };

    /// <summary>
    /// The minimap's route keeps to the middle of the streets and passes through the middle of each junction, so it is
    /// near a drive in lane but not the same.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drives))]
    public void The_minimap_route_follows_the_streets_that_a_car_would(string map, Pose from, Pose to)
    {
        var roads = map == "city" ? City.Roads : Island.Roads;
        var route = new List<Vector3>();
        Assert.True(new RoadRouter(RoadGraph.Of(roads)).FindRoute(from.Position, to.Position, route));
        var length = route.Zip(route.Skip(1), Vector3.Distance).Sum();
        var drive = roads.Route(from, to).Length;
        Assert.InRange(length, drive * 0.9f, drive * 1.12f);
    }
}
