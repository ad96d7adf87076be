namespace Wheelhouse.Game.Vehicles;

/// <summary>A chase camera's lens range, in degrees.</summary>
public sealed record FOVData(float minFOV = 35, float maxFOV = 60);
