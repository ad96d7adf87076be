namespace Wheelhouse.Game.Vehicles;

// On the ground: the wheels steer, drive and brake, and past take-off speed the aeroplane is pushed up.
public sealed partial class RefactoredFlightController
{
    /// <summary>Newtons of the push off the ground.</summary>
    private const float TakeOffPush = 50_000;

    /// <summary>The drag that the brake pulls the body's towards, and how much of the way it goes in a step.</summary>
    private const float BrakingDrag = 10;
    private const float BrakingDragShare = 0.05f;
    private const float RollingDragShare = 0.2f;

    /// <summary>
    /// Radians of pitch input that still count as not pushing the nose down. A centred stick asks for level, and its
    /// input is the error from the last attitude measured in the air, which may be a hair nose-up; that alone must not
    /// keep a fast aeroplane on the ground.
    /// </summary>
    private const float NoseDownTolerance = 0.1f;

    private void TaxiControls()
    {
        var body = Body;
        var speed = Vector3.Dot(body.Velocity, Owner.Forward) * Maths.KmhPerMps;

        // The engine's note and the propeller follow the throttle on the ground too.
        Throttle = Maths.Clamp01(ThrottleInput);
        EnginePower = Throttle * flights.m_MaxEnginePower * inputMultiplier;
        FlightSteps.Steer(turnWheel, RollInput * flights.steerAngle, flights.steerSpeed);
        FlightSteps.SetWheels(m_WheelColliders, IdleWheelTorque, 0);
        if (AirBrakes)
        {
            FlightSteps.SetWheels(m_WheelColliders, IdleWheelTorque, flights.brakeForce);
            body.Drag += (BrakingDrag - body.Drag) * BrakingDragShare;
        }
        else
        {
            Drive(body, speed);
            body.Drag += (TaxiDrag - body.Drag) * RollingDragShare;
        }

        if (speed > flights.maxSpeedToFly && PitchInput <= NoseDownTolerance)
        {
            body.AddForce(Vector3.Cross(body.Velocity, Owner.Right).Normalized * TakeOffPush);
            Log.Info($"Grounded {(isPlaneGrounded ? "True" : "False")}");
            if (!isPlaneGrounded)
            {
                currentPlaneState = PlaneState.Flying;
            }
        }
    }

    /// <param name="speed">Kilometres per hour along the nose; negative backwards.</param>
    private void Drive(Body body, float speed)
    {
        var throttle = ThrottleInput;
        if ((throttle > 0 && speed < flights.maxTaxiSpeed) || (throttle < 0 && speed > flights.minTaxiSpeed))
        {
            foreach (var wheel in driveWheel)
            {
                wheel.MotorTorque = throttle * MaxEnginePower;
            }

            body.AddForce(Owner.Forward * (throttle * MaxEnginePower));
        }
        else if (MathF.Abs(throttle) <= float.Epsilon)
        {
            // Coasting slows it either way: a brake needs the size of the speed, not its sign.
            FlightSteps.SetWheels(m_WheelColliders, IdleWheelTorque, MathF.Abs(speed) * flights.fakeDragForTaxiControlls);
        }
        else
        {
            FlightSteps.SetWheels(m_WheelColliders, IdleWheelTorque, MathF.Abs(throttle) * flights.brakeForce);
        }
    }
}
