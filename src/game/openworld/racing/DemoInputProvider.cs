/*
 * Feeds one rival's controls to its DemoVehicleController. The mission's OnCheckPointStart runs
 * StartDelay, which opens the gate that OnFrame checks; from then on, each frame in Ai mode reads
 * the AI driver's three inputs and sends them through Pass. The player's axes take the same way,
 * but OnFrame doesn't read them, so they arrive only when ProvidePlayerInput is called.
 */
using Wheelhouse.Game.OpenWorld.Palvern;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>Passes a rival's inputs to its car: the AI driver's, from the start signal on, or the player's axes.</summary>
public sealed class DemoInputProvider : Component
{
    public required DemoVehicleController demoVehicleController { get; init; }

    public required AIVehicleController aiVehicleController { get; init; }

    public InputType inputType { get; set; } = InputType.Ai;

    public float AccelerationInput { get; private set; }

    public float SteerInput { get; private set; }

    public float HandbrakeInput { get; private set; }

    /// <summary>The start signal has come.</summary>
    public bool StartNow { get; private set; }

    /// <summary>The level's start signal.</summary>
    public CheckPointMission? MissionController { get; set; }

    public void StartDelay()
    {
        StartNow = true;
        // A vehicle that knows the player works out its own throttle each frame, so from here on
        // it takes just steering and handbrake from Pass.
        demoVehicleController.GetPlayer();
    }

    public void ProvideAiInput() => Pass(
        aiVehicleController.GetAccelerationInput(), aiVehicleController.GetSteerInput(), aiVehicleController.GetHandBrakeInput());

    public void ProvidePlayerInput() =>
        Pass(DeviceAxes.Axis("Vertical"), DeviceAxes.Axis("Horizontal"), Input.IsHeld(Key.Space) ? 1 : 0);

    protected override void OnEnabled()
    {
        // The mission has to be set before this component is enabled; one assigned later isn't
        // listened to until the next enabling.
        if (MissionController is { } mission)
        {
            mission.OnCheckPointStart += StartDelay;
        }
    }

    protected override void OnDisabled()
    {
        if (MissionController is { } mission)
        {
            mission.OnCheckPointStart -= StartDelay;
        }
    }

    protected override void OnFrame()
    {
        if (inputType == InputType.Ai && StartNow)
        {
            ProvideAiInput();
        }
    }

    private void Pass(float acceleration, float steer, float handbrake)
    {
        (AccelerationInput, SteerInput, HandbrakeInput) = (acceleration, steer, handbrake);
        demoVehicleController.ProvideInputs(acceleration, steer, handbrake);
    }
}
