namespace Wheelhouse.Engine;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>Degrees at birth, and degrees per second since.</summary>
    public float Angle;
    public float Spin;

    /// <summary>What a tumbling particle turns about.</summary>
    public Vector3 Axis;
}
