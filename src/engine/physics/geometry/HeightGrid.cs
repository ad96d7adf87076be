/*
 * Serves a grid of heights as triangles that are worked out on demand rather than stored. A
 * triangle's index holds its cell and which half of the cell it is: IndexOf packs the cell, and
 * the indexer unpacks both. Query and Raycast turn a region or a stretch of ray into a range of
 * cells through CellAt, and test the triangles there. Positions are in the grid's own space, with
 * corner [0, 0] at x = z = 0.
 */
namespace Wheelhouse.Engine;

/// <summary>Heights indexed [x, z] as triangles, two to a cell, parted from (x, z) to (x + 1, z + 1).</summary>
internal sealed class HeightGrid : ITriangleSource
{
    private readonly float[,] heights;
    private readonly float spacing;
    /// <summary>
    /// Cells, one fewer than the heights along each axis: 5 by 3 heights make 4 by 2 cells.
    /// </summary>
    private readonly int cellsX;
    private readonly int cellsZ;

    public HeightGrid(float[,] heights, float spacing)
    {
        (this.heights, this.spacing) = (heights, spacing);
        (cellsX, cellsZ) = (heights.GetLength(0) - 1, heights.GetLength(1) - 1);
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var height in heights)
        {
            (low, high) = (MathF.Min(low, height), MathF.Max(high, height));
        }

        Bounds = new Bounds(new Vector3(0, low, 0), new Vector3(cellsX * spacing, high, cellsZ * spacing));
    }

    public Bounds Bounds { get; }

    public Triangle this[int index]
    {
        get
        {
            // With cellsZ = 4, index 13 is cell 6, which is x = 1 and z = 2, and being odd it is
            // the second half.
            var (x, z) = Math.DivRem(index / 2, cellsZ);
            return index % 2 == 0
                ? new Triangle(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1))
                : new Triangle(Corner(x, z), Corner(x + 1, z + 1), Corner(x + 1, z));
        }
    }

    public void Query(in Bounds region, List<int> found)
    {
        var (from, to) = (CellAt(region.Min), CellAt(region.Max));
        for (var x = from.X; x <= to.X; x++)
        {
            // A column's indices run on without gaps: with cellsZ = 4 and x = 1, cells 1 to 2 are
            // indices 10 to 13.
            for (var index = IndexOf(x, from.Z); index < IndexOf(x, to.Z + 1); index++)
            {
                // CellAt clamps, so a region off the grid still yields edge cells, which this test
                // drops.
                if (this[index].Bounds.Overlaps(region))
                {
                    found.Add(index);
                }
            }
        }
    }

    // Walks the ray a cell's width at a time, trying the cells under each stretch.
    public int Raycast(in Ray ray, ref float distance)
    {
        var nearest = -1;
        if (!Bounds.Grown(0.01f).Clip(ray, out var along, out var exit))
        {
            return nearest;
        }

        // The distance along the ray that crosses one cell sideways: spacing 2 and a flat length
        // of 0.5 give 4. The floor avoids dividing by zero for a vertical ray.
        var stride = spacing / MathF.Max(ray.Direction.Flat.Length(), 1e-6f);
        // A hit shortens distance, which ends the walk once later stretches could only lie behind
        // it.
        for (along = MathF.Max(along, 0); along <= MathF.Min(exit, distance); along += stride)
        {
            var (start, end) = (ray.PointAt(along), ray.PointAt(MathF.Min(along + stride, MathF.Min(exit, distance))));
            var (from, to) = (CellAt(Vector3.Min(start, end)), CellAt(Vector3.Max(start, end)));
            for (var x = from.X; x <= to.X; x++)
            {
                for (var index = IndexOf(x, from.Z); index < IndexOf(x, to.Z + 1); index++)
                {
                    nearest = this[index].Raycast(ray, ref distance) ? index : nearest;
                }
            }
        }

        return nearest;
    }

    private int IndexOf(int x, int z) => 2 * (x * cellsZ + z);

    private Vector3 Corner(int x, int z) => new(x * spacing, heights[x, z], z * spacing);

    private (int X, int Z) CellAt(Vector3 point) =>
        (Math.Clamp((int)(point.X / spacing), 0, cellsX - 1), Math.Clamp((int)(point.Z / spacing), 0, cellsZ - 1));
}
