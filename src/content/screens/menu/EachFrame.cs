namespace Wheelhouse.Content.Screens;

/// <summary>Keeps a piece of a screen in step with what it shows.</summary>
public sealed class EachFrame(Action act) : Component
{
    protected override void OnFrame() => act();
}
