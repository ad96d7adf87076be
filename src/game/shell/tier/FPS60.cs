namespace Wheelhouse.Game.Shell;

/// <summary>Lifts a phone's low default frame-rate target.</summary>
public sealed class FPS60 : Component
{
    private const int MobileTarget = 300;

    protected override void OnCreated()
    {
        if (App.Platform.IsMobile)
        {
            App.TargetFrameRate = MobileTarget;
        }
    }
}
