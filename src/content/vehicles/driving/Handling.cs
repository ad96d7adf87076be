using Wheelhouse.Kits.Car;

namespace Wheelhouse.Content.Vehicles;

/// <summary>What makes one vehicle drive, sound and frame differently from the next.</summary>
/// <param name="Mass">Kilograms.</param>
/// <param name="TopSpeed">Kilometres per hour.</param>
/// <param name="Tuning">Engine, brakes, steering and tyres.</param>
/// <param name="Engine">The engine's sound.</param>
public sealed record Handling(float Mass, float TopSpeed, CarTuning Tuning, AudioClip Engine)
{
    /// <summary>Bounces per second on the springs: 1.3 wallows, 2 is a racer's.</summary>
    public float Firmness { get; init; } = 1.6f;

    /// <summary>Metres that a wheel can move up, and down.</summary>
    public float Travel { get; init; } = 0.18f;

    /// <summary>Metres behind the tail, metres above the roof, and degrees looking down.</summary>
    public (float Distance, float Height, float Pitch) Camera { get; init; } = (4.3f, 1.25f, 11);

    public Handling With(float mass, float power, float topSpeed) =>
        this with { Mass = mass, TopSpeed = topSpeed, Tuning = Tuning with { Power = power } };
}
