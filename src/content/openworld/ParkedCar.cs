using Wheelhouse.Content.Art;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>A car standing in the open world for the walker to take, and the drivable car that replaces it.</summary>
/// <param name="Unlocked">False: a rewarded ad opens it.</param>
public sealed record ParkedCar(LevelStartingVehicle Kind, Pose At, bool Unlocked)
{
    /// <summary>Metres beyond the car's sides within which the walker can get in.</summary>
    private const float Reach = 1.6f;

    /// <summary>The parked placeholder, frozen where it stands, with its reach and its markers.</summary>
    public DummyOW_Vehical Build()
    {
        var model = PlayerModels.Of(Kind);
        var root = model.Root;
        root.Name = $"{Kind}";
        root.Pose = At;
        root.Add(new Body { Mass = 1500, IsKinematic = true, Drag = 0.05f, AngularDrag = 0.5f });
        foreach (var box in model.Colliders)
        {
            root.AddChild("Solid").Add(new BoxCollider { Center = box.Center, Size = box.Size, Friction = 0.8f });
        }

        // The wheels do not collide, so this stands it on the ground at their height when it is let fall.
        var bottom = model.Colliders.Min(box => box.Min.Y);
        var wheels = model.Bounds;
        root.AddChild("Footing").Add(new BoxCollider
        {
            Center = new Vector3(wheels.Center.X, bottom / 2 + 0.01f, wheels.Center.Z),
            Size = new Vector3(wheels.Size.X * 0.8f, bottom - 0.02f, wheels.Size.Z * 0.7f),
        });
        return ParkedMarkings.Mark(
            root, OW_VehicleType.Car, Unlocked, (wheels.Center, wheels.Size + new Vector3(Reach * 2, 1, Reach * 2)),
            MathF.Max(wheels.Size.X, wheels.Size.Z) / 2 + 0.8f, wheels.Max.Y + 1.6f, Icons.Car);
    }

    /// <summary>Metres across and along the shade under a car: a little more than its solid boxes.</summary>
    private static Vector3 ShadeSize(SceneObject root)
    {
        var size = new Vector2(1.8f, 4.2f);
        foreach (var box in root.FindAllInChildren<BoxCollider>().Where(box => !box.IsTrigger))
        {
            size = Vector2.Max(size, new Vector2(box.Size.X, box.Size.Z));
        }

        return new Vector3(size.X * 1.15f, 1, size.Y * 1.1f);
    }

    /// <summary>The car driven in the placeholder's stead, with its own engine.</summary>
    public Template Drivable => () =>
    {
        var root = PlayerVehicles.Build(Kind).Root;
        var car = root.Get<CarController>();
        root.Add(new OW_EngineSetting { MaximumEngineTorque = car.EngineTorque, MaximumEngineSpeed = car.TopSpeed });
        root.Add(new CarShadow { shadowscale = ShadeSize(root) });
        NavigationScreens.AddMinimapArrow(root);
        return root;
    };
}
