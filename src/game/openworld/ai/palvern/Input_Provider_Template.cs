namespace Wheelhouse.Game.OpenWorld.Palvern;

/// <summary>
/// The start of a bridge from the AI driver to some other vehicle controller: it takes the driver's three outputs
/// each frame, for the controller's own code to pass on.
/// </summary>
public sealed class Input_Provider_Template : Component
{
    public Component? vehicleController { get; set; }

    public required AIVehicleController aiVehicleController { get; set; }

    public InputType inputType { get; set; } = InputType.Ai;

    public float AccelerationInput { get; private set; }

    public float SteerInput { get; private set; }

    public float HandbrakeInput { get; private set; }

    protected override void OnFrame()
    {
        if (inputType == InputType.Ai)
        {
            AccelerationInput = aiVehicleController.GetAccelerationInput();
            SteerInput = aiVehicleController.GetSteerInput();
            HandbrakeInput = aiVehicleController.GetHandBrakeInput();
        }
    }
}
