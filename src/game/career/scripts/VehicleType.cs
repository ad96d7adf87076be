namespace Wheelhouse.Game.Career;

/// <summary>The kind of vehicle that a passenger level is played with. It chooses how passengers board and leave.</summary>
public enum VehicleType
{
    tuktuk,
    bus,
    taxi,
}
