/*
 * Ties each mission's name, offer, time and level builder together in one table, from which
 * Sequence and the catalog's resources are both derived. Zones refers to the same missions by
 * name, with offer texts of its own. AddTo puts the builders in the catalog under the names that
 * both lists use.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Game.OpenWorld;

namespace Wheelhouse.Content.Levels;

/// <summary>
/// The open world's missions: the sequence that the periodic offer goes through, and the zones that offer their own.
/// Each mission's level is a resource under "OWMission/", laid out on the island where it stands.
/// </summary>
public static class IslandMissions
{
    /// <summary>
    /// Zero, because the levels are already laid out in the island's coordinates. Static fields are
    /// set in the order they are written, so this and Missions must stay above Sequence.
    /// </summary>
    private static readonly Pose InPlace = new(Vector3.Zero);

    /// <summary>
    /// The order here is the order of Sequence. The name, not the method, makes the resource key:
    /// "BikeRace" leads to BikeCheckpointRace. Renaming an entry means renaming it in Zones too,
    /// where the compiler cannot catch a mismatch.
    /// </summary>
    private static readonly (string Name, string Offer, float Seconds, Template Level)[] Missions =
    [
        ("ParcelRun", "A parcel must reach the station. Take it in your own car!", 85, IslandJobs.ParcelRun),
        ("HarbourTow", "A car has crashed by the harbour. Tow it to the workshop!", 75, IslandJobs.HarbourTow),
        ("HouseFire", "A house in the suburbs is on fire. Put it out!", 85, IslandCallOuts.HouseFire),
        ("TaxiFare", "A fare is waiting on Meadow Street. Drive them to Station Road!", 60, IslandFares.TaxiFare),
        ("BurningCar", "A car is burning on Pier Avenue. Put it out, then tow it away!", 115, IslandCallOuts.BurningCar),
        ("WarehouseTrailer", "A trailer at the warehouse must go to the harbour.", 100, IslandYards.WarehouseTrailer),
        ("BusRound", "Two friends need the bus across town.", 80, IslandFares.BusRound),
        ("YardBox", "A box must cross the warehouse yard by forklift.", 50, IslandYards.YardBox),
        ("LoadTheLorry", "A lorry on the quay needs loading. Bring the forklift!", 70, IslandYards.LoadTheLorry),
        ("RampRun", "The stunt park has ramps and wrecks. Jump them all!", 60, IslandYards.RampRun),
        ("BikeRun", "A dirt bike waits by the villa. Race it through town to the stunt park!", 50, IslandRuns.BikeRun),
        ("CheckpointRace", "Two rivals are racing to the station. Beat them through the gates!", 75, IslandRaces.CheckpointRace),
        ("BikeRace", "Two rivals are racing to the stunt park. Beat them on the sports bike!", 75, IslandRaces.BikeCheckpointRace),
    ];

    /// <summary>
    /// Runs once, when the class is initialised; with Missions below it, Select would get null and
    /// the class would fail to load.
    /// </summary>
    public static IReadOnlyList<OWLevelsData> Sequence { get; } =
        [.. Missions.Select(mission => new OWLevelsData(mission.Name, mission.Offer, InPlace, mission.Seconds))];

    /// <summary>
    /// Offers seven of the thirteen missions, and the places are offsets from island landmarks, so
    /// they follow the map.
    /// </summary>
    public static IReadOnlyList<MissionZone> Zones { get; } =
    [
        new("Taxi rank", Island.Home.Moved(right: -12), [
            new("TaxiFare", "A fare is waiting on Meadow Street. Take the taxi!"),
            new("BusRound", "Two friends need the bus across town. Drive it!")]),
        new("Fire station", Island.FireStationBay.Moved(right: -9, forward: 2), [
            new("HouseFire", "A house is on fire in the suburbs. Take the fire engine!"),
            new("BurningCar", "A car is burning on Pier Avenue. Put it out and tow it away!")]),
        new("Warehouse", Island.WarehouseYard.Moved(right: -30, forward: 18), [
            new("YardBox", "A box must cross the yard. Take the forklift!"),
            new("WarehouseTrailer", "A trailer must go to the harbour. Hitch it up!"),
            new("ParcelRun", "A parcel must reach the station. Take it in your own car!")]),
    ];

    public static void AddTo(Catalog catalog)
    {
        foreach (var mission in Missions)
        {
            // Stores the method itself without calling it, so no level is built here. A repeated
            // name would write to the same key twice.
            catalog.Resources[OW_LevelsManager.ResourceFolder + mission.Name] = mission.Level;
        }
    }
}
