namespace Wheelhouse.Engine;

public enum ParticleFacing
{
    Camera,

    /// <summary>Towards the camera, with the picture's top pointing the way the particle moves.</summary>
    Motion,

    /// <summary>Lying level, like a ripple.</summary>
    Up,

    /// <summary>Turning over in the air, like a scrap of paper.</summary>
    Tumbling,
}
