/*
 * Drives the bike's body in each physics step: Drive takes the velocity into the Rotator's frame,
 * then adds gravity, springs, side grip, drive or braking, and burnout. Compress must run before
 * Spring, which reads its results. Burnout runs after Grip and Push, so those two act on the
 * burnout flags of the step before. ShiftGear works from the speed that Drive stores, and its
 * pause closes canAccelerate, which Push tests.
 */
namespace Wheelhouse.Game.Vehicles;

// The physics step: gravity, springs, grip, drive, burnout and the gear.
public sealed partial class KestruneBikeController
{
    /// <summary>Below this mean compression the springs are not damped.</summary>
    private const float UndampedCompression = 0.05f;

    /// <summary>The share of the velocity into the ground that a snap out of it takes away.</summary>
    private const float SnapDamping = 0.8f;

    /// <summary>m/s: below it, a burnout with a steer spins the bike on the spot.</summary>
    private const float SpinSpeed = 1;

    /// <summary>Seconds without drive after a change up while accelerating.</summary>
    private const float ShiftPause = 0.3f;

    /// <summary>
    /// Mean compression weighted by the cosine of each wheel's angle; Compress writes it and Spring
    /// compares it with the limit.
    /// </summary>
    private float compressionForSnap;
    private float snapDistance;
    private bool bikeSnappedToGround;

    private void Drive(float dt)
    {
        // X is now sideways speed and Z forward speed. This copy is taken before any force, so a
        // snap in Spring changes the body's velocity but not the v that the later steps use.
        var v = Rotator.Rotation.Inverted * Body.Velocity;
        localBikeVelocity = v;
        Body.AddForce(new Vector3(0, -bikeSettings.gravity, 0), ForceMode.Acceleration);
        Compress();
        Spring(dt);
        Grip(v, dt);
        Push(v, dt);
        Burnout(v, dt);
        BlowWind(v);
    }

    private void Compress()
    {
        var (front, rear) = (maxFrontRaycastDistance, maxRearRaycastDistance);
        // Compression is the unused share of the ray: reach 0.8 with a hit at 0.6 gives 0.25. A
        // wheel off the ground counts as 0, so with the other one airborne the total is 0.125.
        var cf = frontWheelIsGrounded ? Maths.Clamp01((front - frontWheelHit.Distance) / front) : 0;
        var cr = rearWheelIsGrounded ? Maths.Clamp01((rear - rearWheelHit.Distance) / rear) : 0;
        compression_Total = Maths.Clamp01((cf + cr) / 2);
        var (cosFront, cosRear) = (Maths.Cos(bikeGeometry.FrontWheelAngle), Maths.Cos(bikeGeometry.RearWheelAngle));
        compressionForSnap = (cf * cosFront + cr * cosRear) / 2;
        // How far to lift the body to get back to the limit. With both angles 0, reaches of 0.8,
        // compression 0.9 and a limit of 0.8 it is 0.08; below the limit it is negative and goes
        // unused.
        snapDistance = (cosFront * front + cosRear * rear) / 2 * (compressionForSnap - bikeSuspension.MaxCompression);
    }

