namespace Wheelhouse.Content.Maps;

/// <summary>
/// The island's roads. The town is a grid of six columns and four rows in the south; country roads run from it round
/// the coast, over the hills and through the middle.
/// </summary>
public sealed class IslandPlan : StreetGrid
{
    /// <summary>Columns west of this one are suburbs.</summary>
    private const int FirstTownColumn = 2;
    private const int AvenueColumn = 3;
    private const float BlockSize = 100;

    private static readonly string[] Columns =
        ["Gull Lane", "Samphire Road", "Meadow Street", "Pier Avenue", "Anchor Street", "Chandler Street"];

    private static readonly string[] Rows = ["The Promenade", "Compass Street", "High Street", "Station Road"];

    internal IslandPlan() : base(Columns.Length, Rows.Length)
    {
        LayOutTown();
        DockCorner = Roads.Junction("Dock corner", 340, -400);
        AirportCorner = Roads.Junction("Airport corner", 340, -200);
        Foothills = Roads.Junction("Foothills", -100, 250);
        Summit = Roads.Junction("Summit", -320, 440, height: 42);
        WestPoint = Roads.Junction("West Point", -490, -100);

        DockRoad = Roads.Street("Dock Road", RoadStyle.Avenue, this[5, 0], DockCorner);
        HospitalRoad = Roads.Street("High Street", RoadStyle.Town, this[5, 2], AirportCorner);
        // North from the docks, past the helipad.
        Roads.Street("Airport Road", RoadStyle.Town, DockCorner, AirportCorner);
        Crescent = Roads.Street(
            "Shell Crescent", RoadStyle.Residential, this[0, 1], this[0, 2], new(-400, 0, -300), new(-400, 0, -200));
        NorthRoad = Roads.Street("North Road", RoadStyle.Country, AirportCorner, Foothills, new Vector3(340, 0, 250));
        MeadowLane = Roads.Street("Meadow Lane", RoadStyle.Country, this[2, 3], Foothills);
        HillClimb = Roads.Street("Hill Climb", RoadStyle.Country, Foothills, Summit,
            new(-100, 1, 330), new(-122, 8, 480), new(-182, 12, 480), new(-200, 22, 315), new(-258, 26, 305),
            new(-250, 38, 440));
        CliffRoad = Roads.Street("Cliff Road", RoadStyle.Country, Summit, WestPoint,
            new(-395, 37, 440), new(-405, 27, 340), new(-475, 21, 345), new(-515, 13, 255), new(-525, 3, 130),
            new(-490, 0, 0));
        CoastRoad = Roads.Street("Coast Road", RoadStyle.Country, WestPoint, this[0, 0],
            new(-490, 0, -170), new(-515, 0, -260), new(-450, 0, -400));
        Roads.Street("Station Road", RoadStyle.Country, WestPoint, this[0, 3]);
        NorthRoad.BendRadius = CoastRoad.BendRadius = 70;
    }

    public Junction DockCorner { get; }

    public Junction AirportCorner { get; }

    public Junction Foothills { get; }

    public Junction Summit { get; }

    public Junction WestPoint { get; }

    /// <summary>East from the promenade, between the harbour and the warehouses.</summary>
    public Street DockRoad { get; }

    public Street HospitalRoad { get; }

    public Street Crescent { get; }

    /// <summary>North past the airport, then west past the circuit to the foothills.</summary>
    public Street NorthRoad { get; }

    /// <summary>North from the town between the meadow and the stunt park, over two level crossings.</summary>
    public Street MeadowLane { get; }

    /// <summary>Hairpins from the foothills up to the summit.</summary>
    public Street HillClimb { get; }

    /// <summary>Down from the summit to the west coast.</summary>
    public Street CliffRoad { get; }

    /// <summary>South from West Point to the beach.</summary>
    public Street CoastRoad { get; }

    private void LayOutTown()
    {
        foreach (var (column, street) in Columns.Index())
        {
            foreach (var (row, crossStreet) in Rows.Index())
            {
                var here = this[column, row] =
                    Roads.Junction($"{street} and {crossStreet}", (column - 3) * BlockSize, (row - 4) * BlockSize);
                if (row > 0)
                {
                    Roads.Street(street, StyleOf(column, column == AvenueColumn), this[column, row - 1], here);
                }

                if (column > 0)
                {
                    Roads.Street(crossStreet, StyleOf(column - 1, row == 0), this[column - 1, row], here);
                }
            }
        }

        static RoadStyle StyleOf(int column, bool isAvenue) =>
            isAvenue ? RoadStyle.Avenue : column < FirstTownColumn ? RoadStyle.Residential : RoadStyle.Town;
    }
}
