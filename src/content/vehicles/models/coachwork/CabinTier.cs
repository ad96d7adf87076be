/*
 * Describes one level of a cabin, which can be blended with another, shrunk into a roof level, or
 * turned into the ring of points that CabinShell lofts.
 */
namespace Wheelhouse.Content.Vehicles;

/// <summary>A level cut through a cabin.</summary>
internal readonly record struct CabinTier(float Y, float Rear, float Front, float HalfWidth)
{
    public static CabinTier Between(CabinTier low, CabinTier high, float y)
    {
        var t = Maths.InverseLerp(low.Y, high.Y, y);
        return new CabinTier(
            y, Maths.Lerp(low.Rear, high.Rear, t), Maths.Lerp(low.Front, high.Front, t),
            Maths.Lerp(low.HalfWidth, high.HalfWidth, t));
    }

    public CabinTier Shrunk(float rise, float inset) => new(Y + rise, Rear + inset, Front - inset, HalfWidth - inset);

    /// <param name="bow">How far the middle of the front bulges past its corners.</param>
    public Vector3[] Ring(float corner, float bow, ModelDetail detail)
    {
        // The front corners start behind the bow, and only the fullest ring reaches Front itself;
        // the simpler ones flatten the bulge at half its depth.
        var (side, end, shoulder) = (HalfWidth, HalfWidth - corner, Front - bow);
        Vector3[] right = detail switch
        {
            ModelDetail.Far => [new(side, Y, Front - bow / 2), new(side, Y, Rear)],
            ModelDetail.Street =>
            [
                new(end, Y, Front - bow / 2), new(side, Y, shoulder - corner), new(side, Y, Rear + corner),
                new(end, Y, Rear),
            ],
            _ =>
            [
                new(end * 0.45f, Y, Front), new(end, Y, shoulder), new(side - corner * 0.3f, Y, shoulder - corner * 0.35f),
                new(side, Y, shoulder - corner), new(side, Y, Rear + corner),
                new(side - corner * 0.3f, Y, Rear + corner * 0.3f), new(end, Y, Rear),
            ],
        };
        // The right side runs from front to rear, so its mirror image is reversed to carry on
        // round to the front. Rings of one detail have equally many points (4, 8 or 14), which
        // lets them be joined level to level.
        return [.. right, .. right.Reverse().Select(point => point with { X = -point.X })];
    }
}
