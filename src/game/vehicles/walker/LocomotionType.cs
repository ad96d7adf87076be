namespace Wheelhouse.Game.Vehicles;

/// <summary>How the walker turns: towards where it goes, with the camera, or either.</summary>
public enum LocomotionType
{
    FreeWithStrafe,
    OnlyStrafe,
    OnlyFree,
}
