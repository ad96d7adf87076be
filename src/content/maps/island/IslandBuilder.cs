/*
 * Puts the island's parts on one shared map in a fixed order: sea, districts, street furniture,
 * scattered woods and rocks, and last the filling station. The ground's height and paint functions
 * come from IslandLand and go to the base class with the roads. Woods asks IslandLand again where
 * to plant, so trees agree with the land's shape and colours.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>Puts the island together: its sea, streets and woods here, its districts in the other files.</summary>
internal sealed partial class IslandBuilder()
    : TownBuilder(new Map("Island", new Landscape(1440, IslandLand.Height) { Paint = IslandLand.Paint }, Island.Roads))
{
    /// <summary>Metres across: further than anyone sails or flies.</summary>
    private const float SeaSize = 20_000;

    private readonly IslandPlan plan = Island.Plan;

    public Map Build()
    {
        map.Flood(new Vector3(0, Island.SeaLevel, 0), new Vector2(SeaSize));
        Railway();
        Circuit();
        StuntPark();
        Airport();
        Harbour();
        Fairground();
        Downtown();
        Services();
        Suburbs();
        Beach();
        Meadow();
        Hills();
        Streets();
        Woods();
        FillingStation();
        return map;
    }

    private void Streets()
    {
        BusStops(Island.SeafrontBusStop, Island.MarketBusStop, Island.StationBusStop, Island.SuburbBusStop);
        map.MarkBay(Island.TaxiRank, width: 1.9f, length: 12, Palette.Yellow);
        // Both spots must join the list before the loop below, because Furnish is handed it for
        // each lane.
        keepClear.AddRange(Island.TaxiRank.Position, Island.ShowHouseKerb.Position);
        foreach (var lane in map.Roads.Lanes.Where(lane => lane.Style.HasPavement))
        {
            map.Furnish(lane, keepClear);
        }
    }

    private void Woods()
    {
        // Paint uses the same IsWooded test, so pines stand on the darker ground; a change there
        // moves both.
        map.Scatter(Greenery.Pines, attempts: 2600, IslandLand.IsWooded,
            new Bounds(new(-680, 0, 120), new(260, 0, 640)), scale: 1.35f);
        map.Scatter(Greenery.Broadleaves, attempts: 2600,
            spot => IsOpenCountry(spot) && Noise.Perlin(spot.X / 55, spot.Z / 55) > 0.5f, scale: 1.25f);
        // Offshore is negative inland, so above −22 keeps palms to a strip about 22 m deep behind
        // the shore.
        map.Scatter([Greenery.Palm], attempts: 2200,
            spot => spot.Y > -0.6f && spot.X < 440 && spot.Z < 150 && IslandLand.Offshore(spot) > -22, scale: 1.1f);
        map.Scatter(Greenery.Rocks, attempts: 2400,
            spot => spot.Y is > -2.2f and < -0.8f && !IslandLand.IsBeach(spot), scale: 2);

        // The airfield and its approaches stay clear.
        static bool IsOpenCountry(Vector3 spot) => spot.Y is > -0.3f and < 6 && spot.X < 420 && !IslandLand.IsBeach(spot);
    }

    private void MarkBays(IEnumerable<Pose> bays)
    {
        foreach (var bay in bays)
        {
            map.MarkBay(bay.Moved(yaw: 180), width: 4.4f, length: 7);
        }
    }
}
