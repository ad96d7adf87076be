/*
 * Builds the coast's driving levels, each a single chain from a start pose to a parking bay. The
 * pier level joins its line from separate pieces, while the other three name a destination and
 * some points on the way and leave the line to Swerving. Distances given to Lined follow the
 * level's own line, whereas those given to At follow one road, so equal numbers in the two need
 * not be the same place.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The coast's levels that take nothing but driving.</summary>
public static class CoastDrives
{
    private static CoastPlan Plan => Coast.Plan;

    public static SceneObject PierDelivery()
    {
        var pier = Coast.Pier;
        // The road route ends here, 14 m into the block, and a turn leads from 3 m left and 10 m
        // further on to the pier. The turn ends at 4 m along the pier and the slice begins at 4 m,
        // so those two numbers must stay equal or the line gains a gap or an overlap. A last
        // straight carries it 4 m past the pier's end.
        var lastLane = Coast.Roads[Plan.Front[1], Plan.Front[2]].At(14);
        return Level.Within(Coast.Map)
            .Start(LevelStartingVehicle.Van, at: Coast.FishMarketBay.Moved(yaw: 180))
            .Objective("Deliver the fish to the cafe at the end of the pier. Stay dry!")
            .Along(Polyline.Join(
                Coast.Roads.Route(Coast.FishMarketBay.Moved(yaw: 180), Coast.HighStreet,
                    Coast.Roads[Plan.Back[0], Plan.Front[0]].At(35), lastLane),
                Polyline.Turn(lastLane.Moved(right: -3, forward: 10), pier.PoseAt(4)),
                pier.Slice(4, pier.Length),
                new Polyline([pier.End.Position, pier.End.Moved(forward: 4).Position])), coins: 16)
            .Lined(Props.Crate, from: 2, to: 10, right: 3.4f, spacing: 2)
            .Lined(Props.Bin, from: 110, to: 150, right: 2.2f, spacing: 10)
            .Roadworks(Coast.Roads[Plan.Back[0], Plan.Back[1]].At(35))
            .Lined(Props.Crate, from: -120, to: -90, right: 2.5f, spacing: 6)
            .Lined(Props.Drum(Palette.Blue), from: -50, to: -15, right: -2.5f, spacing: 7)
            .Park();
    }

    /// <summary>
    /// The destination comes first in Swerving, but the points after it are passed earlier, at 120
    /// m and then 330 m up the cliff road.
    /// </summary>
    public static SceneObject CliffRoad() => Level.Within(Coast.Map)
        .Start(LevelStartingVehicle.RedVigo, at: Coast.Promenade)
        .Objective("Take the cliff road to the lighthouse. It is a long way down!")
        .Swerving(coins: 16, to: Coast.LighthouseBay, Plan.CliffRoad.Forward.At(120), Plan.CliffRoad.Forward.At(330))
        .Lined(Props.Cone, from: 190, to: 230, right: 3, spacing: 5)
        .Lined(Props.Barrel, from: 350, to: 400, right: 3.6f, spacing: 7)
        .Lined(Props.Cone, from: -150, to: -110, right: 3, spacing: 5)
        .Park();

    /// <summary>
    /// The half turn points the lorry out of the dairy bay. The drive follows the hairpins' forward
    /// side while both roadworks are placed on the back side, and the bay is widened to 5.5 by 12 m
    /// for this vehicle.
    /// </summary>
    public static SceneObject Hairpins() => Level.Within(Coast.Map)
        .Start(LevelStartingVehicle.TruckContainer, at: Coast.DairyBay.Moved(yaw: 180))
        .Objective("Bring the milk down the hairpins to the market. Brake early!")
        .Swerving(coins: 18, to: Coast.FishMarketBay, Plan.Hairpins.Forward.At(270))
        .Roadworks(Plan.Hairpins.Back.At(220), width: 4, length: 12)
        .Roadworks(Plan.Hairpins.Back.At(-110), width: 4, length: 12)
        .Lined(Props.Drum(Palette.Silver), from: 1, to: 9, right: -4, spacing: 2)
        .Lined(Props.Cone, from: 220, to: 280, right: 3.2f, spacing: 6)
        .Lined(Props.Cone, from: 400, to: 460, right: 3.2f, spacing: 6)
        .Park(width: 5.5f, length: 12);

    /// <summary>
    /// The three high road points are listed in driving order, 130, 335 and 560 m, after the
    /// bridge; a new one belongs in its place by distance.
    /// </summary>
    public static SceneObject BridgeAndTunnel() => Level.Within(Coast.Map)
        .Start(LevelStartingVehicle.GTCar, at: Plan.LighthouseLane.Back.At(4))
        .Objective("Race over the bridge and through the tunnel. Dodge the roadworks!")
        .Swerving(coins: 22, to: Coast.DairyBay,
            Plan.Bridge.Forward.At(62), Plan.HighRoad.Forward.At(130), Plan.HighRoad.Forward.At(335),
            Plan.HighRoad.Forward.At(560))
        .Roadworks(Plan.HighRoad.Back.At(-390))
        .Lined(Props.Cone, from: 30, to: 70, right: 2.8f, spacing: 5)
        .Park();
}
