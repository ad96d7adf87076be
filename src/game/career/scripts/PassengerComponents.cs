namespace Wheelhouse.Game.Career;

/// <summary>Sits on a passenger of a passenger level, who also has an animator and a waypoint mover.</summary>
public sealed class PassengerComponents : Component
{
    /// <summary>The puff shown where the passenger boards. It is left behind when it shows.</summary>
    public required SceneObject passengeSmoke { get; init; }
}
