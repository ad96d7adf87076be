namespace Wheelhouse.Content.Levels;

/// <summary>
/// Keeps the slabs of a new road out of sight until they have risen to the bed. The slabs are drawn like marks on the
/// ground, so that they show over the bed's own marking, and one that waited under the bed would show through.
/// </summary>
public sealed class UnlaidSlabs : Component
{
    /// <summary>The local height above which a slab shows.</summary>
    public required float ShowsAbove { get; init; }

    protected override void OnFrame()
    {
        foreach (var slab in Owner.Children)
        {
            slab.Get<MeshRenderer>().Enabled = slab.LocalPosition.Y > ShowsAbove;
        }
    }
}
