namespace Wheelhouse.Content.Screens;

/// <summary>Sizes a picture drawn for the reference window so that it covers any other without stretching.</summary>
public sealed class CoverWindow : Component
{
    protected override void OnLateFrame()
    {
        var shortfall = Canvas.Size / Screen.ReferenceSize;
        Owner.Widget.Size = Screen.ReferenceSize * Math.Max(shortfall.X, shortfall.Y);
    }
}
