namespace Wheelhouse.Engine;

public enum Blending
{
    Opaque,

    /// <summary>Solid where the alpha is over a half, absent elsewhere.</summary>
    Cutout,
    Alpha,
    Additive,
}
