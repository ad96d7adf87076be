namespace Wheelhouse.Game.Shell;

/// <summary>Numbers the old menu's level buttons, and marks those that are still locked.</summary>
public sealed class LevelSelectionManager : Component
{
    /// <summary>Its children are the buttons, each with an <see cref="Image"/> and its <see cref="LevelAttributes"/>.</summary>
    public required SceneObject missionsParent { get; init; }

    public required Sprite unlockedLevelSprite { get; init; }

    public required Label numbOfUnlockedLvlsText { get; init; }

    protected override void OnFirstFrame()
    {
        var levelButtons = missionsParent.Children;
        var unlocked = Math.Clamp(PrefsManager.CurrentLevel, 0, levelButtons.Count);
        numbOfUnlockedLvlsText.Text = $"{unlocked}/{levelButtons.Count}";
        foreach (var (index, button) in levelButtons.Index())
        {
            var level = button.Get<LevelAttributes>();
            level.levelNumber = index + 1;
            if (index < unlocked)
            {
                button.Get<Image>().Sprite = unlockedLevelSprite;
                level.levelNumText.Text = $"{(unlocked < 10 ? "0" : "")}{level.levelNumber}";
                level.levelNumText.Owner.SetActive(true);
            }
            else
            {
                level.watchAdGo.SetActive(true);
                level.watchAdText.Text = index == unlocked ? "WATCH AD TO UNLOCK" : "WATCH AD TO PLAY";
            }
        }
    }
}
