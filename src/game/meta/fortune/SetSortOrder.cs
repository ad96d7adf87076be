namespace Wheelhouse.Game.Meta;

/// <summary>Sets where the canvas on its object is drawn among the others.</summary>
public sealed class SetSortOrder : Component
{
    public int layerID { get; init; } = 8;

    protected override void OnFirstFrame() => Owner.Get<Canvas>().SortOrder = layerID;
}
