/*
 * Holds three events that other code subscribes to and that only internal methods raise; raising
 * one without subscribers does nothing.
 */
namespace Wheelhouse.Game.Vehicles;

/// <summary>What a bike tells those who listen.</summary>
public sealed class BikeEvents
{
    public event Action? OnTakeOff;

    public event Action? OnGrounded;

    public event Action? OnGearChange;

    internal void TakeOff() => OnTakeOff?.Invoke();

    internal void Grounded() => OnGrounded?.Invoke();

    internal void GearChange() => OnGearChange?.Invoke();
}
