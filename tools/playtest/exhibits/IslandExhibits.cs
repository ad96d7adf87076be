/*
 * Pairs named spots on the island with two exhibits apiece, one from behind and above the spot and
 * one from the air, both made by MapExhibits. The two lists run over the same table, so a new row
 * adds both pictures, and its name has to differ from the others because it becomes part of the
 * exhibit's name. One more exhibit shows the whole island and sets up its own camera.
 */
using Wheelhouse.Content.Maps;

namespace Wheelhouse.Playtest.Exhibits;

/// <summary>The island's districts, as a driver sees them and from the air.</summary>
internal sealed class IslandExhibits : IExhibitSource
{
    private static (string Name, Pose Place)[] Districts =>
    [
        ("home", Island.Home),
        ("downtown", Island.Plan.WestOf(3, 0).At(50)),
        ("suburbs", Island.ShowHouseKerb.Moved(right: -3, forward: -20)),
        ("beach", Island.Beach.Moved(yaw: 50)),
        ("fairground", Island.FairgroundArrival.Moved(forward: -55)),
        ("harbour", Island.JettyArrival.Moved(yaw: -25)),
        ("warehouse", Island.WarehouseYard),
        ("petrol", new Pose(new Vector3(266, 0.15f, -214), 160)),
        ("helipad", Island.HelipadArrival),
        ("airport", Island.AircraftStands[0].Moved(forward: 30, yaw: -130)),
        ("station", Island.Station.Moved(forward: -20)),
        ("railway", Island.Railway.PoseAt(930)),
        ("stunt-park", Island.StuntRuns[1]),
        ("meadow", Island.MeadowArrival.Moved(forward: -60)),
        ("circuit", Island.Circuit.Start.Moved(forward: -50)),
        ("hills", Island.Plan.HillClimb.Forward.At(400)),
        ("lookout", Island.Lookout.Moved(forward: -14)),
    ];

    public IEnumerable<Exhibit> Exhibits =>
    [
        .. Districts.Select(view => MapExhibits.FromTheRoad($"map-island-{view.Name}", Island.Build, view.Place)),
        .. Districts.Select(
            view => MapExhibits.FromTheAir($"map-island-air-{view.Name}", Island.Build, view.Place.Position)),
        Exhibit.OfScene("map-island-whole", Whole, seconds: 0.1f),
    ];

    private static SceneObject Whole()
    {
        var scene = Island.Build();
        var view = scene.AddChild(Studio.View(new Vector3(0, 950, -750), new Vector3(0, 0, -90)));
        // The eye is about 1,157 from its target, so the clip planes move outward: 5000 reaches
        // past the far shore, and a near plane of 50 keeps depth precision over that range.
        var camera = view.FindAllInChildren<Camera>().First();
        (camera.NearClip, camera.FarClip) = (50, 5000);
        return scene;
    }
}
