namespace Wheelhouse.Content.Screens;

/// <summary>Turns a widget to and fro, on real time.</summary>
public sealed class Sway : Component
{
    /// <summary>To either side.</summary>
    public required float Degrees { get; init; }

    public required float Seconds { get; init; }

    protected override void OnFrame() => Owner.LocalRotation = Rotation.Roll(Degrees * Maths.Sin(Clock.RealTime / Seconds * 360));
}
