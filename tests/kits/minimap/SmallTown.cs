using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Tests.Kits;

/// <summary>
/// Six corners a hundred metres apart, two rows of three, with the streets of a ladder:
/// <code>
/// D ── E ── F
/// │         │
/// A ── B ── C
/// </code>
/// All two-way, except E to F, which runs only that way; and, far off, the street from G to H, which joins none.
/// </summary>
internal sealed class SmallTown : IRoadGraph
{
    public const int A = 0, B = 1, C = 2, D = 3, E = 4, F = 5, G = 6, H = 7;

    private static readonly Vector3[] Corners =
        [new(0, 0, 0), new(100, 0, 0), new(200, 0, 0), new(0, 0, 100), new(100, 0, 100), new(200, 0, 100), new(500, 0, 500),
        new(600, 0, 500)];

    private static readonly int[][] Links = [[B, D], [A, C], [B, F], [A, E], [D, F], [C], [H], [G]];

    public int PointCount => Corners.Length;

    public Vector3 PointAt(int point) => Corners[point];

    public int LinkCount(int point) => Links[point].Length;

    public int LinkAt(int point, int link) => Links[point][link];

    public static Vector3 At(float x, float z) => new(x, 0, z);
}
