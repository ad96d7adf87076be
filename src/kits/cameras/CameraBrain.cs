namespace Wheelhouse.Kits.Cameras;

/// <summary>Shows the current <see cref="VirtualCamera"/> through the real camera beside it.</summary>
public sealed class CameraBrain : Component
{
    private Camera lens = null!;

    /// <summary>The view shown last frame, if any.</summary>
    public VirtualCamera? Shown { get; private set; }

    protected override void OnCreated() => lens = Owner.Get<Camera>();

    protected override void OnLateFrame()
    {
        Shown = VirtualCamera.Current;
        if (Shown is null)
        {
            return;
        }

        var view = Shown.Place(Clock.DeltaTime);
        Owner.SetPose(view.Position, view.Rotation);
        lens.FieldOfView = Shown.FieldOfView;
    }
}
