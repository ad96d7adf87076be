namespace Wheelhouse.Game.Vehicles;

/// <summary>One cut across a tyre mark, in world space.</summary>
public struct SkidMarkSection
{
    /// <summary>The middle of the mark, lifted off the ground.</summary>
    public Vector3 Pos;

    public Vector3 Normal;

    /// <summary>The side direction, and 1.</summary>
    public Vector4 Tangent;

    /// <summary>The left and right edge points.</summary>
    public Vector3 Posl;

    public Vector3 Posr;

    /// <summary>Black, with the mark's opacity as alpha.</summary>
    public Color Colour;

    /// <summary>The ring slot of the section before it in the same strip, or −1 where a strip starts.</summary>
    public int LastIndex;
}
