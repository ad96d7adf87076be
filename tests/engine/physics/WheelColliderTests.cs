/*
 * Checks wheel suspension, brakes and drive on a three-wheeled body. Tricycle builds the ground
 * and the vehicle and fills the wheels list, so a test calls it once and then sets up the wheels
 * through that list before running the host. xUnit makes a new instance for each case, which keeps
 * the list at three wheels.
 */
namespace Wheelhouse.Tests.Engine;

public class WheelColliderTests : WorldTest
{
    private const float Radius = 0.4f;

    private readonly List<WheelCollider> wheels = [];

    /// <summary>
    /// The cases go from a light body on a stiff, strongly damped spring to no damping at all; each
    /// must come to rest within five seconds.
    /// </summary>
    [Theory]
    [InlineData(1000, 35_000, 4_500)]
    [InlineData(1000, 4_000_000, 0)]
    [InlineData(5, 35_000, 4_500)]
    [InlineData(20_000, 4_000_000, 4_500)]
    public void A_dropped_tricycle_settles_level_at_its_ride_height(float mass, float spring, float damper)
    {
        var body = Tricycle(mass, slope: 0, height: 1);
        wheels.ForEach(wheel => (wheel.Spring, wheel.Damper) = (spring, damper));
        Host.RunFrames(3);
        // Three frames of falling cover about a centimetre of the 1 m drop, so a grounded wheel
        // here would be reaching too far.
        Assert.DoesNotContain(wheels, wheel => wheel.IsGrounded);

        Host.Run(5);

        Assert.All(wheels, wheel => Assert.Equal(Radius, wheel.Owner.Position.Y, 0.003f));
        Assert.Equal(mass * 9.81f, wheels.Sum(wheel => wheel.GroundHit!.Value.Load), mass * 0.05f);
        Near.Equal(Vector3.Zero, body.Velocity, 0.005f);
    }

    [Fact]
    public void Brakes_hold_it_dead_still_on_a_slope_until_they_are_let_off()
    {
        var body = Tricycle(1000, slope: 15);
        wheels.ForEach(wheel => wheel.BrakeTorque = 2000);
        Host.Run(3);
        var parked = body.Position;
        Host.Run(10);
        Near.Equal(parked, body.Position, 0.002f);

        wheels.ForEach(wheel => wheel.BrakeTorque = 0);
        Host.Run(2);
        // Rolling freely down 15 degrees for 2 s gives at most 9.81 * sin 15 * 2 = 5.1 m/s.
        Assert.InRange(body.Velocity.Length(), 4.6f, 5.1f);
    }

    /// <summary>
    /// A torque of 400 on a 0.4 m radius pushes with 1000 N a wheel, so 3000 N on 1000 kg gives
    /// nearly 3 m/s². The larger torque exceeds the grip, which caps it at 0.5 * 9.81 = 4.9 and
    /// leaves the wheels spinning.
    /// </summary>
    [Theory]
    [InlineData(400, 2.9f, false)]
    [InlineData(40_000, 4.9f, true)]
    public void Torque_drives_it_as_far_as_the_grip_allows(float torque, float acceleration, bool spins)
    {
        var body = Tricycle(1000, slope: 0);
        wheels.ForEach(wheel => (wheel.MotorTorque, wheel.Grip) = (torque, 0.5f));
        Host.Run(2);

        Assert.Equal(acceleration * 2, body.Velocity.Z, 0.2f);
        var treadSpeed = wheels[0].Rpm / 60 * MathF.Tau * Radius;
        Assert.Equal(spins, treadSpeed > body.Velocity.Z + 0.1f);
    }

    private Body Tricycle(float mass, float slope, float height = 0)
    {
        var ground = new SceneObject("Ground") { LocalRotation = Rotation.Pitch(slope) };
        ground.Add(new BoxCollider { Center = Vector3.Down, Size = new Vector3(200, 2, 200) });
        Scene.Add(ground);

        var frame = new SceneObject("Tricycle");
        frame.Add(new BoxCollider { Center = Vector3.Up * 0.7f, Size = new Vector3(2, 0.4f, 4) });
        // The z offsets 2, -1 and -1 add up to zero, so the three wheels share the weight evenly.
        foreach (var (x, z) in new[] { (0, 2), (-1, -1), (1, -1) })
        {
            wheels.Add(frame.AddChild("Wheel", new Vector3(x, Radius, z)).Add(new WheelCollider { Radius = Radius }));
        }

        var body = frame.Add(new Body { Mass = mass });
        Scene.Add(frame, Vector3.Up * height, ground.Rotation);
        return body;
    }
}
