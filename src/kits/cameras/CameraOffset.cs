namespace Wheelhouse.Kits.Cameras;

/// <summary>Shifts the view of the <see cref="VirtualCamera"/> beside it along the view's own axes.</summary>
public sealed class CameraOffset : Component
{
    /// <summary>Metres: x right, y up, z forward.</summary>
    public Vector3 Offset { get; set; }
}
