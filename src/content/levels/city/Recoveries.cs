/*
 * Builds three levels around a wrecked car. A WreckSite is made first, and the same value then
 * supplies the recovery step and, in the two tow truck levels, the bay the player drives to, so
 * wreck and bay cannot drift apart. The third level starts in a car trailer truck that finds the
 * bridge blocked. In all three, what follows the recovery is described by a callback.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The tow truck's levels.</summary>
public static class Recoveries
{
    private static CityPlan Plan => City.Plan;

    public static SceneObject HarbourRoadCrash()
    {
        var road = Plan.SouthOf(4, 0);
        // The route ends at this site's own bay, so changing the 62 m moves both the wreck and the
        // stopping place; the onlooker at 55 m is set separately.
        var crash = new WreckSite(road.At(62, lane: 1));
        return Level.On(City.Map)
            .Start(LevelStartingVehicle.TowTruck, at: Plan.SouthOf(5, 1).At(20))
            .Objective("Find the crash and stop in the yellow bay!")
            .RouteInto(crash.Bay, straightFor: 26, coins: 5)
            .Roadworks(Plan.EastOf(4, 0).Opposite.At(18))
            .Onlookers(road.OnPavement(55).Moved(yaw: -90))
            .Recover(crash, Palette.Red, delivery => delivery
                .Route(coins: 5, Plan.WestOf(4, 0).At(40), City.WorkshopBay)
                .Lined(Props.Cone, from: -9, to: -1, right: 3.6f, spacing: 3)
                .Lined(Props.Cone, from: -9, to: -1, right: -3.6f, spacing: 3)
                .Park());
    }

    public static SceneObject BlockedBridge()
    {
        // Distances run in the direction of travel: the trailer truck waits at 26 m, the tow truck
        // stands at 44, the barriers at 66, the police car at 72 and the wreck at 84. The onward
        // line starts at the waiting pose, stays in lane 1 to 96 m, 12 m beyond the wreck, and the
        // road route takes over from that same pose, so the pieces meet.
        var bridge = Plan.SouthOf(3, 0).Opposite;
        var crash = new WreckSite(bridge.At(84), Side: -1, Skew: 55);
        var waiting = bridge.At(26, lane: 1);
        return Level.On(City.Map)
            .Start(LevelStartingVehicle.CarTrailerTruck, at: Plan.EastOf(0, 0).At(30))
            .Objective("Take the new cars over Harbour Bridge!")
            .RouteInto(waiting, straightFor: 85, coins: 6)
            .Roadworks(Plan.SouthOf(2, 0).Opposite.At(66))
            .Knockable(Props.Barrier, Enumerable.Range(0, 3).Select(i => bridge.Beside(66, right: -1.6f - i * 2.7f)))
            .Standing(Parked.Vehicle(VehicleModels.PoliceCar()), bridge.Beside(72, right: -5).Moved(yaw: 110))
            .Onlookers(bridge.OnPavement(70).Moved(yaw: -60))
            .ClearTheRoad(crash, towTruckAt: bridge.At(44), onwards => onwards
                .Along(Polyline.Join(
                    new Polyline([waiting.Position, bridge.At(96, lane: 1).Position]),
                    City.Roads.Route(bridge.At(96, lane: 1), City.LorryPark)), coins: 6)
                .Lined(Props.Barrel, from: -10, to: -1, right: 3.8f, spacing: 3)
                .Lined(Props.Barrel, from: -10, to: -1, right: -3.8f, spacing: 3)
                .Park(width: 5, length: 11));
    }

    public static SceneObject LongTow()
    {
        var street = Plan.SouthOf(5, 2);
        // The onlooker is placed on the opposite side, where distance counts from the other end.
        // Taking 54 from the street's length therefore puts him level with 54 m on this side, 6 m
        // short of the wreck.
        var crash = new WreckSite(street.Beside(60, right: 1.2f), Side: -1, Skew: 20);
        // The delivery turns in at X 160 on this same Z of -303, which leaves a 54 m leg to the
        // bay. The building stands 15 m ahead, turned to face it.
        var workshop = City.Yard(106, -303, yaw: -90);
        return Level.On(City.Map)
            .Start(LevelStartingVehicle.TowTruck, at: Plan.NorthOf(5, 2).At(20))
            .Objective("A car has spun on Market Street. Fetch it!")
            .RouteInto(crash.Bay, straightFor: 26, coins: 4)
            .Onlookers(street.Opposite.OnPavement(street.Length - 54).Moved(yaw: -90))
            .Roadworks(Plan.WestOf(4, 1).At(45))
            .Roadworks(City.Yard(166, -272))
            .Standing(Landmarks.Workshop, workshop.Moved(forward: 15, yaw: 180))
            .Recover(crash, Palette.Teal, delivery => delivery
                .Along(Polyline.Join(
                    City.Roads.Route(crash.Dock, City.ParkDrive.Moved(yaw: 180), Plan.WestOf(4, 0).Opposite.At(40), City.PortGate),
                    Polyline.Rounded(14, City.PortGate.Position, City.Yard(160, -303).Position, workshop.Position)), coins: 12)
                .Lined(Props.Crate, from: -70, to: -25, right: -4, spacing: 7)
                .SetDown());
    }
}
