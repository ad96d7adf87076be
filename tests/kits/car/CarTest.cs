using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Tests.Kits;

/// <summary>A saloon standing at the origin of a wide floor.</summary>
public abstract class CarTest : WorldTest
{
    protected CarTest()
    {
        Spawn(new BoxCollider { Size = new Vector3(2000, 2, 2000) }, Vector3.Down);
        Car = Park(new CarController(), Vector3.Zero);
    }

    protected CarController Car { get; }

    protected static CarController Park(CarController car, Vector3 place, VehicleModel? model = null)
    {
        CarBuilder.Build(model ?? VehicleModels.Car(), Handlings.All[LevelStartingVehicle.Car], car);
        Scene.Add(car.Owner, place, Quaternion.Identity);
        return car;
    }

    protected void SpeedUpTo(float speed)
    {
        Car.GasInput = 1;
        Host.RunUntil(() => Car.Speed >= speed);
        Car.GasInput = 0;
    }
}
