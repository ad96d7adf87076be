using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Kits.PathMover;
using Wheelhouse.Kits.Traffic;

namespace Wheelhouse.Content.Levels;

/// <summary>The town's traffic: street cars that follow a path, stop for red, queue behind each other and give way to people.</summary>
public static class TrafficCars
{
    /// <summary>Metres per second: a town's pace, about 30 km/h.</summary>
    public const float TrafficSpeed = 8.5f;

    /// <summary>Metres ahead of a traffic car's bumper that it keeps clear.</summary>
    private const float TrafficGap = 3;

    /// <summary>Metres beyond which a traffic car's wheels, and then the car itself, are not drawn.</summary>
    private const float WheelsSeenWithin = 110;
    private const float CarSeenWithin = 220;

    private static readonly StreetVehicle[] Kinds =
    [
        StreetVehicle.Saloon, StreetVehicle.Hatchback, StreetVehicle.Taxi, StreetVehicle.Estate, StreetVehicle.Van,
        StreetVehicle.Coupe, StreetVehicle.PickUp, StreetVehicle.Bus, StreetVehicle.Hatchback, StreetVehicle.Lorry,
    ];

    /// <summary>A car on <paramref name="path"/>, so many metres along it; <paramref name="serial"/> picks its kind and paint.</summary>
    public static SceneObject Create(int serial, WaypointPath path, float distance)
    {
        var kind = Kinds[serial % Kinds.Length];
        var model = StreetVehicles.Rolling(kind, StreetVehicles.Paints[serial * 7 % StreetVehicles.Paints.Count]);
        var car = model.Root;
        car.Tag = TrafficTags.TrafficCar;
        car.Add(new Body { IsKinematic = true, Mass = 1400 });
        car.Add(new BoxCollider { Center = model.Bounds.Center, Size = model.Size });
        car.Add(new WaypointMover { Path = path, Speed = TrafficSpeed, Distance = distance, AtEnd = PathEnd.StartOver });
        var tyres = model.Wheels
            .Select(wheel => wheel.Visual.Add(
                new RotateTyres { speed = TrafficSpeed / wheel.Radius * Maths.RadiansToDegrees, ForwardX = true }))
            .ToList();
        model.BrakeLamps.Material = model.BrakeLamps.Material with { };
        var traffic = car.Add(new TrafficCar { rotateTyres = tyres, brakeLamps = model.BrakeLamps.Material });
        foreach (var renderer in car.FindAllInChildren<MeshRenderer>(includeInactive: true))
        {
            renderer.CullDistance = CarSeenWithin;
        }

        model.Wheels.ToList().ForEach(wheel => wheel.Visual.Get<MeshRenderer>().CullDistance = WheelsSeenWithin);
        var front = car.AddChild("Front", new Vector3(0, 0, model.Bounds.Max.Z + TrafficGap / 2));
        front.Add(new Body { IsKinematic = true });
        front.Add(new BoxCollider
        {
            Center = Vector3.Up * 0.9f,
            Size = new Vector3(model.Size.X * 0.8f, 1.4f, TrafficGap),
            IsTrigger = true,
        });
        front.Add(new FrontTrigger { myCar = traffic, pedestrianTag = Tags.NPCRagdoll });
        return car;
    }
}
