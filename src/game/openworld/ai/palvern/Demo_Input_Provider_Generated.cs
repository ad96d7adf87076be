using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.OpenWorld.Palvern;

/// <summary>
/// Passes the AI driver's three outputs on every frame, without waiting for any start signal: straight to a car on
/// plain wheels, as a checkpoint race's rivals have, or to a car of the car kit, whose pedals it works. There a
/// negative acceleration brakes while the car still rolls forward, and then backs it up.
/// </summary>
public sealed class Demo_Input_Provider_Generated : Component
{
    /// <summary>Metres per second below which the car counts as standing, for a change of direction.</summary>
    private const float Standing = 0.5f;

    /// <summary>A <see cref="DemoVehicleController"/> or a <see cref="CarController"/>.</summary>
    public required Component vehicleController { get; set; }

    public required AIVehicleController aiVehicleController { get; set; }

    public InputType inputType { get; set; } = InputType.Ai;

    public float AccelerationInput { get; private set; }

    public float SteerInput { get; private set; }

    public float HandbrakeInput { get; private set; }

    /// <summary>Driving direction, gas and brake for an acceleration from −1 to 1 at a forward speed in m/s.</summary>
    public static (int Direction, float Gas, float Brake) Pedals(float acceleration, float forwardSpeed) => acceleration switch
    {
        > 0 => (1, acceleration, 0),
        < 0 when forwardSpeed > Standing => (1, 0, -acceleration),
        < 0 => (-1, -acceleration, 0),
        _ => (forwardSpeed < -Standing ? -1 : 1, 0, 0),
    };

    protected override void OnCreated()
    {
        if (vehicleController is CarController car)
        {
            car.ExternalControl = true;
        }
    }

    protected override void OnFrame()
    {
        if (inputType != InputType.Ai)
        {
            return;
        }

        AccelerationInput = aiVehicleController.GetAccelerationInput();
        SteerInput = aiVehicleController.GetSteerInput();
        HandbrakeInput = aiVehicleController.GetHandBrakeInput();
        switch (vehicleController)
        {
            case DemoVehicleController rival:
                rival.ProvideInputs(AccelerationInput, SteerInput, HandbrakeInput);
                break;
            case CarController car:
                (car.Direction, car.GasInput, car.BrakeInput) = Pedals(AccelerationInput, car.ForwardSpeed);
                (car.SteerInput, car.HandbrakeInput) = (SteerInput, HandbrakeInput);
                break;
        }
    }
}
