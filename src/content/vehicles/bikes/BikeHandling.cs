namespace Wheelhouse.Content.Vehicles;

/// <summary>How one bike is tuned. m/s, m/s², degrees.</summary>
public sealed record BikeHandling(
    float TopSpeed, float Acceleration, float TurnAngle, float LeanAngle, float WheelieAngle, AudioClip Engine,
    float Grip = 0.5f, float Brake = 24, float Spring = 100, float Damper = 10);
