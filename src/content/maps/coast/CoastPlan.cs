namespace Wheelhouse.Content.Maps;

/// <summary>
/// The coast's roads. The village lies on the bay between the promenade and the high street, which four lanes join.
/// From it a loop runs east along the cliffs to the point, back inland by the bridge and the tunnel to the hilltop, and
/// down the hairpins.
/// </summary>
public sealed class CoastPlan
{
    internal const float CliffHeight = 26;
    internal const float HilltopHeight = 42;

    private static readonly string[] Lanes = ["Lifeboat Lane", "Church Lane", "Net Loft Lane", "Harbour Lane"];

    internal CoastPlan()
    {
        var village = RoadStyle.Residential;
        Front = [.. Lanes.Select((lane, i) => Roads.Junction($"Promenade and {lane}", i * 100 - 400, -60))];
        Back = [.. Lanes.Select((lane, i) => Roads.Junction($"High Street and {lane}", i * 100 - 400, 40))];
        Roads.Road("Promenade", village, Front);
        Roads.Road("High Street", village, Back);
        foreach (var (i, lane) in Lanes.Index())
        {
            Roads.Street(lane, village, Front[i], Back[i]);
        }

        var point = Roads.Junction("The Point", 320, -170, CliffHeight);
        var light = Roads.Junction("Lighthouse", 330, -262, CliffHeight);
        var southBank = Roads.Junction("South Bank", 340, -45, CliffHeight);
        var northBank = Roads.Junction("North Bank", 340, 85, CliffHeight);
        var hilltop = Roads.Junction("Hilltop", -220, 265, HilltopHeight);
        var open = RoadStyle.Country;

        CliffRoad = Roads.Street("Cliff Road", open, Front[3], point, new(-50, 1.5f, -60), new(20, 10, -112),
            new(85, 18, -80), new(140, 24, -150), new(205, CliffHeight, -112), new(255, CliffHeight, -170));
        CliffRoad.BendRadius = 30;
        LighthouseLane = Roads.Street("Lighthouse Lane", open, point, light);
        Roads.Street("Point Road", open, point, southBank, new Vector3(340, CliffHeight, -110));
        Bridge = Roads.Street("Gull Bridge", open, southBank, northBank);
        Bridge.HasBridge = true;
        HighRoad = Roads.Street("High Road", open, northBank, hilltop, new(340, 29, 170), new(250, 35, 260),
            new(10, 40, 260), new(-50, HilltopHeight, 215), new(-120, HilltopHeight, 265));
        (HighRoad.HasTunnel, HighRoad.BendRadius) = (true, 70);
        Hairpins = Roads.Street("The Ladder", open with { LaneWidth = 6 }, hilltop, Back[1], new(-280, 41, 265),
            new(-395, 34, 255), new(-395, 31, 212), new(-255, 23, 204), new(-255, 20, 161), new(-395, 11, 153),
            new(-395, 8, 110), new(-300, 2, 104));
        Hairpins.BendRadius = 21;
    }

    public RoadNetwork Roads { get; } = new();

    /// <summary>The promenade's junctions, from west to east.</summary>
    public Junction[] Front { get; }

    /// <summary>The high street's junctions, from west to east.</summary>
    public Junction[] Back { get; }

    /// <summary>From the village up to the point, with the sea on its right.</summary>
    public Street CliffRoad { get; }

    public Street LighthouseLane { get; }

    public Street Bridge { get; }

    /// <summary>From the bridge through the tunnel to the hilltop.</summary>
    public Street HighRoad { get; }

    /// <summary>From the hilltop down to the village.</summary>
    public Street Hairpins { get; }

    /// <summary>The four lanes that have one of the village's three blocks on their right.</summary>
    public Lane[] Round(int block) =>
    [
        Roads[Front[block], Back[block]], Roads[Back[block], Back[block + 1]],
        Roads[Back[block + 1], Front[block + 1]], Roads[Front[block + 1], Front[block]],
    ];
}
