namespace Wheelhouse.Kits.Car;

/// <summary>
/// Sits on a trigger. An AI driver inside it keeps to <see cref="MaximumSpeed"/>; a zone of 0 is a place to stop.
/// </summary>
public sealed class BrakeZone : Component
{
    /// <summary>Kilometres per hour.</summary>
    public float MaximumSpeed { get; set; }
}
