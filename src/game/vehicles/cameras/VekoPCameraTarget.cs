namespace Wheelhouse.Game.Vehicles;

/// <summary>Marks a vehicle that a <see cref="VekoPCamerScript"/> can follow, and measures its speed for it.</summary>
public sealed class VekoPCameraTarget : Component
{
    public required Body Rigid { get; init; }

    /// <summary>km/h along the vehicle's own forward axis; negative while reversing.</summary>
    public float speed { get; private set; }

    /// <summary>1 driving forwards.</summary>
    public int direction { get; set; } = 1;

    public float physicalSpeed => speed;

    public float absoluteSpeed => MathF.Abs(speed);

    protected override void OnFrame() => speed = Owner.DirectionToLocal(Rigid.Velocity).Z * Maths.KmhPerMps;
}
