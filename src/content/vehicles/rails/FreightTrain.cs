using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Content.Vehicles;

/// <summary>A locomotive and a flat wagon behind it, on a track that is laid in the scene.</summary>
/// <param name="Deck">The middle of the wagon's deck, which moves with it.</param>
/// <param name="Lookout">A point over the locomotive for a camera to follow.</param>
public sealed record FreightTrain(SceneObject Root, TrainManager Manager, SceneObject Locomotive, SceneObject Wagon,
    SceneObject Deck, SceneObject Lookout)
{
    /// <summary>Metres per second at full throttle.</summary>
    public const float TopSpeed = 16;

    /// <summary>Metres along the track from the locomotive's front to the middle of the wagon.</summary>
    public static float FrontToWagon => CarLength * 1.5f + CarGap;

    private const float CarLength = 10;
    private const float CarGap = 1;

    /// <summary>Its locomotive's front <paramref name="frontAt"/> metres along the track.</summary>
    /// <param name="openWorld">It keeps to its running sound, and is silent until it is boarded.</param>
    public static FreightTrain Build(SplineContainer track, float frontAt, Color paint, bool openWorld = false)
    {
        var root = new SceneObject("Train");
        var locomotive = VehicleModels.Locomotive(paint);
        var wagon = VehicleModels.FlatWagon();
        var engine = AddCar(root, locomotive);
        AddCar(root, wagon);
        engine.Tag = Tags.Player;
        var manager = root.Add(new TrainManager
        {
            Spline = track,
            Position = frontAt,
            CarSize = CarLength,
            CarGap = CarGap,
            SpeedMultiplier = TopSpeed,
            RotateWheels = true,
            Wheels = [.. locomotive.Wheels.Concat(wagon.Wheels).Select(wheel => wheel.Visual)],
        });
        var sound = root.Add(new TrainComponents
        {
            audioSource = root.Add(new AudioSource
            {
                Clip = openWorld ? WorldSounds.Train : null,
                Loops = true,
                IsPositional = true,
                FarDistance = 200,
            }),
            trainIdle = EngineSounds.Diesel,
            trainSlow = WorldSounds.Train,
            trainBrake = WorldSounds.Skid,
            isOW = openWorld,
        });
        sound.Enabled = !openWorld;
        var lookout = engine.AddChild("Lookout", new Vector3(0, 2.5f, 3));
        return new FreightTrain(root, manager, engine, wagon.Root, wagon[VehiclePart.Deck], lookout);
    }

    // The body and each axle ride the track on a mover of their own. The body carries a kinematic solid, so that a
    // trigger on the track feels it pass and nothing drives through it.
    private static SceneObject AddCar(SceneObject train, VehicleModel model)
    {
        var car = train.AddChild(model.Root.Name);
        var body = car.AddChild(model.Root);
        body.Add(new Body { IsKinematic = true, UseGravity = false });
        var bounds = model.Bounds;
        body.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
        car.Add(new TrainCarManager
        {
            Waggon = body.Add(new SplineMover()),
            FrontAxis = car.AddChild("Front axle").Add(new SplineMover()),
            BackAxis = car.AddChild("Back axle").Add(new SplineMover()),
        });
        return body;
    }
}
