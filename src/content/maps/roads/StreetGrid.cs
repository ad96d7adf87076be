namespace Wheelhouse.Content.Maps;

/// <summary>
/// Junctions in columns, west to east, and rows, south to north. A block is named by the one at its south-west corner.
/// </summary>
public abstract class StreetGrid(int columns, int rows)
{
    private readonly Junction[,] grid = new Junction[columns, rows];

    public RoadNetwork Roads { get; } = new();

    public Junction this[int column, int row]
    {
        get => grid[column, row];
        protected set => grid[column, row] = value;
    }

    // The lanes that have a block on their right.
    public Lane WestOf(int column, int row) => Roads[this[column, row], this[column, row + 1]];

    public Lane NorthOf(int column, int row) => Roads[this[column, row + 1], this[column + 1, row + 1]];

    public Lane EastOf(int column, int row) => Roads[this[column + 1, row + 1], this[column + 1, row]];

    public Lane SouthOf(int column, int row) => Roads[this[column + 1, row], this[column, row]];

    /// <summary>The middle of a block, at the height of its pavements.</summary>
    public Pose MiddleOf(int column, int row) =>
        new((this[column, row].Position + this[column + 1, row + 1].Position) / 2 + Vector3.Up * RoadStyle.KerbHeight);
}
