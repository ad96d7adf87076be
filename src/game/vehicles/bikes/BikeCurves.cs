namespace Wheelhouse.Game.Vehicles;

/// <summary>Shares that shape the bike's pushes and angles, each read by a speed as a fraction of its top.</summary>
public sealed class BikeCurves
{
    /// <summary>Of the acceleration, by speed / top speed.</summary>
    public Curve AccelerationCurve { get; set; } = Curve.Eased((0, 1), (0.5f, 0.8f), (1, 0.5f));

    /// <summary>Of the reverse acceleration, by speed / reverse top speed.</summary>
    public Curve ReverseAccelerationCurve { get; set; } = Curve.Eased((0, 1), (1, 0.2f));

    /// <summary>Of the steering lock, by |forward speed| / top speed.</summary>
    public Curve SteeringCurve { get; set; } = Curve.Eased((0, 1), (1, 0.3f));

    /// <summary>Of the sideways grip, by |sideways speed| / top speed.</summary>
    public Curve FrictionCurve { get; set; } = Curve.Eased((0, 1), (0.1f, 0.5f), (1, 0.1f));

    /// <summary>Of the lean, by speed / top speed.</summary>
    public Curve LeanCurve { get; set; } = Curve.Eased((0, 0.2f), (1, 1));
}
