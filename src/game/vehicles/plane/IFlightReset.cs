namespace Wheelhouse.Game.Vehicles;

/// <summary>A component that a <see cref="FlightObjectResetter"/> tells when it has put its object back.</summary>
public interface IFlightReset
{
    void Reset();
}
