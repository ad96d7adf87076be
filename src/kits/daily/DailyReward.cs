namespace Wheelhouse.Kits.Daily;

/// <summary>A round of gifts, of which one can be claimed each calendar day. A missed day costs nothing.</summary>
public sealed class DailyReward : Component
{
    private const string LastDayKey = "dailyRewardLastDay";
    private const string NextGiftKey = "dailyRewardNextGift";

    /// <summary>Raised with the gift, for whoever pays it.</summary>
    public event Action<int>? Claimed;

    public required IReadOnlyList<int> Gifts { get; init; }

    /// <summary>Setting the clock back does not make an earlier day claimable again.</summary>
    public bool CanClaim => Today > Preferences.GetInt(LastDayKey);

    /// <summary>The index of the gift that is claimed next.</summary>
    public int NextGift => Math.Clamp(Preferences.GetInt(NextGiftKey), 0, Gifts.Count - 1);

    /// <summary>How many of the round's gifts have been had. A finished round stays whole until the next day.</summary>
    public int GiftsTaken => NextGift == 0 && !CanClaim ? Gifts.Count : NextGift;

    private static int Today => DateOnly.FromDateTime(Clock.Now.DateTime).DayNumber;

    public void Claim()
    {
        if (!CanClaim)
        {
            return;
        }

        var gift = Gifts[NextGift];
        Preferences.SetInt(LastDayKey, Today);
        Preferences.SetInt(NextGiftKey, (NextGift + 1) % Gifts.Count);
        Claimed?.Invoke(gift);
    }
}
