namespace Wheelhouse.Game.Shell;

/// <summary>Tells others when its object is switched on and off.</summary>
public sealed class OnEnableDisableEventCallerNew : Component
{
    public Action? OnEnableEvent { get; set; }

    public Action? OnDisableEvent { get; set; }

    protected override void OnEnabled() => OnEnableEvent?.Invoke();

    protected override void OnDisabled() => OnDisableEvent?.Invoke();
}
