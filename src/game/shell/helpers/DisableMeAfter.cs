namespace Wheelhouse.Game.Shell;

/// <summary>Switches its object off a while after it is switched on, whatever happens meanwhile.</summary>
public sealed class DisableMeAfter : Component
{
    /// <summary>Seconds.</summary>
    public float lifeTime { get; set; } = 1.5f;

    protected override void OnEnabled() => CallAfter(lifeTime, HideMe);

    private void HideMe() => Owner.SetActive(false);
}
