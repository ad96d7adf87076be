namespace Wheelhouse.Game.Vehicles;

/// <summary>How an aeroplane's drag follows its speed.</summary>
/// <param name="OriginalDrag">The body's drag at rest.</param>
/// <param name="OriginalAngularDrag">Spin damping per metre per second of forward speed.</param>
/// <param name="IncreaseFactor">Drag added per metre per second.</param>
/// <param name="AirBrakesEffect">Times the drag while the brake is held.</param>
/// <param name="CalculateSpeed">Metres per second below which the drag is left alone.</param>
internal readonly record struct AirDrag(
    float OriginalDrag, float OriginalAngularDrag, float IncreaseFactor, float AirBrakesEffect, float CalculateSpeed);
