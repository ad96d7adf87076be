namespace Wheelhouse.Game.Career;

/// <summary>What happens at a passenger stop, and whether the level ends there.</summary>
public enum PickOrDrop
{
    pickEnd,
    dropEnd,
    pickOnly,
    dropOnly,

    /// <summary>Stands for the boarding at the start. Driving into such a stop does nothing.</summary>
    pickOnSpawn,
}
