namespace Wheelhouse.Kits.Traffic;

/// <summary>The tags by which traffic knows the things on the road.</summary>
public static class TrafficTags
{
    /// <summary>A traffic car's own solid shape, which the cars behind queue for.</summary>
    public const string TrafficCar = "TrafficCar";

    /// <summary>A stop line: a trigger whose forward direction is the way that traffic crosses it.</summary>
    public const string SignalCheckTrigger = "SignalCheckTrigger";

    /// <summary>The player's vehicle.</summary>
    public const string Player = "Player";

    /// <summary>The collider is the player's vehicle or a part of it.</summary>
    public static bool IsPlayer(Collider collider) =>
        collider.Owner.Tag == Player || collider.Body?.Owner.Tag == Player;
}
