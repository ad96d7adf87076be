/*
 * Builds the tanker job in two drives: a straight reverse to the waiting tank, then, in the
 * callback given to Hitch, the long haul to the refinery bay.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The desert's trailer job, from the depot to the refinery.</summary>
public static class DesertHaulage
{
    /// <summary>
    /// The haul's two points on the way are found by laying the plain road route from the hitching
    /// place to the refinery and taking the poses at 260 and 720 m. They shift if either end moves,
    /// and they assume a route longer than 720 m.
    /// </summary>
    public static SceneObject TankerRun()
    {
        // The tank waits at the west end of the depot, and the tractor starts east of it, facing the highway's way.
        var bay = Desert.DepotYard.Moved(forward: -8, yaw: 180);
        // Turned half round from the bay and 24 m away, so the tank lies straight behind and the
        // reversing line needs no bend.
        var start = bay.Moved(forward: -24, yaw: 180);
        return Level.On(Desert.Map)
            .Start(LevelStartingVehicle.OilTanker, at: start)
            .Objective("Hold S to back up to the fuel tank, then haul it across the desert!")
            .InReverse()
            .Along(new Polyline([start.Position, bay.Position]))
            .Lined(Props.Drum(Palette.Orange), from: 4, to: -5, right: 3.4f, spacing: 3)
            .Lined(Props.Drum(Palette.Orange), from: 4, to: -5, right: -3.4f, spacing: 3)
            .Standing(StreetFurniture.Signboard("REFINERY 1 KM", Palette.Red, width: 9, height: 5),
                Desert.Yard(-330, -212, yaw: -90))
            .Hitch(haul => haul
                .Swerving(coins: 16, to: Desert.RefineryBay,
                    Desert.Roads.Route(haul.Here, Desert.RefineryBay).PoseAt(260),
                    Desert.Roads.Route(haul.Here, Desert.RefineryBay).PoseAt(720))
                .Lined(Scrap.Tyres, from: 150, to: 200, right: 4.5f, spacing: 10)
                .Lined(Props.Barrel, from: 420, to: 470, right: -4.5f, spacing: 10)
                .Lined(Props.Drum(Palette.Blue), from: -40, to: -8, right: 4, spacing: 4)
                .Lined(Props.Drum(Palette.Blue), from: -40, to: -8, right: -4, spacing: 4)
                .Park(width: 5, length: 14));
    }
}
