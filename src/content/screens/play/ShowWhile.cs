namespace Wheelhouse.Content.Screens;

/// <summary>Keeps another object showing for just as long as something is true.</summary>
public sealed class ShowWhile : Component
{
    public required SceneObject Item { get; init; }

    public required Func<bool> Condition { get; init; }

    protected override void OnLateFrame() => Item.SetActive(Condition());
}
