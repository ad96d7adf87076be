namespace Wheelhouse.Game.Shell;

/// <summary>One button of the old level list.</summary>
public sealed class LevelAttributes : Component
{
    public required SceneObject watchAdGo { get; init; }

    public required Label levelNumText { get; init; }

    public required Label watchAdText { get; init; }

    public int levelNumber { get; set; }
}
