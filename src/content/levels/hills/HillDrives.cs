/*
 * Builds two drives on the hills map, each a chain that starts a vehicle, lays its route, dresses
 * it with props and ends in a parking bay. Poses come from the map's own trail, road, bridges and
 * quarry, so the props follow when those move.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

public static class HillDrives
{
    /// <summary>
    /// The stretch starts 10 m into the trail, so the crates from 105 stand about 115 m along the
    /// trail itself.
    /// </summary>
    public static SceneObject ForestTrail() => Level.On(Hills.Map)
        .Start(LevelStartingVehicle.Jeep, at: Hills.Trail.PoseAt(10))
        .Objective("Follow the trail to the lookout. Go gently on the plank bridges!")
        .Along(Hills.Trail.Slice(10, Hills.Trail.Length - 4), coins: 22)
        .Lined(Props.Crate, from: 105, to: 120, right: 2.4f, spacing: 3)
        .Lined(Props.Drum(Palette.Green), from: 470, to: 495, right: -2.4f, spacing: 5)
        .Lined(Props.Crate, from: -70, to: -50, right: 2.4f)
        .Knockable(Props.Cone, BesideTheMouthOf(Hills.PlankBridge).Concat(BesideTheMouthOf(Hills.LakeBridge)))
        .Park();

    public static SceneObject Rockfall() => Level.On(Hills.Map)
        .Start(LevelStartingVehicle.Bulldozer, at: Hills.HaulRoad.Start)
        .Objective("Rockfall! Push through the rubble to the crusher, and keep out of the pools.")
        .Along(Hills.HaulRoad, coins: 14)
        .Rubble(Hills.Narrows[0], across: 6, tiers: 2)
        .Rubble(Hills.Narrows[1], across: 6, tiers: 3)
        .Rubble(Hills.Quarry.Moved(forward: 14), across: 5, tiers: 2)
        .Rubble(Hills.Quarry.Moved(forward: -6), across: 5, tiers: 1)
        .Rubble(Hills.Narrows[2], across: 6, tiers: 3)
        .Rubble(Hills.Narrows[3], across: 6, tiers: 4)
        .Lined(Props.Barrel, from: 120, to: 150, right: 2.2f, spacing: 5)
        .Lined(Props.Cone, from: 195, to: 245, right: 4.4f, spacing: 7)
        .Lined(Props.Cone, from: 195, to: 245, right: -4.4f, spacing: 7)
        .Park(width: 6, length: 9);

    /// <summary>
    /// Gives six poses that funnel towards the bridge: on either side, 2.4 m out at the mouth, 2.8
    /// m out 2.5 m before it, and 3.2 m out 5 m before it.
    /// </summary>
    private static IEnumerable<Pose> BesideTheMouthOf(Polyline bridge) =>
        from side in new[] { -1, 1 }
        from back in new[] { 0, 1, 2 }
        select bridge.Start.Moved(side * (2.4f + back * 0.4f), forward: -2.5f * back);
}
