using Wheelhouse.Kits.Car;

namespace Wheelhouse.Tests.Kits;

public class ChaseCameraTests : CarTest
{
    private readonly ChaseCamera camera = ChaseCamera.Build("Chase", lens => new ChaseCamera { Camera = lens });

    public ChaseCameraTests()
    {
        Scene.Add(camera.Owner);
        Host.Run(0.5f);
    }

    private Vector3 Offset => Car.Owner.PointToLocal(camera.Owner.Position);

    [Fact]
    public void It_is_behind_a_teleported_car_in_the_very_next_frame()
    {
        var usual = Offset;
        Assert.True(usual is { Z: < -5, Y: > 2 });
        Car.Owner.Pose = new Pose(new Vector3(80, 0, 30), 130);
        Host.RunFrame();
        Near.Equal(usual, Offset, 0.05f);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(0.4f, false)]
    public void A_wall_pulls_it_in_but_a_post_does_not(float width, bool pulledIn)
    {
        var usual = Offset;
        var wall = Spawn(new BoxCollider { Size = new Vector3(width, 10, 0.4f) }, new Vector3(0, 5, -4));
        Host.RunFrame();
        Assert.Equal(pulledIn, Offset.Z > -3.8f);

        wall.Enabled = false;
        Host.Run(3);
        Near.Equal(usual, Offset, 0.05f);
    }

    [Fact]
    public void A_drag_orbits_it_until_the_car_drives_off()
    {
        Host.World.Devices.SetPointerButton(true);
        Host.RunFrame();
        Host.World.Devices.Pointer += new Vector2(360, 0);
        Host.RunFrame();
        Host.World.Devices.SetPointerButton(false);
        Host.Run(2);
        Assert.Equal(90, camera.Owner.Forward.Heading, 1f);

        SpeedUpTo(60);
        Assert.Equal(0, camera.Owner.Forward.Heading, 1f);
    }

    [Fact]
    public void A_start_in_reverse_looks_backwards_until_the_car_goes_forwards()
    {
        (Car.Direction, Car.BrakeInput) = (0, 1);
        Host.Run(1.2f);
        Assert.True(Offset.Z > 5);

        (Car.BrakeInput, Car.GasInput) = (0, 1);
        Host.Run(3);
        Assert.True(Offset.Z < -5);
    }
}
