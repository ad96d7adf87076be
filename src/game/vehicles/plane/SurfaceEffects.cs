namespace Wheelhouse.Game.Vehicles;

/// <summary>Torque per unit of each input, before the speed scales it.</summary>
internal readonly record struct SurfaceEffects(float Roll, float Pitch, float Yaw, float BankedTurn);
