using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.OpenWorld.Palvern;
using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// A rival of a checkpoint race: a car on four plain wheels, steered along a path by the AI driver, whose throttle
/// keeps it near the player from the start signal on.
/// </summary>
public static class RivalCar
{
    public static SceneObject Build(LevelStartingVehicle kind, Color paint, SplineContainer path, CheckPointMission start)
    {
        var model = PlayerModels.Of(kind, paint);
        var handling = Handlings.All[kind];
        var root = model.Root;
        var middle = model.Wheels.Average(wheel => wheel.Center.Z);
        var size = model.Size * model.Size;
        var body = root.Add(new Body
        {
            Mass = handling.Mass,
            Drag = 0.01f,
            AngularDrag = 0.2f,
            CenterOfMass = new Vector3(0, 0.5f, middle),
            Inertia = new Vector3(size.Y + size.Z, size.X + size.Z, size.X + size.Y) * handling.Mass / 14,
        });
        CarBuilder.AddSolids(root, model);
        var wheels = model.Wheels.ToDictionary(wheel => (Front: wheel.Center.Z > middle, Left: wheel.Center.X < 0), wheel => (Collider: Wheel(model, wheel, handling), wheel.Visual));
        var car = root.Add(new DemoVehicleController
        {
            frontLeftWheel = wheels[(true, true)].Collider,
            frontRightWheel = wheels[(true, false)].Collider,
            rearLeftWheel = wheels[(false, true)].Collider,
            rearRightWheel = wheels[(false, false)].Collider,
            frontLeftTransform = wheels[(true, true)].Visual,
            frontRightTransform = wheels[(true, false)].Visual,
            rearLeftTransform = wheels[(false, true)].Visual,
            rearRightTransform = wheels[(false, false)].Visual,
        });
        var driver = Driver(model, body, turnRadius: 5);
        driver.AiMode = Ai_Mode.PathFollow;
        root.Add(Tracker(path));
        root.Add(driver);
        root.Add(new DemoInputProvider { demoVehicleController = car, aiVehicleController = driver, MissionController = start });
        return root;
    }

    /// <summary>
    /// An AI driver for a car model, not yet added: three sensors on the nose that look ahead and aside, and one on
    /// each flank, blind to water.
    /// </summary>
    public static AIVehicleController Driver(VehicleModel model, Body body, float turnRadius)
    {
        var (root, nose) = (model.Root, model.Bounds.Max.Z);
        return new AIVehicleController
        {
            vehicleRigidbody = body,
            vehicleTransform = root,
            frontSensors = [Sensor(root, -0.7f, nose, -20), Sensor(root, 0, nose, 0), Sensor(root, 0.7f, nose, 20)],
            sideSensors = [Sensor(root, -0.9f, nose - 0.5f, -60), Sensor(root, 0.9f, nose - 0.5f, 60)],
            sensorLength = 5,
            roadWidth = 8,
            TurnRadius = turnRadius,
            ObstacleLayers = LayerMask.AllBut(Map.WaterLayer),
        };
    }

    /// <summary>Keeps a driver's place along a path that runs from one end to the other.</summary>
    public static PathProgressTracker Tracker(SplineContainer path) =>
        new() { splineContainer = path, loopCircuit = false, offset_A = 8, offset_AB = 6, offset_BC = 6 };

    private static WheelCollider Wheel(VehicleModel model, ModelWheel shape, Handling handling)
    {
        var (spring, damper) = CarBuilder.Suspension(handling, model.Wheels.Count);
        return model.Root.AddChild("Hub", shape.Center).Add(new WheelCollider
        {
            Radius = shape.Radius,
            Travel = handling.Travel,
            Spring = spring,
            Damper = damper,
        });
    }

    private static Sensor Sensor(SceneObject vehicle, float x, float z, float yaw)
    {
        var point = new SceneObject("Sensor") { LocalPosition = new Vector3(x, 0.6f, z), LocalRotation = Rotation.Yaw(yaw) };
        vehicle.AddChild(point);
        return new Sensor { sensorPoint = point };
    }
}
