using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Kits.Car;
using static Wheelhouse.Game.Career.LevelStartingVehicle;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// An orange car that slides round a loop of corners for the show. The loop goes under the parent; the car is for the
/// caller to place.
/// </summary>
public static class DriftingCar
{
    public static SceneObject Build(SceneObject parent, IEnumerable<Vector3> corners, float baseSpeed)
    {
        var loop = parent.AddChild("Drift loop");
        var points = corners.Select((point, i) => loop.AddChild(new SceneObject($"Corner {i}") { LocalPosition = point }))
            .ToList();
        var model = PlayerModels.Of(Supra, Palette.Orange);
        CarBuilder.AddSolids(model.Root, model);
        model.Root.Name = "Drifting car";
        model.Root.Add(new AICarController { waypoints = [.. points], baseSpeed = baseSpeed });
        return model.Root;
    }
}
