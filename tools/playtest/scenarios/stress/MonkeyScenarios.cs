namespace Wheelhouse.Playtest.Scenarios;

/// <summary>A short spell of the monkey from each of its starts.</summary>
internal sealed class MonkeyScenarios : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios =>
        Enumerable.Range(0, Monkey.Starts.Count).Select(seed => Monkey.Scenario($"monkey-{seed}", minutes: 3, seed));
}
