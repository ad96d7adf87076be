/*
 * Lays out the city's junctions and streets, one column at a time from south to north. Each
 * junction is joined only to its southern and western neighbours, since those already exist when
 * it is made; a join to the north or east would read a junction not yet set. The crescent comes
 * last because it ties together two finished junctions.
 */
namespace Wheelhouse.Content.Maps;

/// <summary>
/// The city's streets: a grid of seven columns, west to east, and five rows, south to north. The river runs between
/// columns 3 and 4, and rows 0, 2 and 4 cross it.
/// </summary>
public sealed class CityPlan : StreetGrid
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

    internal CityPlan() : base(Columns.Length, Rows.Length)
    {
        foreach (var (column, (street, x)) in Columns.Index())
        {
            foreach (var (row, (crossStreet, z)) in Rows.Index())
            {
                this[column, row] = Roads.Junction($"{street} and {crossStreet}", x, z);
                JoinToSouth(column, row);
                JoinToWest(column, row);
            }
        }

        Crescent = Roads.Street(
            "Cherry Crescent", RoadStyle.Residential, this[0, 1], this[0, 3], new(-420, 0, -100), new(-420, 0, 100));
        Crescent.BendRadius = 45;
    }

    public Street Crescent { get; }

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
        // Column 4 joins back over the river to WestBank. Rows 1 and 3 return early there, so only
        // even rows get a bridge.
        var crossesRiver = column == WestBank + 1;
        if (column == 0 || (crossesRiver && row % 2 == 1))
        {
            return;
        }

        var (west, east) = (this[column - 1, row], this[column, row]);
        // This stretch of row 2, x 100 to 220, swings north to z 22 and back, under its own name.
        if ((column, row) == (5, 2))
        {
            Roads.Street(
                "Park Drive", RoadStyle.Residential, west, east, new(132, 0, 0), new(160, 0, 22), new(188, 0, 0));
            return;
        }

        // Row 0 is tested first, so column 1 is an Avenue there; in row 4 columns 1 and 6 fall
        // through to Town.
        var style = row == 0 ? RoadStyle.Avenue : column is 1 or 6 && row < 4 ? RoadStyle.Residential : RoadStyle.Town;
        Roads.Street(Rows[row].Name, style, west, east).HasBridge = crossesRiver;
    }
}
