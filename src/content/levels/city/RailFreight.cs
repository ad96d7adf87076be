/*
 * Builds the train loading level: a short drive takes the mobile crane from its bay to a spot by
 * the train, and LoadTheTrain receives that drive as a callback together with the railway, the
 * train's position and the spot.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The railway's level: the train to the dry port, and the crane that loads it.</summary>
public static class RailFreight
{
    public static SceneObject DryPortLoading()
    {
        var craneBay = City.DryPort.Moved(right: 27, forward: -24);
        var craneSpot = City.Yard(218.3f, 273, yaw: -90);
        // Takes X from the bay and Z from the spot, so the two legs meet at a right angle wherever
        // either end is moved; the 11 m radius then rounds the turn.
        var corner = City.Yard(craneBay.Position.X, craneSpot.Position.Z);
        return Level.On(City.Map)
            .Start(LevelStartingVehicle.MobileCrane, at: craneBay)
            .Objective("Drive the crane to the yellow bay by the train!")
            .LoadTheTrain(City.Railway, City.TrainAtStation.Position, craneSpot, Palette.Teal, toTheSpot => toTheSpot
                .Along(Polyline.Rounded(11, craneBay.Position, corner.Position, craneSpot.Position), coins: 5)
                .Lined(Props.Cone, from: 8, to: 40, right: -3.4f, spacing: 4)
                .Lined(Props.Cone, from: 8, to: 40, right: 3.4f, spacing: 4)
                .Onlookers(City.Yard(236, 262, yaw: -60), City.Yard(252, 268, yaw: -120)));
    }
}
