using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The career's last level: a race across the whole city that ends with a jump down Grand Avenue.</summary>
public static class Finale
{
    /// <summary>Metres up the avenue's second block from Harbour Road, after a straight run of 150 m.</summary>
    private const float RampAt = 50;

    /// <summary>Metres up the block after that, beyond the Market Street crossing.</summary>
    private const float FinishAt = 45;

    /// <summary>It stands on the pavements, either side of the avenue.</summary>
    private static readonly Model FinishArch =
        Outdoors.Gateway("FINISH", Palette.Red, span: 2 * RoadStyle.Avenue.HalfWidth + 3);

    /// <summary>Metres right and up: a wall of crates across the lane under the finish, to burst through.</summary>
    private static readonly Vector2[] CrateWall =
        [.. Enumerable.Range(0, 10).Select(i => new Vector2((i % 4 - 1.5f) * 1.15f + i / 4 * 0.4f, i / 4))];

    private static CityPlan Plan => City.Plan;

    public static SceneObject AcrossTheCity()
    {
        var (runUp, straight) = (Plan.WestOf(2, 1), Plan.WestOf(2, 2));
        return Level.On(City.Map)
            .Start(LevelStartingVehicle.Supra, at: Plan.NorthOf(0, 3).At(12))
            .Objective("The grand finale! Race the whole city, dodge the roadworks, and jump to the finish line!")
            .Swerving(coins: 30, to: straight.At(FinishAt + 12),
                Plan.NorthOf(1, 3).At(55), Plan.NorthOf(4, 3).At(60), Plan.EastOf(5, 2).At(55), Plan.EastOf(5, 0).At(40),
                Plan.SouthOf(4, 0).At(60), Plan.SouthOf(2, 0).At(45))
            .Lined(Props.Cone, from: 300, to: 420, right: 3, spacing: 8)
            .Lined(Props.Barrel, from: 900, to: 980, right: -3, spacing: 8)
            .Lined(Props.Bin, from: 1500, to: 1600, right: 3.4f, spacing: 10)
            .Ramp(runUp.At(RampAt), height: 1.5f)
            .Standing(FinishArch, straight.At(FinishAt).Moved(right: -RoadStyle.Avenue.LaneOffset()))
            .Knockable(Props.Crate, CrateWall.Select(crate => straight.At(FinishAt - 4).Moved(crate.X, crate.Y, 0)))
            .Onlookers(
                straight.OnPavement(FinishAt + 2).Moved(yaw: -90), straight.OnPavement(FinishAt + 5).Moved(yaw: -100))
            .Park(width: 5, length: 9);
    }
}
