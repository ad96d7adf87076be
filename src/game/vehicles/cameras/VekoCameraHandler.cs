namespace Wheelhouse.Game.Vehicles;

/// <summary>Gives the chase camera beside it the lens range that <see cref="EventManager"/> announces.</summary>
public sealed class VekoCameraHandler : Component
{
    private VekoPCamerScript? VekoP_Camera;

    protected override void OnFirstFrame()
    {
        VekoP_Camera = Owner.Find<VekoPCamerScript>();
        EventManager.OnUpdateCameraFOV += Apply;
    }

    protected override void OnDestroyed() => EventManager.OnUpdateCameraFOV -= Apply;

    private void Apply(FOVData data)
    {
        if (VekoP_Camera is { } camera)
        {
            (camera.TPSMinimumFOV, camera.TPSMaximumFOV) = (data.minFOV, data.maxFOV);
        }
    }
}
