/*
 * Loads small scenes by name and checks when a shelf holds on to its map and whether a map made
 * anew matches the first.
 */
using Wheelhouse.Content.Maps;

namespace Wheelhouse.Tests.Content;

/// <summary>
/// The base constructor takes the catalog before the instance is ready, so the scene builders can
/// only reach static members such as the shelf.
/// </summary>
public sealed class MapShelfTests() : WorldTest(new Catalog
{
    Scenes =
    {
        ["Corner"] = () => Holder(Corner.Map.Build()),
        ["Bare"] = () => new SceneObject("Bare"),
    },
})
{
    private static readonly MapShelf Corner = new(() => StreetCorner.Map);

    [Fact]
    public void A_map_stays_while_scenes_ask_for_it_and_goes_after_a_scene_built_without_it()
    {
        Load("Corner");
        Load("Corner");
        Assert.True(Corner.IsHeld);

        Load("Bare");
        Assert.False(Corner.IsHeld);
    }

    [Fact]
    public void A_map_made_again_is_the_same_as_the_first()
    {
        var first = Describe(StreetCorner.Map);
        Load("Bare");
        Load("Bare");

        Assert.Equal(first, Describe(StreetCorner.Map));
    }

    // Boils a map down to counts in a tuple, which compares by value, so two separately made maps
    // can be equal.
    private static (int Ground, int Solids, int Lanes, int Objects) Describe(Map map) =>
        (map.Scenery.Ground.TriangleCount, map.Scenery.Solids.Count, map.Roads.Lanes.Count(),
            map.Build().Children.Count);

    private static SceneObject Holder(SceneObject map)
    {
        var root = new SceneObject("Holder");
        root.AddChild(map);
        return root;
    }

    private void Load(string name)
    {
        // A frame runs after the load, so checks see the world once the change of scene has been
        // worked through.
        Scene.Load(name);
        Host.RunFrame();
    }
}
