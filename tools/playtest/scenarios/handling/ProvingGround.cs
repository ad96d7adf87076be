/*
 * Sets up a drivable scene for one vehicle and returns its controller. The first Open makes flat
 * ground with obstacles and hands over to the second, which takes any ground and start pose. That
 * one launches the scene before adding light, controls, camera and car, as they all go into the
 * launched scene.
 */
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>A wide, flat apron on which one vehicle at a time starts at the origin, facing +z, with the game's controls.</summary>
internal static class ProvingGround
{
    /// <summary>
    /// Metres, so there are 3000 to drive in each direction from the origin.
    /// </summary>
    private const float Width = 6000;

    public static CarController Open(Play play, LevelStartingVehicle vehicle, params SceneObject[] obstacles) =>
        Open(play, PlayerVehicles.Build(vehicle), new Pose(Vector3.Zero), () =>
        {
            var ground = new SceneObject("Proving Ground");
            // The block is 2 m thick with its centre 1 m down, which puts the surface at y = 0.
            ground.AddChild(Block(new Pose(Vector3.Down), new Vector3(Width, 2, Width), Palette.Asphalt));
            Array.ForEach(obstacles, obstacle => ground.AddChild(obstacle));
            return ground;
        });

    /// <summary>The same car, controls and camera on some other ground.</summary>
    public static CarController Open(Play play, VehicleModel model, Pose start, Template ground)
    {
        play.LaunchScene(ground);
        Scene.Add(Studio.Sun());
        Scene.Add(DrivingControls.Build().Canvas).SetActive(true);
        Scene.Add(ChaseCamera.Build("Chase Camera", lens => new ChaseCamera { Camera = lens }).Owner);
        Scene.Add(model.Root, start.Position, start.Rotation);
        // Gives the car half a second to settle on its springs before the caller measures or
        // drives.
        play.Run(0.5f);
        return model.Root.Get<CarController>();
    }

    /// <summary>
    /// The pose is the block's centre, so one that stands on the ground needs half its height as y.
    /// Collider and mesh share one size, so what is seen is what is hit.
    /// </summary>
    public static SceneObject Block(Pose pose, Vector3 size, Color? color = null)
    {
        var block = new SceneObject("Block") { Pose = pose };
        block.Add(new BoxCollider { Size = size });
        var shape = MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, size, color ?? Palette.Concrete));
        block.Add(new MeshRenderer { Mesh = shape });
        return block;
    }
}
