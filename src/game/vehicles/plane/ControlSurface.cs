namespace Wheelhouse.Game.Vehicles;

/// <summary>A hinged flap of the wings or tail, and how far it moves at full input.</summary>
public sealed class ControlSurface
{
    public enum Type
    {
        Aileron = 0,
        Elevator = 1,
        Rudder = 2,
        RuddervatorNegative = 3,
        RuddervatorPositive = 4,
    }

    public required SceneObject transform { get; init; }

    /// <summary>Degrees at full input; the sign says which way.</summary>
    public required float amount { get; init; }

    public required Type type { get; init; }

    public Quaternion originalLocalRotation { get; set; }
}
