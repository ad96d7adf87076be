/*
 * Assembles the whole scene in its constructor and exposes the car, route, minimap and marker for
 * a scenario to drive and measure. It opens the proving ground with the car on the island, adds
 * map icons for the goal and the parked vehicles, and then builds a canvas that holds the route,
 * the minimap and the marker. The chase camera's object also carries the minimap's camera, and the
 * player's object is the start of the route as well as what the marker and that camera follow.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Kits.Car;
using Wheelhouse.Kits.Markers;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// A car on the island with the minimap in the corner, some parked vehicles on it, a route to the airport and the
/// destination marker over it.
/// </summary>
internal sealed class MinimapScene
{
    /// <summary>Metres from the player within which a parked vehicle's icon shows.</summary>
    private const float ParkedIconsWithin = 100;

    public MinimapScene(Play play, Pose start, Pose destination)
    {
        Car = ProvingGround.Open(play, PlayerVehicles.Build(LevelStartingVehicle.Car), start, Island.Build);
        var player = Car.Owner;
        // Needs the scene that ProvingGround.Open has just set up; with no chase camera in it,
        // this line fails on null.
        var lens = Scene.Find<ChaseCamera>()!.Camera;
        lens.Owner.Add(new MinimapCamera { Follow = player });
        NavigationScreens.AddMinimapArrow(player);

        var goal = new SceneObject("Airport") { LocalPosition = destination.Position };
        var flag = NavigationScreens.Badge(Icons.Flag, Theme.Danger);
        goal.Add(new MinimapItem { Icon = flag, Size = new(16, 16), KeepsToRim = true });
        Scene.Add(goal);
        AddParked(Island.HomeBays[3], VehicleModels.Van(), Icons.Car, Theme.Secondary);
        AddParked(Island.HomeBays[5], VehicleModels.Taxi(), Icons.Car, Theme.Secondary);
        AddParked(Island.SeafrontBays[1], VehicleModels.Jeep(), Icons.Car, Theme.Secondary);
        AddParked(Island.StationBays[2], VehicleModels.TowTruck(), Icons.Hook, Theme.Reward);

        var canvas = Theme.NewCanvas("Navigation", PlayLayers.Hud);
        var roads = RoadGraph.Of(Island.Roads);
        Route = canvas.Add(new MinimapRoute { Roads = roads, Start = player, Destination = destination.Position });
        Minimap = canvas.AddMinimap(MinimapBaker.Picture(Island.Map), Route);
        // Fetches the MinimapCamera that was added to the same lens's owner above, so that step
        // has to come first.
        Minimap.SetCamera(lens.Owner.Get<MinimapCamera>());
        Marker = canvas.AddNavigationMarker();
        Marker.Follow(lens, player);
        Marker.Show(destination.Position);
        Scene.Add(canvas);
        // Started last, once the route has its roads and both ends and its canvas is in the scene.
        Route.StartRoute();
    }

    public CarController Car { get; }

    public MinimapRoute Route { get; }

    public MinimapRenderer Minimap { get; }

    public NavigationMarker Marker { get; }

    /// <summary>
    /// The icon goes on the model's root, the same object that is placed in the bay, so it marks
    /// where the vehicle stands.
    /// </summary>
    private static void AddParked(Pose bay, VehicleModel model, Sprite icon, Color color)
    {
        NavigationScreens.AddMinimapIcon(model.Root, icon, color).ShowWithin = ParkedIconsWithin;
        Scene.Add(model.Root, bay.Position, bay.Rotation);
    }
}
