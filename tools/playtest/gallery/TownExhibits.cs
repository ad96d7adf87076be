/*
 * Pictures the town scene once as it is built and then from five fixed viewpoints, each bare and
 * built up. Viewed stores the building stages, builds the scene, puts three of its objects away
 * and adds a camera from Studio. The stages have to be stored before the build for the scene to
 * start from them.
 */
using Wheelhouse.Content.Scenes;
using Wheelhouse.Game.Meta;

namespace Wheelhouse.Playtest;

/// <summary>The town square: as the player arrives, and from above, both bare and with everything built.</summary>
internal sealed class TownExhibits : IExhibitSource
{
    private static readonly string[] Pads =
    [
        "_Meta_Bakery", "_Meta_Cottage", "_Meta_Garage", "_Meta_Clock_tower", "_Meta_Windmill", "_Meta_Hotel", "_Meta_Cinema",
        "_Meta_Ice_cream", ChangeCharacter.PadName,
    ];

    private static (string Name, Vector3 Eye, Vector3 Target)[] Views =>
    [
        ("air", new Vector3(0, 75, -38), new Vector3(0, 0, 3)),
        ("west", new Vector3(3, 2.2f, -13), new Vector3(-18, 3, 2)),
        ("north", new Vector3(-6, 2.2f, -6), new Vector3(2, 3, 21)),
        ("east", new Vector3(-3, 2.2f, -13), new Vector3(18, 3, 2)),
        ("south", new Vector3(0, 2.6f, -7), new Vector3(0, 1.2f, -20)),
    ];

    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.OfScene("town-arrival", MetaGameScene.Build, seconds: 1.5f),
        .. Views.Select(view => Exhibit.OfScene($"town-bare-{view.Name}", () => Viewed(view.Eye, view.Target), seconds: 1.5f)),
        .. Views.Select(view => Exhibit.OfScene($"town-built-{view.Name}", () => Viewed(view.Eye, view.Target, built: true), seconds: 2)),
    ];

    // The walker and its controls are put away, so that the square is seen as it stands.
    private static SceneObject Viewed(Vector3 eye, Vector3 target, bool built = false)
    {
        // A built view stores stage 1 for each pad; a bare one loops over an empty list and leaves
        // the preferences as they are.
        foreach (var pad in built ? Pads : [])
        {
            Preferences.SetInt(RoomButtonScript.StagePrefix + pad, 1);
        }

        var scene = MetaGameScene.Build();
        foreach (var hidden in new[] { "Walker camera", "Walking controls", "Town" })
        {
            // Only direct children are searched, and First throws when a name is missing, so
            // renaming one of these three objects in the scene stops the exhibit.
            scene.Children.First(child => child.Name == hidden).SetActive(false);
        }

        scene.AddChild(Studio.View(eye, target));
        return scene;
    }
}
