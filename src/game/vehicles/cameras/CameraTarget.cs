namespace Wheelhouse.Game.Vehicles;

/// <summary>What a chase camera follows.</summary>
public sealed class CameraTarget
{
    public VekoPCameraTarget? playerVehicle { get => field.OrNull(); set; }
}
