namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// The steps of flight that both aeroplane controllers take alike. Angles are radians; positive roll banks right and
/// positive pitch puts the nose down, as a positive input does.
/// </summary>
internal static class FlightSteps
{
    private const float AirborneIdleThrottle = 0.285f;

    /// <summary>
    /// The pilot's inputs held to −1 to 1. Off the ground, a throttle let go idles the engine rather than stopping it.
    /// </summary>
    public static (float Roll, float Pitch, float Yaw, float Throttle) Inputs(
        float roll, float pitch, float yaw, float throttle, bool grounded) =>
        (Math.Clamp(roll, -1, 1), Math.Clamp(pitch, -1, 1), Math.Clamp(yaw, -1, 1),
            throttle <= 0 && !grounded ? AirborneIdleThrottle : Math.Clamp(throttle, -1, 1));

    /// <summary>The bank and pitch of the nose against the horizon. Pointing straight up or down keeps the old ones.</summary>
    public static (float Roll, float Pitch) Angles(SceneObject plane, float roll, float pitch)
    {
        var flatForward = plane.Forward with { Y = 0 };
        if (flatForward.LengthSquared() < 1e-10f)
        {
            return (roll, pitch);
        }

        flatForward = Vector3.Normalize(flatForward);
        var forward = plane.DirectionToLocal(flatForward);
        var right = plane.DirectionToLocal(Vector3.Cross(Vector3.Up, flatForward));
        return (MathF.Atan2(right.Y, right.X), MathF.Atan2(forward.Y, forward.Z));
    }

    /// <summary>With no input the wings and nose ease back to level, the nose a little up in a bank.</summary>
    /// <returns>The amount of banked turn: the sine of the roll.</returns>
    public static float AutoLevel(
        float roll, float pitch, ref float rollInput, ref float pitchInput, float rollLevel, float pitchLevel,
        float turnPitch)
    {
        if (rollInput == 0)
        {
            rollInput = -roll * rollLevel;
        }

        if (pitchInput == 0)
        {
            var sine = MathF.Sin(roll);
            pitchInput = -pitch * pitchLevel - MathF.Abs(sine * sine * turnPitch);
        }

        return MathF.Sin(roll);
    }

    /// <summary>Metres per second along the nose; never negative.</summary>
    public static float ForwardSpeed(Body body) =>
        Math.Max(0, Vector3.Dot(body.Owner.Forward, body.Velocity));

    /// <summary>Drag that grows with speed, more with the air brake out, and spin damping that grows with speed.</summary>
    public static void Drag(Body body, AirDrag air, float forwardSpeed, bool airBrakes)
    {
        var speed = body.Velocity.Length();
        if (speed <= air.CalculateSpeed)
        {
            return;
        }

        var drag = air.OriginalDrag + speed * air.IncreaseFactor;
        body.Drag = airBrakes ? drag * air.AirBrakesEffect : drag;
        body.AngularDrag = forwardSpeed * air.OriginalAngularDrag;
    }

    /// <summary>
    /// Swings the velocity onto the nose, faster the faster it flies, and the nose a little onto the velocity.
    /// </summary>
    /// <param name="weathervane">The spin given for this step alone in the last call, taken back now.</param>
    /// <returns>How well nose and velocity agree, 0 to 1; below the speed at which air counts, the last figure.</returns>
    public static float Align(
        Body body, float forwardSpeed, float effect, float calculateSpeed, float lastFactor, ref Vector3 weathervane)
    {
        body.AngularVelocity -= weathervane;
        weathervane = Vector3.Zero;
        var velocity = body.Velocity;
        if (velocity.Length() <= calculateSpeed)
        {
            return lastFactor;
        }

        var nose = body.Owner.Forward;
        var along = Vector3.Dot(nose, Vector3.Normalize(velocity));
        var aeroFactor = along * along;
        var pull = Maths.Clamp01(forwardSpeed * aeroFactor * effect * Clock.DeltaTime);
        body.Velocity = Vector3.Lerp(velocity, nose * forwardSpeed, pull);

        // A turn this small would be lost to rounding as a teleport, so it is a spin that lasts one step.
        var rotation = body.Owner.Rotation;
        var wanted = Rotation.Look(velocity, body.Owner.Up);
        var turn = Quaternion.Slerp(rotation, wanted, effect * Clock.DeltaTime) * rotation.Inverted;
        var (axis, angle) = AxisAngle(turn);
        weathervane = axis * (angle / Clock.DeltaTime);
        body.AngularVelocity += weathervane;
        return aeroFactor;
    }

    /// <summary>The torque of the control surfaces and of the bank, which all fade with speed.</summary>
    public static Vector3 Torque(SceneObject plane, ControlInputs inputs, SurfaceEffects effects, float scale)
    {
        var pitch = Maths.Clamp01(inputs.Throttle) * inputs.Pitch * effects.Pitch * plane.Right;
        var yaw = inputs.Yaw * effects.Yaw * plane.Up;
        var roll = -inputs.Roll * effects.Roll * plane.Forward;
        var bank = inputs.BankedTurn * effects.BankedTurn * plane.Up;
        return (pitch + yaw + roll + bank) * scale;
    }

    /// <summary>Metres to the ground straight below, or the height above the world's floor over nothing.</summary>
    public static float Altitude(Body body)
    {
        var position = body.Owner.Position;
        return Physics.Raycast(position, Vector3.Down, out var hit, hitTriggers: false, ignore: body)
            ? hit.Distance
            : position.Y;
    }

    /// <summary>The taxi steering: each wheel goes a share of the way to the angle wanted.</summary>
    public static void Steer(IEnumerable<WheelCollider> wheels, float wanted, float share)
    {
        foreach (var wheel in wheels)
        {
            wheel.SteerAngle += (wanted - wheel.SteerAngle) * Maths.Clamp01(share);
        }
    }

    public static void SetWheels(IEnumerable<WheelCollider> wheels, float motor, float brake)
    {
        foreach (var wheel in wheels)
        {
            (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake);
        }
    }

    private static (Vector3 Axis, float Angle) AxisAngle(Quaternion turn)
    {
        if (turn.W < 0)
        {
            turn = Quaternion.Negate(turn);
        }

        var sine = new Vector3(turn.X, turn.Y, turn.Z);
        var length = sine.Length();
        return length < 1e-7f ? (Vector3.Zero, 0) : (sine / length, 2 * MathF.Atan2(length, turn.W));
    }
}
