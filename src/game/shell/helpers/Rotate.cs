namespace Wheelhouse.Game.Shell;

/// <summary>Turns about its own forward axis, or about its up axis instead.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees per second.</summary>
    public float rotateZSpeed { get; set; } = 100;

    public bool rotateY { get; set; }

    public float rotateYSpeed { get; set; } = 100;

    protected override void OnFrame() => Owner.LocalRotation *= rotateY
        ? Rotation.Yaw(rotateYSpeed * Clock.DeltaTime)
        : Rotation.Roll(rotateZSpeed * Clock.DeltaTime);
}
