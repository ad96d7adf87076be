namespace Wheelhouse.Engine;

/// <summary>Which colliders a query may find. With <paramref name="Asker"/>, only those that it may touch.</summary>
internal readonly record struct QueryFilter(LayerMask? Layers, bool HitTriggers, Body? Ignore, Collider? Asker = null)
{
    public bool Accepts(Collider collider) =>
        (HitTriggers || !collider.IsTrigger)
        && (Layers?.Contains(collider.Owner.Layer) ?? true)
        && (Ignore is null || collider.AttachedBody != Ignore)
        && (Asker is null || CollisionRules.MayMeet(Asker, collider));
}
