namespace Wheelhouse.Kits.Car;

/// <summary>
/// Where the chase camera rides behind the car beside this. It is measured from the car's solid colliders, so the
/// same figures suit a lorry with and without its load. A change shows when the camera next takes its target.
/// </summary>
public class ChaseCameraConfig : Component
{
    /// <summary>Metres behind the tail.</summary>
    public float Distance { get; set; } = 4;

    /// <summary>Metres above the roof.</summary>
    public float Height { get; set; } = 1.3f;

    /// <summary>Degrees that the camera looks down.</summary>
    public float PitchAngle { get; set; } = 11;

    /// <summary>Shows a change at once, if the player's camera follows this car.</summary>
    public void Apply()
    {
        if (CarRegistry.ActivePlayerCamera is { } camera && camera.PlayerCar?.Owner == Owner)
        {
            camera.TakeTarget();
        }
    }

    protected override void OnEnabled() => Apply();
}
