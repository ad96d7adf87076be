namespace Wheelhouse.Kits.Minimap;

/// <summary>
/// Put beside a camera that the minimap may show: the map then centres on what it follows and turns with its heading,
/// as if seen from straight above by a camera of this field of view.
/// </summary>
public sealed class MinimapCamera : Component
{
    /// <summary>Degrees across the minimap's width.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Metres above the followed object that the map is seen from.</summary>
    public float Height { get; set; } = 190;

    /// <summary>What the map centres on; this object itself when unset.</summary>
    public SceneObject? Follow { get => field.OrNull(); set; }

    /// <summary>Metres from the middle of the minimap to its rim.</summary>
    public float ViewRadius => Height * MathF.Tan(Math.Clamp(FieldOfView, 1, 170) / 2 * Maths.DegreesToRadians);

    public Vector3 Centre => (Follow is { IsActive: true } followed ? followed : Owner).Position;

    /// <summary>Degrees clockwise from +z that the top of the map points to.</summary>
    public float Heading => Owner.Forward.Flat.LengthSquared() > 1e-6f ? Owner.Forward.Heading : 0;
}
