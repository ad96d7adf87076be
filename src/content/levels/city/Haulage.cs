/*
 * Builds two port levels for lorries, one that reverses up to a trailer and hauls it to the
 * refinery, and one that weaves between containers to a tight bay. Both work out their key poses
 * first, then feed them to a chain that draws the driving line and places scenery beside it. In
 * the trailer level the second drive is described by the callback given to Hitch.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The lorries' levels round the port.</summary>
public static class Haulage
{
    public static SceneObject FirstTrailer()
    {
        var bay = City.LorryPark.Moved(forward: 11);
        // The half turn puts the bay 24 m behind the truck, so the reversing line is a plain
        // straight from here to the bay. The haul first retraces that straight, and the road route
        // to the port gate then begins at this same pose, already facing outwards.
        var start = bay.Moved(forward: -24, yaw: 180);
        var refinery = City.Yard(350, -262, yaw: 90);
        return Level.On(City.Map)
            .Start(LevelStartingVehicle.Truck, at: start)
            .Objective("Hold S to reverse up to the trailer!")
            .InReverse()
            .OffersWheel(2)
            .Along(new Polyline([start.Position, bay.Position]))
            .Lined(Props.Cone, from: 4, to: -5, right: 3.2f)
            .Lined(Props.Cone, from: 4, to: -5, right: -3.2f)
            .Roadworks(City.Yard(235, -256, yaw: 90))
            .Roadworks(City.Yard(300, -268, yaw: 90))
            .Standing(StreetFurniture.Signboard("REFINERY", Palette.Red, width: 9, height: 6), refinery.Moved(forward: 10))
            .Hitch(haul => haul
                .Along(Polyline.Join(
                    new Polyline([haul.Here.Position, start.Position]),
                    City.Roads.Route(start, City.PortGate),
                    Polyline.Rounded(16, City.PortGate.Position, City.Yard(160, -262).Position, refinery.Position)), coins: 11)
                .Lined(Props.Barrel, from: -20, to: -1, right: 4, spacing: 3)
                .Lined(Props.Barrel, from: -20, to: -1, right: -4, spacing: 3)
                .Park(width: 5, length: 12));
    }

    public static SceneObject TightSlot()
    {
        (float X, float Z)[] corners =
        [
            (352, -300), (312, -300), (296, -306), (268, -306), (246, -294), (214, -294), (198, -303), (160, -303),
            (160, -254), (250, -254), (250, -268),
        ];
        // The line and the containers share yard coordinates but are not linked, so they must be
        // moved together. The line passes at Z -306 by the container at -298.5, and at -294 by the
        // one at -301.5: 7.5 m clear, on opposite sides.
        var line = Polyline.Rounded(10, [.. corners.Select(corner => City.Yard(corner.X, corner.Z).Position)]);
        return Level.On(City.Map)
            .Start(LevelStartingVehicle.ContainerTruck, at: line.Start)
            .Objective("Weave through the port to the yellow bay!")
            .OffersWheel(4)
            .Along(line, coins: 10)
            .Lined(Props.Cone, from: 30, to: 165, right: 3, spacing: 9)
            .Lined(Props.Cone, from: 30, to: 165, right: -3, spacing: 9)
            .Standing(Industry.Containers[0], City.Yard(282, -298.5f, yaw: 90))
            .Standing(Industry.Containers[1], City.Yard(230, -301.5f, yaw: 90))
            .Standing(Industry.Containers[2], City.Yard(250, -290.5f, yaw: 90).Moved(right: -1.5f))
            .Roadworks(City.Yard(205, -260, yaw: 90), length: 12)
            .Onlookers(City.Yard(256, -272, yaw: -60))
            .LineUpAndPark(ahead: 13, width: 4);
    }
}
