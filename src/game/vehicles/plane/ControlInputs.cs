namespace Wheelhouse.Game.Vehicles;

/// <summary>An aeroplane's inputs in one step, each −1 to 1, and the bank's share of a turn.</summary>
internal readonly record struct ControlInputs(float Roll, float Pitch, float Yaw, float Throttle, float BankedTurn);
