/*
 * Builds a parcel drive in the player's current vehicle and a tow from the harbour to the
 * workshop. The first is a single stretch; the second lays its delivery, with its own route, cones
 * and bay, through the callback given to Recover.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The open world's missions that are driving and towing.</summary>
public static class IslandJobs
{
    private static IslandPlan Plan => Island.Plan;

    public static SceneObject ParcelRun() => Level.Within(Island.Map)
        .Start(LevelStartingVehicle.Car, at: Island.HomeBays[1])
        .Objective("Drive the parcel to the station, and park in the green bay!")
        .With(level => level.Control.UseCurrentVehicle = true)
        .Route(coins: 8, Plan.EastOf(0, 1).At(50), Island.Station)
        .Lined(Props.Cone, from: -30, to: -12, right: 3.2f, spacing: 4)
        .Park();

    public static SceneObject HarbourTow()
    {
        var road = Plan.SouthOf(3, 0);
        // RouteInto follows the roads to 26 m behind this wreck's bay and then runs straight in,
        // as the bay may lie out of the lane.
        var crash = new WreckSite(road.At(62, lane: 1));
        return Level.Within(Island.Map)
            .Start(LevelStartingVehicle.TowTruck, at: Plan.EastOf(3, 1).At(20))
            .Objective("Find the crash and stop in the yellow bay!")
            .RouteInto(crash.Bay, straightFor: 26, coins: 5)
            .Onlookers(road.OnPavement(55).Moved(yaw: -90))
            .Recover(crash, Palette.Red, delivery => delivery
                .Route(coins: 5, Island.WorkshopBay)
                .Lined(Props.Cone, from: -9, to: -1, right: 3.6f, spacing: 3)
                .Park());
    }
}
