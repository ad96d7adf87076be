namespace Wheelhouse.Kits.PathMover;

/// <summary>What a mover does at the end of an open path. A closed path has no end.</summary>
public enum PathEnd
{
    Stop,
    StartOver,
    TurnBack,
}
