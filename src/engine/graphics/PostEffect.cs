namespace Wheelhouse.Engine;

/// <summary>Grades the picture of the camera on the same object.</summary>
public sealed class PostEffect : Component
{
    public required PostEffectProfile Profile { get; set; }
}
