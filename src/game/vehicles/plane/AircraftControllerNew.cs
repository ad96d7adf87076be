namespace Wheelhouse.Game.Vehicles;

/// <summary>Marks an object as an aeroplane; it holds nothing and does nothing.</summary>
public sealed class AircraftControllerNew : Component;
