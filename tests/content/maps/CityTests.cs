/*
 * Builds the whole city into a running world, then probes its colliders with rays and boxes at
 * points worked out from the road network. Each test gathers the offending spots in a query and
 * asserts that it is empty, so a failure lists the places to look at. Triggers are left out of the
 * probes, so only solid shapes count. The city must be in the scene before a query runs, because
 * the probes read the live physics world.
 */
using Wheelhouse.Content.Maps;

namespace Wheelhouse.Tests.Content;

public class CityTests : WorldTest
{
    [Fact]
    public void The_river_is_fenced_off_from_both_embankments()
    {
        Scene.Add(City.Build());

        // From every lane beside it, aim at the water all along the river, at the height of a bumper.
        var lanes = City.Roads.Lanes.Where(lane => lane.Street.Name.Contains("Embankment") || lane.Street.HasBridge);
        // Spots run every 10 m along x = 30, from z = -215 to z = 275. A spot with something solid
        // within 1.5 m below it is dropped, as it is not open water.
        var water = Enumerable.Range(-22, 50).Select(i => new Vector3(30, 0.6f, i * 10 + 5))
            .Where(spot => !Physics.Raycast(spot, Vector3.Down, out _, maxDistance: 1.5f, hitTriggers: false));

        // A ray that reaches the water without meeting anything solid is a gap in the fence.
        Assert.Empty(
            from start in lanes.Select(lane => lane.At(8).Position + Vector3.Up * 0.6f)
            from spot in water
            where !Physics.Raycast(start, (spot - start).Normalized, out _, start.DistanceTo(spot), hitTriggers: false)
            select (start, spot));
    }

    [Fact]
    public void Every_lane_and_the_drive_to_every_place_is_on_solid_ground_and_clear()
    {
        Scene.Add(City.Build());
        Pose[] bays =
        [
            City.HospitalBay, City.PoliceBay, City.FireStationBay, City.WorkshopBay, City.PetrolBay, City.CarParkBay,
            City.MarketSquare, City.Station, City.AirportDropOff, City.WarehouseYard, City.LorryPark, City.DryPort,
            City.PortGate,
        ];
        Pose[] kerbs =
        [
            City.MarketBusStop, City.ParkBusStop, City.SuburbBusStop, City.StationBusStop, City.TaxiRank,
            City.ShowHouseKerb,
        ];
        // Routes run from both ends to all the places, but back only from the bays, each turned by
        // 180 degrees to drive out. Kerbs are not driven back from.
        Pose[] ends = [City.Bridge, City.Crescent];
        Polyline[] drives =
        [
            .. City.Roads.Lanes.SelectMany(lane => lane.Next.Select(lane.TurnInto).Append(lane.Path)),
            .. ends.SelectMany(end => bays.Concat(kerbs).Select(place => City.Roads.Route(end, place))),
            .. ends.SelectMany(end => bays.Select(bay => City.Roads.Route(bay.Moved(yaw: 180), end))),
            City.UnmadeRoad,
            City.Taxiway,
        ];

        var poses = drives.SelectMany(drive => drive.Spread(3).Select(drive.PoseAt));
        Assert.Empty(poses.Where(IsBlocked).Select(pose => pose.Position));

        // The ray starts 0.2 m up and is 0.33 m long, so ground may lie at most 0.13 m below the
        // pose. The box takes half sizes: it is 2.6 m wide, 4 m long and spans 0.4 m to 3.6 m up,
        // so a low kerb does not count.
        static bool IsBlocked(Pose pose) =>
            !Physics.Raycast(
                pose.Position + Vector3.Up * 0.2f, Vector3.Down, out _, maxDistance: 0.33f, hitTriggers: false)
            || Physics.OverlapBox(pose.Position + Vector3.Up * 2, new Vector3(1.3f, 1.6f, 2), pose.Rotation,
                hitTriggers: false).Count > 0;
    }

    /// <summary>
    /// Probes 2, 4.5 and 7 m from both ends of the lane, 0.5 m to 2.5 m above the pavement.
    /// </summary>
    [Fact]
    public void The_pavement_edge_by_every_corner_is_clear_for_a_truck_that_turns_wide()
    {
        Scene.Add(City.Build());

        // A long vehicle's nose swings over the kerb near a corner; a lamp or tree standing there stops it dead.
        var blocked =
            from lane in City.Roads.Lanes.Where(lane => lane.Style.HasPavement && !lane.Street.HasBridge)
            from distance in new[] { 2f, 4.5f, 7f }.SelectMany(d => new[] { d, lane.Length - d })
            let edge = lane.Frontage(distance, 1.1f - lane.Style.PavementWidth)
            where Physics.OverlapBox(edge.Position + Vector3.Up * 1.5f, new Vector3(0.6f, 1, 0.6f), edge.Rotation,
                hitTriggers: false).Count > 0
            select (lane.ToString(), distance);
        Assert.Empty(blocked);
    }
}
