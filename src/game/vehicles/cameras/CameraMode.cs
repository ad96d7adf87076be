namespace Wheelhouse.Game.Vehicles;

/// <summary>The chase camera's modes. Only the third-person one runs; every change of mode returns to it.</summary>
public enum CameraMode
{
    TPS,
    FPS,
    WHEEL,
    FIXED,
    CINEMATIC,
    TOP,
}
