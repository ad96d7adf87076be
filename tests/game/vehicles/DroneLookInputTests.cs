/*
 * Drives the drone's look control with a simulated pointer and checks where a touch counts, how
 * far the pitch goes and what a release does. Press and Drag each run a frame after changing the
 * pointer, so the control sees every change as a separate step.
 */
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Tests.Game;

public sealed class DroneLookInputTests : WorldTest
{
    private readonly DroneLookInput look;

    public DroneLookInputTests()
    {
        var canvas = Scene.Add(Theme.NewCanvas("Look"));
        look = canvas.AddChild("Look", Widget.Fill()).Add(new DroneLookInput());
        Host.RunFrames(2);
    }

    [Fact]
    public void Only_the_right_half_looks_and_the_pitch_stops_at_eighty_degrees()
    {
        Press(0.3f);
        Drag(new Vector2(0, -400));
        Assert.False(look.isTouching);
        Assert.Equal(0, look.targetPitch);
        Host.World.Devices.SetPointerButton(false);
        // The release needs its own frame, or the next press would not be seen as a new touch.
        Host.RunFrame();

        Press(0.8f);
        for (var i = 0; i < 30; i++)
        {
            Drag(new Vector2(30, -400));
        }

        Assert.Equal(80, look.targetPitch);
        Assert.True(look.targetYaw > 10);
        Host.Run(1);
        // The current pitch trails its target, so it gets a second to catch up.
        Assert.InRange(look.CurrentPitch, 79, 80);
    }

    [Fact]
    public void Lifting_the_finger_freezes_the_view_where_it_is_not_where_it_was_heading()
    {
        Press(0.8f);
        Drag(new Vector2(2000, 0));
        Host.World.Devices.SetPointerButton(false);
        Host.RunFrame();
        var yaw = look.CurrentYaw;
        Host.Run(1);

        Assert.Equal(yaw, look.CurrentYaw);
        // The target is still ahead of the view, which proves that the release cut the motion
        // short.
        Assert.True(look.targetYaw > yaw + 1, "the view to have stopped short of its target");
    }

    private void Press(float across)
    {
        // The pointer moves a frame before the button goes down, so the jump is not taken for a
        // drag.
        Host.World.Devices.Pointer = new Vector2(Screen.Size.X * across, Screen.Size.Y / 2);
        Host.RunFrame();
        Host.World.Devices.SetPointerButton(true);
        Host.RunFrame();
    }

    private void Drag(Vector2 pixels)
    {
        Host.World.Devices.Pointer += pixels;
        Host.RunFrame();
    }
}
