namespace Wheelhouse.Kits.Car;

/// <summary>
/// Swings a semi-trailer about its pin so that its axle trails the tractor and stays on the ground. Its object sits on
/// the hitch as a child of the tractor, so the two are shown, hidden and teleported together, and its colliders are
/// the tractor's.
/// </summary>
public sealed class TowedTrailer : Component
{
    /// <summary>Degrees.</summary>
    private const float MaxSwing = 75;
    private const float MaxTilt = 14;

    /// <summary>
    /// Metres in one frame that mean the tractor was put somewhere else, and the trailer starts straight.
    /// </summary>
    private const float TeleportDistance = 4;

    /// <summary>Degrees per metre by which it lines up when pushed backwards, where a real one would jack-knife.</summary>
    private const float StraighteningInReverse = 4;

    private Vector3? lastPin;
    private Vector3 axleOnGround;
    private float swing;
    private float tilt;
    private float rolled;

    /// <summary>The ground under the middle of the trailer's axles, from the pin.</summary>
    public required Vector3 Axle { get; init; }

    public required IReadOnlyList<SceneObject> Wheels { get; set; }

    public required float WheelRadius { get; init; }

    private SceneObject Tractor => Owner.Parent!;

    protected override void OnEnabled() => lastPin = null;

    protected override void OnFrame()
    {
        var pin = Owner.Position;
        var moved = pin - (lastPin ?? pin);
        var travel = Vector3.Dot(moved, Owner.Forward);
        if (lastPin is null || moved.Length() > TeleportDistance)
        {
            (swing, travel) = (0, 0);
        }
        else if (travel > 0)
        {
            swing = Math.Clamp(Maths.DeltaAngle(Tractor.Forward.Heading, (pin - axleOnGround).Heading), -MaxSwing, MaxSwing);
        }
        else
        {
            swing = Maths.MoveTowards(swing, 0, -travel * StraighteningInReverse);
        }

        tilt = Math.Clamp(tilt - Maths.Atan2(GapUnderAxle(), -Axle.Z) / 2, -MaxTilt, MaxTilt);
        Owner.LocalRotation = Rotation.FromAngles(tilt, swing, 0);
        (lastPin, axleOnGround) = (pin, pin + Owner.Forward * Axle.Z);
        rolled = Maths.Repeat(rolled + travel / WheelRadius * Maths.RadiansToDegrees, 360);
        for (var i = 0; i < Wheels.Count; i++)
        {
            Wheels[i].LocalRotation = Rotation.Pitch(rolled);
        }
    }

    private float GapUnderAxle()
    {
        const float Reach = 1.2f;
        var above = Owner.PointToWorld(Axle + Vector3.Up * Reach);
        return Physics.Raycast(above, -Owner.Up, out var hit, 2 * Reach, hitTriggers: false, ignore: Tractor.FindInParents<Body>())
            ? hit.Distance - Reach
            : 0;
    }
}
