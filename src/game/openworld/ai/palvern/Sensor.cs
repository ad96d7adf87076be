namespace Wheelhouse.Game.OpenWorld.Palvern;

/// <summary>One ray of an AI vehicle's obstacle sensing.</summary>
public sealed class Sensor
{
    /// <summary>1 when its ray hit something this frame, else 0.</summary>
    public float weight { get; set; }

    /// <summary>The ray's origin and, by its forward axis, its direction.</summary>
    public required SceneObject sensorPoint { get; init; }

    /// <summary>−1 on the vehicle's left, 0 in the centre, +1 on the right.</summary>
    public float direction { get; set; }

    public RayHit hit { get; set; }
}
