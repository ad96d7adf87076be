using System.Reflection;
using Wheelhouse.Content;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Goes round and round the scenes. Nothing may be left behind on the way.</summary>
internal sealed class SceneChanges : IScenarioSource
{
    private const int Changes = 50;

    private const int TownChanges = 20;

    /// <summary>Each round of the scenes ends in the main menu, and the first visits every scene.</summary>
    private const int WarmUpRounds = 2;

    /// <summary>Bytes. One leaked scene holds several times as much.</summary>
    private const long Slack = 1 << 20;

    /// <summary>Meshes and textures. The menu alone holds over a hundred, and a level more, so one left behind shows.</summary>
    private const int GpuSlack = 8;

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
        play.PassStartUp();
        for (var round = 0; round < WarmUpRounds; round++)
        {
            GoRound(play, town: round == 0);
        }

        // Every level won brings vehicles and people not drawn before, whose models stay drawn for the next time, so
        // memory is weighed over rounds that keep to the levels already seen.
        var before = Measure(play);
        var changes = CountChanges(() => GoRound(play, town: false));
        var after = Measure(play);
        Console.WriteLine($"  {changes} scene changes: {before.Bytes >> 10} KB to {after.Bytes >> 10} KB, {before.Subscribers} subscribers to {after.Subscribers}");
        play.ExpectEqual(before.Subscribers, after.Subscribers);
        play.Expect(after.Bytes - before.Bytes < Slack, $"flat memory, but it grew by {(after.Bytes - before.Bytes) >> 10} KB");
        if (before.GpuObjects is { } gpuBefore)
        {
            Console.WriteLine($"  {gpuBefore} meshes and textures on the graphics card to {after.GpuObjects}");
            play.Expect(after.GpuObjects - gpuBefore < GpuSlack, $"flat use of the graphics card, but it grew by {after.GpuObjects - gpuBefore}");
        }

        var townChanges = CountChanges(() => GoRound(play, town: true), TownChanges);
        var town = Measure(play);
        Console.WriteLine($"  {townChanges} more through the town and new levels: {town.Bytes >> 10} KB, {town.Subscribers} subscribers");
        play.ExpectEqual(before.Subscribers, town.Subscribers);
    }

    private static int CountChanges(Action round, int changes = Changes)
    {
        var counted = 0;
        Scene.Loaded += Count;
        while (counted < changes)
        {
            round();
        }

        Scene.Loaded -= Count;
        return counted;

        void Count(string scene) => counted++;
    }

    /// <summary>
    /// From the menu through a level and its restart, then through the town by winning it when <paramref name="town"/>,
    /// and home by the open world.
    /// </summary>
    private static void GoRound(Play play, bool town)
    {
        MenuPath.ToCareer(play);
        var run = CareerRun.Begin(play);
        play.Tap(Key.Escape);
        run.Leave("Restart");
        run = CareerRun.Begin(play);
        Tour.HomeByTheOpenWorld(town ? Tour.ThroughTheTown(run) : run);
    }

    /// <summary>Memory, listeners to static events, and, when pictures are asked for, the graphics card's copies.</summary>
    private static (long Bytes, int Subscribers, int? GpuObjects) Measure(Play play)
    {
        play.Run(5);
        var gpuObjects = play.GpuObjectsOnceSettled();
        return (
            GC.GetTotalMemory(forceFullCollection: true),
            StaticEvents.Sum(field => ((Delegate?)field.GetValue(null))?.GetInvocationList().Length ?? 0),
            gpuObjects);
    }
}
