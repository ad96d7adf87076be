/*
 * Stages one junction of the city three times, with the same signals, crossing and traffic, and
 * varies only the camera and the seconds that pass. The queue gets 13 seconds because cars need
 * time to gather at the red light.
 */
using Wheelhouse.Content.Levels;
using Wheelhouse.Content.Maps;

namespace Wheelhouse.Playtest.Exhibits;

/// <summary>A signalled junction on Grand Avenue, its queue at red and its crossing, close up.</summary>
internal sealed class TrafficExhibits : IExhibitSource
{
    private static CityPlan Plan => City.Plan;

    private static Lane Avenue => Plan.WestOf(2, 1);

    public IEnumerable<Exhibit> Exhibits =>
    [
        View("traffic-junction", Avenue.Beside(-34, 10.5f, 4.5f), Plan[2, 2].Position + Vector3.Up * 2, seconds: 2),
        View("traffic-queue", Avenue.Beside(-36, 0.8f, 3), Avenue.At(-10).Position + Vector3.Up, seconds: 13),
        View("traffic-crossing", Avenue.Beside(-16, 10, 2.6f), Avenue.Beside(-2.5f, 0).Position + Vector3.Up, seconds: 6),
    ];

    /// <summary>
    /// Only the position of the eye's pose is used; the direction of view comes from the target.
    /// </summary>
    private static Exhibit View(string name, Pose eye, Vector3 target, float seconds) => Exhibit.OfScene(name, () =>
    {
        var scene = City.Build();
        scene.AddChild(Level.Within(City.Map)
            .SignalledJunction(Plan[2, 2], greenFirst: Plan.NorthOf(1, 1))
            .Crossing(Avenue)
            .Traffic(6, Avenue, Plan.NorthOf(2, 1), Plan.EastOf(2, 1), Plan.SouthOf(2, 1))
            .Traffic(5, Plan.EastOf(1, 1), Plan.SouthOf(1, 1), Plan.WestOf(1, 1), Plan.NorthOf(1, 1)));
        scene.AddChild(Studio.View(eye.Position, target, fieldOfView: 50));
        return scene;
    }, seconds);
}