    private void Spring(float dt)
    {
        // With just the front wheel down the springs push along world up, unlike groundNormal,
        // which then takes the front normal.
        var n = (frontWheelIsGrounded, rearWheelIsGrounded) switch
        {
            (true, true) => groundNormal,
            (false, true) => rearWheelHit.Normal,
            _ => Vector3.Up,
        };
        var axle = (bikeReferences.FrontWheelParent.Position - bikeReferences.RearWheelParent.Position).Normalized;
        var up = Vector3.Up * MathF.Sign(Vector3.Dot(Rotator.Up, Owner.Up));
        var side = Vector3.Cross(axle, up).Normalized;
        // Removing the sideways part of the normal keeps the springs from pushing the bike off its
        // line on a side slope.
        n = n.OnPlane(side).Normalized;
        var s = Vector3.Dot(n, Body.Velocity);
        // The cap is the acceleration that cancels the speed along the normal in one step, so
        // damping cannot reverse it. At s = -2 and a step of 0.02 it is at most 100 in size, and
        // subtracting the negative value adds to the push.
        var damping = compression_Total < UndampedCompression
            ? 0
            : Math.Clamp(s * bikeSuspension.DamperForce, -MathF.Abs(s) / dt, MathF.Abs(s) / dt);
        var m = bikeSuspension.SpringForce * compression_Total * (1 - bikeSuspension.groundStickFactor) - damping;
        suspensionForceMagnitude = MathF.Abs(m);
        if (!bikeIsGrounded)
        {
            return;
        }

        // The flag allows one snap per crush; it clears once compression is back within the limit.
        // Without it the body would be lifted again on each crushed step.
        if (compressionForSnap > bikeSuspension.MaxCompression && !bikeSnappedToGround)
        {
            Body.Position += projectedBikeUp * snapDistance;
            // Takes away 80% of the speed along the bike's up, whichever its sign: -5 becomes -1.
            Body.Velocity -= Body.Velocity.Along(projectedBikeUp) * SnapDamping;
            bikeSnappedToGround = true;
        }
        else if (compressionForSnap <= bikeSuspension.MaxCompression)
        {
            bikeSnappedToGround = false;
        }

        // The angle is made signed before its size is taken, so 350 counts as 10. The support then
        // fades with the lean and is halved at 60 degrees.
        var lean = MathF.Abs(Maths.DeltaAngle(0, bikeReferences.LeanTransform.LocalAngles.Z));
        Body.AddForce(n * m * Maths.Cos(lean), ForceMode.Acceleration);
    }

    private void Grip(Vector3 v, float dt)
    {
        frictionForceMagnitude = 0;
        // Burnout sets a sideways velocity while the bike spins on the spot, and grip would work
        // against it.
        if (!bikeIsGrounded || isBournoutRotating)
        {
            return;
        }

        // The part -v.X / dt would stop the sideways slide in one step: 0.5 m/s over 0.02 s needs
        // -25. The coefficient and curve scale it.
        var a = bikeSettings.frictionCoefficient * -v.X / dt
            * bikeCurves.FrictionCurve.Evaluate(MathF.Abs(v.X / bikeSettings.maxSpeed));
        // Stored with its sign and before the drift factor, so the value does not show the grip
        // lost to the handbrake.
        frictionForceMagnitude = a;
        if (bikeInput.HandBrake > 0)
        {
            a *= bikeSettings.driftFrictionFactor;
        }

        Body.AddForce(Rotator.Right * a, ForceMode.Acceleration);
    }

    private void Push(Vector3 v, float dt)
    {
        // Returning here leaves both brake flags as they were, and the wheel spin and slip code
        // goes on reading them.
        if (!bikeIsGrounded || !canAccelerate || isDoingBurnout)
        {
            return;
        }

        var (ahead, speed, input, settings) = (v.Z >= 0, v.Length(), bikeInput, bikeSettings);
        float push;
        if (input.HandBrake > 0)
        {
            isApplyingHandBrake = true;
            push = ahead ? -settings.handBrakeDeceleration : settings.handBrakeDeceleration;
            // Limited to what stops the bike in this step, so the handbrake cannot push it
            // backwards.
            push = Math.Clamp(push, -MathF.Abs(v.Z) / dt, MathF.Abs(v.Z) / dt);
        }
        else
        {
            isApplyingHandBrake = false;
            if (input.Accelerate > 0)
            {
                // The second term is the room left to top speed: 0.1 m/s short with a step of 0.02
                // allows 5. Above top speed it turns negative and slows the bike. Rolling
                // backwards, the throttle brakes at full deceleration however far it is pressed.
                push = ahead
                    ? MathF.Min(
                        input.Accelerate * settings.acceleration * bikeCurves.AccelerationCurve.Evaluate(speed / settings.maxSpeed),
                        (settings.maxSpeed - v.Z) / dt)
                    : settings.deceleration;
                isApplyingBrake = v.Z < 0;
            }
            else if (input.Reverse > 0)
            {
                // Zero speed counts as ahead, so the first step from rest uses the braking value;
                // the reverse curve and its speed limit take over once Z is negative.
                push = ahead
                    ? -settings.deceleration
                    : MathF.Max(
                        -input.Reverse * settings.reverseAcceleration
                            * bikeCurves.ReverseAccelerationCurve.Evaluate(speed / settings.reverseMaxSpeed),
                        -(v.Z + settings.reverseMaxSpeed) / dt);
                isApplyingBrake = ahead;
            }
            else
            {
                // Coasting adds its own force, so the common push below is zero.
                Retard(v, settings.rollingResistance);
                push = 0;
                isApplyingBrake = false;
            }
        }

        Body.AddForce(push * GroundForward, ForceMode.Acceleration);
    }

