namespace Wheelhouse.Game.Vehicles;

/// <summary>Where the mobile crane is in its work, in the order that it goes.</summary>
public enum CraneStep
{
    Free,
    AimingAtCar,
    ReachingOut,
    Lowering,
    Raising,
    Stowing,
    Carrying,
    SwingingOver,
    SettingDown,
    Done,
}
