namespace Wheelhouse.Engine;

public enum ForceMode
{
    /// <summary>Newtons, for the length of one step.</summary>
    Force,

    /// <summary>m/s² for the length of one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds.</summary>
    Impulse,

    /// <summary>m/s, whatever the mass.</summary>
    VelocityChange,
}
