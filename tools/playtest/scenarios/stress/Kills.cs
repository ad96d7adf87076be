using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Wheelhouse.Content.Art;
using Wheelhouse.Game.Meta;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// Kills the game at random moments while it spends coins: on a skin, at the prize wheel, on a building pad in the
/// town, and straight from the balance as fast as it can. Each time, the save must load without complaint, and no coin
/// may have been lost or made on the way.
/// </summary>
internal sealed class Kills : IScenarioSource
{
    public const string SpendCommand = "spend";

    /// <summary>Printed by the spender as it begins to spend, with what the balance and what it buys add up to.</summary>
    private const string Spending = "spending";

    private const int Rounds = 100;

    /// <summary>Enough for every pad. Each level won on the way to the town doubles it.</summary>
    private const int Fortune = 20_000;
    /// <summary>What the save calls the coins paid so far on a pad, before the pad's name.</summary>
    private const string PaidPrefix = "CurrentAmountDeducted";

    /// <summary>Milliseconds in a frame, for a spender that plays in real time so that a kill can land mid-way.</summary>
    private const int FrameMilliseconds = 1000 / 60;

    private static readonly (string Page, string Tab, CustomizationType Type)[] Skins =
    [
        ("Speedometers", "SpeedometersTab", CustomizationType.speedo), ("Wheels", "WheelsTab", CustomizationType.steering),
    ];

    /// <summary>Each way of spending, with the longest that the kill waits once the spending has begun.</summary>
    private static readonly Dictionary<string, (Action<Play> Spend, int Milliseconds)> Ways = new()
    {
        ["skins"] = (BuySkins, 600),
        ["wheel"] = (SpinTheWheel, 1500),
        ["pad"] = (PayForAPad, 1500),
        ["balance"] = (SpendTheBalance, 30),
    };

    /// <summary>Runs of rounds, side by side, each in a folder of its own. All but the plain spend take seconds a round.</summary>
    private static readonly (string Way, int Rounds)[] Chains =
        [("balance", 40), ("skins", 13), ("skins", 12), ("wheel", 10), ("wheel", 10), ("pad", 8), ("pad", 7)];

    public IEnumerable<Scenario> Scenarios => [new("kills", Script)];

    /// <summary>Plays in the given data folder, spending in one way until it is killed.</summary>
    public static int SpendForEver(string dataDirectory, string way)
    {
        var failure = Play.Attempt(SpendCommand, new PlayOptions(), window: null, play =>
        {
            var own = play.Platform;
            play.Platform = own with { DataDirectory = dataDirectory };
            Directory.Delete(own.DataDirectory);
            try
            {
                Ways[way].Spend(play);
            }
            finally
            {
                // The folder is the killer's; only the host's own may be removed when it closes.
                play.Platform = own;
            }
        });
        Console.WriteLine($"failed: {failure}");
        return 1;
    }

    private static void Script(Play play)
    {
        var random = new Random(1);
        var kills = 0;
        var failures = new List<string>();
        Parallel.ForEach(Chains.Index(), new ParallelOptions { MaxDegreeOfParallelism = Chains.Length }, chain =>
        {
            var (index, (way, rounds)) = chain;
            var directory = Directory.CreateDirectory(Path.Combine(play.Platform.DataDirectory, $"{index}")).FullName;
            var clock = Stopwatch.StartNew();
            var failure = Report(directory, way, rounds, random, ref kills);
            lock (failures)
            {
                if (failure is not null)
                {
                    failures.Add(failure);
                }
            }

            Console.WriteLine(failure is null ? $"  {rounds} kills while spending by {way} in {clock.Elapsed.TotalSeconds:0} s" : $"  {failure}");
        });

        play.ExpectEqual(Rounds, kills);

        play.Expect(failures.Count == 0, string.Join("; ", failures));
    }

