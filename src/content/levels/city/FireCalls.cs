/*
 * Builds the fire truck's two city levels, each as one chain that sets the vehicle, the objective,
 * the route and scenery, and last the fire. Streets come from the shared city plan, and stops and
 * onlookers are placed by distance along them. The second level gives its closing step a callback
 * that adds the delivery drive.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The fire truck's levels in the city.</summary>
public static class FireCalls
{
    /// <summary>Under the windows of <see cref="City.ShowHouse"/>.</summary>
    private static readonly Vector3[] WindowSills = [new(-4.6f, 0.7f, 0.6f), new(4.6f, 0.7f, 0.6f), new(-1.7f, 4, 0.6f), new(3.2f, 4, 0.6f)];

    private static CityPlan Plan => City.Plan;

    /// <summary>
    /// The sills are offsets in the show house's own frame, so PointToWorld makes the fires follow
    /// the house if it moves; the stop at 33.4 m along the street does not.
    /// </summary>
    public static SceneObject HouseFire()
    {
        var street = Plan.WestOf(5, 2);
        return Level.On(City.Map)
            .Start(LevelStartingVehicle.FireTruck, at: City.FireStationBay.Moved(yaw: 180))
            .Objective("A house is on fire! Follow the arrows.")
            .Route(coins: 10, City.Bridge, City.ParkDrive, street.At(33.4f))
            .Lined(Props.Cone, from: -22, to: -8, right: 2.6f)
            .Roadworks(Plan.EastOf(2, 1).At(35))
            .Onlookers(street.OnPavement(45).Moved(yaw: 130), street.OnPavement(46.2f).Moved(yaw: 140))
            .FightFire([.. WindowSills.Select(City.ShowHouse.PointToWorld)]);
    }

    public static SceneObject BurningCar()
    {
        var street = Plan.EastOf(5, 1);
        // The route stops at 45.5 m, 20.5 m short of this wreck at 66 m, and the tow truck waits
        // at 30 m, 15.5 m behind that stop.
        var wreck = new WreckSite(street.Beside(66, right: -1.4f), Skew: 30);
        return Level.On(City.Map)
            .Start(LevelStartingVehicle.FireTruck, at: Plan.NorthOf(5, 3).At(30))
            .Objective("A car is burning on Hill View. Hurry!")
            .Route(coins: 7, street.At(45.5f))
            .Lined(Props.Bin, from: 130, to: 170, right: 2.4f, spacing: 10)
            .Roadworks(Plan.EastOf(5, 2).Opposite.At(40))
            .Onlookers(street.OnPavement(70).Moved(yaw: -150))
            .FightFireThenTow(wreck, towTruckAt: street.Beside(30, right: -2.75f), delivery => delivery
                .Route(coins: 5, Plan.SouthOf(5, 1).At(50), City.WorkshopBay)
                .Lined(Props.Barrel, from: -9, to: -1, right: 3.8f, spacing: 3)
                .Park());
    }
}
