using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;
using static Wheelhouse.Game.Career.LevelStartingVehicle;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>
/// Cars that go round and round for the show: one drifts round the paddock, and another laps the circuit between
/// races, off it while one runs.
/// </summary>
public static class IslandDrivers
{
    /// <summary>The corners of the drift loop, on the free asphalt east of the paddock's gate.</summary>
    public static IReadOnlyList<Vector3> DriftLoop { get; } =
        [.. new Vector2[] { new(160, 263), new(222, 263), new(222, 279), new(160, 279) }
            .Select(corner => new Vector3(corner.X, RoadStyle.KerbHeight + 0.1f, corner.Y))];

    /// <summary>The practice car's line: inside the racing lines, where it is easy to pass.</summary>
    public static Polyline PracticeLap => IslandRace.Lap.Shifted(-5);

    /// <param name="betweenRaces">Shown only while no race runs.</param>
    public static void AddTo(SceneObject scene, SceneObject betweenRaces)
    {
        var drivers = scene.AddChild("Show drivers");
        drivers.AddChild(DriftingCar.Build(drivers, DriftLoop, baseSpeed: 11));
        betweenRaces.AddChild(PracticeCar(betweenRaces));
    }

    private static SceneObject PracticeCar(SceneObject parent)
    {
        // The line starts half a lap from the grid, where the car sets off.
        var whole = PracticeLap;
        var lap = Polyline.Join(whole.Slice(whole.Length / 2, whole.Length), whole.Slice(0, whole.Length / 2));
        var route = parent.AddChild(WaypointContainer.Lay("Practice line", [.. lap.Divided(12).Points.SkipLast(1)]));
        var model = PlayerModels.Of(GTCar, Palette.Yellow);
        CarBuilder.Build(model, Handlings.All[GTCar], new CarPhysicsController());
        (model.Root.Name, model.Root.Tag) = ("Practice car", VehicleTags.Car);
        model.Root.Pose = lap.PoseAt(0).Moved(up: 0.4f, forward: -8);
        model.Root.Add(new Veko_AICarController_NonNavmesh
        {
            waypointsContainer = route.Get<WaypointContainer>(),
            nextWaypointPassRadius = 8,
            limitSpeed = true,
            maximumSpeed = 70,
        });
        return model.Root;
    }
}
