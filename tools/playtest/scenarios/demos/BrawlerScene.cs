/*
 * Builds one scene in which three shows run side by side. Inside the fence the brawler and the
 * drifting car share the yard with the parked cars, while the van has a lane of its own outside.
 * Build lays the ground first and then adds the vehicles, each with its controller and driver. The
 * places are fixed figures in metres that have to fit one another, so the yard, the lane and the
 * routes must be changed together. The demo finds the vehicles by name.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;
using static Wheelhouse.Game.Career.LevelStartingVehicle;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// A walled yard with cars parked about it, a brawler that rams them one after another, a drifting car lapping the
/// yard, and a van that tours it and stops in a brake zone.
/// </summary>
internal static class BrawlerScene
{
    private const float HalfSize = 45;

    public static IReadOnlyList<Vector3> Parked { get; } = [new(-22, 0, 18), new(20, 0, 24), new(16, 0, -20), new(-18, 0, -24)];

    /// <summary>The drifting car's square loop, round the middle of the yard.</summary>
    public static IReadOnlyList<Vector3> DriftLoop { get; } =
        [new(-36, 0.15f, -36), new(-36, 0.15f, 36), new(36, 0.15f, 36), new(36, 0.15f, -36)];

    /// <summary>The van's tour, on a lane beside the yard. A brake zone lies across its last stretch.</summary>
    public static IReadOnlyList<Vector3> Tour { get; } = [new(-30, 0, -62), new(0, 0, -58), new(30, 0, -62), new(70, 0, -60)];

    /// <summary>
    /// Lies between the tour's last two points, at x 30 and 70, so the van reaches it before the
    /// route ends.
    /// </summary>
    public static Vector3 StopZone => new(48, 0, -60);

    public static SceneObject Build()
    {
        var scene = new SceneObject("Brawler yard");
        var map = new Map("Yard", new Landscape(640, (_, _) => -Landscape.Sink), new RoadNetwork());
        map.Pave(new Pose(Vector3.Zero), new Vector2(HalfSize * 2, HalfSize * 2), Surfaces.Paving, Palette.Concrete);
        // The first corner is repeated at the end to close the fence.
        var fence = new Polyline([new(-HalfSize, 0, -HalfSize), new(-HalfSize, 0, HalfSize), new(HalfSize, 0, HalfSize),
            new(HalfSize, 0, -HalfSize), new(-HalfSize, 0, -HalfSize)]);
        StripedWall.Lay(map, fence, (6, 0.8f, 1.2f), solidHeight: 1.5f, Palette.Amber, Palette.White);
        // The lane covers x -60 to 80 and z -66 to -54, which takes in the van's start and its
        // whole tour. It keeps 9 m from the fence at z -45.
        map.Pave(new Pose(new Vector3(10, 0, -60)), new Vector2(140, 12), Surfaces.Asphalt, Palette.Asphalt);
        // Trees stand in a square ring 60 to 250 m out and more than 12 m from the lane's middle.
        // A spot at x 100, z -65 is in the ring but only 5 m from z -60, so it is refused.
        map.Scatter([.. Greenery.Broadleaves, .. Greenery.Pines], attempts: 700,
            spot => Math.Max(MathF.Abs(spot.X), MathF.Abs(spot.Z)) is > 60 and < 250 && MathF.Abs(spot.Z + 60) > 12, scale: 1.2f);
        scene.AddChild(map.Build());

        foreach (var (i, spot) in Parked.Index())
        {
            // Taxis and cars alternate. The paints run from index 2 to 5, so a longer Parked needs
            // a palette that reaches further.
            var model = PlayerModels.Of(i % 2 == 0 ? Taxi : Car, Palette.Brights[i + 2]);
            // Taxis take the plain car's handling too. External control is on and no driver is
            // added, so nothing here drives them.
            CarBuilder.Build(model, Handlings.All[Car], new CarController { ExternalControl = true });
            model.Root.Tag = VehicleTags.Car;
            model.Root.Name = $"Parked car {i + 1}";
            (model.Root.LocalPosition, model.Root.LocalRotation) = (spot + Vector3.Up * 0.3f, Rotation.Yaw(i * 70));
            scene.AddChild(model.Root);
        }

        scene.AddChild(Brawler());
        scene.AddChild(DriftingCar.Build(scene, DriftLoop, baseSpeed: 14));
        scene.AddChild(TouringVan(scene));
        return scene;
    }

    private static SceneObject Brawler()
    {
        var model = PlayerModels.Of(MonsterTruck, Palette.Purple);
        CarBuilder.Build(model, Handlings.All[MonsterTruck], new CarPhysicsController());
        model.Root.Name = "Brawler";
        model.Root.Tag = VehicleTags.Car;
        model.Root.LocalPosition = new Vector3(0, 0.5f, -5);
        // The brawler is given a type and no waypoints; the van uses the same class with a route
        // and no type set.
        model.Root.Add(new Veko_AICarController_NonNavmesh { _AIType = Veko_AICarController_NonNavmesh.AIType.Brawler });
        return model.Root;
    }

    private static SceneObject TouringVan(SceneObject scene)
    {
        // Not looped, so the tour has an end and does not lead back to its first point.
        var route = scene.AddChild(WaypointContainer.Lay("Van route", Tour, loop: false));
        // The zone's middle is 1 m up so that its 2 m box stands on the ground. The paint, 0.95 m
        // below the middle and 0.1 m thick, fills the lowest 10 cm.
        var zone = scene.AddChild(new SceneObject("Brake zone") { LocalPosition = StopZone + Vector3.Up });
        zone.Add(new BoxCollider { Size = new Vector3(8, 2, 8), IsTrigger = true });
        zone.Add(new BrakeZone());
        var paint = MeshBuilder.Make(mesh => mesh.Box(Vector3.Down * 0.95f, new Vector3(8, 0.1f, 8), Palette.Amber));
        zone.Add(new MeshRenderer { Mesh = paint });
        var model = PlayerModels.Of(Game.Career.LevelStartingVehicle.Van, Palette.Teal);
        CarBuilder.Build(model, Handlings.All[Game.Career.LevelStartingVehicle.Van], new CarPhysicsController());
        model.Root.Name = "Van";
        (model.Root.LocalPosition, model.Root.LocalRotation) = (new Vector3(-55, 0.5f, -60), Rotation.Yaw(90));
        // The van starts 25 m short of its first waypoint, already turned to face along the lane.
        model.Root.Add(new Veko_AICarController_NonNavmesh
        {
            waypointsContainer = route.Get<WaypointContainer>(),
            nextWaypointPassRadius = 8,
            limitSpeed = true,
            maximumSpeed = 40,
        });
        return model.Root;
    }
}
