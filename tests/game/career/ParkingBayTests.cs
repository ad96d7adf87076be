using Wheelhouse.Content.Levels;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Tests.Game;

public sealed class ParkingBayTests : CareerTest
{
    /// <summary>Metres: a finish well longer than the car, as most are.</summary>
    private const float BayLength = 9;

    /// <summary>
    /// A car that stops wholly inside a bay counts, even in the bay's near half; one that stops short of the bay does
    /// not. The bay is laid far off and then brought up to the car standing still at the start, to where each case
    /// says.
    /// </summary>
    [Theory]
    [InlineData("tail just inside the near line", true)]
    [InlineData("nose a metre short of the near line", false)]
    public void A_car_at_rest_counts_once_it_is_wholly_in_the_bay(string where, bool counts)
    {
        var car = PlayerModels.Of(LevelStartingVehicle.Car).Bounds;
        var nearLine = counts ? car.Min.Z - 0.3f : car.Max.Z + 1;
        Open(2, () =>
        {
            SceneObject level = Level.Within(StreetCorner.Map)
                .Start(LevelStartingVehicle.Car, new Pose(Vector3.Zero))
                .Objective("Park")
                .Along(new Polyline([new(0, 0, 30), new(0, 0, 80)]))
                .Park(length: BayLength);
            level.AddChild(Floor());
            return level;
        });

        var bay = Assert.Single(Scene.FindTagged(Tags.MissionComplete));
        bay.Position = new Vector3(0, 0, nearLine + BayLength / 2);
        Host.Run(3);

        Assert.True(counts == (PrefsManager.CurrentLevel == 3), where);
    }
}
