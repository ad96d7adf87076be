namespace Wheelhouse.Engine;

/// <summary>While it runs, the picture of the camera on the same object reaches the window through a material.</summary>
public abstract class ScreenEffect : Component
{
    public abstract ScreenMaterial Material { get; }
}
