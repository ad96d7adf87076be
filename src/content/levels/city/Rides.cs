/*
 * Builds the passenger levels as chains of pick-ups and drop-offs written in the order they are
 * driven. Fares comes before the first stop and names the vehicle type, which has to suit the
 * starting vehicle. Stops are given as a street and a distance along it, except the airport's,
 * which is a bare pose in the yard. The text passed as then is the instruction for the next leg,
 * so it must be changed along with the stop that follows it.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The levels that carry passengers: taxis, a tuk-tuk and buses.</summary>
public static class Rides
{
    private static CityPlan Plan => City.Plan;

    public static SceneObject FirstFare()
    {
        // Both streets are named because more than one step uses them or to keep the stops
        // readable: the fare boards 35 m along this one and leaves 46 m along the next, with an
        // onlooker 24 m beyond.
        var rank = Plan.EastOf(2, 1);
        var foundry = Plan.SouthOf(1, 1);
        return Level.On(City.Map)
            .Start(LevelStartingVehicle.Taxi, at: Plan.NorthOf(1, 1).At(30))
            .Objective("Drive to the taxi rank and stop in the yellow bay!")
            .Fares(VehicleType.taxi)
            .PickUp(rank, at: 35, coins: 5, then: "Now take your fare to the green bay!")
            .Lined(Props.Cone, from: -20, to: -6, right: -2.8f, spacing: 3.5f)
            .DropOff(foundry, at: 46, coins: 6)
            .Roadworks(Plan.WestOf(2, 1).Opposite.At(40))
            .Onlookers(foundry.OnPavement(70).Moved(yaw: -90));
    }

    public static SceneObject SchoolRun()
    {
        // Two passengers wait at this stop, matching the objective's wording; the waiting count
        // and the text are separate and must be kept in step.
        var market = Plan.SouthOf(1, 2);
        var mill = Plan.EastOf(0, 2);
        return Level.On(City.Map)
            .Start(LevelStartingVehicle.DoubleDecker, at: Plan.WestOf(2, 1).At(20))
            .Objective("Two friends wait at the Market Street bus stop. Pick them up!")
            .Fares(VehicleType.bus)
            .PickUp(market, at: 35, coins: 6, then: "Take them to the bus stop on Mill Street!", waiting: 2)
            .Lined(Props.Barrel, from: 30, to: 60, right: 3.4f, spacing: 6)
            .DropOff(mill, at: 35, coins: 10)
            .Roadworks(Plan.WestOf(0, 2).Opposite.At(30))
            .Onlookers(mill.OnPavement(60).Moved(yaw: -90), mill.OnPavement(61.5f).Moved(yaw: -100));
    }

    /// <summary>
    /// Carries two fares in turn. The first drop-off passes ends: false so that the level goes on
    /// to the second pick-up, and the drop-off at the airport closes it.
    /// </summary>
    public static SceneObject AirportRun()
    {
        var grand = Plan.EastOf(1, 1);
        var lowerGrand = Plan.EastOf(1, 0);
        // The roadworks lie on the opposite side of this street, where 35 m counts from the other
        // end, so they are not 3 m before the pick-up at 38 m.
        var harbour = Plan.SouthOf(1, 0);
        return Level.On(City.Map)
            .Start(LevelStartingVehicle.TukTuk, at: Plan.EastOf(1, 2).At(20))
            .Objective("Pick up the man on Grand Avenue. Follow the arrows!")
            .Fares(VehicleType.tuktuk)
            .PickUp(grand, at: 42, coins: 5, then: "He gets off further down the avenue. Find the green bay!")
            .DropOff(lowerGrand, at: 40, coins: 4, then: "Someone on Harbour Road has a plane to catch. Hurry!", ends: false)
            .Lined(Props.Cone, from: 20, to: 40, right: -2.6f, spacing: 4)
            .PickUp(harbour, at: 38, coins: 4, then: "Take her to the airport before her plane leaves!")
            .Roadworks(harbour.Opposite.At(35))
            // Beside the terminal's forecourt, where nothing stands between the view and the runway.
            .DropOff(City.Yard(-352, -236, yaw: 160), coins: 6)
            .Lined(Props.Cone, from: -24, to: -8, right: 3, spacing: 4)
            .DepartingPlane(City.Runway);
    }

    /// <summary>
    /// There is no drop-off here: three stops of two passengers each fill the bus with six, and the
    /// last pick-up finishes the level through ends: true. A stop added after it would need that
    /// flag moved to the new last stop.
    /// </summary>
    public static SceneObject FullBus()
    {
        var college = Plan.NorthOf(4, 2);
        var park = Plan.EastOf(4, 2);
        var foundry = Plan.SouthOf(4, 1);
        return Level.On(City.Map)
            .Start(LevelStartingVehicle.OlliBus, at: Plan.WestOf(4, 1).At(20))
            .Objective("Fill the bus! Stop in each yellow bay on the way.")
            .Fares(VehicleType.bus)
            .PickUp(college, at: 40, coins: 6, then: "Two aboard! Next stop: Park Road.", waiting: 2)
            .Roadworks(Plan.WestOf(4, 2).Opposite.At(45))
            .PickUp(park, at: 35, coins: 4, then: "Two more wait on Foundry Street. Go!", waiting: 2)
            .Lined(Props.Bin, from: 10, to: 40, right: 3.6f, spacing: 8)
            .PickUp(foundry, at: 45, coins: 6, then: "", waiting: 2, ends: true)
            .Roadworks(Plan.EastOf(4, 1).Opposite.At(50))
            .Onlookers(foundry.OnPavement(60).Moved(yaw: -90));
    }

    public static SceneObject LateTrain()
    {
        // The passenger is picked up on spawn, so there is no PickUp. The taxi's kerb position and
        // the fare's position both use 25 m on this street and must change together.
        var hill = Plan.WestOf(6, 2);
        var station = Plan.SouthOf(2, 4);
        return Level.On(City.Map)
            .Start(LevelStartingVehicle.Taxi, at: hill.AtKerb(25))
            .Objective("Your fare has a train to catch. Get to the station, fast!")
            .Fares(VehicleType.taxi, FirstTask.pickPassengerOnSpawn)
            .FareAtTheStart(hill, at: 25)
            .DropOff(station, at: 40, coins: 12)
            .Roadworks(Plan.SouthOf(5, 4).Opposite.At(50))
            .Roadworks(Plan.SouthOf(3, 4).Opposite.At(60))
            .Lined(Props.Barrier, from: 30, to: 90, right: 4.2f, spacing: 12)
            .Onlookers(station.OnPavement(55).Moved(yaw: -90));
    }
}
