namespace Wheelhouse.Engine;

/// <summary>
/// Covers a terrain with as few triangles as its shape and colours allow, by halving right triangles until they fit.
/// A sample's error includes that of every finer sample that depends on it, so neighbours always meet without cracks.
/// </summary>
internal sealed class TerrainMesher(TerrainData data)
{
    /// <summary>Metres by which a far mesh may miss the true ground.</summary>
    public const float FarTolerance = 1.2f;

    private const float NearTolerance = 0.05f;
    private const float KeptShapeTolerance = 0.08f;
    private const float NearColorTolerance = 0.05f;
    private const float FarColorTolerance = 0.16f;
    private const float TextureMetres = 5;
    private const int Chunk = TerrainData.CellsPerChunk;

    // A chunk is gathered here, and its mesh then made at its very size: maps are built while a scene is, and their
    // meshes are kept with them, so the lists neither grow by doubling nor leave copies behind for the collector.
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Which corner each sample of the chunk has become, or −1 while it has none.</summary>
    private readonly int[] corners = new int[(Chunk + 1) * (Chunk + 1)];

    public List<(Mesh Near, Mesh Far)> Chunks()
    {
        var near = Splits(far: false, nearSplits: null);
        var far = Splits(far: true, nearSplits: near);
        var chunks = new List<(Mesh, Mesh)>();
        for (var x = 0; x < data.Cells; x += Chunk)
        {
            for (var z = 0; z < data.Cells; z += Chunk)
            {
                chunks.Add((Triangulate(x, z, near), Triangulate(x, z, far)));
            }
        }

        return chunks;
    }

    /// <summary>Whether the diagonal of the square around a sample runs from its lowest corner to its highest.</summary>
    private static bool Rises(int x, int z, int step) => (x / (2 * step) + z / (2 * step)) % 2 == 0;

    /// <summary>
    /// Which samples cut their triangles in two. A far chunk keeps every cut that its near neighbour makes along their
    /// shared edge, since one that it skipped would leave a crack that the sky shows through.
    /// </summary>
    private bool[,] Splits(bool far, bool[,]? nearSplits)
    {
        var splits = new bool[data.Cells + 1, data.Cells + 1];
        for (var step = 1; step < Chunk; step *= 2)
        {
            var half = step / 2;
            for (var along = step; along < data.Cells; along += 2 * step)
            {
                for (var across = 0; across <= data.Cells; across += 2 * step)
                {
                    splits[along, across] = Misses(along, across, step, 0, far) || AnyAround(along, across, half, half)
                        || SharedWithNear(along, across);
                    splits[across, along] = Misses(across, along, 0, step, far) || AnyAround(across, along, half, half)
                        || SharedWithNear(across, along);
                }
            }

            for (var x = step; x < data.Cells; x += 2 * step)
            {
                for (var z = step; z < data.Cells; z += 2 * step)
                {
                    splits[x, z] = Misses(x, z, step, Rises(x, z, step) ? step : -step, far) || AnyAround(x, z, step, 0);
                }
            }
        }

        return splits;

        bool AnyAround(int x, int z, int dx, int dz) =>
            IsSplit(x + dx, z + dz) || IsSplit(x - dz, z + dx) || IsSplit(x - dx, z - dz) || IsSplit(x + dz, z - dx);

        bool IsSplit(int x, int z) => (uint)x <= data.Cells && (uint)z <= data.Cells && splits[x, z];

        bool SharedWithNear(int x, int z) => nearSplits is not null && (x % Chunk == 0 || z % Chunk == 0) && nearSplits[x, z];
    }

    /// <summary>Whether a straight edge through a sample, reaching (dx, dz) both ways, strays too far from it.</summary>
    private bool Misses(int x, int z, int dx, int dz, bool far)
    {
        var height = (data.Heights[x - dx, z - dz] + data.Heights[x + dx, z + dz]) / 2;
        var blend = Color.Lerp(data.Colors[x - dx, z - dz], data.Colors[x + dx, z + dz], 0.5f);
        var color = data.Colors[x, z];
        var colorError = MathF.Abs(blend.R - color.R) + MathF.Abs(blend.G - color.G) + MathF.Abs(blend.B - color.B);

        var tolerance = !far ? NearTolerance : data.KeepsShape[x, z] ? KeptShapeTolerance : FarTolerance;
        return MathF.Abs(height - data.Heights[x, z]) > tolerance
            || colorError > (far ? FarColorTolerance : NearColorTolerance);
    }

    private Mesh Triangulate(int left, int near, bool[,] splits)
    {
        vertices.Clear();
        indices.Clear();
        Array.Fill(corners, -1);
        ReadOnlySpan<(int X, int Z)> square =
            [(left, near), (left, near + Chunk), (left + Chunk, near + Chunk), (left + Chunk, near)];
        var first = Rises(left + Chunk / 2, near + Chunk / 2, Chunk / 2) ? 0 : 1;
        Halve(square[first + 2], square[first], square[first + 1]);
        Halve(square[first], square[first + 2], square[(first + 3) % 4]);

        var mesh = new Mesh();
        mesh.Vertices.Capacity = vertices.Count;
        mesh.Vertices.AddRange(vertices);
        mesh.Indices.Capacity = indices.Count;
        mesh.Indices.AddRange(indices);
        mesh.Changed();
        return mesh;

        void Halve((int X, int Z) a, (int X, int Z) b, (int X, int Z) apex)
        {
            var middle = (X: (a.X + b.X) / 2, Z: (a.Z + b.Z) / 2);
            if (Math.Abs(a.X - apex.X) + Math.Abs(a.Z - apex.Z) > 1 && splits[middle.X, middle.Z])
            {
                Halve(apex, a, middle);
                Halve(b, apex, middle);
            }
            else
            {
                indices.AddRange(IndexOf(a), IndexOf(b), IndexOf(apex));
            }
        }

        int IndexOf((int X, int Z) at)
        {
            ref var corner = ref corners[(at.X - left) * (Chunk + 1) + at.Z - near];
            if (corner < 0)
            {
                corner = vertices.Count;
                var point = data.PointAt(at.X, at.Z);
                var uv = new Vector2(point.X, point.Z) / TextureMetres;
                vertices.Add(new Vertex(point, data.NormalAt(at.X, at.Z), uv, data.Colors[at.X, at.Z]));
            }

            return corner;
        }
    }
}
