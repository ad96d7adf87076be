namespace Wheelhouse.Game.Shell;

/// <summary>Picks a new backdrop each time a loading panel opens.</summary>
public sealed class LoadingBG : Component
{
    public required IReadOnlyList<Sprite> loadingBGSprites { get; init; }

    public required Image loadingBG { get; init; }

    protected override void OnEnabled() => loadingBG.Sprite = Chance.Pick(loadingBGSprites);
}
