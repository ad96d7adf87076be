namespace Wheelhouse.Content.Maps;

/// <summary>
/// The city's streets: a grid of seven columns, west to east, and five rows, south to north. The river runs between
/// columns 3 and 4, and rows 0, 2 and 4 cross it. A block is named by the junction at its south-west corner.
/// </summary>
public sealed class CityPlan
{
    private const int WestBank = 3;

    private static readonly (string Name, float X)[] Columns =
    [
        ("Orchard Lane", -340), ("Mill Street", -240), ("Grand Avenue", -140), ("West Embankment", -40),
        ("East Embankment", 100), ("Park Road", 220), ("Hill View", 340),
    ];

    private static readonly (string Name, float Z)[] Rows =
    [
        ("Harbour Road", -200), ("Foundry Street", -100), ("Market Street", 0), ("College Street", 100),
        ("Station Road", 200),
    ];

    private readonly Junction[,] grid = new Junction[Columns.Length, Rows.Length];

    internal CityPlan()
    {
        foreach (var (column, (street, x)) in Columns.Index())
        {
            foreach (var (row, (crossStreet, z)) in Rows.Index())
            {
                grid[column, row] = Roads.Junction($"{street} and {crossStreet}", x, z);
                JoinToSouth(column, row);
                JoinToWest(column, row);
            }
        }

        Crescent = Roads.Street(
            "Cherry Crescent", RoadStyle.Residential, this[0, 1], this[0, 3], new(-420, 0, -100), new(-420, 0, 100));
        Crescent.BendRadius = 45;
    }

    public RoadNetwork Roads { get; } = new();

    public Street Crescent { get; }

    public Junction this[int column, int row] => grid[column, row];

    // The lanes that have a block on their right.
    public Lane WestOf(int column, int row) => Roads[this[column, row], this[column, row + 1]];

    public Lane NorthOf(int column, int row) => Roads[this[column, row + 1], this[column + 1, row + 1]];

    public Lane EastOf(int column, int row) => Roads[this[column + 1, row + 1], this[column + 1, row]];

    public Lane SouthOf(int column, int row) => Roads[this[column + 1, row], this[column, row]];

    /// <summary>The middle of a block, at the height of its pavements.</summary>
    public Pose MiddleOf(int column, int row) =>
        new((this[column, row].Position + this[column + 1, row + 1].Position) / 2 + Vector3.Up * RoadStyle.KerbHeight);

    private void JoinToSouth(int column, int row)
    {
        if (row > 0)
        {
            var style = column == 2 ? RoadStyle.Avenue : column is 0 or 6 ? RoadStyle.Residential : RoadStyle.Town;
            Roads.Street(Columns[column].Name, style, this[column, row - 1], this[column, row]);
        }
    }

    private void JoinToWest(int column, int row)
    {
        var crossesRiver = column == WestBank + 1;
        if (column == 0 || (crossesRiver && row % 2 == 1))
        {
            return;
        }

        var (west, east) = (this[column - 1, row], this[column, row]);
        if ((column, row) == (5, 2))
        {
            Roads.Street(
                "Park Drive", RoadStyle.Residential, west, east, new(132, 0, 0), new(160, 0, 22), new(188, 0, 0));
            return;
        }

        var style = row == 0 ? RoadStyle.Avenue : column is 1 or 6 && row < 4 ? RoadStyle.Residential : RoadStyle.Town;
        Roads.Street(Rows[row].Name, style, west, east).HasBridge = crossesRiver;
    }
}
