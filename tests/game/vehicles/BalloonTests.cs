/*
 * Flies a hot-air balloon built by BalloonRide in a simulated world and checks how the buttons and
 * the stick move it. The constructor builds the controls, camera and balloon and runs two frames,
 * so a test starts with the controller already at work.
 */
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Tests.Game;

public sealed class BalloonTests : WorldTest
{
    private readonly HotAirBalloonController balloon;
    private readonly SceneObject camera;

    public BalloonTests()
    {
        var (canvas, stick, _, _, _) = BalloonRide.Controls();
        Scene.Add(canvas);
        camera = Scene.Add(new SceneObject("Camera"));
        var root = Scene.Add(BalloonRide.Build(stick, camera, Palette.Red, Palette.White), Vector3.Up * 50, Quaternion.Identity);
        balloon = root.Get<HotAirBalloonController>();
        // Without drag, the change in climb speed over one second equals the acceleration, so the
        // theory can compare the two directly.
        balloon.rb!.Drag = 0;
        Host.RunFrames(2);
    }

    [Theory]
    [InlineData(false, false, -0.5f)]
    [InlineData(false, true, -5)]
    [InlineData(true, false, 5)]
    [InlineData(true, true, 5)]
    public void The_buttons_set_the_climb_and_without_them_it_sinks_slowly(bool lift, bool vent, float acceleration)
    {
        if (lift)
        {
            balloon.StartLift();
        }

        if (vent)
        {
            balloon.StartDescend();
        }

        // The balloon has already been moving for two frames, so only the difference from this
        // reading counts.
        var before = balloon.rb!.Velocity.Y;
        Host.Run(1);

        Assert.InRange(balloon.rb.Velocity.Y - before, acceleration - 0.05f, acceleration + 0.05f);
    }

    [Fact]
    public void The_stick_pushes_along_the_cameras_heading_not_the_balloons()
    {
        // Yawed 90 degrees the camera faces Vector3.Right; its 30 degree pitch must not affect the
        // heading.
        camera.Rotation = Rotation.FromAngles(30, 90, 0);
        balloon.StartLift();
        Host.Hold(Key.W);
        Host.Run(1);

        var drift = balloon.rb!.Velocity.Flat;
        Assert.True(drift.Length() > 2, $"a drift, not {drift}");
        Assert.True(drift.Normalized.AngleTo(Vector3.Right) < 2, $"a drift to the camera's heading, not {drift}");
    }
}
