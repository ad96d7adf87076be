/*
 * Lists the views of three country maps to be shown as exhibits, each made from a name, the map's
 * build method and a place to look from or at. Views from the road take a pose, since the heading
 * matters there, while those from the air take only a point. Most places are worked out from the
 * maps' own landmarks, so they follow when a landmark moves; two of the coast's air views use
 * fixed coordinates and do not.
 */
using Wheelhouse.Content.Maps;
using static Wheelhouse.Playtest.Exhibits.MapExhibits;

namespace Wheelhouse.Playtest.Exhibits;

/// <summary>The desert, the hills and the coast, as a driver sees them and from the air.</summary>
internal sealed class CountryExhibits : IExhibitSource
{
    /// <summary>
    /// Offsets are in metres in the landmark's own frame, so a negative forward stands back from it
    /// and a negative right stands to its left. The refinery view is 50 m left of the bay and 46 m
    /// back, then turned 35 degrees to the right, towards it.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
    [
        FromTheRoad("map-desert-depot", Desert.Build, Desert.DepotYard.Moved(forward: -30, yaw: 20)),
        FromTheRoad("map-desert-bridge", Desert.Build, Desert.CanyonBridge.Moved(forward: -70)),
        FromTheRoad("map-desert-fuel-stop", Desert.Build, Desert.FuelStop.Moved(right: 18, forward: -50)),
        FromTheRoad("map-desert-refinery", Desert.Build, Desert.RefineryBay.Moved(right: -50, forward: -46, yaw: 35)),
        FromTheAir("map-desert-air-canyon", Desert.Build, Desert.CanyonBridge.Position),
        FromTheAir("map-desert-air-scrapyard", Desert.Build, Desert.Scrapyard.Position),
        FromTheAir("map-desert-air-dunes", Desert.Build, Desert.Oasis + Vector3.Forward * 60),
        FromTheRoad("map-hills-camp", Hills.Build, Hills.Trail.PoseAt(12)),
        FromTheRoad("map-hills-bridge", Hills.Build, Hills.PlankBridge.Start.Moved(forward: -6)),
        FromTheRoad("map-hills-lake", Hills.Build, Hills.LakeBridge.Start),
        FromTheRoad("map-hills-lookout", Hills.Build, Hills.Trail.PoseAt(Hills.Trail.Length - 25)),
        FromTheAir("map-hills-air-stream", Hills.Build, Vector3.Zero),
        FromTheAir("map-hills-air-quarry", Hills.Build, Hills.Quarry.Position),
        FromTheRoad("map-coast-promenade", Coast.Build, Coast.Promenade),
        FromTheRoad("map-coast-house", Coast.Build, Coast.ShowHouseKerb.Moved(forward: -15, yaw: 20)),
        FromTheRoad("map-coast-fish-market", Coast.Build, Coast.FishMarketBay.Moved(forward: -20)),
        FromTheRoad("map-coast-dairy", Coast.Build, Coast.DairyBay.Moved(forward: -20)),
        FromTheRoad("map-coast-cliff-road", Coast.Build, Coast.Plan.CliffRoad.Forward.At(215)),
        FromTheRoad("map-coast-lighthouse", Coast.Build, Coast.LighthouseBay.Moved(forward: -40)),
        FromTheRoad("map-coast-bridge", Coast.Build, Coast.Plan.Bridge.Forward.At(0)),
        FromTheRoad("map-coast-tunnel", Coast.Build, Coast.Plan.HighRoad.Forward.At(215)),
        FromTheAir("map-coast-air-village", Coast.Build, Coast.Promenade.Position),
        FromTheAir("map-coast-air-hairpins", Coast.Build, new Vector3(-300, 20, 170)),
        FromTheAir("map-coast-air-cliffs", Coast.Build, new Vector3(220, 20, -140)),
    ];
}
