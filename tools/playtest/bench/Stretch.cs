namespace Wheelhouse.Playtest;

/// <summary>A stretch of play that the bench measures: the frames of a script from one of its shots on.</summary>
/// <param name="Name">What the table calls it.</param>
/// <param name="Moment">The name of the shot at which the measured frames begin.</param>
internal sealed record Stretch(string Name, string Moment, Action<Play> Script)
{
    /// <summary>A play-through, measured from one of its shots.</summary>
    public static Stretch Of(string scenario, string moment) =>
        new(scenario, moment, Sources.Scenarios.FirstOrDefault(found => found.Name == scenario)?.Script
            ?? throw new ArgumentException($"There is no play-through called {scenario}.", nameof(scenario)));
}
