using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Vehicles;

/// <summary>The kit's AI driver, with the game's way of standing a car down at a race's finish.</summary>
public sealed class CarPhysicsAIController : CarAIController
{
    /// <summary>Drag that brings a car to rest after the line.</summary>
    private const float StoppingDrag = 3;

    /// <summary>The car may no longer be driven, and brakes to a stop.</summary>
    public void StopAi()
    {
        Car.CanControl = false;
        (Car.SteerInput, Car.GasInput, Car.BrakeInput) = (0, 0, 1);
        Car.Body.Drag = StoppingDrag;
    }
}
