namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Implement this for levels that take more than driving along their route. It is found by itself.</summary>
internal interface ILevelScripts
{
    IEnumerable<(int Level, Action<CareerRun> Script)> Scripts { get; }
}
