namespace Wheelhouse.Game.Shell;

/// <summary>Lets the secondary camera on its object draw only a few frames a second.</summary>
public sealed class ReflectionCamLimiter : Component
{
    public float FPS { get; init; } = 5;

    protected override void OnFirstFrame()
    {
        var renderCam = Owner.Get<Camera>();
        renderCam.Rendered += () => renderCam.Enabled = false;
        CallRepeating(firstAfter: 0, every: 1 / FPS, () => renderCam.Enabled = true);
    }
}
