using Wheelhouse.Content.Sound;

namespace Wheelhouse.Content.Vehicles;

/// <summary>Keeps the crane's hook at the end of its rope, and lets the winch whine while anything on the crane moves.</summary>
public sealed class HoistHook : Component
{
    /// <summary>Per second: how quickly the whine follows the crane's moving and stopping.</summary>
    private const float WhineRate = 6;

    private Quaternion lastTurret;
    private Vector3 lastArm;
    private float lastRope;

    /// <summary>As many metres long as its local y scale, hanging from its origin.</summary>
    public required SceneObject Rope { get; init; }

    public required SceneObject Hook { get; init; }

    public required SceneObject Turret { get; init; }

    public required SceneObject Arm { get; init; }

    public required AudioSource Winch { get; init; }

    protected override void OnLateFrame()
    {
        Hook.LocalPosition = Rope.LocalPosition + Vector3.Down * Rope.LocalScale.Y;
        var isMoving = Turret.LocalRotation != lastTurret || Arm.LocalPosition != lastArm || Rope.LocalScale.Y != lastRope;
        (lastTurret, lastArm, lastRope) = (Turret.LocalRotation, Arm.LocalPosition, Rope.LocalScale.Y);
        Winch.Volume = Maths.Lerp(Winch.Volume, isMoving ? 0.6f : 0, WhineRate * Clock.DeltaTime);
    }

    public static AudioSource NewWinch(SceneObject on) =>
        on.Add(new AudioSource { Clip = WorldSounds.Hydraulics, Loops = true, PlaysOnEnable = true, Volume = 0 });
}
