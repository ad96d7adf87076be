namespace Wheelhouse.Kits.Car;

/// <summary>One of a car's wheels: what it does for the car, and the model that shows it.</summary>
public sealed class CarWheel : Component
{
    /// <summary>Metres per second of slip at which a tyre starts to squeal, and at which it is loudest.</summary>
    private const float QuietSlip = 2;
    private const float FullSkidSlip = 6;

    public required WheelCollider Collider { get; init; }

    /// <summary>Turned, steered and sprung along with the collider. Its rest rotation must be its parent's.</summary>
    public SceneObject? Model { get; init; }

    /// <summary>A car needs both steered and fixed wheels. Either may be in front, as on a forklift.</summary>
    public bool Steers { get; init; }

    /// <summary>Rear wheels take the handbrake.</summary>
    public bool IsRear { get; init; }

    /// <summary>Metres across the tread.</summary>
    public float Width { get; init; } = 0.25f;

    /// <summary>0 while the tyre grips, up to 1 in a full skid.</summary>
    public float Skid => Collider.GroundHit is { Load: > 0 } hit
        ? Maths.InverseLerp(QuietSlip, FullSkidSlip, new Vector2(hit.ForwardSlip, hit.SidewaysSlip).Length())
        : 0;

    protected override void OnLateFrame() => Model?.Pose = Collider.WorldPose;
}
