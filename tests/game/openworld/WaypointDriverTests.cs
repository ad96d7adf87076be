/*
 * Checks how computer drivers steer, brake, limit their speed and decide to drift. Most tests feed
 * numbers straight into the drivers' static formulas, without a scene. The brake zone test instead
 * builds a car on a floor and lets physics enter and leave the zone, because the state it guards
 * depends on time.
 */
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Tests.Game;

public sealed class WaypointDriverTests : WorldTest
{
    /// <summary>
    /// A hit at a positive angle steers negative, and the reverse. A hit at fraction 0 is the
    /// nearest and counts in full, one at 1 counts nothing. The ray at 7 degrees weighs twice that
    /// at 25: halfway along it gives -0.25, as much as the outer ray at no distance.
    /// </summary>
    [Theory]
    [InlineData(25, 0, -0.25f)]
    [InlineData(25, 1, 0)]
    [InlineData(-25, 0, 0.25f)]
    [InlineData(7, 0.5f, -0.25f)]
    [InlineData(-7, 0, 0.5f)]
    [InlineData(90, 0, -0.25f)]
    [InlineData(-90, 0.5f, 0.125f)]
    public void Each_ray_alone_steers_away_from_what_it_hits_and_the_more_the_nearer(float angle, float fraction, float steer)
    {
        // The other rays stay at 0 and add nothing, so the sum shows one ray's share. Rays at 90
        // degrees belong to the sides, the rest to the front.
        float[] forward = [0, 0, 0, 0];
        float[] sides = [0, 0];
        var value = Veko_AICarController_NonNavmesh.RayValue(angle, fraction);
        (MathF.Abs(angle) == 90 ? sides : forward)[0] = value;
        Assert.Equal(steer, Veko_AICarController_NonNavmesh.CombineRays(forward, sides), 0.0001f);
    }

    /// <summary>
    /// At 15 with 30 allowed, half the allowance is left and the gas is 0.5; at 60 the gas is off
    /// and the brake full. An allowance of 0 brakes fully even at a standstill.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 1, 0)]
    [InlineData(0, 0, 1, 0)]
    [InlineData(60, 30, 1, 0)]
    [InlineData(15, 30, 0, 0.5f)]
    public void In_a_brake_zone_the_car_slows_to_its_speed_and_a_zone_of_nothing_is_the_full_brake(
        float speed, float allowed, float brake, float gas)
    {
        Assert.Equal(brake, Veko_AICarController_NonNavmesh.BrakeInZone(speed, allowed), 0.0001f);
        Assert.Equal(gas, Veko_AICarController_NonNavmesh.GasInZone(speed, allowed), 0.0001f);
    }

    /// <summary>
    /// The gas fades evenly over the last tenth below the limit, so 95 of 100 leaves half.
    /// </summary>
    [Theory]
    [InlineData(80, 1)]
    [InlineData(90, 1)]
    [InlineData(95, 0.5f)]
    [InlineData(100, 0)]
    public void A_speed_limit_of_100_gives_full_gas_up_to_90_and_none_at_100(float speed, float share) =>
        Assert.Equal(share, Veko_AICarController_NonNavmesh.SpeedLimitFactor(speed, 100), 0.001f);

    [Fact]
    public void A_car_that_leaves_a_brake_zone_within_two_seconds_is_not_locked_afterwards()
    {
        // Two units thick and centred one below the origin, so the floor's top is at height 0.
        Spawn(new BoxCollider { Size = new Vector3(400, 2, 400) }, Vector3.Down);
        var car = new CarPhysicsController();
        CarBuilder.Build(VehicleModels.Car(), Handlings.All[LevelStartingVehicle.Car], car);
        var driver = car.Owner.Add(new Veko_AICarController_NonNavmesh { _AIType = Veko_AICarController_NonNavmesh.AIType.Brawler });
        Scene.Add(car.Owner, Vector3.Up * 0.3f, Quaternion.Identity);
        var zone = Spawn(new BrakeZone(), Vector3.Up);
        zone.Owner.Add(new BoxCollider { Size = new Vector3(10, 4, 10), IsTrigger = true });
        Host.Run(0.5f);
        Assert.Equal((true, 0f), (driver.inBrakeZone, car.TopSpeed));

        // Moves the zone off the car instead of driving out, half a second after entering.
        zone.Owner.Position = new Vector3(0, 1, 100);
        // Runs beyond the two seconds, so a lock still waiting from the zone would have struck by
        // now.
        Host.Run(3);
        Assert.False(driver.inBrakeZone);
        Assert.True(car.CanControl);
        Assert.Equal(Handlings.All[LevelStartingVehicle.Car].TopSpeed, car.TopSpeed);
    }

    /// <summary>
    /// All three must agree: a corner near enough, a turn sharp enough and enough speed. A turn of
    /// 50 drifts at the base speed of 10 but not at a standstill.
    /// </summary>
    [Theory]
    [InlineData(3, 90, 10, true)]
    [InlineData(3, 20, 10, false)]
    [InlineData(6, 90, 10, false)]
    [InlineData(3, 50, 0, false)]
    [InlineData(3, 50, 10, true)]
    public void A_drifting_car_slides_into_a_sharp_corner_close_ahead(float distance, float turn, float speed, bool drifts) =>
        Assert.Equal(drifts, AICarController.Drifts(distance, turn, speed, baseSpeed: 10));
}
