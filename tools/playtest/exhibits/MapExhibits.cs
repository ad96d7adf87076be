/*
 * Turns places on the street corner and city maps into exhibits, and lends its two camera set-ups
 * to the other map exhibits. FromTheRoad looks from 9 behind and 3.6 above a pose to a point 6
 * ahead and 2.4 above it, so the view tips slightly down. FromTheAir needs only a point to look
 * at. Both end in View, which builds the map and adds the camera.
 */
using Wheelhouse.Content.Maps;

namespace Wheelhouse.Playtest.Exhibits;

/// <summary>The street corner and the city's districts, as a driver sees them and from the air.</summary>
internal sealed class MapExhibits : IExhibitSource
{
    /// <summary>
    /// A place can appear twice under different names: the warehouse yard is used as it stands, and
    /// again moved 16 forward and turned by 180 degrees.
    /// </summary>
    private static (string Name, Pose Place)[] CityPlaces =>
    [
        ("market-street", City.MarketStreet),
        ("market-square", City.MarketSquare),
        ("downtown", City.GrandAvenue),
        ("bridge", City.Bridge.Moved(forward: -45)),
        ("park", City.ParkDrive),
        ("suburbs", City.Crescent),
        ("hospital", City.HospitalBay),
        ("police", City.PoliceBay),
        ("fire-station", City.FireStationBay),
        ("workshop", City.WorkshopBay),
        ("car-park", City.CarParkBay),
        ("warehouse", City.WarehouseYard),
        ("warehouse-front", City.WarehouseYard.Moved(forward: 16, yaw: 180)),
        ("building-site", City.UnmadeRoad.Start),
        ("station", City.Station),
        ("dry-port", City.DryPort.Moved(yaw: -70)),
        ("tunnel", City.TrainAtDryPort.Moved(forward: 165)),
        ("port", City.Quay),
        ("airport", City.Gate.Moved(forward: -25)),
        ("runway", City.Runway),
    ];

    public IEnumerable<Exhibit> Exhibits =>
    [
        FromTheRoad("map-corner", StreetCorner.Build, new Pose(new Vector3(2.3f, 0, -16))),
        .. CityPlaces.Select(view => FromTheRoad($"map-city-{view.Name}", City.Build, view.Place)),
        FromTheAir("map-city-air-west", City.Build, new Vector3(-200, 0, 0)),
        FromTheAir("map-city-air-east", City.Build, new Vector3(200, 0, 60)),
        FromTheAir("map-city-air-port", City.Build, new Vector3(200, 0, -240)),
        FromTheAir("map-city-air-airport", City.Build, new Vector3(-240, 0, -290)),
    ];

    /// <summary>What the chase camera shows of a map behind a vehicle at <paramref name="place"/>.</summary>
    public static Exhibit FromTheRoad(string name, Template map, Pose place) =>
        View(name, map, place.Moved(up: 3.6f, forward: -9).Position, place.Moved(up: 2.4f, forward: 6).Position);

    /// <summary>
    /// The offset is fixed in world axes, so air views share one direction: a target of (200, 0,
    /// 60) puts the eye at (150, 150, -130).
    /// </summary>
    public static Exhibit FromTheAir(string name, Template map, Vector3 target) =>
        View(name, map, target + new Vector3(-50, 150, -190), target);

    private static Exhibit View(string name, Template map, Vector3 eye, Vector3 target) => Exhibit.OfScene(name, () =>
    {
        // The map is built when this lambda runs, not when the exhibit is declared.
        var scene = map();
        scene.AddChild(Studio.View(eye, target));
        return scene;
    }, seconds: 0.1f);
}
