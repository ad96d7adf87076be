namespace Wheelhouse.Engine;

public enum TimeBase
{
    /// <summary>Follows the time scale, so it stands still in a pause.</summary>
    Game,

    /// <summary>Runs on whatever the time scale is.</summary>
    Real,
}
