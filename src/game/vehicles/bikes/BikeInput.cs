namespace Wheelhouse.Game.Vehicles;

/// <summary>The bike's six inputs, each 0 or 1, written every frame by whoever rides it.</summary>
public sealed class BikeInput
{
    public float Accelerate { get; set; }

    /// <summary>Brakes while rolling forwards, reverses once stopped.</summary>
    public float Reverse { get; set; }

    /// <summary>The rear brake, which lets the bike drift.</summary>
    public float HandBrake { get; set; }

    public float SteeringLeft { get; set; }

    public float SteeringRight { get; set; }

    public float Wheelie { get; set; }

    public void Set(float accelerate, float reverse, float handBrake, float steerLeft, float steerRight, float wheelie) =>
        (Accelerate, Reverse, HandBrake, SteeringLeft, SteeringRight, Wheelie) =
        (accelerate, reverse, handBrake, steerLeft, steerRight, wheelie);
}
