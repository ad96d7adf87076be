using Wheelhouse.Game.Career;
using Wheelhouse.Game.Services;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// A stunt that stands in free roam: its start portal brings out its ramps and finish, and reaching the finish ends it
/// with the result screen. Going back through the start gives the attempt up and begins a fresh one.
/// </summary>
public sealed class StuntsMission : Component
{
    /// <summary>The stunt's ramps, markers and finish, shown while it runs.</summary>
    public required SceneObject MissionProps { get; init; }

    public string LevelsStarted { get; private set; } = "";

    /// <summary>The stunt has begun and has not yet been finished or given up.</summary>
    public bool IsUnderWay { get; private set; }

    public void StuntMissionStarted(string MissionName)
    {
        if (IsUnderWay)
        {
            StuntFail();
        }

        firebasecall.Instance?.Event("InPlaceStunt_Started_" + MissionName);
        ByteBrewCustom.InPlaceProgressionCustomEvent(ByteBrewCustom.Mode.InPlaceMission, LevelStatusType.level_started, MissionName);
        LevelsStarted = MissionName;
        IsUnderWay = true;
        MissionProps.SetActive(true);
    }

    public void StuntFail()
    {
        firebasecall.Instance?.Event("InPlaceStunt_Failed_" + LevelsStarted);
        ByteBrewCustom.InPlaceProgressionCustomEvent(ByteBrewCustom.Mode.InPlaceMission, LevelStatusType.level_failed, LevelsStarted);
        IsUnderWay = false;
        MissionProps.SetActive(false);
    }

    /// <summary>The finish. A stunt that was not started, or has already ended, has no second result.</summary>
    public void StuntMissionComplete()
    {
        if (!IsUnderWay)
        {
            return;
        }

        IsUnderWay = false;
        firebasecall.Instance?.Event("InPlaceStunt_Completed_" + LevelsStarted);
        ByteBrewCustom.InPlaceProgressionCustomEvent(ByteBrewCustom.Mode.InPlaceMission, LevelStatusType.level_completed, LevelsStarted);
        GameplayUIController.Instance?.OW_StuntLevelComplete();
        MissionProps.SetActive(false);
    }
}
