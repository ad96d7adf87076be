namespace Wheelhouse.Kits.Car;

/// <summary>A car's camera settings, turned into metres from the middle of its roof.</summary>
/// <param name="Car">The car that was measured.</param>
/// <param name="Middle">Metres ahead of the car's origin.</param>
/// <param name="Roof">Metres above the car's origin.</param>
/// <param name="Distance">Metres back.</param>
/// <param name="Height">Metres up.</param>
/// <param name="Pitch">Degrees down.</param>
internal readonly record struct Framing(CarController? Car, float Middle, float Roof, float Distance, float Height, float Pitch)
{
    public static Framing Of(CarController car, ChaseCameraConfig config)
    {
        var solid = car.MeasureOutline();
        var distance = solid.Extents.Z + config.Distance;
        return new Framing(car, solid.Center.Z, solid.Max.Y, distance, config.Height, config.PitchAngle);
    }
}
