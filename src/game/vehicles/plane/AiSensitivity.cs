namespace Wheelhouse.Game.Vehicles;

/// <summary>How hard the AI pilot works the controls, and the steepest it climbs and banks, in degrees.</summary>
public readonly record struct AiSensitivity(
    float Roll, float Pitch, float MaxClimbAngle, float MaxRollAngle, float SpeedEffect);
