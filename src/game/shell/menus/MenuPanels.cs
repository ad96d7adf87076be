namespace Wheelhouse.Game.Shell;

/// <summary>A scene's menu and the pages that open from it.</summary>
public sealed class MenuPanels
{
    public required SceneObject mainMenuPanel { get; init; }

    /// <summary>Shows the balance, and stays in view over the pages.</summary>
    public required SceneObject topbarPanel { get; init; }

    public required SceneObject dailyRewardPanel { get; init; }

    public required SceneObject getCoinsPanel { get; init; }

    public required SceneObject customizationPanel { get; init; }

    public required SceneObject congratulationsPanel { get; init; }

    public required Label earnedCoinsText { get; init; }

    public required SceneObject doubleRewardBttn { get; init; }

    /// <summary>Plays each time it is shown.</summary>
    public required SceneObject coinsAnimation { get; init; }

    /// <summary>Only the main menu has one.</summary>
    public SceneObject? spinWheelPanel { get; set; }
}
