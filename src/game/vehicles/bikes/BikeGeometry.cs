namespace Wheelhouse.Game.Vehicles;

/// <summary>Metres and degrees of the wheels.</summary>
public sealed class BikeGeometry
{
    public float FrontWheelRadius { get; set; } = 0.5f;

    public float FrontWheelWidth { get; set; } = 0.5f;

    public float RearWheelRadius { get; set; } = 0.5f;

    /// <summary>Also the width of the skid marks.</summary>
    public float RearWheelWidth { get; set; } = 0.5f;

    /// <summary>Tilt of the front probe's reach: it reaches r + r / cos(angle).</summary>
    public float FrontWheelAngle { get; set; } = 15;

    public float RearWheelAngle { get; set; }
}
