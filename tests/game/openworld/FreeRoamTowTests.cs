using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Tests.Game;

public sealed class FreeRoamTowTests : OpenWorldTest
{
    private static TowTruckController Boom => Vehicles.ActiveVehicle!.Get<TowTruckController>();

    private static Joystick Stick => GameplayUIController.Required.joystick;

    private static bool CanDrive => Hub.CarCanvas.IsActive;

    [Fact]
    public void The_boom_button_swaps_driving_for_the_stick_and_back_and_a_mission_puts_the_boom_away()
    {
        Open(freeCar: LevelStartingVehicle.TowTruck);
        DriveFreeCar();
        Assert.True(Interface.TowTruckOpButton!.IsActive && CanDrive && Interface.ExitVehicleButton.IsActive);

        Interface.OnClickStartTowTruckOP();
        Host.Run(0.2f);
        Assert.True(Interface.Towtruckenabled && Stick.IsRunning);
        Assert.False(CanDrive || Interface.ExitVehicleButton.IsActive);

        Interface.OnClickStartTowTruckOP();
        Host.Run(0.2f);
        Assert.False(Interface.Towtruckenabled || Stick.Owner.IsActive);
        Assert.True(CanDrive && Interface.ExitVehicleButton.IsActive);

        Interface.OnClickStartTowTruckOP();
        Interface.Ow_MissionStart();
        Assert.False(Interface.Towtruckenabled || Stick.Owner.IsActive || Interface.TowTruckOpButton.IsActive);
        Assert.True(Interface.ExitButtonisActive);

        Interface.OW_MissionEnd();
        Assert.True(Interface.TowTruckOpButton.IsActive && Interface.ExitVehicleButton.IsActive);
    }

    [Fact]
    public void In_free_roam_the_boom_picks_up_the_car_that_its_ray_finds()
    {
        Open(freeCar: LevelStartingVehicle.TowTruck);
        DriveFreeCar();
        Assert.Null(Boom.accidentedCar);
        // The ray looks straight down from the end of the boom.
        var under = Boom.raycastObj.Position with { Y = 0.5f };
        var other = AddCar("Parked", under, towable: false);
        Interface.OnClickStartTowTruckOP();
        Host.Run(0.5f);
        Assert.Equal(1, Boom.circleInstance.Position.Y, 2);
        Assert.Null(Boom.accidentedCar);
        Assert.False(ReferenceManager.Required.pickDropBttn.Owner.IsActive);

        other.Destroy();
        var wreck = AddCar("Wreck", under, towable: true);
        var home = wreck.Parent;
        Host.Run(0.5f);
        Assert.Same(wreck, Boom.accidentedCar);
        Assert.True(ReferenceManager.Required.pickDropBttn.Owner.IsActive);

        // Pause takes the pick button away with the stick, and resuming gives it back.
        Interface.OnPauseClicked();
        Assert.False(ReferenceManager.Required.pickDropBttn.Owner.IsActive);
        Interface.OnClickResume();
        Assert.True(ReferenceManager.Required.pickDropBttn.Owner.IsActive);

        Boom.OnPickButtonClicked();
        Host.Run(4);
        Assert.Same(Boom.accCarParent_Line, wreck.Parent);

        // Left with the car in tow, the truck is parked and the car is set down where it hung, to be towed again.
        var hung = wreck.Position;
        GetOut();
        Assert.False(wreck.IsDestroyed);
        Assert.Same(home, wreck.Parent);
        Assert.Equal(0, wreck.Position.Y, 0.05f);
        Assert.True(hung.Flat.DistanceTo(wreck.Position.Flat) < 0.01f && wreck.Up.Y > 0.999f);
    }

    /// <summary>A car-sized box across the ray, tagged as a crash; only a towable one says that it is there to be towed.</summary>
    private static SceneObject AddCar(string name, Vector3 at, bool towable)
    {
        var car = Scene.Add(new SceneObject(name) { Position = at, Tag = Tags.AccidentedCar });
        car.Add(new BoxCollider { Size = new Vector3(1.8f, 1, 4) });
        if (towable)
        {
            car.Add(new AccidentCar { accidentCar = car });
        }

        return car;
    }
}
