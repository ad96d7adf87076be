namespace Wheelhouse.Engine;

// Forces gather until the solver next runs, so one added in OnStep acts in that same step.
public sealed partial class Body
{
    private Vector3 pendingVelocity;
    private Vector3 pendingAngularVelocity;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Push(OverStep(force, mode) / (IgnoresMass(mode) ? 1 : Mass), Vector3.Zero);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        Push(Vector3.Zero, IgnoresMass(mode) ? OverStep(torque, mode) : SpinFrom(OverStep(torque, mode)));

    /// <summary>A force along the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Rotation * force, mode);

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(Rotation * torque, mode);

    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint, ForceMode mode = ForceMode.Force)
    {
        var impulse = OverStep(force, mode) * (IgnoresMass(mode) ? Mass : 1);
        Push(impulse / Mass, SpinFrom(Vector3.Cross(worldPoint - WorldCenterOfMass, impulse)));
    }

    /// <summary>The mass that a push at a point, along a unit direction, meets. Infinite where the body cannot give way.</summary>
    public float EffectiveMass(Vector3 worldPoint, Vector3 direction)
    {
        var lever = Vector3.Cross(worldPoint - WorldCenterOfMass, direction);
        var give = Vector3.Dot(direction, direction * FreeToMove) / Mass + Vector3.Dot(lever, SpinFrom(lever));
        return IsKinematic ? float.PositiveInfinity : 1 / give;
    }

    /// <summary>Changes the velocity at once rather than in the next step.</summary>
    internal void ApplyImpulse(Vector3 impulse, Vector3 worldPoint) => SetMotion(
        velocity + impulse * FreeToMove / Mass,
        angularVelocity + SpinFrom(Vector3.Cross(worldPoint - WorldCenterOfMass, impulse)));

    private Vector3 FreeToMove => FreeAxes((int)Constraints);

    private Vector3 FreeToTurn => FreeAxes((int)Constraints >> 3);

    private static Vector3 FreeAxes(int frozen) => new(~frozen & 1, ~frozen >> 1 & 1, ~frozen >> 2 & 1);

    private static bool IgnoresMass(ForceMode mode) => mode is ForceMode.Acceleration or ForceMode.VelocityChange;

    private static Vector3 OverStep(Vector3 amount, ForceMode mode) =>
        mode is ForceMode.Force or ForceMode.Acceleration ? amount * Clock.Step : amount;

    private Vector3 SpinFrom(Vector3 angularImpulse)
    {
        var rotation = Rotation;
        return rotation * (rotation.Inverted * (angularImpulse * FreeToTurn) / inertia) * FreeToTurn;
    }

    private void Push(Vector3 linear, Vector3 angular)
    {
        if (IsRunning && !IsKinematic && (linear != Vector3.Zero || angular != Vector3.Zero))
        {
            pendingVelocity += RequireFinite(linear);
            pendingAngularVelocity += RequireFinite(angular);
            WakeUp();
        }
    }

    private void Accelerate()
    {
        // Drag must not take weight off a body's springs, or a stopped car would rise on them.
        var fall = UseGravity ? Physics.Gravity * Clock.Step : Vector3.Zero;
        var weight = Tyres.Count > 0 ? fall : Vector3.Zero;
        velocity += pendingVelocity + fall - weight;
        var dragged = velocity * MathF.Min(Drag * Clock.Step, 1);
        velocity = (velocity + weight - dragged.Limited(MaxDragDeceleration * Clock.Step)) * FreeToMove;
        angularVelocity += pendingAngularVelocity;
        angularVelocity *= FreeToTurn * MathF.Max(0, 1 - AngularDrag * Clock.Step);
        angularVelocity = angularVelocity.Limited(MaxAngularVelocity);
        pendingVelocity = pendingAngularVelocity = default;
        SolveWheels();
    }
}
