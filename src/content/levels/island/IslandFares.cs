/*
 * Builds the taxi and bus missions as chains that set the fare's vehicle type, lay a stretch to a
 * pick-up and then one to a drop-off. Props added between the two calls belong to the pick-up
 * stretch.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The open world's passenger missions.</summary>
public static class IslandFares
{
    private static IslandPlan Plan => Island.Plan;

    public static SceneObject TaxiFare()
    {
        // The objective texts name these streets as plain words, as does the mission's offer in
        // IslandMissions, so a change of street here needs new wording in both.
        var pickUp = Plan.WestOf(2, 1);
        var dropOff = Plan.NorthOf(3, 2);
        return Level.Within(Island.Map)
            .Start(LevelStartingVehicle.Taxi, at: Plan.SouthOf(2, 1).At(30))
            .Objective("Someone needs a taxi on Meadow Street. Stop in the yellow bay!")
            .Fares(VehicleType.taxi)
            .PickUp(pickUp, at: 40, coins: 5, then: "Take your fare to the green bay on Station Road!")
            .Lined(Props.Cone, from: -20, to: -6, right: -2.8f, spacing: 3.5f)
            .DropOff(dropOff, at: 50, coins: 6)
            .Onlookers(dropOff.OnPavement(70).Moved(yaw: -90));
    }

    public static SceneObject BusRound()
    {
        // Both stops are at 40 m along their streets, and the onlookers stand 20 m or more past
        // the second.
        var first = Plan.SouthOf(1, 1);
        var second = Plan.EastOf(1, 2);
        return Level.Within(Island.Map)
            .Start(LevelStartingVehicle.DoubleDecker, at: Plan.WestOf(2, 0).At(20))
            .Objective("Two friends wait at the Compass Street stop. Pick them up!")
            .Fares(VehicleType.bus)
            .PickUp(first, at: 40, coins: 6, then: "Take them to the stop on Meadow Street!", waiting: 2)
            .Lined(Props.Barrel, from: 20, to: 50, right: 3.4f, spacing: 6)
            .DropOff(second, at: 40, coins: 8)
            .Onlookers(second.OnPavement(60).Moved(yaw: -90), second.OnPavement(61.5f).Moved(yaw: -100));
    }
}
