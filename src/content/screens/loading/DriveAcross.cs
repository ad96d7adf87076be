namespace Wheelhouse.Content.Screens;

/// <summary>Drives a widget from its parent's left edge to its right, bumping along, again and again.</summary>
public sealed class DriveAcross : Component
{
    private const float SecondsAcross = 6.5f;
    private const float BumpsPerSecond = 3;
    private const float BumpHeight = 2;

    // Shares of the parent's width. It starts in view, so that even a short wait shows it.
    private const float Overrun = 0.1f;
    private const float HeadStart = 0.18f;

    private float shownAt;

    protected override void OnEnabled() => shownAt = Clock.RealTime;

    protected override void OnLateFrame()
    {
        var seconds = Clock.RealTime - shownAt;
        var place = Owner.Widget;
        var across = Maths.Lerp(-Overrun, 1 + Overrun, (HeadStart + seconds / SecondsAcross) % 1);
        place.AnchorMin = place.AnchorMax = place.AnchorMin with { X = across };
        place.Offset = new Vector2(0, BumpHeight * MathF.Abs(Maths.Sin(seconds * BumpsPerSecond * 180)));
    }
}
