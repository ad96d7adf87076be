using Wheelhouse.Game.Career;

namespace Wheelhouse.Game.OpenWorld;

// The races' countdown, and the way back to free roam from a lost race: the island's buttons, the car's controls and
// the mission offers again.
public sealed partial class OW_UiManager
{
    /// <summary>The countdown's picture, which races put their pictures on.</summary>
    public Image? RaceStartImage_ { get; init; }

    public void ContinueOWafterFail()
    {
        if (GameplayUIController.Instance is { } screens)
        {
            screens.HideResults();
            screens.LevelFailOWButtons?.SetActive(false);
        }

        MainCanvas?.SetActive(true);
        Hub.CarCanvas.SetActive(true);
        Hub.MissionPopup.ContinuePopUp();
        if (Hub.RacingManager is { } race)
        {
            race.RaceLevelOver();
            race.ResetRacingTrack();
        }
    }
}
