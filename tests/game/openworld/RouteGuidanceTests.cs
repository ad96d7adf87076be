/*
 * Checks that NavPath keeps the minimap route, the destination icon and the marker on the screen
 * in step. StartPath leads through a list of points from a start the caller names, and
 * UpdateDestination moves on to the next. ShowWayTo leads to a single chosen place, and its start
 * changes with the walker as he takes or leaves a car. ClearWay, or a path without points, takes
 * all of it away.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Tests.Game;

public sealed class RouteGuidanceTests : OpenWorldTest
{
    private static NavPath Guidance => Hub.NaviagationPath;

    private static MinimapRoute Route => Hub.MinimapRoutes;

    private static HudManager Hud => Hub.HudManager_;

    private static SceneObject Icon => Guidance.DestinationIcon!;

    private static SceneObject Point(string name, float x, float z) => Scene.Add(new SceneObject(name) { Position = new Vector3(x, 0, z) });

    [Fact]
    public void A_missions_points_are_led_to_in_turn_on_the_minimap_and_the_screen()
    {
        Open();
        DriveFreeCar();
        // The distance on the screen is checked from this car, although the route itself starts at
        // the car camera.
        GameManager.Instance!.player = Vehicles.ActiveVehicle;
        var (first, second) = (Point("Pick-up", 0, 120), Point("Drop-off", -90, 40));

        Guidance.StartPath([first, second], Hub.CarCamera, EnableHud: true);
        Host.Run(0.1f);
        Assert.True(Route.IsRouting && Route.IsShown);
        Assert.Same(Hub.CarCamera, Route.Start);
        Assert.Equal(first.Position, Route.Destination);
        Assert.Equal(first.Position, Icon.Position);
        Assert.True(Icon.IsActive && Hud.DestinationHudElement.IsActive);
        Assert.Equal(Vehicles.ActiveVehicle!.Position.DistanceTo(first.Position), Hud.HudSyestem.Distance, 0.5f);

        // There are only two points, so the first update reaches the last one and the other two
        // must stay there without running off the end.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            Guidance.UpdateDestination();
        }

        Host.Run(0.1f);
        Assert.Equal(second.Position, Route.Destination);
        Assert.Equal(second.Position, Hud.HudSyestem.Destination);
        Assert.Equal(second.Position, Icon.Position);
    }

    [Fact]
    public void A_race_is_led_without_the_marker_on_the_screen()
    {
        Open();
        DriveFreeCar();
        Guidance.StartPath([Point("Grid", 0, 60), Point("Finish", 0, 200)], Vehicles.ActiveVehicle!, EnableHud: false);
        // Moves on from the first point, to show that the marker stays hidden after a change of
        // destination as well as at the start.
        Guidance.UpdateDestination();
        Host.Run(0.1f);

        Assert.True(Route.IsRouting);
        Assert.False(Hud.DestinationHudElement.IsActive);
    }

    [Fact]
    public void A_chosen_place_is_led_to_from_the_walker_then_from_the_car_taken_and_cleared()
    {
        Open();
        var station = Point("Station", 40, 150);
        Guidance.ShowWayTo(station);
        Host.Run(0.1f);
        Assert.Same(Walker, Route.Start);
        Assert.Same(Walker, Hud.HudSyestem.Player);
        Assert.Same(Hub.ChrCamera.Get<Camera>(), Hud.HudSyestem.PlayerCamera);
        Assert.True(Hud.DestinationHudElement.IsActive);

        // Nothing asks for the way again here: taking the car must by itself move the route's
        // start, the marker's player and its camera over to the car.
        DriveFreeCar();
        var car = Vehicles.ActiveVehicle!;
        Assert.Same(car, Route.Start);
        Assert.Same(car, Hud.HudSyestem.Player);
        Assert.Same(Hub.CarCamera.FindInChildren<Camera>(), Hud.HudSyestem.PlayerCamera);
        Host.Run(0.1f);
        Assert.Equal(car.Position.DistanceTo(station.Position), Hud.HudSyestem.Distance, 0.5f);

        GetOut();
        Assert.Same(Walker, Route.Start);

        Guidance.ClearWay();
        Host.Run(0.1f);
        // The route must be both ended and hidden, and the icon and marker must go with it.
        Assert.False(Route.IsRouting || Route.IsShown);
        Assert.False(Icon.IsActive || Hud.DestinationHudElement.IsActive);
    }

    [Fact]
    public void A_mission_taking_over_from_a_chosen_place_keeps_its_own_start_through_a_change_of_mode()
    {
        Open();
        Guidance.ShowWayTo(Point("Beach", -50, 80));
        var depot = Point("Depot", 30, 30);
        // Replaces the chosen place, and with it the habit of following the walker's mode. Taking
        // the car afterwards must therefore leave the start at the camera named here.
        Guidance.StartPath([depot], Hub.CarCamera, EnableHud: false);

        DriveFreeCar();
        Assert.Same(Hub.CarCamera, Route.Start);
        Assert.Equal(depot.Position, Route.Destination);
    }

    [Fact]
    public void No_points_clear_the_way_rather_than_fail()
    {
        Open();
        Guidance.ShowWayTo(Point("Harbour", 60, 60));
        // An empty list must also remove the way already shown to the harbour, even though the
        // marker is asked for.
        Guidance.StartPath([], Walker, EnableHud: true);
        // With no points there is nothing to move on to, and the call must simply do nothing.
        Guidance.UpdateDestination();
        Host.Run(0.1f);

        Assert.Null(Guidance.Target);
        Assert.False(Route.IsRouting || Icon.IsActive || Hud.DestinationHudElement.IsActive);
    }
}
