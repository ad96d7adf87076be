namespace Wheelhouse.Playtest;

/// <summary>A named play-through. It passes if its script returns and nothing has logged an error.</summary>
internal sealed record Scenario(string Name, Action<Play> Script);
