using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Tests.Game;

public sealed class ToolModeTests : OpenWorldTest
{
    private static SceneObject Stick => GameplayUIController.Instance!.joystick.Owner;

    public static TheoryData<LevelStartingVehicle> Trucks => [LevelStartingVehicle.FireTruck, LevelStartingVehicle.TowTruck];

    [Theory]
    [MemberData(nameof(Trucks))]
    public void A_tool_mode_swaps_the_driving_controls_for_the_stick_and_getting_out_ends_it(LevelStartingVehicle kind)
    {
        Open(freeCar: kind);
        DriveFreeCar();
        var fire = kind == LevelStartingVehicle.FireTruck;
        var button = fire ? Interface.fireTruckOpButton! : Interface.TowTruckOpButton!;
        var other = fire ? Interface.TowTruckOpButton! : Interface.fireTruckOpButton!;
        Assert.True(button.IsActive);
        Assert.False(other.IsActive);
        var water = Vehicles.ActiveVehicle!.FindInChildren<FireTruckController>()?.water;

        Toggle(fire);
        Host.RunFrame();
        Assert.True(Stick.IsActive);
        Assert.False(Hub.CarCanvas.IsActive || Interface.DroneButton!.IsActive);
        Assert.Equal(fire, water?.IsActive ?? false);

        Toggle(fire);
        Host.RunFrame();
        Assert.True(Hub.CarCanvas.IsActive && Interface.DroneButton!.IsActive);
        Assert.False(Stick.IsActive || (water?.IsActive ?? false));

        Toggle(fire);
        Host.RunFrame();
        GetOut();
        Assert.False(Interface.Firetruckenabled || Interface.Towtruckenabled);
        Assert.False(Stick.IsActive || button.IsActive || Hub.CarCanvas.IsActive);
        Assert.True(Interface.DroneButton!.IsActive);

        DriveFreeCar();
        Assert.True(Hub.CarCanvas.IsActive && button.IsActive);
        Assert.False(Stick.IsActive);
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

    private static void Toggle(bool fire)
    {
        if (fire)
        {
            Interface.OnClickStartFireTruckOP();
        }
        else
        {
            Interface.OnClickStartTowTruckOP();
        }
    }
}
