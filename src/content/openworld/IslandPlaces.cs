using Wheelhouse.Content.Art;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Screens;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>The island's landmarks as the minimap marks them.</summary>
public static class IslandPlaces
{
    /// <summary>Metres from a forecourt's bay in to its building, where the badge goes, clear of the vehicle in the bay.</summary>
    private const float BuildingBehindBay = 24;

    public static IReadOnlyList<MinimapPlace> All { get; } =
    [
        new("Home", Island.Home.Position, Icons.Home, Theme.Primary),
        new("Fire station", Building(Island.FireStationBay), Icons.Flame, Theme.Danger),
        new("Workshop", Building(Island.WorkshopBay), Icons.Gear, Theme.Reward),
        new("Police", Building(Island.PoliceBay), Icons.Shield, Theme.Secondary),
        new("Hospital", Building(Island.HospitalBay), Icons.Plus, Theme.Danger),
        new("Station", Island.Station.Position, Icons.Clock, Theme.Special),
        new("Airport", Island.AirportDropOff.Position, Icons.Globe, Theme.Secondary),
        new("Fairground", Island.FerrisWheel.Position, Icons.Star, Theme.Special),
        new("Harbour", Island.Harbour.Position, Icons.Drop, Theme.Secondary),
        new("Circuit", Island.CircuitGate.Position, Icons.Trophy, Theme.Reward),
    ];

    private static Vector3 Building(Pose bay) => bay.Moved(forward: BuildingBehindBay).Position;
}
