using Wheelhouse.Game.Career;

namespace Wheelhouse.Game.OpenWorld;

// The way back to free roam from a lost race.
public sealed partial class OW_UiManager
{
    public void ContinueOWafterFail()
    {
        if (GameplayUIController.Instance is { } screens)
        {
            screens.HideResults();
            screens.LevelFailOWButtons?.SetActive(false);
        }

        MainCanvas?.SetActive(true);
        if (Hub.RacingManager is { } race)
        {
            race.RaceLevelOver();
            race.ResetRacingTrack();
        }
    }
}
