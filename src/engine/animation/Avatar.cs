namespace Wheelhouse.Engine;

/// <summary>A person's skeleton: the objects below <paramref name="root"/> that are named after the bones.</summary>
public sealed class Avatar(SceneObject root)
{
    public SceneObject Root { get; } = root;

    /// <summary>In the order of <see cref="HumanBone"/>.</summary>
    public IReadOnlyList<SceneObject> Bones { get; } = [.. Enum.GetNames<HumanBone>().Select(root.Descendant)];

    public SceneObject this[HumanBone bone] => Bones[(int)bone];
}
