namespace Wheelhouse.Kits.Car;

/// <summary>How a car goes, turns and stops. The defaults are a family saloon's.</summary>
public sealed record CarTuning
{
    /// <summary>Kilowatts at the wheels. With the mass, it sets the pull at speed.</summary>
    public float Power { get; init; } = 70;

    /// <summary>Metres per second squared from a standstill. A 15% slope takes 1.5 of them.</summary>
    public float Launch { get; init; } = 5.5f;

    /// <summary>Metres per second squared with the brake held.</summary>
    public float Braking { get; init; } = 9.5f;

    /// <summary>Kilometres per hour.</summary>
    public float ReverseSpeed { get; init; } = 28;

    /// <summary>Degrees that the steered wheels turn at walking pace.</summary>
    public float Lock { get; init; } = 38;

    /// <summary>The hardest cornering, in g.</summary>
    public float Grip { get; init; } = 1.3f;

    public int Gears { get; init; } = 5;
}
