using System.Diagnostics.CodeAnalysis;

namespace Wheelhouse.Kits.Car;

/// <summary>
/// Which car the player drives and which camera follows it. A car becomes the active one when it is enabled, unless
/// it is externally controlled, and gives way to the one before it when it is disabled.
/// </summary>
public static class CarRegistry
{
    private static readonly List<CarController> PlayerCars = [];

    static CarRegistry() => World.ResetEachRun(() =>
    {
        PlayerCars.Clear();
        ActivePlayerCamera = null;
        ActiveVehicleChanged = ControllerTypeChanged = null;
    });

    public static event Action? ActiveVehicleChanged;

    public static event Action? ControllerTypeChanged;

    [DisallowNull]
    public static CarController? ActivePlayerVehicle
    {
        get => PlayerCars.Count > 0 ? PlayerCars[^1] : null;
        set
        {
            if (value != ActivePlayerVehicle)
            {
                PlayerCars.Remove(value);
                PlayerCars.Add(value);
                ActiveVehicleChanged?.Invoke();
            }
        }
    }

    /// <summary>The chase camera that was enabled last, even if it is switched off now.</summary>
    public static ChaseCamera? ActivePlayerCamera { get => field.OrNull(); internal set; }

    /// <summary>The chase camera's lens or, in a scene without one, whatever fills the window.</summary>
    public static Camera? ActiveMainCamera => ActivePlayerCamera?.Camera ?? Camera.Main;

    internal static void Withdraw(CarController car)
    {
        var wasActive = car == ActivePlayerVehicle;
        PlayerCars.Remove(car);
        if (wasActive)
        {
            ActiveVehicleChanged?.Invoke();
        }
    }

    internal static void RaiseControllerTypeChanged() => ControllerTypeChanged?.Invoke();
}
