namespace Wheelhouse.Engine;

/// <summary>Which colliders take notice of each other.</summary>
internal static class CollisionRules
{
    public static bool MayMeet(Collider first, Collider second) => first != second && !first.Ignores(second);

    /// <summary>A kinematic load that rides on a body would otherwise shove its carrier along for ever.</summary>
    public static bool MayPush(Body body, Body? other) =>
        other is null || !(AreJoined(body, other) || (other.IsKinematic && other.Owner.IsWithin(body.Owner)));

    private static bool AreJoined(Body first, Body second) =>
        first.JoinedTo.Contains(second) || second.JoinedTo.Contains(first);
}
