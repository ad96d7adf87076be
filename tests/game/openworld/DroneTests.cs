/*
 * Checks the drone from launch to landing: who has control, what happens to the walker or car that
 * launched it, its leash, its sound and its look input. One button press launches it and the next
 * lands it. Control comes some seconds after the launch, so the tests run the host past that point
 * before they test flight.
 */
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Tests.Game;

public sealed class DroneTests : OpenWorldTest
{
    private static DroneController Drone => Hub.DroneController!;

    [Fact]
    public void Launched_from_foot_the_drone_takes_control_and_keeps_to_its_leash_on_the_same_bearing()
    {
        Open();
        Interface.OnClickDroneButton();
        Host.Run(1);
        Assert.False(Drone.cancontrol);
        Assert.True(Walker.IsActive && Walker.Get<WalkerInput>().lockInput);

        // The walker holds it up, and lets go where the launch's animation opens the hand.
        var walker = Walker.Get<WalkerController>();
        Assert.Equal("flyDrone", walker.animator!.State);
        Assert.True(Drone.DummyDrone.IsWithin(Walker), "the drone still in the hand");
        Host.Run(1.3f);
        Assert.False(Drone.DummyDrone.IsWithin(Walker), "the drone let go of");
        Host.Run(2.7f);
        Assert.True(Drone.cancontrol && Hub.DroneCanvas!.IsActive);
        Assert.False(Drone.DummyDrone.IsActive);

        var start = Drone.startPosition;
        var bearing = Vector3.Normalize(new Vector3(3, 1, 4));
        // Put 12 m out, the drone has to be back at 10 m after one frame, on the same line from
        // its start. A bearing with three unequal parts would show a clamp made on each axis
        // separately.
        Drone.Owner.Position = start + bearing * 12;
        Host.RunFrames(1);
        Near.Equal(start + bearing * 10, Drone.Owner.Position, 0.05f);

        Interface.OnClickDroneButton();
        Host.RunFrames(1);
        Assert.False(Drone.Owner.IsActive || Hub.DroneCanvas!.IsActive);
        Assert.False(Walker.Get<WalkerInput>().lockInput);
        Assert.True(Hub.ChrCanvas.IsActive && Hub.ChrCamera.IsActive);
    }

    [Fact]
    public void Launched_from_a_car_it_holds_the_car_still_and_lets_it_drive_freely_again_when_it_lands()
    {
        Open();
        DriveFreeCar();
        var body = Vehicles.ActiveVehicle!.Get<Body>();
        // Read before the launch, because the flight raises the drag to 20 to hold the car and
        // landing has to restore this very value.
        var drag = body.Drag;
        Interface.OnClickDroneButton();
        Host.Run(0.5f);
        Assert.True(Drone.DummyDrone.IsActive);
        Assert.False(Interface.ExitVehicleButton.IsActive || Hub.CarCanvas.IsActive);
        Host.Run(4);
        Assert.True(Drone.cancontrol);
        Assert.Equal(20, body.Drag);

        Interface.OnClickDroneButton();
        Host.RunFrames(1);
        Assert.Equal(drag, body.Drag);
        Assert.True(Interface.ExitVehicleButton.IsActive && Hub.CarCanvas.IsActive);
    }

    [Fact]
    public void Out_of_a_way_of_getting_about_that_launches_nothing_the_drone_never_takes_control()
    {
        Open();
        Hub.OWController.SwitchControlls(ControlsType.Plane);
        // The drone is switched on directly, past the button, and 6 s is longer than the launches
        // from foot and car need to give control.
        Hub.Drone!.SetActive(true);
        Host.Run(6);
        Assert.False(Drone.cancontrol);
    }

    [Fact]
    public void Its_sound_starts_muted_with_effects_off_and_follows_the_effects_switch_only_while_it_flies()
    {
        Open();
        Preferences.SetInt(StaticVariables.sfxState, 0);
        Interface.OnClickDroneButton();
        Host.Run(5);
        var rotors = Drone.DroneAudioSource!;
        Assert.True(rotors.Muted);

        // The same call with false unmutes the rotors in flight but has to leave them muted after
        // landing, so the switch alone does not decide.
        SoundManager.Instance!.MuteUnMuteVolume(false);
        Assert.False(rotors.Muted);
        Interface.OnClickDroneButton();
        Host.RunFrames(1);
        SoundManager.Instance.MuteUnMuteVolume(false);
        Assert.True(rotors.Muted);
    }

    [Fact]
    public void The_look_never_pitches_past_80_degrees_and_stops_where_it_is_when_the_finger_lifts()
    {
        Open();
        Interface.OnClickDroneButton();
        Host.Run(5);
        var look = Drone.lookInput!;
        var devices = Host.World.Devices;
        // The pointer is placed and a frame run before the press, so that the jump to this place
        // is not part of the drag.
        devices.Pointer = new Vector2(Screen.Size.X * 0.75f, Screen.Size.Y * 0.5f);
        Host.RunFrames(1);
        devices.SetPointerButton(true);
        // Ten frames of 300 pixels are far more than the pitch range needs, which drives the
        // target into its limit of 80.
        for (var i = 0; i < 10; i++)
        {
            devices.Pointer += new Vector2(0, -300);
            Host.RunFrames(1);
        }

        Assert.Equal(80, look.targetPitch);
        Assert.InRange(look.CurrentPitch, -80, 80);
        devices.SetPointerButton(false);
        Host.RunFrames(1);
        var held = look.CurrentPitch;
        Host.Run(1);
        Assert.Equal(held, look.CurrentPitch);
        // The current pitch trails the target, so a difference here proves that it stopped short
        // on release instead of easing on to 80.
        Assert.NotEqual(look.targetPitch, look.CurrentPitch);
    }
}
