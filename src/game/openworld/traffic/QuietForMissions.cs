using Wheelhouse.Kits.Traffic;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// Clears the free-roam traffic off the streets while a mission runs, against its clock on a route of its own, or a
/// street race is on, and lets it back once it is over. A race raises the missions' start but has no end of its own
/// to raise, so what counts is whether either is under way.
/// </summary>
public sealed class QuietForMissions : Component
{
    public required TrafficSpawner Spawner { get; init; }

    protected override void OnFrame()
    {
        if (OW_RefrenceManager.Instance is { } hub)
        {
            var busy = hub.OWLevelsManager.IsInMission || hub.RacingManager is { FromRace: true };
            if (Spawner.Enabled == busy)
            {
                Spawner.Enabled = !busy;
            }
        }
    }
}
