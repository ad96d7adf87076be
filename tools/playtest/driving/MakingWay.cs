namespace Wheelhouse.Playtest;

/// <summary>
/// Says when a vehicle that stands held up should back off a little to let the other go first: once it has stood a
/// few seconds, and only while the other waits for it too, as a traffic car met nose to nose does. Left alone, the two
/// would wait for each other for good. The car driver and the bike rider each back off in their own way.
/// </summary>
internal sealed class MakingWay(Func<bool> when)
{
    /// <summary>Seconds held up before it backs off.</summary>
    private const float After = 3;

    /// <summary>Seconds that it backs off for.</summary>
    public const float BackOffSeconds = 1.8f;

    private float heldFor;

    /// <summary>Counts a frame, held up or not, and says whether it is time to back off.</summary>
    public bool IsDue(bool isHeldUp)
    {
        heldFor = isHeldUp ? heldFor + Clock.DeltaTime : 0;
        if (heldFor <= After || !when())
        {
            return false;
        }

        heldFor = 0;
        return true;
    }
}
