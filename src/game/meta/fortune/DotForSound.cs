namespace Wheelhouse.Game.Meta;

/// <summary>A pin on the fortune wheel, which ticks as it passes the pointer.</summary>
public sealed class DotForSound : Component
{
    protected override void OnTriggerEnter2D(Trigger2D other) => FortuneWheel.Instance?.HitStart();
}
