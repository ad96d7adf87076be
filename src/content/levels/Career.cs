/*
 * Maps level numbers to the functions that build them and registers these in the catalog. Most
 * levels get a resource each, but those in the coast's range are built together under one copy of
 * the coast's map, so the map is not repeated for each.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The career's levels by their numbers.</summary>
public static class Career
{
    /// <summary>
    /// Kept by hand: it must match the table below, which is what Numbers reads.
    /// </summary>
    public const int LevelCount = 32;

    private const int CoastViewMetres = 800;

    /// <summary>
    /// The values are functions, so filling the table builds no level.
    /// </summary>
    private static readonly Dictionary<int, Template> Levels = new()
    {
        [1] = DrivingSchool.FirstDrive,
        [2] = Rides.FirstFare,
        [3] = Recoveries.HarbourRoadCrash,
        [4] = FireCalls.HouseFire,
        [5] = Haulage.FirstTrailer,
        [6] = Yardwork.BoxAcrossTheYard,
        [7] = Rides.SchoolRun,
        [8] = Emergencies.HospitalRun,
        [9] = Paving.BuildingSiteRoad,
        [10] = Resurfacing.DepotLane,
        [11] = Rides.AirportRun,
        [12] = HillDrives.ForestTrail,
        [13] = RailFreight.DryPortLoading,
        [14] = Emergencies.RushHour,
        [15] = FireCalls.BurningCar,
        [16] = DesertHaulage.TankerRun,
        [17] = Haulage.TightSlot,
        [18] = Yardwork.LoadTheLorry,
        [19] = Recoveries.BlockedBridge,
        [20] = HillDrives.Rockfall,
        [21] = Rides.FullBus,
        [22] = Airside.TaxiToGate,
        [23] = DesertDrives.DuneRun,
        [24] = Rides.LateTrain,
        [25] = DesertDrives.Scrapyard,
        [26] = Recoveries.LongTow,

        // These share the coast's map, so each begins with Level.Within(Coast.Map).
        [27] = CoastDrives.PierDelivery,
        [28] = CoastDrives.CliffRoad,
        [29] = CoastFireCalls.CottageFire,
        [30] = CoastDrives.Hairpins,
        [31] = CoastDrives.BridgeAndTunnel,

        [32] = Finale.AcrossTheCity,
    };

    /// <summary>
    /// Sorted because a dictionary promises no order.
    /// </summary>
    public static IEnumerable<int> Numbers => Levels.Keys.Order();

    /// <summary>
    /// Range takes a start and a count, so the + 1 keeps the last number in: 27 to 31 would be 5
    /// levels.
    /// </summary>
    private static IEnumerable<int> CoastNumbers =>
        Enumerable.Range(GameManager.FirstNewMapLevel, GameManager.LastNewMapLevel - GameManager.FirstNewMapLevel + 1);

    public static void AddTo(Catalog catalog)
    {
        foreach (var (number, level) in Levels.Where(level => !CoastNumbers.Contains(level.Key)))
        {
            catalog.Resources[GameManager.LevelResource(number)] = level;
        }

        catalog.Resources[GameManager.NewMapResource] = CoastWithItsLevels;
    }

    private static SceneObject CoastWithItsLevels()
    {
        var coast = Level.Surroundings(Coast.Map);
        // A number with no entry gets an empty object, so that a level's place in the list stays
        // its number less the first one. ToList builds each level once; the children added below
        // and the manager's list must be the same objects.
        var levels = CoastNumbers.Select(number => Levels.GetValueOrDefault(number)?.Invoke() ?? new("Level")).ToList();
        // All begin switched off, as they stand in the same map and would otherwise show at once.
        levels.ForEach(level => coast.AddChild(level).SetActive(false));
        coast.Add(new NewMapLevelManager { levelsList = levels, cameraFar = CoastViewMetres });
        return coast;
    }
}
