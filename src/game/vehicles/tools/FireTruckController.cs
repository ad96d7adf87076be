using Wheelhouse.Game.Career;

namespace Wheelhouse.Game.Vehicles;

/// <summary>Turns and tilts the fire truck's nozzle with the tool stick.</summary>
public sealed class FireTruckController : Component
{
    /// <summary>The nozzle's base.</summary>
    public required SceneObject rotatingObj { get; init; }

    /// <summary>The nozzle's barrel.</summary>
    public required SceneObject movingObj { get; init; }

    public required SceneObject water { get; init; }

    public required SceneObject nozzleCamTarget { get; init; }

    /// <summary>Carries the <see cref="FireTruckWaterTrigger"/>.</summary>
    public required SceneObject firetruckWaterTrigger { get; init; }

    /// <summary>Degrees per second.</summary>
    public required float rotationSpeed { get; init; }

    /// <summary>Degrees per frame.</summary>
    public required float movementSpeed { get; init; }

    public bool giveInput { get; set; } = true;

    /// <summary>Degrees of pitch, so the least is the highest aim.</summary>
    public float minRotation { get; init; } = -10;

    public float maxRotation { get; init; } = 5;

    protected override void OnLateFrame()
    {
        if (!giveInput || GameManager.Instance is not { isMainMenu: false })
        {
            return;
        }

        var input = GameplayUIController.Required.joystick.Value;
        rotatingObj.Turn(yaw: input.X * rotationSpeed * Clock.DeltaTime);

        var angles = movingObj.LocalAngles;
        var pitch = Maths.DeltaAngle(0, angles.X) - input.Y * movementSpeed;
        movingObj.LocalAngles = angles with { X = Math.Clamp(pitch, minRotation, maxRotation) };
    }
}
