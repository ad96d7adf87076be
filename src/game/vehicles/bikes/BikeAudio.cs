namespace Wheelhouse.Game.Vehicles;

public sealed class BikeAudio
{
    public AudioSource? engineSound { get; init; }

    public AudioSource? gearShiftSound { get; init; }

    /// <summary>The engine's pitch at idle and at the top of a gear.</summary>
    public float minPitch { get; set; } = 0.5f;

    public float maxPitch { get; set; } = 2;

    public AudioSource? SkidSound { get; init; }
}
