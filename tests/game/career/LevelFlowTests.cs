/*
 * Checks the course from a stored level number to the level that is loaded, then to its end, the
 * next stored number and the result panels. Open loads the scene for the stored number, and Meet
 * plants tagged triggers on the car to end the level, after which five seconds pass before the
 * panels are read. The last two tests cover the coin count and the fade of the interface.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Tests.Game;

public sealed class LevelFlowTests : CareerTest
{
    /// <summary>
    /// Numbers 27 to 31 load the coast level at stored - 27, but only with the new levels on; with
    /// them off, 29 falls back to level 1. Numbers out of range, such as 99 and -3, do the same,
    /// and the stored number becomes 1.
    /// </summary>
    [Theory]
    [InlineData(26, true, "Level 26", 26)]
    [InlineData(27, true, "Coast 0", 27)]
    [InlineData(31, true, "Coast 4", 31)]
    [InlineData(32, false, "Level 32", 32)]
    [InlineData(29, false, "Level 1", 1)]
    [InlineData(99, true, "Level 1", 1)]
    [InlineData(-3, true, "Level 1", 1)]
    public void The_stored_number_chooses_the_level(int stored, bool newLevels, string loaded, int storedAfter)
    {
        firebasecall.newLevelsState = newLevels;

        Open(stored);

        Assert.Equal((loaded, storedAfter), (GameManager.Required.level!.Name, PrefsManager.CurrentLevel));
    }

    /// <summary>
    /// Finishing 32 wraps round to 1, and replay then goes back from 1 to 32.
    /// </summary>
    [Theory]
    [InlineData(2, 3, false)]
    [InlineData(27, 28, true)]
    [InlineData(32, 1, false)]
    public void Finishing_unlocks_the_next_level_once_and_replay_steps_back(int level, int next, bool endCamera)
    {
        firebasecall.newLevelsState = true;
        Open(level);

        Meet(Tags.MissionComplete);
        Meet(Tags.MissionComplete);
        Meet(Tags.MissionFail);
        Host.Run(5);

        Assert.Equal(next, PrefsManager.CurrentLevel);
        Assert.Equal((true, false), (Interface.missionCompletePanel.IsActive, Interface.missionFailPanel.IsActive));
        Assert.Equal(endCamera, Interface.levelEndCamera.IsActive);
        Interface.OnLevelCompleteReplayClicked();
        Assert.Equal(level, PrefsManager.CurrentLevel);
    }

    [Fact]
    public void A_failed_level_cannot_be_won_afterwards()
    {
        Open(4);

        Meet(Tags.MissionFail);
        Meet(Tags.MissionComplete);
        Host.Run(5);

        Assert.Equal(4, PrefsManager.CurrentLevel);
        Assert.Equal((false, true), (Interface.missionCompletePanel.IsActive, Interface.missionFailPanel.IsActive));
    }

    [Fact]
    public void A_failure_takes_the_tools_button_off_the_screen()
    {
        Open(4);
        var button = ReferenceManager.Required.pickDropBttn.Owner;
        button.SetActive(true);

        Meet(Tags.MissionFail);
        Host.Run(5);

        Assert.Equal((true, false), (Interface.missionFailPanel.IsActive, button.IsActive));
    }

    [Fact]
    public void A_huge_balance_is_counted_in_seconds_and_its_double_is_stored_at_once()
    {
        Open();
        PrefsManager.PlayerCoins = 900_000_000;
        Interface.ShowMissionCompletePanel();

        // Counting a coin or so per frame would never reach 900,000,000 in 6 s, so the count must
        // take larger steps. Twice that balance still fits an int.
        Host.RunUntil(() => Interface.coinTextLevelComplete.Text == "900000000", within: 6);
        var reward = int.Parse(Interface.scoreText.Text);
        Interface.DoubleScore();

        Assert.Equal(1_800_000_000, PrefsManager.PlayerCoins);
        Host.RunUntil(() => Interface.coinTextLevelComplete.Text == "1800000000", within: 4);
        Assert.Equal($"{reward * 2}", Interface.scoreText.Text);
    }

    [Fact]
    public void Stopping_the_interfaces_routines_leaves_no_fade_on_the_screen()
    {
        Open();
        Interface.FadeInFadeOut();
        Host.Run(0.6f);
        Assert.Equal(1, Interface.fade.FindInChildren<Image>()!.Color.A);

        // Stopped while fully opaque, so the stop itself has to clear the fade away.
        Interface.StopAllRoutines();
        Host.Run(1);

        Assert.False(Interface.fade.IsActive);
    }
}
