using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>A wide, flat apron on which one vehicle at a time starts at the origin, facing +z.</summary>
internal static class ProvingGround
{
    private const float Width = 6000;

    public static CarController Open(Play play, LevelStartingVehicle vehicle, params SceneObject[] obstacles) =>
        Open(play, PlayerModels.Of(vehicle), vehicle, new Pose(Vector3.Zero), () =>
        {
            var ground = new SceneObject("Proving Ground");
            ground.AddChild(Block(new Pose(Vector3.Down), new Vector3(Width, 2, Width), Palette.Asphalt));
            Array.ForEach(obstacles, obstacle => ground.AddChild(obstacle));
            return ground;
        });

    /// <summary>The same car, controls and camera on some other ground.</summary>
    public static CarController Open(Play play, VehicleModel model, LevelStartingVehicle vehicle, Pose start, Template ground)
    {
        play.LaunchScene(ground);
        Scene.Add(Studio.Sun());
        Scene.Add(Controls());
        Scene.Add(ChaseCamera.Build("Chase Camera", lens => new ChaseCamera { Camera = lens }).Owner);
        var car = CarBuilder.Build(model, Handlings.All[vehicle], new CarController());
        Scene.Add(car.Owner, start.Position, start.Rotation);
        play.Run(0.5f);
        return car;
    }

    public static SceneObject Block(Pose pose, Vector3 size, Color? color = null)
    {
        var block = new SceneObject("Block") { Pose = pose };
        block.Add(new BoxCollider { Size = size });
        var shape = MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, size, color ?? Palette.Concrete));
        block.Add(new MeshRenderer { Mesh = shape });
        return block;
    }

    private static SceneObject Controls()
    {
        var canvas = new SceneObject("Controls");
        canvas.Add(new Canvas());
        var (gas, brake) = (Pedal(Key.W, 0), Pedal(Key.S, 1));
        canvas.Add(new Feeder(gas, brake, Pedal(Key.A, 2), Pedal(Key.D, 3), Pedal(Key.Space, 4)));
        foreach (var pedal in new[] { gas, brake })
        {
            pedal.Pressed += () => CarRegistry.ActivePlayerVehicle?.Body.Drag = 0.01f;
            pedal.Released += () => CarRegistry.ActivePlayerVehicle?.Body.Drag = 2;
        }

        return canvas;

        PedalButton Pedal(Key key, int place)
        {
            var button = canvas.AddChild(key.ToString());
            button.Add(Widget.At(Anchor.BottomLeft, place * 100, 0, 90, 90));
            return button.Add(new PedalButton { Keys = [key] });
        }
    }

    private sealed class Feeder(PedalButton gas, PedalButton brake, PedalButton left, PedalButton right, PedalButton handbrake)
        : Component
    {
        protected override void OnFrame()
        {
            if (CarRegistry.ActivePlayerVehicle is { } car)
            {
                (car.GasInput, car.BrakeInput) = (gas.Value, brake.Value);
                (car.SteerInput, car.HandbrakeInput) = (right.Value - left.Value, handbrake.Value);
            }
        }
    }
}
