namespace Wheelhouse.Engine;

/// <summary>
/// A square grid of ground heights and colours in world space, indexed [x, z]. Fill it before the first
/// <see cref="Terrain"/> uses it: its meshes are made once and shared by every scene that shows it.
/// </summary>
public sealed class TerrainData
{
    internal const int CellsPerChunk = 32;

    /// <summary>Covers at least <paramref name="size"/> metres each way, centred on the origin.</summary>
    public TerrainData(float size, float cellSize)
    {
        CellSize = cellSize;
        Cells = (int)MathF.Ceiling(size / cellSize / CellsPerChunk) * CellsPerChunk;
        Heights = new float[Cells + 1, Cells + 1];
        Colors = new Color[Cells + 1, Cells + 1];
        KeepsShape = new bool[Cells + 1, Cells + 1];
    }

    public float CellSize { get; }

    /// <summary>Cells along a side. There is one more sample than that.</summary>
    public int Cells { get; }

    public float Size => Cells * CellSize;

    public float[,] Heights { get; }

    public Color[,] Colors { get; }

    /// <summary>Samples that the far meshes must follow closely too, such as those under a road.</summary>
    public bool[,] KeepsShape { get; }

    internal IReadOnlyList<(Mesh Near, Mesh Far)> Chunks => field ??= new TerrainMesher(this).Chunks();

    public Vector3 PointAt(int x, int z) => new(x * CellSize - Size / 2, Heights[x, z], z * CellSize - Size / 2);

    /// <summary>The sample nearest to a world point.</summary>
    public (int X, int Z) SampleAt(Vector3 point) => ((int)(ToGrid(point.X) + 0.5f), (int)(ToGrid(point.Z) + 0.5f));

    /// <summary>Beyond the grid, the height of its nearest edge.</summary>
    public float HeightAt(Vector3 point)
    {
        var (gridX, gridZ) = (ToGrid(point.X), ToGrid(point.Z));
        var (x, z) = (Math.Min((int)gridX, Cells - 1), Math.Min((int)gridZ, Cells - 1));
        var near = float.Lerp(Heights[x, z], Heights[x + 1, z], gridX - x);
        var far = float.Lerp(Heights[x, z + 1], Heights[x + 1, z + 1], gridX - x);
        return float.Lerp(near, far, gridZ - z);
    }

    public Vector3 NormalAt(int x, int z) => new Vector3(
        Heights[Math.Max(x - 1, 0), z] - Heights[Math.Min(x + 1, Cells), z],
        2 * CellSize,
        Heights[x, Math.Max(z - 1, 0)] - Heights[x, Math.Min(z + 1, Cells)]).Normalized;

    private float ToGrid(float metres) => Math.Clamp((metres + Size / 2) / CellSize, 0, Cells);
}
