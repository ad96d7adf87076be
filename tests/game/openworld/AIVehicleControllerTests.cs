/*
 * Checks the throttle, steering and handbrake that AIVehicleController chooses in set situations.
 * The constructor builds the vehicle but leaves it out of the scene; each test of the driver first
 * sets its target or path and then adds it, so the driver starts fully set up. The last test needs
 * no vehicle and checks the circle calculation by itself.
 */
using Wheelhouse.Game.OpenWorld.Palvern;
using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Tests.Game;

/// <summary>The driver on a vehicle that stands where it is put, so that each decision can be read off.</summary>
public sealed class AIVehicleControllerTests : WorldTest
{
    private readonly SceneObject vehicle;
    private readonly AIVehicleController driver;

    public AIVehicleControllerTests()
    {
        vehicle = new SceneObject("Vehicle");
        // A kinematic body is not moved by forces, so the driver's inputs have no effect on where
        // the vehicle stands.
        var body = vehicle.Add(new Body { IsKinematic = true });
        driver = vehicle.Add(new AIVehicleController { vehicleRigidbody = body, vehicleTransform = vehicle });
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Five_metres_before_the_end_of_a_path_the_vehicle_stops_unless_the_path_loops(bool loop, float handbrake)
    {
        // Twelve points 27 degrees apart on a circle of 100 metres, from 0 to 297 degrees, so the
        // path's ends do not meet.
        var arc = Enumerable.Range(0, 12).Select(i => Rotation.Yaw(i * 27) * new Vector3(0, 0, 100)).ToArray();
        var circuit = Spawn(new SplineContainer { Spline = Spline.Through(arc) });
        vehicle.Add(new PathProgressTracker { splineContainer = circuit, loopCircuit = loop });
        (driver.AiMode, driver.useReverseIfStuck) = (Ai_Mode.PathFollow, false);
        Scene.Add(vehicle);
        // Carries the vehicle along in two-metre steps. The last one falls between three and five
        // metres from the end, inside the stopping distance.
        for (var along = 0f; along < circuit.Spline.Length - 3; along += 2)
        {
            vehicle.SetPose(circuit.Spline.PointAt(along), Rotation.Look(circuit.Spline.DirectionAt(along)));
            Host.RunFrame();
        }

        Host.Run(0.2f);
        Assert.Equal(handbrake, driver.GetHandBrakeInput());
        Assert.Equal(loop, driver.GetAccelerationInput() > 0);
    }

    [Fact]
    public void A_vehicle_held_still_for_its_stuck_time_reverses_straight_and_then_drives_on()
    {
        // The target lies slightly to one side, so a steer of exactly 0 while reversing is a
        // choice and not just the result of facing it.
        driver.SetTarget(Spawn(new Body { IsKinematic = true }, new Vector3(0.5f, 0, 60)).Owner);
        Scene.Add(vehicle);

        Host.Run(1);
        Assert.True(driver.GetAccelerationInput() > 0);
        // After two seconds at a standstill the driver is reversing; 1.2 seconds later it has
        // given that up, though the vehicle never moved.
        Host.Run(1);
        Assert.Equal((-1, 0), (driver.GetAccelerationInput(), driver.GetSteerInput()));
        Assert.True(driver.isTakingReverse);
        Host.Run(1.2f);
        Assert.False(driver.isTakingReverse);
        Assert.True(driver.GetAccelerationInput() > 0);
    }

    [Fact]
    public void At_the_target_a_vehicle_still_rolling_brakes_with_the_handbrake()
    {
        var body = vehicle.Get<Body>();
        // The body has to be dynamic to carry a speed, and without gravity it does not fall, as
        // there is no floor.
        body.IsKinematic = false;
        body.UseGravity = false;
        driver.SetTarget(Spawn(new Body { IsKinematic = true }, new Vector3(0, 0, 0.5f)).Owner);
        Scene.Add(vehicle);
        body.Velocity = new Vector3(0, 0, 3);

        Host.RunFrame();
        Assert.Equal((-1, 0, 1), (driver.GetAccelerationInput(), driver.GetSteerInput(), driver.GetHandBrakeInput()));
    }

    [Fact]
    public void A_target_inside_the_right_turning_circle_is_reached_by_reversing_away_from_it()
    {
        // The right-hand circle has its centre at (5, 0), and the target at (4, 2) is about 2.2
        // metres from it, well within the radius of 5.
        driver.TurnRadius = 5;
        driver.SetTarget(Spawn(new Body { IsKinematic = true }, new Vector3(4, 0, 2)).Owner);
        Scene.Add(vehicle);

        Host.RunFrame();
        Assert.True(driver.IR);
        Assert.Equal(-1, driver.GetSteerInput());
        Assert.InRange(driver.GetAccelerationInput(), -1, -0.9f);
    }

    /// <summary>
    /// The first three points lie on a circle round (5, 0) with radius 5. Points in a line have no
    /// such circle, so the radius is infinite.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 5, 10, 0, 5)]
    [InlineData(0, 0, 3, 0, 9, 0, float.PositiveInfinity)]
    public void The_turning_circle_is_the_circle_through_three_positions(
        float x1, float z1, float x2, float z2, float x3, float z3, float radius)
    {
        // The height of 7 on one point must not alter the result: only X and Z count.
        var measured = TurnRadiusAssistant.CircleRadius(new Vector3(x1, 7, z1), new Vector3(x2, 0, z2), new Vector3(x3, 0, z3));
        Assert.Equal(radius, measured, 0.001f);
    }
}
