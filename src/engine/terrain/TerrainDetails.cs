/*
 * Builds one mesh of all the plants near the camera. PrepareFor gathers again once the eye is 4
 * metres from the last place or Invalidate has cleared that place. It walks the square of cells
 * within reach for each layer, and GatherCell adds as many plants as the cell's count. Their
 * placing depends only on seeds, so a plant stands in the same spot after each gathering.
 */
namespace Wheelhouse.Engine;

/// <summary>The tufts and flowers around the camera, gathered into one mesh again each time it has moved on.</summary>
internal sealed class TerrainDetails(Terrain terrain) : MeshRenderer
{
    private const float RegatherMetres = 4;

    private Vector3? gatheredAt;

    /// <summary>
    /// Taken from the terrain's size and not from the mesh, which may be empty or gathered for
    /// another place.
    /// </summary>
    public override Bounds WorldBounds => Bounds.Around(Vector3.Zero, new Vector3(terrain.Data.Size));

    public void Invalidate() => gatheredAt = null;

    public override void PrepareFor(Camera camera)
    {
        var eye = camera.Owner.Position;
        // With no place stored the comparison is false, so the mesh is gathered.
        if (gatheredAt?.DistanceTo(eye) < RegatherMetres)
        {
            return;
        }

        gatheredAt = eye;
        Mesh.Clear();
        var reach = new Vector3(terrain.DetailDistance);
        // SampleAt clamps to the grid and the loops stop short of high, so the last cell visited
        // is at most Cells - 1.
        var (low, high) = (terrain.Data.SampleAt(eye - reach), terrain.Data.SampleAt(eye + reach));
        for (var layer = 0; layer < terrain.DetailKinds.Count; layer++)
        {
            for (var x = low.X; x < high.X; x++)
            {
                for (var z = low.Z; z < high.Z; z++)
                {
                    GatherCell(layer, x, z, eye);
                }
            }
        }
    }

    /// <summary>
    /// The product wraps at 32 bits and its upper 16 give a fraction from 0 to just under 1: seed 1
    /// gives 40503 / 65536, about 0.618.
    /// </summary>
    private static float Scatter(int seed) => unchecked((uint)seed * (uint)seed * 0x9E3779B1 >> 16) / 65536f;

    private void GatherCell(int layer, int x, int z, Vector3 eye)
    {
        var (data, kind) = (terrain.Data, terrain.DetailKinds[layer]);
        for (var i = 0; i < terrain.DetailCount(layer, x, z); i++)
        {
            var seed = x * 7919 + z * 104_729 + layer * 613 + i * 37;
            var root = data.PointAt(x, z) + new Vector3(Scatter(seed), 0, Scatter(seed + 11)) * data.CellSize;
            root.Y = data.HeightAt(root);

            // They grow out of the ground as the camera nears, instead of popping up.
            var size = Maths.InverseLerp(terrain.DetailDistance, terrain.DetailDistance * 0.6f, root.DistanceTo(eye));
            // At a DetailDistance of 36, size is 0 at 36 metres, 0.5 at 28.8 and 1 at 21.6.
            if (size == 0)
            {
                continue;
            }

            // The count is read before the vertices are added: with 100 already there, the plant's
            // index 2 becomes 102.
            var (first, turn) = (Mesh.Vertices.Count, Rotation.Yaw(Scatter(seed + 23) * 360));
            foreach (var vertex in kind.Vertices)
            {
                Mesh.Vertices.Add(vertex with { Position = root + turn * vertex.Position * size });
            }

            foreach (var index in kind.Indices)
            {
                Mesh.Indices.Add(first + index);
            }
        }
    }
}
