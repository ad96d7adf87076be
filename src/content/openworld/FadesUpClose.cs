namespace Wheelhouse.Content.OpenWorld;

/// <summary>Fades a sign in the world out as the camera comes close, so that it never fills the view.</summary>
public sealed class FadesUpClose : Component
{
    /// <summary>Metres from the camera at which the sign has gone, and from which it shows fully.</summary>
    public float Gone { get; init; } = 6;

    public float Full { get; init; } = 12;

    public required IReadOnlyList<Widget> Signs { get; init; }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            var opacity = Maths.InverseLerp(Gone, Full, camera.Owner.Position.DistanceTo(Owner.Position));
            foreach (var sign in Signs)
            {
                sign.Opacity = opacity;
            }
        }
    }
}
