using System.Reflection;
using Wheelhouse.Content;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Goes round and round the scenes. Nothing may be left behind on the way.</summary>
internal sealed class SceneChanges : IScenarioSource
{
    private const int Changes = 50;

    /// <summary>Each round of the scenes ends in the main menu.</summary>
    private const int WarmUpRounds = 2;

    /// <summary>Bytes. One leaked scene holds several times as much.</summary>
    private const long Slack = 1 << 20;

    private static readonly FieldInfo[] StaticEvents =
    [
        .. new[] { typeof(World), typeof(CarRegistry), typeof(PrefsManager), typeof(GameCatalog) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType.IsAssignableTo(typeof(Delegate))),
    ];

    public IEnumerable<Scenario> Scenarios => [new("scene-changes", Script)];

    private static void Script(Play play)
    {
        var changes = 0;
        play.PassStartUp();
        for (var round = 0; round < WarmUpRounds; round++)
        {
            GoRound(play);
        }

        var (bytes, subscribers) = Measure(play);
        Scene.Loaded += Count;
        while (changes < Changes)
        {
            GoRound(play);
        }

        Scene.Loaded -= Count;
        var after = Measure(play);
        Console.WriteLine($"  {changes} scene changes: {bytes >> 10} KB to {after.Bytes >> 10} KB, {subscribers} subscribers to {after.Subscribers}");
        play.ExpectEqual(subscribers, after.Subscribers);
        play.Expect(after.Bytes - bytes < Slack, $"flat memory, but it grew by {(after.Bytes - bytes) >> 10} KB");

        void Count(string scene) => changes++;
    }

    private static void GoRound(Play play)
    {
        MenuPath.ToCareer(play);
        var run = CareerRun.Begin(play);
        play.Tap(Key.Escape);
        run.Leave("Restart");
        run = CareerRun.Begin(play);
        play.Tap(Key.Escape);
        run.Leave("Home");
    }

    private static (long Bytes, int Subscribers) Measure(Play play)
    {
        play.Run(5);
        return (
            GC.GetTotalMemory(forceFullCollection: true),
            StaticEvents.Sum(field => ((Delegate?)field.GetValue(null))?.GetInvocationList().Length ?? 0));
    }
}
