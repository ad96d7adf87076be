using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Vehicles;

/// <summary>The whine of the forklift's hydraulics while its mast moves.</summary>
public sealed class MastWorks : Component
{
    private const float MotorVolume = 0.6f;

    /// <summary>Per second: how fast the whine swells and dies away.</summary>
    private const float VolumeRate = 5;

    public required ForklifterController Mast { get; init; }

    public required AudioSource Motor { get; init; }

    protected override void OnLateFrame() =>
        Motor.Volume = Maths.MoveTowards(Motor.Volume, Mast.isMoving ? MotorVolume : 0, VolumeRate * Clock.RealDeltaTime);
}
