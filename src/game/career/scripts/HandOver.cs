using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Career;

/// <summary>Passes control from one vehicle of a level to another.</summary>
public static class HandOver
{
    /// <summary>
    /// Makes a vehicle the player's, with its car controller on and the chase camera after it. Which cameras and
    /// controls show, and what becomes of the vehicle left behind, is up to the level's script.
    /// </summary>
    public static void To(SceneObject vehicle)
    {
        var game = GameManager.Required;
        var car = vehicle.Get<CarController>();
        var components = vehicle.Get<CarComponents>();
        VekoCustomizations_H.Required.AllVekoInputsZero();
        game.PlayerComponents?.pathCurve?.SetActive(false);

        car.Enabled = true;
        CarRegistry.ActivePlayerVehicle = car;

        // In an open-world mission the vehicle left behind belongs to the mission, whose end takes it away.
        if (game is { CurrentMode: GameMode.OW_Mission, player: { } left, level: { } level } && left != vehicle && left.FindInParents<LevelControl>() is null)
        {
            left.SetParent(level);
        }

        game.player = vehicle;
        components.missionCollider.GettingPlayerRefs();
        components.pathCurve?.SetActive(true);

        var camera = ReferenceManager.Required.ChaseCamera;
        camera.PlayerCar = car;
        camera.TakeTarget();
    }

    /// <summary>Cuts from the chase camera to another in the same place, which glides to a view and rests there.</summary>
    public static IEnumerable<Wait> LookOver(SceneObject camera, Pose view)
    {
        var chaseCamera = ReferenceManager.Required.vekoCamera;
        chaseCamera.SetActive(false);
        camera.Pose = chaseCamera.Pose;
        camera.SetActive(true);
        yield return Glide.Pose(camera, view, 1);
        yield return Wait.RealSeconds(0.5f);
    }
}
