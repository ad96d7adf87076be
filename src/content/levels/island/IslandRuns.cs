using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The open world's missions ridden on a motorbike.</summary>
public static class IslandRuns
{
    /// <summary>From the villa's car park through town to the stunt park, on the dirt bike.</summary>
    public static SceneObject BikeRun() => Level.Within(Island.Map)
        .Start(LevelStartingVehicle.DirtBikeYellow, at: Island.HomeBikes[1])
        .Objective("Ride through town to the stunt park, and pick up the coins on the way!")
        .Route(coins: 10, Island.StuntRuns[0].Moved(forward: -10, right: -20))
        .Park(width: 6, length: 9);
}