    /// <summary>The heading along the ground, not brought back to unit length.</summary>
    private Vector3 GroundForward => projectedBikeForward.OnPlane(groundNormal);

    /// <summary>Slows the bike by up to k m/s², fading with speed so that it never reverses it.</summary>
    private void Retard(Vector3 v, float k) =>
        Body.AddForce((GroundForward * (v.Z >= 0 ? -k : k)).Limited(k * MathF.Abs(v.Z)), ForceMode.Acceleration);

    private void Burnout(Vector3 v, float dt)
    {
        var (input, settings) = (bikeInput, bikeSettings);
        var bothPedals = input.Accelerate > 0 && input.Reverse > 0;
        // A burnout needs both wheels down, while the turning flag rests on pedals, steer and
        // speed.
        isDoingBurnout = bothPedals && frontWheelIsGrounded && rearWheelIsGrounded;
        isBournoutRotating = bothPedals && (input.SteeringLeft > 0 || input.SteeringRight > 0) && v.Length() < SpinSpeed;
        if (!isDoingBurnout)
        {
            return;
        }

        Retard(v, settings.deceleration);
        isApplyingBrake = true;
        if (isBournoutRotating)
        {
            // Left wins when both directions are held.
            rotationDirection = input.SteeringLeft > 0 ? -1 : 1;
            burnoutLerp = Maths.MoveTowards(burnoutLerp, 1, dt * settings.burnoutSmoothness);
            // Degrees for one physics step; SpinOnTheSpot rescales them by frame time over step
            // time.
            rotationAmount = settings.burnoutRotationSpeed * dt;
            var reach = Rotator.Position.DistanceTo(bikeReferences.FrontWheel.Position);
            // Replaces the whole velocity, vertical part included. Moving the body sideways
            // against the turn makes the bike pivot about its front wheel.
            Body.Velocity = Rotator.Right * -rotationDirection * reach * rotationAmount * burnoutLerp;
        }
        else
        {
            (rotationAmount, burnoutLerp) = (0, 0);
        }
    }

    // The table is in km/h, as the HUD reads it. At or below its first entry the gear stays put.
    private void ShiftGear()
    {
        currentGear = GearFor(localBikeVelocity.Length() * Maths.KmhPerMps, currentGear, gearSpeeds);
        if (currentGear == CurrntGearProperty)
        {
            return;
        }

        CurrntGearProperty = currentGear;
        var shift = bikeAudio.gearShiftSound;
        // The gears are not compared, so a change down under throttle also raises the event and
        // pauses the drive. A missing shift sound does not prevent either.
        if (bikeInput.Accelerate > 0 && localBikeVelocity.Z > 0 && shift is not { IsPlaying: true } && bikeIsGrounded)
        {
            bikeEvents.GearChange();
            shift?.Play();
            StartRoutine(PauseForShift());
        }

        // A change in either direction drops the engine to half volume; PlayEngine brings it back
        // by 0.01 a frame.
        bikeAudio.engineSound?.Volume = 0.5f;
    }

    /// <summary>The gear for a speed: the number of leading entries it exceeds, or the last gear below the first.</summary>
    public static int GearFor(float speed, int gear, int[] table)
    {
        // Entries must ascend, as the loop stops at the first one not exceeded. With 20, 40, 60 a
        // speed of 45 gives gear 2, and at 15 the gear passed in is returned.
        for (var i = 0; i < table.Length && speed > table[i]; i++)
        {
            gear = i + 1;
        }

        return gear;
    }

    private IEnumerable<Wait> PauseForShift()
    {
        // Push returns early while this is false, so braking and the handbrake pause along with
        // the throttle.
        canAccelerate = false;
        yield return Wait.Seconds(ShiftPause);
        canAccelerate = true;
    }
}
