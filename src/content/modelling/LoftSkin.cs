namespace Wheelhouse.Content.Modelling;

/// <summary>Works out which way the faces between a loft's rings look.</summary>
internal sealed class LoftSkin
{
    private readonly Vector3[,] areas;
    private readonly float creaseCosine;

    public LoftSkin(IReadOnlyList<Vector3[]> rings, float creaseAngle)
    {
        Points = rings[0].Length;
        creaseCosine = Maths.Cos(creaseAngle);
        areas = new Vector3[rings.Count - 1, Points];
        var volume = 0f;
        for (var ring = 0; ring < rings.Count - 1; ring++)
        {
            var (near, far) = (rings[ring], rings[ring + 1]);
            var middle = (near.Aggregate(Vector3.Add) + far.Aggregate(Vector3.Add)) / (2 * Points);
            for (var point = 0; point < Points; point++)
            {
                var next = (point + 1) % Points;

                // In square millimetres, so that the smallest faces still have a direction.
                areas[ring, point] = Vector3.Cross(far[next] - near[point], far[point] - near[next]) * 1e6f;
                volume += Vector3.Dot(areas[ring, point], (near[point] + near[next] + far[point] + far[next]) / 4 - middle);
            }
        }

        IsInsideOut = volume < 0;
    }

    public int Points { get; }

    /// <summary>The rings run the way round that would turn the faces inwards.</summary>
    public bool IsInsideOut { get; }

    public bool HasArea(int ring, int point) => areas[ring, point].LengthSquared() > 1;

    /// <summary>
    /// The outward normal at one corner of a face. Bigger neighbours count for more, which keeps broad panels flat
    /// and makes the narrow strips between them look round.
    /// </summary>
    public Vector3 NormalAt(int ring, int point, int faceRing, int facePoint)
    {
        var own = areas[faceRing, facePoint].Normalized;
        var sum = Vector3.Zero;
        for (var row = Math.Max(ring - 1, 0); row <= Math.Min(ring, areas.GetLength(0) - 1); row++)
        {
            for (var column = point - 1; column <= point; column++)
            {
                var area = areas[row, (column + Points) % Points];
                if (Vector3.Dot(area.Normalized, own) >= creaseCosine - 1e-4f)
                {
                    sum += area;
                }
            }
        }

        return IsInsideOut ? -sum.Normalized : sum.Normalized;
    }
}
