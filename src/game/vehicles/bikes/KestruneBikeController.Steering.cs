namespace Wheelhouse.Game.Vehicles;

// Each frame: the handlebar, the turn, the lean, the spin of a burnout and the wheelie. These move transforms; the
// physics step then pushes the body along the heading that the Rotator carries.
public sealed partial class KestruneBikeController
{
    /// <summary>Radians of steer below which the bike runs straight.</summary>
    private const float LeastSteer = 0.01f;

    /// <summary>Units per second at which the lean follows the steer.</summary>
    private const float LeanFollowRate = 10;

    /// <summary>Degrees from level beyond which a wheelie cannot go on.</summary>
    private const float SteepestWheelieGround = 20;

    private void Steer()
    {
        var (left, right) = (bikeInput.SteeringLeft > 0, bikeInput.SteeringRight > 0);
        CurrentSteerInput = left == right ? 0 : left ? -1 : 1;
        var v = localBikeVelocity;
        currentSteerAngle = SteerAngle(v.Z, bikeSettings, bikeCurves);
        var bar = bikeInput.HandBrake > 0 ? -bikeSettings.maxTurnAngle : currentSteerAngle;
        var steering = bikeReferences.BikeSteering;
        steering.LocalRotation = Maths.Slerp(
            steering.LocalRotation, Rotation.Yaw(bar * CurrentSteerInput), Clock.DeltaTime * bikeSettings.steeringAnimationSpeed);
    }

    private void Turn()
    {
        float d = CurrentSteerInput;
        if (bikeSettings.useLerpTurning)
        {
            d = Maths.MoveTowards(steerSmoother, d, Clock.DeltaTime * bikeSettings.turnLerpSpeed);
        }

        steerSmoother = d;
        if (bikeIsGrounded)
        {
            var degrees = TurnDegrees(d, currentSteerAngle, localBikeVelocity.Z, wheelbase, Clock.DeltaTime);
            if (degrees != 0)
            {
                var drift = bikeInput.HandBrake > 0 ? bikeSettings.driftTurnFactor : 1;
                Rotator.Rotation = Rotation.Around(projectedBikeUp, degrees * drift) * Rotator.Rotation;
            }
        }
        else if (bikeSettings.canSteerInAir)
        {
            Rotator.Rotation = Rotation.Around(Vector3.Up, steerSmoother * Clock.DeltaTime * bikeSettings.turnSpeedInAir)
                * Rotator.Rotation;
        }
    }

    private void Lean()
    {
        if (CurrentSteerInput != 0 && !bikeIsGrounded && !bikeSettings.canLeanInAir)
        {
            return;
        }

        leanSmoother = Maths.MoveTowards(leanSmoother, CurrentSteerInput, Clock.DeltaTime * LeanFollowRate);
        currentLeanAngle = LeanAngle(leanSmoother, localBikeVelocity.Length(), bikeSettings, bikeCurves);
        var lean = bikeReferences.LeanTransform;
        lean.LocalRotation = Maths.Slerp(
            lean.LocalRotation, Rotation.Roll(currentLeanAngle), Clock.DeltaTime * bikeSettings.leaningAnimationSpeed);
    }

    private void SpinOnTheSpot()
    {
        if (isBournoutRotating)
        {
            var degrees = Clock.DeltaTime / Clock.Step * burnoutLerp * rotationDirection * rotationAmount;
            Rotator.Rotation = Rotation.Around(Vector3.Up, degrees) * Rotator.Rotation;
        }
    }

    private void Wheelie()
    {
        var wanted = bikeInput.Wheelie > 0;
        var wasDoingWheelie = isDoingWheelie;
        if (wanted && rearWheelIsGrounded)
        {
            isDoingWheelie = true;
        }
        else if (!wanted && frontWheelIsGrounded)
        {
            isDoingWheelie = false;
        }

        var pitch = bikeReferences.WheelieTransform;
        var angle = Maths.DeltaAngle(0, pitch.LocalAngles.X);
        var steep = Steep(groundNormal_rear) || Steep(groundNormal_front) || Steep(groundNormal);
        float target, rate;
        if (steep)
        {
            isDoingWheelie = false;
            (target, rate) = (0, wasDoingWheelie ? bikeSettings.alignRotatorSpeed_Ground : bikeSettings.wheelieAnimationSpeed);
        }
        else
        {
            target = isDoingWheelie && wanted ? -bikeSettings.maxWheelieAngle : 0;
            rate = bikeSettings.wheelieAnimationSpeed;
        }

        pitch.LocalRotation = Rotation.Pitch(Maths.LerpAngle(angle, target, Clock.DeltaTime * rate));
    }

    private static bool Steep(Vector3 normal) => normal.AngleTo(Vector3.Up) > SteepestWheelieGround;

    /// <summary>Degrees of steering lock at a forward speed: it narrows as the bike goes faster.</summary>
    public static float SteerAngle(float forwardSpeed, BikeSettings settings, BikeCurves curves) =>
        settings.maxTurnAngle * curves.SteeringCurve.Evaluate(MathF.Abs(forwardSpeed) / settings.maxSpeed);

    /// <summary>
    /// Degrees of yaw in a frame by the bicycle model: forward speed × tan(steer) / wheelbase. A bike at rest does not
    /// turn, and a reversing bike turns the other way.
    /// </summary>
    public static float TurnDegrees(float steer, float steerAngle, float forwardSpeed, float wheelbase, float deltaTime)
    {
        var delta = steer * steerAngle * Maths.DegreesToRadians;
        return MathF.Abs(delta) < LeastSteer ? 0
            : forwardSpeed / (wheelbase / MathF.Tan(delta)) * deltaTime * Maths.RadiansToDegrees;
    }

    /// <summary>Degrees of roll for a smoothed steer at a speed; steering right rolls to negative z.</summary>
    public static float LeanAngle(float steer, float speed, BikeSettings settings, BikeCurves curves) =>
        -steer * settings.maxLeanAngle * curves.LeanCurve.Evaluate(speed / settings.maxSpeed);
}
