using Wheelhouse.Content.People;
using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Content.Vehicles;

/// <summary>The hand-pumped rail car on a track that is laid in the scene, with its pumping driver.</summary>
/// <param name="Body">The car itself, which rides the track.</param>
/// <param name="Driver">The figure at the lever, shown while the car is ridden.</param>
/// <param name="Lookout">A point over the car for a camera to follow.</param>
public sealed record PumpCar(SceneObject Root, TrainManager Manager, SceneObject Body, SceneObject Driver, SceneObject Lookout)
{
    /// <summary>Metres per second with the throttle full open: a brisk cycle's pace.</summary>
    public const float TopSpeed = 7;

    /// <summary>Its middle <paramref name="middleAt"/> metres along the track.</summary>
    public static PumpCar Build(SplineContainer track, float middleAt, Color paint)
    {
        var root = new SceneObject("Pump car");
        var car = root.AddChild("Car");
        var body = car.AddChild("Body");
        var (lever, wheels) = PumpCarDesign.Build(body, paint);
        body.Tag = Tags.Player;
        body.Add(new Body { IsKinematic = true, UseGravity = false });
        body.AddChild("Solid").Add(new BoxCollider
        {
            Center = new Vector3(0, PumpCarDesign.Deck / 2 + 0.1f, 0),
            Size = new Vector3(PumpCarDesign.Width, PumpCarDesign.Deck - 0.1f, PumpCarDesign.Length),
        });
        car.Add(new TrainCarManager
        {
            Waggon = body.Add(new SplineMover()),
            FrontAxis = car.AddChild("Front axle").Add(new SplineMover()),
            BackAxis = car.AddChild("Back axle").Add(new SplineMover()),
        });
        var driver = body.AddChild(Person.Doing(Look.HeroBoy with { Backpack = null }, Moves.Idle));
        driver.LocalPosition = new Vector3(0, PumpCarDesign.Deck, -1.05f);
        driver.SetActive(false);
        root.Add(new AudioSource { Clip = RideSounds.PumpCar, Loops = true, IsPositional = true, FarDistance = 80 });
        var manager = root.Add(new TrainManager
        {
            Spline = track,
            Position = middleAt + PumpCarDesign.Length / 2,
            CarSize = PumpCarDesign.Length,
            AxisDistance = 1.9f,
            SpeedMultiplier = TopSpeed,
            Pump = lever,
            RotateWheels = true,
            Wheels = wheels,
        });
        lever.LocalAngles = new Vector3(manager.minAngle, 0, 0);
        var lookout = body.AddChild("Lookout", new Vector3(0, 1.6f, 0));
        return new PumpCar(root, manager, body, driver, lookout);
    }
}
