namespace Wheelhouse.Content.Screens;

/// <summary>Does something each time its object is switched on.</summary>
public sealed class WhenShown(Action act) : Component
{
    protected override void OnEnabled() => act();
}
