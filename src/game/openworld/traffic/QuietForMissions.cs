using Wheelhouse.Kits.Traffic;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// Clears the free-roam traffic off the streets while a mission runs, against its clock on a route of its own, and lets
/// it back once the mission is over.
/// </summary>
public sealed class QuietForMissions : Component
{
    public required TrafficSpawner Spawner { get; init; }

    protected override void OnEnabled()
    {
        OW_LevelsManager.OW_MissionStart += Quieten;
        OW_LevelsManager.OW_MissionEnd += LetBack;
    }

    protected override void OnDisabled()
    {
        OW_LevelsManager.OW_MissionStart -= Quieten;
        OW_LevelsManager.OW_MissionEnd -= LetBack;
    }

    private void Quieten() => Spawner.Enabled = false;

    private void LetBack() => Spawner.Enabled = true;
}
