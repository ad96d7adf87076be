using System.Text.Json.Nodes;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// A save whose every value is out of range, as an edited or damaged file may hold, must still start the game and
/// let the player into every scene.
/// </summary>
internal sealed class OddSave : IScenarioSource
{
    private static readonly (string Name, int Number)[] Oddities =
        [("negative", -1), ("large", 1000), ("largest", int.MaxValue), ("smallest", int.MinValue)];

    public IEnumerable<Scenario> Scenarios =>
        Oddities.Select(oddity => new Scenario($"odd-save-{oddity.Name}", play => Script(play, oddity.Number)));

    private static void Script(Play play, int odd)
    {
        // A first round writes every value that the scenes keep.
        var run = CareerRun.Enter(play, 1);
        GoEverywhere(run);
        var keys = Stored(play).Select(pair => pair.Key).ToList();

        // The level is kept in range at first, so that the town can be reached by winning it.
        Spoil(play, keys, odd, except: StaticVariables.numOfUnlockedLevels);
        GoEverywhere(CareerRun.Relaunch(play));

        Spoil(play, keys, odd);
        GoEverywhere(CareerRun.Relaunch(play), win: false);
    }

    /// <summary>Through the level that is loaded, the town when <paramref name="win"/>, the open world and the menu.</summary>
    private static void GoEverywhere(CareerRun run, bool win = true)
    {
        if (win)
        {
            run = Tour.ThroughTheTown(run);
        }

        Tour.HomeByTheOpenWorld(run);
    }

    private static JsonObject Stored(Play play)
    {
        Preferences.Save();
        return (JsonObject)JsonNode.Parse(File.ReadAllText(Path.Combine(play.Platform.DataDirectory, Preferences.FileName)))!;
    }

    /// <summary>Writes the odd number over every number in the save, and nonsense over every text.</summary>
    private static void Spoil(Play play, List<string> keys, int odd, string? except = null)
    {
        foreach (var key in keys.Where(key => key != except))
        {
            if (Preferences.HasKey(key) && Preferences.GetString(key, fallback: "\0") != "\0")
            {
                Preferences.SetString(key, "not what was stored");
            }
            else
            {
                Preferences.SetInt(key, odd);
            }
        }

        Preferences.Save();
        play.Expect(Stored(play).Count >= keys.Count, "every value to be spoilt");
    }
}