    /// <summary>
    /// Kills the spender again and again in one data folder, and compares what each start loads with what the last one
    /// had begun spending from. Returns what went wrong, or null.
    /// </summary>
    private static string? Report(string directory, string way, int rounds, Random random, ref int kills)
    {
        long? spendingFrom = null;
        for (var round = 0; round < rounds; round++)
        {
            int wait;
            lock (random)
            {
                wait = random.Next(Ways[way].Milliseconds);
            }

            using var spender = Runner.StartChild(SpendCommand, directory, way);
            (long Total, string Complaint)? loaded = null;
            long? began = null;
            while (began is null && spender.StandardOutput.ReadLine() is { } line)
            {
                var words = line.Split(' ', 3);
                switch (words[0])
                {
                    case "failed:":
                        spender.Kill();
                        return $"the spender by {way} stopped in round {round}: {line}";
                    case "loaded":
                        loaded = (long.Parse(words[1], CultureInfo.InvariantCulture), words.ElementAtOrDefault(2) ?? "");
                        break;
                    case Spending:
                        began = long.Parse(words[1], CultureInfo.InvariantCulture);
                        break;
                }
            }

            if (began is null || loaded is not { } load)
            {
                return $"the spender by {way} ended before it spent, in round {round}";
            }

            if (load.Complaint != "")
            {
                spender.Kill();
                return $"the save spent by {way} complained as it loaded in round {round}: {load.Complaint}";
            }

            // Coins only move between the balance and what they buy, except that the wheel pays more in, and a plain
            // spend lets them go: one may have gone that was not yet reported.
            var lost = spendingFrom - load.Total;
            if (lost is not null && (way == "wheel" ? lost > 0 : way == "balance" ? lost is not (0 or 1) : lost != 0))
            {
                spender.Kill();
                return $"a kill while spending by {way} took the coins from {spendingFrom} to {load.Total}, in round {round}";
            }

            Thread.Sleep(wait);
            spender.Kill();
            spendingFrom = began;
            if (way == "balance")
            {
                // Each coin taken is reported once it is saved.
                var last = spender.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
                spendingFrom = last?.Split(' ') is [Spending, var coins] ? long.Parse(coins, CultureInfo.InvariantCulture) : began;
            }

            spender.WaitForExit();
            Interlocked.Increment(ref kills);
        }

        return null;
    }

    /// <summary>What the launch said as it read the save, when it had a complaint.</summary>
    [ThreadStatic]
    private static string? complaint;

    /// <summary>Says what has loaded: the coins, with what they have bought, and the first complaint about the save.</summary>
    private static void ReportLoaded(Play play) => Console.WriteLine($"loaded {Total(play)} {complaint}");

    /// <summary>The balance, with what has been paid on the town's pads and the price of every skin owned.</summary>
    private static long Total(Play play)
    {
        Preferences.Save();
        var stored = (JsonObject)JsonNode.Parse(File.ReadAllText(Path.Combine(play.Platform.DataDirectory, Preferences.FileName)))!;
        var paid = stored.Where(pair => pair.Key.StartsWith(PaidPrefix, StringComparison.Ordinal))
            .Sum(pair => (long)Math.Max(0, pair.Value!.GetValue<int>()));
        var skins = SkinButtons().Where(skin => skin.IsBuy && OwnedSkins.Has(skin.customizationType, skin.myIndex)).Sum(skin => (long)skin.price);
        return PrefsManager.PlayerCoins + paid + skins;
    }

    private static List<CustomizationButton> SkinButtons() =>
        [.. Scene.Roots.SelectMany(root => root.FindAllInChildren<CustomizationButton>(includeInactive: true))];

    private static void Announce(Play play) => Console.WriteLine($"{Spending} {Total(play)}");

