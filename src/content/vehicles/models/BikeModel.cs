namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// A motorbike's looks and measurements, with no behaviour. Metres, in a frame with the ground at y 0 under the
/// wheels, facing +z. The fork and bars turn about a vertical axis through the front axle; the points on them are in
/// that frame too, unturned.
/// </summary>
public sealed record BikeModel
{
    public required string Name { get; init; }

    /// <summary>Frame, engine, tank, seat, bodywork, exhaust, lamps: all that does not steer or spin.</summary>
    public required Mesh Frame { get; init; }

    /// <summary>The fork, the bars and whatever they carry.</summary>
    public required Mesh Fork { get; init; }

    /// <summary>Each centred on its axle, which runs along x.</summary>
    public required Mesh FrontWheel { get; init; }

    public required Mesh RearWheel { get; init; }

    public required float FrontRadius { get; init; }

    public required float RearRadius { get; init; }

    public required float FrontWidth { get; init; }

    public required float RearWidth { get; init; }

    /// <summary>z of each axle.</summary>
    public required float FrontAxle { get; init; }

    public required float RearAxle { get; init; }

    /// <summary>The middle of the saddle's top, where the rider sits.</summary>
    public required Vector3 Seat { get; init; }

    /// <summary>The right grip and the right footpeg; the left ones mirror them.</summary>
    public required Vector3 Grip { get; init; }

    public required Vector3 Peg { get; init; }

    /// <summary>The mouths of the exhausts, each facing the way it blows.</summary>
    public required IReadOnlyList<Pose> Exhausts { get; init; }

    /// <summary>How far forward the rider leans at speed, in degrees.</summary>
    public required float Crouch { get; init; }

    public float Wheelbase => FrontAxle - RearAxle;
}
