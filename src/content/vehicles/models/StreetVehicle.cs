namespace Wheelhouse.Content.Vehicles;

/// <summary>The kinds of vehicle that park along streets and make up the traffic.</summary>
public enum StreetVehicle
{
    Saloon,
    Hatchback,
    Coupe,
    Estate,
    PickUp,
    Taxi,
    Van,
    Lorry,
    Bus,
}
