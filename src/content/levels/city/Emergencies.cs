/*
 * Sets out two drives on the city's map, each as one chain that names the start, the route and
 * what stands or moves along it. Roads and junctions are looked up in the city's plan, so a road
 * named in several calls is the same road, and a change to the route may call for changes to its
 * lights, crossings and traffic.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The ambulance's and the police car's runs through the town's lights and traffic.</summary>
public static class Emergencies
{
    private static CityPlan Plan => City.Plan;

    /// <summary>
    /// The first lights open green for the route's first road, the second for a road that the route
    /// does not list. The closing cones leave 6.8 m for a bay 4.6 m wide.
    /// </summary>
    public static SceneObject HospitalRun() => Level.On(City.Map)
        .Start(LevelStartingVehicle.Ambulance, at: Plan.SouthOf(2, 0).At(24))
        .Objective("Rush the patient to the hospital! Wait at red lights, and mind the people crossing.")
        .Route(coins: 10, Plan.WestOf(2, 0).At(40), Plan.WestOf(2, 1).At(40), Plan.WestOf(2, 2).At(40), City.HospitalBay)
        .SignalledJunction(Plan[2, 1], greenFirst: Plan.WestOf(2, 0))
        .SignalledJunction(Plan[2, 2], greenFirst: Plan.NorthOf(1, 1))
        .Crossing(Plan.WestOf(2, 0))
        .Crossing(Plan.WestOf(2, 1))
        .Traffic(5, Plan.WestOf(2, 1), Plan.NorthOf(2, 1), Plan.EastOf(2, 1), Plan.SouthOf(2, 1))
        .Traffic(5, Plan.EastOf(1, 1), Plan.SouthOf(1, 1), Plan.WestOf(1, 1), Plan.NorthOf(1, 1))
        .Lined(Props.Cone, from: -12, to: -1, right: 3.4f, spacing: 3)
        .Lined(Props.Cone, from: -12, to: -1, right: -3.4f, spacing: 3)
        .Park(width: 4.6f, length: 8.5f);

    /// <summary>
    /// The traffic of 14 goes round blocks (0, 2) and (0, 3) as one, leaving out the road between
    /// them. The warning lamps are placed from the same point as the roadworks, 6.5 m off and
    /// turned about, so move both together.
    /// </summary>
    public static SceneObject RushHour() => Level.On(City.Map)
        .Start(LevelStartingVehicle.PoliceCar, at: City.PoliceBay.Moved(yaw: 180))
        .Objective("Rush hour! Get through the traffic to the car park, and wait when the lights are red.")
        .Route(
            coins: 14, Plan.EastOf(0, 2).At(40), Plan.EastOf(0, 1).At(40), Plan.EastOf(0, 0).At(40), Plan.SouthOf(0, 0).At(40),
            Plan.WestOf(0, 0).At(40), City.CarParkBay)
        .SignalledJunction(Plan[1, 3], greenFirst: Plan.EastOf(0, 3))
        .SignalledJunction(Plan[1, 2], greenFirst: Plan.NorthOf(0, 1))
        .SignalledJunction(Plan[1, 1], greenFirst: Plan.EastOf(0, 1))
        .Crossing(Plan.EastOf(0, 2))
        .Crossing(Plan.EastOf(0, 1), people: 4)
        .Traffic(
            14, Plan.EastOf(0, 3), Plan.EastOf(0, 2), Plan.SouthOf(0, 2), Plan.WestOf(0, 2), Plan.WestOf(0, 3),
            Plan.NorthOf(0, 3))
        .Traffic(7, Plan.WestOf(1, 3), Plan.NorthOf(1, 3), Plan.EastOf(1, 3), Plan.SouthOf(1, 3))
        .Traffic(8, Plan.EastOf(0, 1), Plan.SouthOf(0, 1), Plan.WestOf(0, 1), Plan.NorthOf(0, 1))
        .Traffic(8, Plan.WestOf(1, 1), Plan.NorthOf(1, 1), Plan.EastOf(1, 1), Plan.SouthOf(1, 1))
        .Traffic(8, Plan.WestOf(1, 2), Plan.NorthOf(1, 2), Plan.EastOf(1, 2), Plan.SouthOf(1, 2))
        .Roadworks(Plan.NorthOf(1, 2).At(40))
        .WarningLamps(Plan.NorthOf(1, 2).At(40).Moved(forward: -6.5f, yaw: 180))
        .Park();
}
