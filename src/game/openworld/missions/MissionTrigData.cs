namespace Wheelhouse.Game.OpenWorld;

/// <summary>One mission that a zone offers: a <see cref="OWLevelsData.LevelName"/> of the sequence's list, and its pop-up text.</summary>
public sealed record MissionTrigData(string MissionName, string MissionDescription);
