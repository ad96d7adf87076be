/*
 * Turns a sector's name into the text to announce and the amounts to pay. The wheel calls Named
 * twice for a win, once to fill the panel and once to pay, so both come from the same entry.
 * Amounts that an entry does not give stay zero, and paying skips those.
 */
namespace Wheelhouse.Game.Meta;

/// <summary>What one of the fortune wheel's sectors announces and pays.</summary>
internal sealed record FortunePrize(string Announcement, int Coins = 0, int Spins = 0, int Pans = 0, int Skateboards = 0)
{
    public const string Jackpot = "jackpot";
    public const string Lost = "lost";

    /// <summary>
    /// Lost has no arm of its own and takes the last one, which pays nothing. The coin arm can
    /// parse the name because only its three literals get there: "2000" gives 2000 coins.
    /// </summary>
    public static FortunePrize Named(string name) => name switch
    {
        "spin" => new($"Congrats!!! You Have Won A {Green("Free Spin.")}", Spins: 1),
        "1000" or "2000" or "3000" => new($"Congrats!!! You Have Won {Green($"{name} Coins.")}", Coins: int.Parse(name)),
        "pan" => new($"Congrats!!! You Have Won 2 {Green("Pans.")}", Pans: 2),
        "skateboard" => new($"Congrats!!! You Have Won 2 {Green("Sketeboards.")}", Skateboards: 2),
        Jackpot => new(
            $"Great!!!\nYou Have Won 2 {Green("Skateboards")}, 2 {Green("Pans")} and {Green("1000 Coins.")}",
            Coins: 1000, Pans: 2, Skateboards: 2),
        _ => new("Oops!!! \nBetter Luck Next Time."),
    };

    private static string Green(string text) => $"<color=#00FF0B><b>{text}</b></color>";
}
