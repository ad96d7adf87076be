/*
 * Turns a table of stunts into scene objects, one subtree per entry, hung under the object the
 * caller passes in. Each subtree pairs a start portal that is there from the outset with an
 * inactive props object holding the ramps, cones and finish portal, and a mission component that
 * is handed those props. Both portals come from one helper with no action attached; the builder
 * then points their triggers at the mission. Places are measured forward from the stunt's start
 * pose, so moving that pose moves the whole course.
 */
using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Levels;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.OpenWorld;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>
/// The stunts that stand in free roam. Driving through a start portal brings out the stunt's ramps and its finish
/// portal; reaching the finish wins it.
/// </summary>
public static class IslandStunts
{
    /// <summary>
    /// Sets both the ring's radius and half the trigger's width, so the ring seen and the 8 m that
    /// reacts stay matched.
    /// </summary>
    private const float PortalRadius = 4;

    /// <summary>Metres within which a portal's banner and line show.</summary>
    private const float PortalRange = 90;

    /// <summary>Metres above the ground from which the banner floats.</summary>
    private const float BannerBase = 5;

    /// <summary>Where each stunt starts, what it is called, and where its ramps stand, in metres along its run.</summary>
    public static IReadOnlyList<(string Name, Pose Start, float Length, (float Along, float Height)[] Ramps, Color Color)> All { get; } =
    [
        ("LongJump", Island.StuntRuns[0], 250, [(120, 3.2f)], Palette.Orange),
        ("TwinRamps", Island.StuntRuns[2], 260, [(80, 2.2f), (175, 2.8f)], Palette.Teal),
        ("BigAir", Island.StuntRuns[1], 255, [(110, 3.4f), (200, 2.4f)], Palette.Pink),
    ];

    public static void AddTo(SceneObject stunts)
    {
        foreach (var stunt in All)
        {
            stunts.AddChild(Build(stunt.Name, stunt.Start, stunt.Length, stunt.Ramps, stunt.Color));
        }
    }

    private static SceneObject Build(string name, Pose start, float length, (float Along, float Height)[] ramps, Color color)
    {
        var root = new SceneObject($"Stunt {name}");
        var course = Level.Within(Island.Map);
        foreach (var (along, height) in ramps)
        {
            // Six cones make three pairs leading up to each ramp, 5.5 m to either side. Integer
            // division gives both cones of a pair the same distance: a ramp at 120 has them at 90,
            // 98 and 106.
            course.Ramp(start.Moved(forward: along), height)
                .Knockable(Props.Cone, Enumerable.Range(0, 6).Select(i => start.Moved(right: (i % 2 * 2 - 1) * 5.5f, forward: along - 30 + i / 2 * 8)));
        }

        SceneObject props = course;
        props.Name = "Props";
        root.AddChild(props);
        props.SetActive(false);
        var mission = root.Add(new StuntsMission { MissionProps = props });

        var startPortal = root.AddChild(Portal("Start", $"STUNT: {Spaced(name)}", color, checkpoint: false));
        startPortal.Pose = start.Moved(forward: 10);
        // The mission gets the name as the table spells it, such as "LongJump"; only the banner
        // shows the spaced form.
        startPortal.Get<TriggerEffect>().Ontrig = () => mission.StuntMissionStarted(name);
        // Parented to the props rather than the root, so the finish stays hidden along with the
        // ramps until the props are activated.
        var finish = props.AddChild(Portal("Finish", "FINISH", Palette.Green, checkpoint: true));
        finish.Pose = start.Moved(forward: length);
        finish.Get<TriggerEffect>().Ontrig = mission.StuntMissionComplete;
        return root;
    }

    private static SceneObject Portal(string name, string title, Color color, bool checkpoint)
    {
        var portal = new SceneObject(name);
        portal.Add(new BoxCollider { Size = new Vector3(PortalRadius * 2, 4, 3), Center = Vector3.Up * 2, IsTrigger = true });
        var look = portal.AddChild(GoalMarker.Circle(PortalRadius, color, arrowHeight: 4.5f).Root);
        // The banner's height is counted from above the ring's pointer.
        var banner = portal.AddChild("Banner mount", Vector3.Up * BannerBase).AddChild("Banner", Vector3.Up * 8);
        banner.Add(new WorldCanvas(420, 120) { MetresPerUnit = 0.035f });
        var plate = banner.AddPlate("Plate", Widget.Fill(), Theme.Smoke, radius: 30);
        banner.AddTitle("Title", title, Widget.Across(Anchor.Top, -10, 56, margin: 14), size: 44, color: color.Lighter(0.4f));
        // Only a checkpoint portal gets a distance line; for the start portal this stays null and
        // is passed on as such.
        var distance = checkpoint ? banner.AddTitle("Distance", "", Widget.Across(Anchor.Bottom, 8, 44, margin: 14), size: 36) : null;
        var line = portal.AddChild("Line").Add(new LineRenderer { Width = 0.2f, Enabled = false });
        portal.Add(new TriggerEffect
        {
            portal = look,
            POrtalActiveRange = PortalRange,
            CanvasTransform = banner,
            triggerColor = color,
            BannerBGColor = plate,
            LineRender_ = line,
            IsCheckPoint = checkpoint,
            DistanceText = distance,
        });
        return portal;
    }

    /// <summary>
    /// Puts a space before each capital except the first letter, then raises the case: "TwinRamps"
    /// becomes "TWIN RAMPS".
    /// </summary>
    private static string Spaced(string name) =>
        string.Concat(name.Select((letter, i) => i > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}")).ToUpperInvariant();
}
