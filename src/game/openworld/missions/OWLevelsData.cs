namespace Wheelhouse.Game.OpenWorld;

/// <summary>One mission of the open world's sequence, or one that a zone offers.</summary>
/// <param name="LevelName">The level object's name under the resource folder "OWMission/".</param>
/// <param name="levelDescription">What the offer says about it.</param>
/// <param name="LevelPos">Where the level object is created.</param>
/// <param name="Leveltime">Seconds allowed.</param>
public sealed record OWLevelsData(string LevelName, string levelDescription, Pose LevelPos, float Leveltime);
