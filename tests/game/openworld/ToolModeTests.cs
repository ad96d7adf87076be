/*
 * Checks that vehicles with a tool bring up their own controls and put them away again. Both tests
 * open the world with the special vehicle as the free car, drive it, and read which buttons and
 * canvases are active. Getting out has to undo whatever the tool switched on, even in the middle
 * of its use.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Tests.Game;

public sealed class ToolModeTests : OpenWorldTest
{
    private static SceneObject Stick => GameplayUIController.Instance!.joystick.Owner;

    [Fact]
    public void Water_mode_swaps_the_driving_controls_for_the_stick_and_getting_out_ends_it()
    {
        Open(freeCar: LevelStartingVehicle.FireTruck);
        DriveFreeCar();
        var button = Interface.fireTruckOpButton!;
        Assert.True(button.IsActive && Interface.SirenButton.IsActive);
        var water = Vehicles.ActiveVehicle!.FindInChildren<FireTruckController>()!.water;

        Interface.OnClickStartFireTruckOP();
        Host.RunFrame();
        Assert.True(Stick.IsActive && water.IsActive);
        Assert.False(Hub.CarCanvas.IsActive || Interface.DroneButton!.IsActive);

        // The same button turns the mode off again; a frame runs after each press before the
        // result is read.
        Interface.OnClickStartFireTruckOP();
        Host.RunFrame();
        Assert.True(Hub.CarCanvas.IsActive && Interface.DroneButton!.IsActive);
        Assert.False(Stick.IsActive || water.IsActive);

        Interface.OnClickStartFireTruckOP();
        Host.RunFrame();
        // Leaves the truck with the water still on. If the mode survived this, the next drive
        // would begin with the stick instead of the driving controls.
        GetOut();
        Assert.False(Interface.Firetruckenabled);
        Assert.False(Stick.IsActive || button.IsActive || Hub.CarCanvas.IsActive);
        Assert.True(Interface.DroneButton!.IsActive);

        DriveFreeCar();
        Assert.True(Hub.CarCanvas.IsActive && button.IsActive);
        // Looks the water up again, because getting in makes a new vehicle and the earlier
        // reference belongs to the one left behind.
        Assert.False(Stick.IsActive || Vehicles.ActiveVehicle!.FindInChildren<FireTruckController>()!.water.IsActive);
    }

    [Fact]
    public void A_forklift_shows_its_fork_buttons_until_it_is_left()
    {
        Open(freeCar: LevelStartingVehicle.ForkLifter);
        var forks = GameplayUIController.Instance!.forklifterUpDownBttns;
        DriveFreeCar();
        Assert.True(forks.IsActive);
        Assert.False(Interface.fireTruckOpButton!.IsActive || Interface.TowTruckOpButton!.IsActive);

        GetOut();
        Assert.False(forks.IsActive);
    }
}
