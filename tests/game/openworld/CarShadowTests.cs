/*
 * Checks the shadow of the driven car: how its tilt is smoothed, and on which quality level the
 * flat shadow plane lies under it. The first test calls the smoothing directly; the second opens
 * the world, drives the free car and reads the plane from the hub.
 */
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Tests.Game;

public sealed class CarShadowTests : OpenWorldTest
{
    /// <summary>
    /// With a divisor of 6, x goes from 0 to 0.6 / 6 = 0.1 and z to 0.3 / 6 = 0.05, while y stays 1
    /// although the target has 0.9.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0.6f, 0.9f, 0.3f, 0.1f, 1, 0.05f)]
    [InlineData(0.5f, 0.7f, 0.5f, 0.5f, 0.9f, 0.5005f, 0.5f, 0.7f, 0.5f)]
    public void The_tilt_moves_x_and_z_a_sixth_of_the_way_unless_they_are_already_there_and_keeps_y(
        float x, float y, float z, float toX, float toY, float toZ, float expectedX, float expectedY, float expectedZ)
    {
        var smoothed = CarShadow.SmoothVector(new Vector3(x, y, z), new Vector3(toX, toY, toZ), 6);
        Near.Equal(new Vector3(expectedX, expectedY, expectedZ), smoothed, 1e-4f);
    }

    [Theory]
    [InlineData(QualityLevel.Low, true)]
    [InlineData(QualityLevel.High, false)]
    public void Only_where_shadows_are_off_does_the_driven_car_lay_the_shadow_plane_under_itself(QualityLevel quality, bool laid)
    {
        Open();
        Screen.Quality = quality;
        DriveFreeCar();
        var car = Vehicles.ActiveVehicle!;
        // Stopped first, so that the car does not carry its speed away from the new pose.
        car.Get<Body>().Velocity = Vector3.Zero;
        car.Pose = new Pose(new Vector3(-30, 0.1f, 20), yaw: 70);
        Host.Run(1);

        var plane = Hub.FakeShadow!;
        Assert.Equal(laid, plane.IsActive);
        if (laid)
        {
            Near.Equal(new Vector3(car.Position.X, 0.03f, car.Position.Z), plane.Position, 0.05f);
            Assert.Equal(car.Angles.Y, plane.Angles.Y, 1);

            GetOut();
            Assert.False(plane.IsActive);
        }
    }
}
