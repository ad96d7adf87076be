using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Levels;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>Street furniture on the island that a car sends flying as it drives through.</summary>
public static class IslandProps
{
    /// <summary>Cones across the front of the seafront's first two bays, where cars nose out onto the road.</summary>
    public static IReadOnlyList<Pose> Cones { get; } =
        [.. Island.SeafrontBays.Take(2).SelectMany(bay => new[] { -3, -1, 1, 3 }.Select(right => bay.Moved(forward: 7, right: right)))];

    public static SceneObject Build(IEnumerable<Pose> cones)
    {
        var props = new SceneObject("Breakable props");
        foreach (var place in cones)
        {
            var cone = props.AddChild(Level.KnockableThing(Props.Cone));
            (cone.Name, cone.Pose) = ("Cone", place);
        }

        return props;
    }
}
