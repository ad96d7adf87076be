/*
 * Lets game modes and tools clear the player's car's inputs, silence it, or set its drag and
 * direction. Inputs go to the registry's active vehicle, while drag, skid sound and direction go
 * through GameManager's player object. If that lookup gives null, the call does nothing.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Vehicles;

/// <summary>What the game modes and tools do to the player's car.</summary>
public sealed class VekoCustomizations_H : SceneSingleton<VekoCustomizations_H>
{
    /// <summary>The body drag while a pedal is held.</summary>
    public const float DrivingDrag = 0.01f;

    /// <summary>The body drag once it is let go.</summary>
    public const float CoastingDrag = 2;

    private static SceneObject? Player => GameManager.Instance?.player;

    /// <summary>
    /// With no GameManager the comparison is false, so the registry's vehicle is used, as outside
    /// career mode.
    /// </summary>
    private static CarController? SoundingCar => GameManager.Instance?.CurrentMode == GameMode.Career
        ? Player?.Find<CarController>()
        : CarRegistry.ActivePlayerVehicle;

    public void AllVekoInputsZero()
    {
        if (CarRegistry.ActivePlayerVehicle is { } car)
        {
            // Zeroes last only until the next write: Veko_MobileButtons refills them each frame
            // while its mobile controls drive this car.
            car.GasInput = car.BrakeInput = car.SteerInput = car.HandbrakeInput = car.BoostInput = 0;
        }
    }

    public void TurnOffVekoAudio() => SoundingCar?.EngineSoundMode = EngineSoundMode.Off;

    public void TurnOnVekoAudio() => SoundingCar?.EngineSoundMode = EngineSoundMode.ThreeSources;

    public void TurnOffSkidSound()
    {
        foreach (var source in Player?.FindChild(CarAudio.SourcesName)?.Children ?? [])
        {
            if (source.Name == CarAudio.SkidSourceName)
            {
                source.SetActive(false);
            }
        }
    }

    public void GasBrakeInputDown() => Player?.Get<Body>().Drag = DrivingDrag;

    public void GasBrakeInputUp() => Player?.Get<Body>().Drag = CoastingDrag;

    public void CameraEndingDirection() => Player?.Get<CarController>().Direction = LevelControl.reverseLevel ? 0 : 1;
}
