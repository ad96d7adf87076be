namespace Wheelhouse.Kits.Car;

public enum ControllerType
{
    /// <summary>The on-screen controls, by pointer or by their keys.</summary>
    Mobile,

    /// <summary>Something else writes the car's inputs, and the on-screen controls are put away.</summary>
    Other,
}
