namespace Wheelhouse.Kits.Car;

/// <summary>Lights the brake and reversing lamps of the car beside it. The materials must be this car's own.</summary>
public sealed class CarLamps : Component
{
    /// <summary>Full glows per second.</summary>
    private const float FadeRate = 12;

    public required CarController Car { get; init; }

    public required Material Brake { get; init; }

    public required Material Reverse { get; init; }

    protected override void OnFrame()
    {
        Fade(Brake, Car.Braking > 0.1f || Car.Slide >= 1);
        Fade(Reverse, Car.Direction < 0);
    }

    private void Fade(Material lamp, bool lit) =>
        lamp.Glow = Maths.MoveTowards(lamp.Glow, lit && Car.IsRunning ? 1 : 0, FadeRate * Clock.DeltaTime);
}
