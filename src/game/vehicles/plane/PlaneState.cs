namespace Wheelhouse.Game.Vehicles;

/// <summary>On its wheels like a car, or in the air.</summary>
public enum PlaneState
{
    Taxi = 0,
    Flying = 1,
}
