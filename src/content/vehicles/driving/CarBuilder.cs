using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Sound;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Content.Vehicles;

/// <summary>Makes vehicle models drivable.</summary>
public static class CarBuilder
{
    /// <summary>Of the damping that would just stop a bounce: a little less lets the body nod once.</summary>
    private const float DampingRatio = 0.5f;

    /// <summary>
    /// The share of the inner wheels' load that the hardest corner moves to the outer ones. 1 would tip it.
    /// </summary>
    private const float LoadTransfer = 0.45f;

    /// <summary>Metres.</summary>
    private const float CentreOfMassHeight = 0.55f;

    /// <summary>Slippery, so that a glancing hit slides along a wall.</summary>
    private const float BodyFriction = 0.08f;

    /// <summary>
    /// Gives the model's dormant root a body, wheels, effects and sound, with the controller and camera settings
    /// passed.
    /// </summary>
    public static T Build<T>(VehicleModel model, Handling handling, T car, ChaseCameraConfig? camera = null)
        where T : CarController
    {
        var root = model.Root;
        var middle = model.Wheels.Average(wheel => wheel.Center.Z);
        var size = model.Size * model.Size;
        root.Add(new Body
        {
            Mass = handling.Mass,
            Drag = 0.01f,
            AngularDrag = 0.2f,
            CenterOfMass = new Vector3(0, CentreOfMassHeight, middle),
            Inertia = new Vector3(size.Y + size.Z, size.X + size.Z, size.X + size.Y) * handling.Mass / 14,
        });
        AddSolids(root, model);
        foreach (var wheel in model.Wheels)
        {
            AddWheel(model, wheel, handling, isRear: wheel.Center.Z < middle);
        }

        (car.Tuning, car.TopSpeed) = (handling.Tuning, handling.TopSpeed);
        root.Add(car);
        camera ??= new ChaseCameraConfig();
        (camera.Distance, camera.Height, camera.PitchAngle) = handling.Camera;
        root.Add(camera);
        root.Add(new CarAudio { Engine = handling.Engine, Skid = WorldSounds.Skid, Crash = WorldSounds.Crash });
        root.Add(new CarLamps { Car = car, Brake = model.BrakeLamps.Material, Reverse = model.ReverseLamps.Material });
        root.AddChild("Blob Shadow").Add(new BlobShadow { Car = car, Footprint = model.Bounds });
        return car;
    }

    /// <summary>Couples a trailer to a tractor, and returns the object that shows and hides it.</summary>
    public static SceneObject Hitch(VehicleModel tractor, VehicleModel trailer)
    {
        var pin = trailer.Hitch ?? throw new ArgumentException($"{trailer.Root} has no pin.", nameof(trailer));
        var hitch = tractor.Hitch ?? throw new ArgumentException($"{tractor.Root} has no coupling.", nameof(tractor));
        var coupling = tractor.Root.AddChild("Trailer", hitch);
        coupling.AddChild(trailer.Root).LocalPosition = -pin;
        trailer.Parts.GetValueOrDefault(VehiclePart.TrailerLegs)?.SetActive(false);
        trailer.BrakeLamps.Material = tractor.BrakeLamps.Material;
        trailer.ReverseLamps.Material = tractor.ReverseLamps.Material;
        AddSolids(trailer.Root, trailer);
        coupling.Add(new TowedTrailer
        {
            Axle = Vector3.Forward * trailer.Wheels.Average(wheel => wheel.Center.Z) - pin,
            Wheels = [.. trailer.Wheels.Select(wheel => wheel.Visual)],
            WheelRadius = trailer.Wheels[0].Radius,
        });
        return coupling;
    }

    public static void AddSolids(SceneObject owner, VehicleModel model)
    {
        foreach (var box in model.Colliders)
        {
            owner.Add(new BoxCollider
            {
                Center = box.Center,
                Size = box.Size,
                Friction = BodyFriction,
                FrictionCombine = FrictionCombine.Minimum,
            });
        }
    }

    /// <summary>
    /// A wheel's spring and damper, for its share of the vehicle's weight: the body bounces on them as often a second as
    /// the handling's firmness says.
    /// </summary>
    public static (float Spring, float Damper) Suspension(Handling handling, int wheels)
    {
        var load = handling.Mass / wheels;
        var bounce = handling.Firmness * MathF.Tau;
        return (load * bounce * bounce, 2 * DampingRatio * load * bounce);
    }

    private static void AddWheel(VehicleModel model, ModelWheel shape, Handling handling, bool isRear)
    {
        var (spring, damper) = Suspension(handling, model.Wheels.Count);
        var halfTrack = MathF.Sqrt(model.Wheels.Average(other => other.Center.X * other.Center.X));
        var hub = model.Root.AddChild("Hub", shape.Center);
        var collider = hub.Add(new WheelCollider
        {
            Radius = shape.Radius,
            Travel = handling.Travel,
            Spring = spring,
            Damper = damper,
            ForceHeight = CentreOfMassHeight - LoadTransfer * halfTrack / handling.Tuning.Grip,
        });
        var wheel = hub.Add(new CarWheel
        {
            Collider = collider,
            Model = shape.Visual,
            Steers = shape.Steers,
            IsRear = isRear,
            Width = Math.Min(shape.Width, 0.6f),
        });
        var smoke = hub.AddChild(Clouds.TyreSmoke());
        smoke.LocalPosition = Vector3.Down * shape.Radius * 0.6f;
        hub.Add(new TyreEffects { Wheel = wheel, Smoke = smoke.FindInChildren<ParticleSystem>()! });
    }
}
