namespace Wheelhouse.Game.Vehicles;

// In the air: the wings level themselves, the air pulls the velocity onto the nose, and the engine and the control
// surfaces push and turn it. There is no lift: height comes from the push off the runway and a raised nose.
public sealed partial class RefactoredFlightController
{
    private void Fly()
    {
        var body = Body;
        (RollAngle, PitchAngle) = FlightSteps.Angles(Owner, RollAngle, PitchAngle);
        var (roll, pitch) = (RollInput, PitchInput);
        m_BankedTurnAmount = FlightSteps.AutoLevel(
            RollAngle, PitchAngle, ref roll, ref pitch, flights.m_AutoRollLevel, flights.m_AutoPitchLevel,
            flights.m_AutoTurnPitch);
        (RollInput, PitchInput) = (roll, pitch);
        ForwardSpeed = FlightSteps.ForwardSpeed(body);
        Throttle = Maths.Clamp01(ThrottleInput);
        EnginePower = Throttle * flights.m_MaxEnginePower * inputMultiplier;

        var air = new AirDrag(
            m_OriginalDrag, m_OriginalAngularDrag, flights.m_DragIncreaseFactor, flights.m_AirBrakesEffect,
            flights.aerodynamicCalculateSpeed);
        FlightSteps.Drag(body, air, ForwardSpeed, AirBrakes);
        m_AeroFactor = FlightSteps.Align(
            body, ForwardSpeed, flights.m_AerodynamicEffect, flights.aerodynamicCalculateSpeed, m_AeroFactor,
            ref weathervane);

        smoothedEnginePower = Maths.Lerp(
            smoothedEnginePower, EnginePower, Clock.DeltaTime * flights.enginePowerSmoothingSpeed);
        body.AddForce(Owner.Forward * (smoothedEnginePower * flights.additionalMultiplier));

        var inputs = new ControlInputs(RollInput, PitchInput, YawInput, Throttle, m_BankedTurnAmount);
        var effects = new SurfaceEffects(
            flights.m_RollEffect, flights.m_PitchEffect, flights.m_YawEffect, flights.m_BankedTurnEffect);
        body.AddTorque(FlightSteps.Torque(Owner, inputs, effects, ForwardSpeed * m_AeroFactor));
        Altitude = FlightSteps.Altitude(body);
    }
}
