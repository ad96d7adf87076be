namespace Wheelhouse.Game.Vehicles;

public sealed class BikeSuspension
{
    /// <summary>m/s² of spring at full compression.</summary>
    public float SpringForce { get; set; } = 100;

    /// <summary>m/s² per m/s along the spring.</summary>
    public float DamperForce { get; set; } = 10;

    /// <summary>The share of the spring taken away, which keeps the bike on the ground.</summary>
    public float groundStickFactor { get; set; } = 0.2f;

    /// <summary>0..1: above it the bike is lifted out of the ground at once and laid onto it fast.</summary>
    public float MaxCompression { get; set; } = 0.5f;
}
