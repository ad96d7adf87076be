namespace Wheelhouse.Game.Vehicles;

/// <summary>The extra controls that a vehicle needs in the open world.</summary>
public enum Vehicle
{
    Default,
    FireTruck,
    TowTruck,
    ForkLifter,
    Siren,
}
