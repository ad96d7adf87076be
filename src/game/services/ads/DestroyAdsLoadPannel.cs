namespace Wheelhouse.Game.Services;

/// <summary>A cover that is shown for a moment before an ad, and then removes itself.</summary>
public sealed class DestroyAdsLoadPannel : Component
{
    private const float LifeSeconds = 0.3f;

    protected override void OnEnabled() => CallAfter(LifeSeconds, () => Owner.Destroy());
}
