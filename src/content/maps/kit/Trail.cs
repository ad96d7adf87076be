namespace Wheelhouse.Content.Maps;

/// <summary>A single track of bare earth, with crests to fly over.</summary>
public sealed class Trail
{
    public const float Width = 7;

    private const float CrestHeight = 1.7f;
    private const float CrestLength = 24;

    /// <param name="crests">The distance of each along the line.</param>
    public Trail(Polyline line, params float[] crests)
    {
        Bed = line.Divided(3);
        Surface = new Polyline(Bed.Points.Zip(Bed.Distances, (point, distance) =>
            point + Vector3.Up * CrestHeight * crests.Sum(at => Relief.Rise(CrestLength / 2, 0, MathF.Abs(distance - at)))));
    }

    /// <summary>What the land is shaped to. Its points pair up with the surface's.</summary>
    public Polyline Bed { get; }

    public Polyline Surface { get; }
}
