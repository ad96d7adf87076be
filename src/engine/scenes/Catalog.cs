namespace Wheelhouse.Engine;

/// <summary>Everything that can be loaded by name: scenes, in build order, and resources.</summary>
public sealed class Catalog
{
    /// <summary>The children of a scene's template become the scene's roots. The first scene opens at launch.</summary>
    public OrderedDictionary<string, Template> Scenes { get; } = [];

    public Dictionary<string, Template> Resources { get; } = [];
}
