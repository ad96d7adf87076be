/*
 * Shows effects one at a time on a plain studio floor, plus a view of distant goal beacons on the
 * island. Most entries go through Shown, which places the effect, aims a camera from the given
 * distance and height, and adds a sun. The beacons need real distance and haze, so BeaconsAfar
 * builds its own scene instead.
 */
using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Kits.Outline;

namespace Wheelhouse.Playtest;

internal sealed class EffectExhibits : IExhibitSource
{
    /// <summary>
    /// Short bursts such as the explosion, poof and star burst get 0.25 or 0.3 seconds in place of
    /// the usual 1.3, to be caught before they fade.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
    [
        Shown("fire", Flames.Fire, distance: 13, height: 3.5f),
        Shown("boost", Flames.Boost, distance: 4, height: 0.6f, raised: 0.6f),
        Shown("explosion", Flames.Explosion, distance: 14, height: 2.5f, seconds: 0.3f, raised: 2),
        Shown("water-jet", () => Spray.WaterJet(range: 8), distance: 9, height: 2, raised: 1.5f),
        Shown("dust", Clouds.Dust, distance: 6, height: 0.8f),
        Shown("tyre-smoke", Clouds.TyreSmoke, distance: 6, height: 0.8f),
        Shown("exhaust", Clouds.Exhaust, distance: 3, height: 0.5f, raised: 0.4f),
        Shown("poof", Clouds.Poof, distance: 6, height: 1, seconds: 0.25f),
        Shown("confetti", Celebrations.Confetti, distance: 13, height: 3),
        Shown("star-burst", Celebrations.StarBurst, distance: 8, height: 2, seconds: 0.25f, raised: 2),
        Shown("sparkles", () => Celebrations.Sparkles(new Vector3(2, 1.5f, 4)), distance: 8, height: 1),
        Shown("parking-bay", () => GoalMarker.ParkingBay().WithBeacon().Root, distance: 22, height: 6),
        Shown("goal-circle", () => GoalMarker.Circle().Root, distance: 13, height: 2),
        Exhibit.OfScene("effect-beacons-afar", BeaconsAfar, seconds: 0.3f),
        Shown(
            "route-arrows", () => RouteArrows.Along([new(2, 0, -9), new(-3, 0, 12), new(-25, 0, 35)]), distance: 13, height: 0),
        Shown("coin", SpinningCoin.Create, distance: 3, height: 0.9f, raised: 0.9f),
        Shown("coin-spend", Content.Town.TownEffects.CoinSpend, distance: 5, height: 1.5f),
        Shown("outline-and-lines", HangingCrate, distance: 6, height: 1.2f, raised: 1),
    ];

    // Goal bays 120, 330 and 650 m off across the island, beyond the haze's reach on low and medium for the far two.
    private static SceneObject BeaconsAfar()
    {
        var scene = Island.Build();
        // The eye is raised by 3, and each bay is moved by -3 from it, which puts the bays back at
        // the height of Island.Home.
        var eye = Island.Home.Moved(up: 3, yaw: 60);
        foreach (var (ahead, aside) in new[] { (120f, -25f), (330f, 40f), (650f, 130f) })
        {
            var bay = GoalMarker.ParkingBay().WithBeacon().Root;
            bay.Position = eye.Moved(right: aside, up: -3, forward: ahead).Position;
            scene.AddChild(bay);
        }

        // Looking 14 up over 100 ahead tilts the view about 8 degrees above level, which leaves
        // room for the beacons over the horizon.
        scene.AddChild(Studio.View(eye.Position, eye.Moved(up: 14, forward: 100).Position));
        return scene;
    }

    /// <summary>
    /// Puts an outline and two kinds of line into one picture. The upright line sets FollowsObject,
    /// so its points are relative to the crate and it stays attached when Shown raises the crate by
    /// 1; the flat line gives its points close to floor height and blends between two colours.
    /// </summary>
    private static SceneObject HangingCrate()
    {
        var crate = new SceneObject("Crate");
        crate.Add(new MeshRenderer { Mesh = MeshBuilder.Make(builder => builder.Box(default, Vector3.One, Palette.Wood)) });
        crate.Add(new OutlineHighlight { Color = Palette.Lime });
        crate.Add(new LineRenderer { FollowsObject = true, Points = [Vector3.Zero, Vector3.Up * 3], Width = 0.06f });
        crate.Add(new LineRenderer
        {
            Points = [new(-3, 0.05f, -1), new(0, 0.05f, -1.5f), new(3, 0.05f, 0)],
            LiesFlat = true,
            Width = 0.5f,
            StartColor = Palette.Sky,
            EndColor = Palette.Pink,
        });
        return crate;
    }

    /// <summary>
    /// Height is where the camera aims, while raised is how far the effect is lifted off the floor.
    /// They are separate because a fire stands on the floor but is aimed at 3.5 up, and route
    /// arrows are aimed at the floor itself.
    /// </summary>
    private static Exhibit Shown(
        string name, Template effect, float distance, float height, float seconds = 1.3f, float raised = 0) =>
        Exhibit.OfScene($"effect-{name}", seconds: seconds, scene: () =>
        {
            var scene = Studio.Floor();
            // This runs before the effect is added, so the search finds the floor's renderer and
            // not one of the effect's. A new material is assigned rather than the present one
            // recoloured, which leaves other users of that material alone.
            scene.FindInChildren<MeshRenderer>()!.Material = new Material { Color = Palette.Steel };
            scene.AddChild(effect()).LocalPosition = Vector3.Up * raised;
            var target = Vector3.Up * height;
            // The eye ends up exactly the given distance from the target. At a pitch of 14 degrees
            // and a distance of 13 it stands about 3.1 above the target.
            scene.AddChild(
                Studio.View(target + Rotation.FromAngles(14, -40, 0) * Vector3.Forward * -distance, target, fieldOfView: 45));
            scene.AddChild(Studio.Sun(-10));
            return scene;
        });
}
