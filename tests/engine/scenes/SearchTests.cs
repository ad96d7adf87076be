/*
 * Checks the order and the filter of component searches, over the whole scene and below one
 * object. One test builds a tree with a switched-off branch plus a switched-off second root, then
 * compares the names of the owners found, in order.
 */
namespace Wheelhouse.Tests.Engine;

public sealed class SearchTests : WorldTest
{
    [Fact]
    public void Searches_go_in_hierarchy_order_and_skip_what_is_switched_off_unless_asked()
    {
        var root = new SceneObject("Root");
        root.Add(new Witness("root", []));
        var first = root.AddChild("First");
        first.Add(new Witness("first", []));
        first.AddChild("Grandchild").Add(new Witness("grandchild", []));
        var off = root.AddChild("Off");
        off.Add(new Witness("off", []));
        // This object is itself switched on, so it is left out only because its parent is off.
        off.AddChild("Under off").Add(new Witness("under off", []));
        off.SetActive(false);
        root.AddChild("Last").Add(new Witness("last", []));
        var dormant = new SceneObject("Dormant");
        dormant.Add(new Witness("dormant", []));
        dormant.SetActive(false);
        Scene.Add(root);
        Scene.Add(dormant);

        Assert.Equal(["Root", "First", "Grandchild", "Last"], Owners(Scene.FindAll<Witness>()));
        Assert.Equal(["Root", "First", "Grandchild", "Last"], Owners(root.FindAllInChildren<Witness>()));
        Assert.Equal(
            ["Root", "First", "Grandchild", "Off", "Under off", "Last"],
            Owners(root.FindAllInChildren<Witness>(includeInactive: true)));
        // A search includes the object it starts from, and an inactive start is no obstacle when
        // inactive ones are asked for.
        Assert.Equal(["Off", "Under off"], Owners(off.FindAllInChildren<Witness>(includeInactive: true)));
    }

    private static string[] Owners(List<Witness> found) => [.. found.Select(witness => witness.Owner.Name)];
}