    /// <summary>Buys skins in the menu's shop; once every one is owned, the save is given their prices back first.</summary>
    private static void BuySkins(Play play)
    {
        Launch(play);
        MenuPath.Open(play);
        ReportLoaded(play);
        var forSale = SkinButtons().FindAll(skin => skin.IsBuy);
        if (forSale.TrueForAll(skin => OwnedSkins.Has(skin.customizationType, skin.myIndex)))
        {
            foreach (var skin in forSale.Where(skin => skin.myIndex != 0))
            {
                Preferences.SetInt($"{(skin.customizationType == CustomizationType.steering ? "steering" : "speedometer")}{skin.myIndex}", 0);
                PrefsManager.AddCoins(skin.price);
            }
        }

        play.Click("Skins");
        play.RunFrames(30);
        while (true)
        {
            foreach (var (page, tab, type) in Skins)
            {
                play.Click(tab);
                play.RunFrames(5);
                foreach (var name in DashboardSkins.Names.Where(name => play.CanClick($"{page}/{name}/Buy")))
                {
                    Announce(play);
                    play.Click($"{page}/{name}/Buy");
                    InRealTime(play, seconds: 0.05f);
                }
            }

            Announce(play);
            InRealTime(play, seconds: 1);
        }
    }

    /// <summary>Spins the menu's prize wheel for an ad, again and again.</summary>
    private static void SpinTheWheel(Play play)
    {
        Launch(play);
        MenuPath.Open(play);
        ReportLoaded(play);
        while (true)
        {
            if (!play.IsShowing("Spin page"))
            {
                play.ClickWhenReady("Spin");
            }

            Announce(play);
            play.ClickWhenReady("SpinNow");
            play.WatchAd();
            play.RunUntil(() => play.CanClick("Collect"), within: 10, "the prize");
            play.Click("Collect");
        }
    }

    /// <summary>
    /// Wins the first level, goes to the town and stands on the first pad not yet built while it takes the coins. Once
    /// every pad is built, the save is given back what they cost first.
    /// </summary>
    private static void PayForAPad(Play play)
    {
        Launch(play);
        Preferences.SetInt(StaticVariables.numOfUnlockedLevels, 1);
        var run = CareerRun.Enter(play, 1);
        ReportLoaded(play);
        Strolling.FromResults(run, 1);
        var pads = Scene.Roots.SelectMany(root => root.FindAllInChildren<RoomButtonScript>(includeInactive: true))
            .Where(pad => pad is { rewardType: RewardType.Currency, isAtm: false }).ToList();
        if (pads.TrueForAll(pad => pad.Stage >= pad.rewardCount))
        {
            foreach (var built in pads)
            {
                PrefsManager.AddCoins(built.Paid);
                Preferences.SetInt(PaidPrefix + built.prefName, 0);
                Preferences.SetInt(RoomButtonScript.StagePrefix + built.prefName, 0);
            }

            Preferences.SetInt(StaticVariables.numOfUnlockedLevels, 1);
            Preferences.Save();
            run = CareerRun.Enter(play, 1);
            Strolling.FromResults(run, 1);
        }

        var pad = Scene.Roots.SelectMany(root => root.FindAllInChildren<RoomButtonScript>(includeInactive: false))
            .First(pad => pad is { rewardType: RewardType.Currency, isAtm: false } && pad.Stage < pad.rewardCount && pad.Paid < pad.currencyAmount);
        Strolling.WalkTo(play, () => pad.Owner.Position, within: 0.5f, until: () => pad.Paid > 0);
        Announce(play);
        InRealTime(play, seconds: float.PositiveInfinity);
    }

    private static void InRealTime(Play play, float seconds)
    {
        for (var frames = 0; frames < seconds * play.FramesPerSecond; frames++)
        {
            play.RunFrame();
            Thread.Sleep(FrameMilliseconds);
        }
    }

    /// <summary>Takes a coin at a time and saves, saying each balance once it is saved.</summary>
    private static void SpendTheBalance(Play play)
    {
        Launch(play);
        ReportLoaded(play);
        while (true)
        {
            Console.WriteLine($"{Spending} {PrefsManager.AddCoins(-1)}");
        }
    }

    /// <summary>Starts the game; a first start is given a fortune to spend.</summary>
    private static void Launch(Play play)
    {
        var first = !File.Exists(Path.Combine(play.Platform.DataDirectory, Preferences.FileName));
        play.Launch();
        complaint = play.Logged.Select(line => line.Message.ReplaceLineEndings(" ")).FirstOrDefault();
        if (first)
        {
            PrefsManager.PlayerCoins = Fortune;
        }
    }
}
