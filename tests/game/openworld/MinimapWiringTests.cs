/*
 * Checks how the minimap and the coin display are wired into the open world. Changing between
 * walking and driving swaps the minimap camera and the player's arrow, while parked cars switch
 * their own icons by distance to whoever the player controls. The tests move the walker or car,
 * let the host run long enough for the distance test, and then read the icon.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Tests.Game;

public sealed class MinimapWiringTests : OpenWorldTest
{
    /// <summary>
    /// Read from the hub at each use, so it gives the camera of the current mode and not the one
    /// from the start of a test.
    /// </summary>
    private static MinimapCamera? MinimapView => Hub.MiniMapRendere.Camera;

    private static MinimapItem IconOf(DummyOW_Vehical parked) => parked.Owner.Get<MinimapItem>();

    [Fact]
    public void The_coin_pill_shows_the_balance_from_the_start()
    {
        Open();
        // Stored before the scene is loaded again, so the text can come just from what the new
        // scene reads at its start.
        PrefsManager.PlayerCoins = 1234;
        Scene.Load(SceneNames.OpenWorld);
        Host.Run(1.5f);

        Assert.Equal("1234", GameplayUIController.Required.coinsText.Text);
    }

    [Fact]
    public void The_minimap_shows_the_view_of_each_mode_centred_on_the_player()
    {
        Open();
        Assert.Same(Hub.ChrCamera.Get<MinimapCamera>(), MinimapView);

        DriveFreeCar();
        var car = Vehicles.ActiveVehicle!;
        Assert.Same(Hub.CarCamera.FindInChildren<MinimapCamera>(), MinimapView);
        Assert.Equal(car.Position, MinimapView!.Centre);
        Assert.True(car.Get<MinimapItem>().IsRunning, "the driven car to carry the player's arrow");

        // The car is moved before the walker gets out, so a view still centred on the old place
        // would be noticed.
        car.Position += new Vector3(-20, 0, 10);
        GetOut();
        Assert.Same(Hub.ChrCamera.Get<MinimapCamera>(), MinimapView);
        Assert.Equal(Walker.Position, MinimapView!.Centre);
        Assert.True(Walker.Get<MinimapItem>().IsRunning);
    }

    /// <summary>
    /// 60 m is inside the limit and 140 m outside it. With diableminimap set, the icon stays on
    /// even at 140 m.
    /// </summary>
    [Theory]
    [InlineData(60, false, true)]
    [InlineData(140, false, false)]
    [InlineData(140, true, true)]
    public void A_parked_cars_icon_shows_only_within_100_m_of_the_walker(float metres, bool skipped, bool shown)
    {
        Open();
        Host.Run(0.2f);
        Assert.True(IconOf(FreeCar).Enabled, "the icon of a car beside the walker at the start");

        FreeCar.diableminimap = skipped;
        Walker.Position = FreeCar.Owner.Position + new Vector3(0, 0, -metres);
        // The wait gives the parked car time to repeat its distance test after the move.
        Host.Run(1.1f);

        Assert.Equal(shown, IconOf(FreeCar).Enabled);
    }

    [Fact]
    public void While_driving_the_distance_is_measured_to_the_car_and_not_to_the_walker_left_behind()
    {
        Open();
        DriveFreeCar();
        var car = Vehicles.ActiveVehicle!;
        car.Get<Body>().Velocity = Vector3.Zero;
        car.Position = new Vector3(0, 0.1f, -140);
        Host.Run(1.1f);

        Assert.False(IconOf(LockedCar).Enabled);
        Assert.Equal(car, LockedCar.Target);

        // Now 30 m from the locked car, which is back inside the 100 m limit.
        car.Position = LockedCar.Owner.Position + new Vector3(-30, 0.1f, 0);
        Host.Run(1.1f);
        Assert.True(IconOf(LockedCar).Enabled);
    }

    [Fact]
    public void A_parked_cars_icon_hidden_by_name_stays_hidden_through_its_distance_test_until_shown()
    {
        Open();
        Host.Run(0.2f);
        Assert.True(MinimapIcons.Show(FreeCar.Owner, false));
        // The walker is still near, so a distance test that ignored the hiding would have turned
        // the icon on again in this time.
        Host.Run(2.1f);
        Assert.False(IconOf(FreeCar).Enabled);

        MinimapIcons.Show(FreeCar.Owner, true);
        Assert.True(IconOf(FreeCar).Enabled);
        Walker.Position = FreeCar.Owner.Position + new Vector3(0, 0, -140);
        Host.Run(1.1f);
        Assert.False(IconOf(FreeCar).Enabled, "the distance test to run again once the icon is shown");
        // The result tells whether the call applied: true for the parked car, false for the car
        // camera.
        Assert.False(MinimapIcons.Show(Hub.CarCamera, false));
    }

    [Fact]
    public void A_vehicle_ridden_in_place_swaps_its_icon_for_the_players_arrow_and_back()
    {
        Open();
        var train = Scene.Add(new SceneObject("Train"));
        var icon = NavigationScreens.AddMinimapIcon(train, Icons.Clock, Color.White);
        // The arrow sits on a child while the icon is on the train itself, so Ride has to look
        // below the object that it is given.
        var arrow = NavigationScreens.AddMinimapArrow(train.AddChild("Cab"));
        arrow.Enabled = false;

        MinimapIcons.Ride(train, riding: true);
        Assert.True(arrow.Enabled && !icon.Enabled);
        MinimapIcons.Ride(train, riding: false);
        Assert.True(icon.Enabled && !arrow.Enabled);
    }
}
