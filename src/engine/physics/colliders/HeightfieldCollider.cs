namespace Wheelhouse.Engine;

/// <summary>
/// Terrain. Sample [x, z] lies at (x × spacing, height, z × spacing) from the object, and each cell is parted along
/// the diagonal from (x, z) to (x + 1, z + 1).
/// </summary>
public sealed class HeightfieldCollider : SurfaceCollider
{
    private HeightGrid? grid;

    public required float[,] Heights { get; init; }

    /// <summary>Metres between samples.</summary>
    public required float Spacing { get; init; }

    private protected override ITriangleSource GetTriangles() => grid ??= new HeightGrid(Heights, Spacing);
}
