/*
 * Lays out a week of gift tiles on a dialog's card and ties them to a DailyReward, which decides
 * what can be claimed. Fill adds the reward first, because the tiles, the claim button and the
 * opener's badge read it through conditions. MenuPages calls Fill and takes the coins from the
 * returned reward's Claimed event.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Kits.Daily;

namespace Wheelhouse.Content.Screens;

/// <summary>A week of gifts: those already had are ticked, and today's stands out.</summary>
public static class DailyPage
{
    /// <summary>
    /// Coins by day, counted from 0. The grid holds six tiles with the last day's beside it. With
    /// an eighth gift, day 6 would start 372 down and end at 512, past the page's height of 500.
    /// </summary>
    private static readonly int[] Gifts = [200, 300, 400, 600, 800, 1200, 3000];
    private static readonly Vector2 DaySize = new(200, 140);
    private static readonly Vector2 DayPitch = new(214, 152);

    /// <param name="opener">The menu's button, which wears a badge while there is a gift to claim.</param>
    public static DailyReward Fill(SceneObject card, SceneObject opener)
    {
        var reward = card.Add(new DailyReward { Gifts = Gifts });
        for (var day = 0; day < Gifts.Length; day++)
        {
            // The call gives each tile's conditions a day of their own. Lambdas written here would
            // share the loop's one variable and read 7 after it ends.
            AddDay(card, reward, day);
        }

        var claim = card.AddButton(
            "Claim", Icons.Gift, "Claim", Widget.At(Anchor.Bottom, 0, 36, 280, 76), Theme.Primary, reward.Claim, Key.Enter);
        var later = card.AddText("Later", "Come back tomorrow for your next gift!", Widget.Across(Anchor.Bottom, 50, 48), size: 28);
        card.Add(new ShowWhile { Item = claim.Taps().Owner, Condition = () => reward.CanClaim });
        card.Add(new ShowWhile { Item = later.Owner, Condition = () => !reward.CanClaim });

        var badge = opener.AddImage("Badge", Shapes.Slab(Theme.Danger, round: true), Widget.At(Anchor.TopRight, 12, 10, 38, 38));
        badge.Owner.AddTitle("Mark", "!", Widget.Fill(0, 0, 0, 4), size: 22);
        badge.Owner.Add(new Lively { Throb = 0.1f });
        opener.Add(new ShowWhile { Item = badge.Owner, Condition = () => reward.CanClaim });
        return reward;
    }

    private static void AddDay(SceneObject card, DailyReward reward, int day)
    {
        var isLast = day == Gifts.Length - 1;
        // Day 4 falls in column 1 of row 1: 44 + 214 = 258 across, 68 + 152 = 220 down. The last
        // tile is 152 + 140 = 292 high, which spans both rows.
        var place = isLast
            ? Widget.At(Anchor.TopRight, -44, -68, 230, DayPitch.Y + DaySize.Y)
            : Widget.At(Anchor.TopLeft, 44 + day % 3 * DayPitch.X, -68 - day / 3 * DayPitch.Y, DaySize.X, DaySize.Y);
        var tile = card.AddPlate($"Day {day + 1}", place, isLast ? Theme.Special : Theme.Well).Owner;
        var today = tile.AddImage("Today", Shapes.Slab(Theme.Gold), Widget.Fill(-4)).Owner;
        tile.AddTitle("Name", $"Day {day + 1}", Widget.Across(Anchor.Top, -8, 30), size: 24);
        tile.AddImage("Gift", isLast ? MenuArt.CoinChest : Icons.Coin, Widget.Fill(14, 42, 14, 42));
        tile.AddTitle("Amount", $"{Gifts[day]}", Widget.Across(Anchor.Bottom, isLast ? 20 : 9, 34), isLast ? 40 : 28, color: Theme.Gold);

        var taken = tile.AddPlate("Taken", Widget.Fill(), Theme.Paper.WithAlpha(0.55f)).Owner;
        taken.AddImage("Tick", Icons.Tick, Widget.Sized(68, 68), Theme.Primary);
        tile.Add(new ShowWhile { Item = today, Condition = () => reward.CanClaim && reward.NextGift == day });
        // Days count from 0, so with two gifts taken days 0 and 1 are veiled.
        tile.Add(new ShowWhile { Item = taken, Condition = () => day < reward.GiftsTaken });
    }
}
