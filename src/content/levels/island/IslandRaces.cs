using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Content.Levels;

/// <summary>The open world's checkpoint races: through gates on the island's streets, against rivals.</summary>
public static class IslandRaces
{
    /// <summary>Metres between a rival's start and the next one's, behind the player.</summary>
    private const float RivalGap = 11;

    private static IslandPlan Plan => Island.Plan;

    /// <summary>From the suburbs to the station, through two gates, against two rivals.</summary>
    public static SceneObject CheckpointRace()
    {
        var street = Plan.EastOf(0, 1);
        return Level.Within(Island.Map)
            .Start(LevelStartingVehicle.Supra, at: street.At(40))
            .Objective("Race the rivals through the gates to the station!")
            .Route(coins: 6, Island.Station)
            .With(level => Gates(level, level.Stretch, 2))
            .Park(width: 6, length: 9)
            .With(level => Rivals(level, [street.At(40 - RivalGap), street.At(40 - 2 * RivalGap)], Island.Station));
    }

    /// <summary>From the suburbs through town to the stunt park, on the sports bike, through two gates, against two rivals.</summary>
    public static SceneObject BikeCheckpointRace()
    {
        var street = Plan.EastOf(0, 2);
        var goal = Island.StuntRuns[0].Moved(forward: -10, right: -20);
        return Level.Within(Island.Map)
            .Start(LevelStartingVehicle.SuperBike, at: street.At(40))
            .Objective("Race the rivals through the gates to the stunt park!")
            .Route(coins: 6, goal)
            .With(level => Gates(level, level.Stretch, 2))
            .Park(width: 6, length: 9)
            .With(level => Rivals(level, [street.At(40 - RivalGap), street.At(40 - 3 * RivalGap)], goal));
    }

    private static void Gates(Level level, Polyline route, int count)
    {
        for (var i = 1; i <= count; i++)
        {
            var gate = IslandRace.GateModel($"Gate {i}", Palette.Sky, "CHECKPOINT", span: 13, height: 6);
            level.Put(gate, route.PoseAt(route.Length * i / (count + 1)).Moved(right: -1.5f));
        }
    }

    /// <summary>The start signal and a rival at each place, each steered along the roads to the goal.</summary>
    private static void Rivals(Level level, IReadOnlyList<Pose> places, Pose goal)
    {
        var start = level.Root.Add(new CheckPointMission { RaceStartElements = RaceHud.CountdownSprites });
        Color[] paints = [Palette.Red, Palette.Lime];
        foreach (var (i, place) in places.Index())
        {
            var route = level.Map.Roads.Route(place, goal);
            var path = level.Root.AddChild(new SceneObject($"Rival {i + 1}'s path"));
            path.Add(new SplineContainer { Spline = Spline.Through([.. route.Divided(6).Points]) });
            var rival = RivalCar.Build(LevelStartingVehicle.BMW_M4, paints[i % paints.Length], path.Get<SplineContainer>(), start);
            rival.Name = $"Rival {i + 1}";
            level.Put(rival, place.Moved(up: 0.3f));
        }
    }
}
