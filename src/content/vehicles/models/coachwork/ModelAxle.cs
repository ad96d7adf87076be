using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// A pair of wheels whose centres are <paramref name="HalfTrack"/> from the middle, or one wheel if that is 0.
/// </summary>
internal sealed record ModelAxle(float Z, float HalfTrack, WheelDesign Wheel, bool Steers)
{
    private const float ArchGap = 7;

    public float ArchRadius => Wheel.Radius + ArchGap;

    public IEnumerable<Vector3> Centers =>
        (HalfTrack > 0 ? [-HalfTrack, HalfTrack] : new[] { 0f }).Select(x => new Vector3(x, Wheel.Radius, Z));

    /// <summary>
    /// The (z, y) line of an arch over the wheel, from front to rear, whose legs come down to <paramref
    /// name="foot"/>.
    /// </summary>
    public Vector2[] Arch(float foot, float margin = 0, int steps = 7)
    {
        var radius = ArchRadius + margin;
        var start = MathF.Asin(Math.Clamp((foot - Wheel.Radius) / radius, 0, 1)) * Maths.RadiansToDegrees;
        var arc = Outline.Arc(new Vector2(Z, Wheel.Radius), radius, start, 180 - start, steps);
        return start > 0 || foot == Wheel.Radius ? arc : [arc[0] with { Y = foot }, .. arc, arc[^1] with { Y = foot }];
    }
}
