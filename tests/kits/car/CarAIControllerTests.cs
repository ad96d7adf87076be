using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Tests.Kits;

public class CarAIControllerTests : WorldTest
{
    public CarAIControllerTests() => Spawn(new BoxCollider { Size = new Vector3(2000, 2, 2000) }, Vector3.Down);

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(30, 36)]
    public void A_brake_zone_holds_the_car_to_its_speed_and_one_of_nothing_stops_it(float zoneSpeed, float fastestInZone)
    {
        var driver = Drive([new(0, 0, 0), new(0, 0, 400)], loop: false);
        var zone = Spawn(new BrakeZone { MaximumSpeed = zoneSpeed }, new Vector3(0, 1, 150));
        zone.Owner.Add(new BoxCollider { Size = new Vector3(20, 4, 60), IsTrigger = true });

        Host.RunUntil(() => driver.ZoneSpeed is not null, within: 30);
        Assert.True(driver.Car.Speed > 60);
        Host.Run(3);
        Assert.InRange(driver.Car.Speed, 0, fastestInZone);
        Assert.True(float.IsFinite(driver.Car.Owner.Position.Z));
        Assert.InRange(driver.Car.Owner.Position.Z, 120, 180);
    }

    [Fact]
    public void At_the_end_of_a_line_that_does_not_loop_the_car_stops_at_its_last_point()
    {
        var driver = Drive([new(0, 0, 0), new(0, 0, 60), new(40, 0, 120)], loop: false);
        Host.RunUntil(() => driver.PathComplete, within: 30);
        Host.Run(3);
        Assert.InRange(driver.Car.Owner.Position.DistanceTo(new Vector3(40, 0, 120)), 0, 6);
        Assert.InRange(driver.Car.Speed, 0, 1);
        Assert.Equal(0, driver.Laps);
    }

    [Fact]
    public void Round_a_loop_it_counts_laps_from_where_it_started()
    {
        var driver = Drive([new(0, 0, 0), new(0, 0, 80), new(60, 0, 80), new(60, 0, 0)], loop: true);
        Host.RunUntil(() => driver.Laps == 2, within: 60);
        Assert.False(driver.PathComplete);
        Assert.InRange(driver.Car.Owner.Position.Z, -5, 10);
    }

    [Fact]
    public void A_car_nosed_into_a_wall_backs_out_and_drives_on_along_its_line()
    {
        Spawn(new BoxCollider { Size = new Vector3(1, 3, 30) }, new Vector3(2.8f, 1.5f, 0));
        var driver = Drive([new(0, 0, -20), new(0, 0, 300)], loop: false, yaw: 90);

        Host.RunUntil(() => driver.IsReversing, within: 10);
        Host.RunUntil(() => driver.Car.Owner.Position.Z > 40, within: 20);
        Assert.InRange(driver.TimesStuck, 1, 3);
        Assert.True(driver.Car.Owner.Up.Y > 0.9f);
    }

    private static CarAIController Drive(IReadOnlyList<Vector3> line, bool loop, float yaw = 0)
    {
        var container = Scene.Add(WaypointContainer.Lay("Line", line, loop)).Get<WaypointContainer>();
        var car = new CarController { ExternalControl = true };
        CarBuilder.Build(VehicleModels.Car(), Handlings.All[LevelStartingVehicle.Car], car);
        var driver = car.Owner.Add(new CarAIController { Waypoints = container });
        Scene.Add(car.Owner, line[0] + Vector3.Up * 0.3f, Rotation.Yaw(yaw));
        return driver;
    }
}
