/*
 * Builds the dump truck's level, which drives from a city street into the building site and then
 * lays asphalt from the same chain.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The dump truck's level, on the gravel road through the building site.</summary>
public static class Paving
{
    /// <summary>
    /// Used both for the asphalt and as the end of the barrier row, so the barriers keep pace with
    /// the road when this changes.
    /// </summary>
    private const float NewRoadLength = 52;

    private static CityPlan Plan => City.Plan;

    public static SceneObject BuildingSiteRoad()
    {
        // Measured from the start of the unmade road, so the destination moves with it.
        var works = City.UnmadeRoad.Start.Moved(right: 2, forward: 5);
        return Level.On(City.Map)
            .Start(LevelStartingVehicle.DumpTruck, at: Plan.WestOf(5, 1).At(30))
            .Objective("Take the asphalt to the building site, then tip it and lay the new road!")
            .Roadworks(Plan.WestOf(5, 2).Opposite.At(45))
            .RouteInto(works, straightFor: 18, coins: 7)
            .Lined(Props.Cone, from: -16, to: -3, right: 3.4f, spacing: 3)
            .Lined(Props.Cone, from: -16, to: -3, right: -3.4f, spacing: 3)
            .LayAsphalt(NewRoadLength, coins: 4, onABed: false)
            .Lined(Props.Barrier, from: 10, to: NewRoadLength, right: -3.6f, spacing: 8);
    }
}
