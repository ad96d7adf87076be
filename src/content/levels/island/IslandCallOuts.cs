/*
 * Builds two fire engine missions that start from the same station bay. The route must come before
 * the fire call, which puts the engine's work bay where the route ends and aims the cannon at the
 * flames' average bearing. Putting out the house ends its level, while the car's fire leads on to
 * a towing stage.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The open world's fire engine missions.</summary>
public static class IslandCallOuts
{
    /// <summary>Under the windows of <see cref="Island.ShowHouse"/>.</summary>
    private static readonly Vector3[] WindowSills = [new(-4.6f, 0.7f, 0.6f), new(4.6f, 0.7f, 0.6f), new(-1.7f, 4, 0.6f), new(3.2f, 4, 0.6f)];

    private static IslandPlan Plan => Island.Plan;

    public static SceneObject HouseFire() => Level.Within(Island.Map)
        .Start(LevelStartingVehicle.FireTruck, at: Island.FireStationBay.Moved(yaw: 180))
        .Objective("A house in the suburbs is on fire! Follow the arrows.")
        .Route(coins: 10, Plan.WestOf(1, 1).At(33.4f))
        .Lined(Props.Cone, from: -22, to: -8, right: 2.6f)
        .Onlookers(Plan.WestOf(1, 1).OnPavement(45).Moved(yaw: 130), Plan.WestOf(1, 1).OnPavement(46.2f).Moved(yaw: 140))
        .FightFire([.. WindowSills.Select(Island.ShowHouse.PointToWorld)]);

    public static SceneObject BurningCar()
    {
        // The stop, wreck, tow truck and onlooker are all measured along this street, so they move
        // together if it changes.
        var street = Plan.EastOf(2, 2);
        // The delivery given with this wreck is laid out at once but hidden, and must leave a
        // goal, which becomes the level's endpoint.
        var wreck = new WreckSite(street.Beside(66, right: -1.4f), Skew: 30);
        return Level.Within(Island.Map)
            .Start(LevelStartingVehicle.FireTruck, at: Island.FireStationBay.Moved(yaw: 180))
            .Objective("A car is burning on Pier Avenue. Hurry!")
            .Route(coins: 7, street.At(45.5f))
            .Lined(Props.Bin, from: -60, to: -20, right: 2.4f, spacing: 10)
            .Onlookers(street.OnPavement(70).Moved(yaw: -150))
            .FightFireThenTow(wreck, towTruckAt: street.Beside(30, right: -2.75f), delivery => delivery
                .Route(coins: 5, Island.WorkshopBay)
                .Lined(Props.Barrel, from: -9, to: -1, right: 3.8f, spacing: 3)
                .Park());
    }
}
