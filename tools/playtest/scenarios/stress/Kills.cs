using Wheelhouse.Game.Shell;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Kills a process at random moments while it saves as fast as it can. The save must always load.</summary>
internal sealed class Kills : IScenarioSource
{
    public const string SpendCommand = "spend";

    private const int Rounds = 100;
    private const int Fortune = 1_000_000_000;

    public IEnumerable<Scenario> Scenarios => [new("kills", Script)];

    /// <summary>Prints each balance once it has been saved.</summary>
    public static void SpendForEver(string dataDirectory)
    {
        using var world = new World(new Platform { DataDirectory = dataDirectory }, new Catalog(), seed: 0);
        while (true)
        {
            Console.WriteLine(PrefsManager.AddCoins(-1));
        }
    }

    private static void Script(Play play)
    {
        var random = new Random(1);
        play.Launch();
        PrefsManager.PlayerCoins = Fortune;
        for (var round = 0; round < Rounds; round++)
        {
            using var spender = Runner.StartChild(SpendCommand, play.Platform.DataDirectory);
            var first = spender.StandardOutput.ReadLine();
            Thread.Sleep(random.Next(20));
            spender.Kill();
            var lastSaved = int.Parse($"{first}\n{spender.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);

            play.Launch();
            play.Expect(lastSaved - PrefsManager.PlayerCoins is 0 or 1, $"a balance of {lastSaved}, not {PrefsManager.PlayerCoins}");
            play.Expect(play.Logged.Count == 0, $"a save that loads without complaint, not: {play.Logged.FirstOrDefault().Message}");
        }
    }
}
