using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Wheelhouse.Game.Meta;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// The same stretch of play in a German and a Turkish culture as in the invariant one: the files that it leaves and the
/// texts that it shows must match. The program runs without cultures at all; the stretch is played in a runtime that
/// has them, with the culture forced, so that anything that would follow the culture shows.
/// </summary>
internal sealed class Locales : IScenarioSource
{
    public const string SampleCommand = "locale-sample";

    private const string FilesEnd = "-- end";

    private static readonly string[] Cultures = ["de-DE", "tr-TR"];

    private static readonly string[] Files = [Preferences.FileName, SettingsFile.FileName, "analytics.jsonl"];

    /// <summary>Fractions and a large count, in the services' file that the stretch starts with.</summary>
    private const string Settings = """{ "remoteDelaySeconds": 0.25, "remote": { "ADTimer": 45 }, "experiments": { "UseNoNet": "1" } }""";

    public IEnumerable<Scenario> Scenarios => [new("locales", Script)];

    /// <summary>Plays the stretch in the culture named, and prints what it left and showed.</summary>
    public static int PlaySample(string culture)
    {
        if (culture != "")
        {
            var forced = CultureInfo.GetCultureInfo(culture);
            (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture) = (forced, forced);
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (forced, forced);
        }

        var failure = Play.Attempt(SampleCommand, new PlayOptions(), window: null, play =>
        {
            Sample(play);

            // The game's own thread ran in the culture: "1,5" is a German and a Turkish one and a half.
            play.ExpectEqual(culture, CultureInfo.CurrentCulture.Name, "the culture played in");
            play.Expect(culture == "" || $"{1.5f}" == "1,5", "numbers written the culture's way");
        });
        Console.WriteLine(failure is null ? FilesEnd : $"failed: {failure}");
        return failure is null ? 0 : 1;
    }

    private static void Script(Play play)
    {
        var invariant = Played(play, "");
        play.Expect(invariant.Count > Files.Length, "the stretch to leave its files and show its texts");
        var faults = new List<string>();
        foreach (var culture in Cultures)
        {
            var cultured = Played(play, culture);
            var first = invariant.Zip(cultured).Index().FirstOrDefault(pair => pair.Item.First != pair.Item.Second);
            if (invariant.Count != cultured.Count || first.Item != default)
            {
                faults.Add($"{culture}: line {first.Index + 1} is \"{first.Item.Second}\", not \"{first.Item.First}\"");
            }
        }

        Console.WriteLine($"  {invariant.Count} lines of files and texts, in {string.Join(", ", Cultures)} and the invariant culture");
        play.Expect(faults.Count == 0, $"the same files and texts in every culture, but {string.Join("; ", faults)}");
    }

    /// <summary>What the stretch leaves and shows in a culture; the invariant one, for "", runs as the program does.</summary>
    private static List<string> Played(Play play, string culture)
    {
        var assembly = typeof(Locales).Assembly.Location;
        string[] arguments = [SampleCommand, "--culture", culture];
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        if (culture == "")
        {
            start.ArgumentList.Add(assembly);
        }
        else
        {
            foreach (var argument in (string[])["exec", "--runtimeconfig", WithCultures(play), assembly])
            {
                start.ArgumentList.Add(argument);
            }
        }

        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var child = Process.Start(start)!;
        var lines = child.StandardOutput.ReadToEnd().Split('\n').Select(line => line.TrimEnd('\r')).ToList();
        child.WaitForExit();
        play.Expect(child.ExitCode == 0 && lines.Contains(FilesEnd), $"the stretch to play in {(culture == "" ? "the invariant culture" : culture)}: {lines.LastOrDefault(line => line != "")}");
        return lines[..lines.IndexOf(FilesEnd)];
    }

    /// <summary>The tool's runtime settings, with cultures.</summary>
    private static string WithCultures(Play play)
    {
        var path = Path.Combine(play.Platform.DataDirectory, "with-cultures.runtimeconfig.json");
        var config = JsonNode.Parse(File.ReadAllText(Path.ChangeExtension(typeof(Locales).Assembly.Location, ".runtimeconfig.json")))!;
        var properties = config["runtimeOptions"]!["configProperties"]!;
        properties["System.Globalization.Invariant"] = false;
        properties["System.Globalization.PredefinedCulturesOnly"] = false;
        File.WriteAllText(path, config.ToJsonString());
        return path;
    }

    /// <summary>
    /// From the first launch through a level won with its coins doubled, a building bought in the town, the way back to
    /// work and the settings changed there; then every file and every text on the screen.
    /// </summary>
    private static void Sample(Play play)
    {
        play.UseSettings(Settings);
        var run = CareerRun.Enter(play, 1);
        Strolling.FromResults(run, 1);
        var bakery = Strolling.Pad("_Meta_Bakery");
        Strolling.WalkTo(play, () => bakery.Owner.Position, within: 0.5f, until: () => bakery.Paid > 0);
        play.RunUntil(() => bakery.Stage == 1, within: 10, "the bakery to be built");
        Strolling.WalkTo(play, () => MetaUI.Required.exitTrigger.Position, within: 0.8f, seconds: 60, until: () => play.IsShowing("Town loading"));
        play.RunUntil(() => play.Ad is not null || Scene.Name == SceneNames.Gameplay, within: 5, "the way out of the town");
        play.CloseAnyAd();
        CareerRun.Begin(play);
        play.Run(3);
        var texts = play.Texts;
        play.Tap(Key.Escape);
        play.ClickWhenReady("Low");
        play.ClickWhenReady("Music");
        play.ClickWhenReady("Resume");
        play.Run(1);
        play.Launch();
        foreach (var file in Files)
        {
            Console.WriteLine($"-- {file}");
            Console.WriteLine(File.ReadAllText(Path.Combine(play.Platform.DataDirectory, file)).TrimEnd());
        }

        Console.WriteLine("-- texts");
        texts.ForEach(Console.WriteLine);
    }
}
