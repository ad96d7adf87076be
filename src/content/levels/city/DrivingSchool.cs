/*
 * Sets out the first level as one chain of calls on the city's map, from the start to the parking
 * bay.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

public static class DrivingSchool
{
    /// <summary>
    /// The last two rows of cones mirror each other, 3.4 m either side, making a lane 6.8 m wide.
    /// </summary>
    public static SceneObject FirstDrive() => Level.On(City.Map)
        .Start(LevelStartingVehicle.Car, at: City.Plan.WestOf(1, 0).At(14))
        .Objective("Drive with W A S D and park in the green bay!")
        .Route(coins: 10, City.MarketStreet, City.GrandAvenue, City.Plan.WestOf(2, 3).At(30), City.Station)
        .Lined(Props.Cone, from: 14, to: 40, right: 2.6f)
        .Lined(Props.Cone, from: -12, to: -1, right: 3.4f, spacing: 3)
        .Lined(Props.Cone, from: -12, to: -1, right: -3.4f, spacing: 3)
        .Roadworks(City.Plan.NorthOf(1, 1).Opposite.At(30))
        .Park();
}
