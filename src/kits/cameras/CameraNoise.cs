namespace Wheelhouse.Kits.Cameras;

/// <summary>
/// Shakes the view of the <see cref="VirtualCamera"/> beside it with smooth noise. The gains scale its profile;
/// both at 0 hold it still.
/// </summary>
public sealed class CameraNoise : Component
{
    private float phase;

    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; }

    /// <summary>Degrees of pitch, yaw and roll at an amplitude gain of 1.</summary>
    public Vector3 AngleAmplitude { get; set; } = new(0.6f, 0.4f, 0.8f);

    /// <summary>Metres of sideways and upward jolt at an amplitude gain of 1.</summary>
    public Vector2 PositionAmplitude { get; set; } = new(0.03f, 0.04f);

    /// <summary>Wobbles per second at a frequency gain of 1.</summary>
    public float Frequency { get; set; } = 6;

    internal Pose Shake(Pose view, float deltaTime)
    {
        phase += deltaTime * Frequency * FrequencyGain;
        if (AmplitudeGain <= 0)
        {
            return view;
        }

        float Wobble(float seed) => Noise.Perlin(phase, seed) * AmplitudeGain;
        var turn = Rotation.FromAngles(
            Wobble(1.7f) * AngleAmplitude.X, Wobble(5.3f) * AngleAmplitude.Y, Wobble(9.1f) * AngleAmplitude.Z);
        var jolt = view.Rotation * new Vector3(Wobble(13.9f) * PositionAmplitude.X, Wobble(17.3f) * PositionAmplitude.Y, 0);
        return new Pose(view.Position + jolt, view.Rotation * turn);
    }
}
