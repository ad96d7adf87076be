namespace Wheelhouse.Playtest;

/// <summary>Implement this anywhere in the tool, and its scenarios are listed and run.</summary>
internal interface IScenarioSource
{
    IEnumerable<Scenario> Scenarios { get; }
}
