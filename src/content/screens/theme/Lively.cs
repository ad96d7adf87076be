namespace Wheelhouse.Content.Screens;

/// <summary>Keeps a widget throbbing or turning to catch the eye, on real time.</summary>
public sealed class Lively : Component
{
    /// <summary>The share by which it grows and shrinks.</summary>
    public float Throb { get; init; }

    public float ThrobsPerSecond { get; init; } = 1;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; init; }

    protected override void OnFrame()
    {
        Owner.LocalScale = new Vector3(1 + Throb * Maths.Sin(Clock.RealTime * ThrobsPerSecond * 360));
        Owner.LocalRotation = Rotation.Roll(-Spin * Clock.RealTime % 360);
    }
}
