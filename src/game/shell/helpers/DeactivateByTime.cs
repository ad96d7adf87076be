namespace Wheelhouse.Game.Shell;

/// <summary>Switches its object off a while after it is switched on, unless it is switched off first.</summary>
public sealed class DeactivateByTime : Component
{
    /// <summary>Seconds.</summary>
    public float DeactivateTime { get; set; } = 3;

    protected override void OnEnabled() => CallAfter(DeactivateTime, DeactivateThis);

    protected override void OnDisabled() => CancelCalls(DeactivateThis);

    private void DeactivateThis() => Owner.SetActive(false);
}
