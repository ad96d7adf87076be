namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// A cut across a body. The crown is how far its middle stands above its shoulders; below zero, the wings stand
/// proud.
/// </summary>
internal readonly record struct HullStation(float Z, float Bottom, float Top, float HalfWidth, float Crown = 4)
{
    /// <summary>The same cut, moved along and shrunk to round off an end.</summary>
    public HullStation Rounded(float shift, float inset) =>
        new(Z + shift, Bottom + inset * 0.6f, Top - inset, HalfWidth - inset * 2.2f, Crown);

    public Vector3[] Ring(float shoulder, ModelDetail detail)
    {
        var height = Top - Bottom;
        var round = Math.Min(shoulder, height * 0.35f);
        var (sill, hip) = (Point(HalfWidth - 6, Bottom), Point(HalfWidth, Bottom + height * 0.25f));
        var (flank, deck) = (Point(HalfWidth - 2, Top - round), Point(HalfWidth - 2 - round * 1.3f, Top));
        Vector3[] right = detail switch
        {
            ModelDetail.Far => [Point(HalfWidth, Bottom), Point(HalfWidth - 4, Top)],
            ModelDetail.Street => [Point(HalfWidth, Bottom), flank, deck with { Y = Top + Crown / 2 }],
            _ =>
            [
                sill, hip, flank, Point(flank.X - round * 0.4f, Top - round * 0.3f), deck,
                Point(deck.X * 0.55f, Top + Crown),
            ],
        };
        return [.. right, .. right.Reverse().Select(point => point with { X = -point.X })];
    }

    private Vector3 Point(float x, float y) => new(x, y, Z);
}
