using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// The loading crane's model and the shape of its boom, in metres: where the rope hangs and how high the magnet is
/// for a given slide of the telescopic arm, once the crane stands on its jacks.
/// </summary>
/// <param name="Raise">Metres that the jacks lift the chassis.</param>
/// <param name="hingeHeight">The boom's hinge, above the chassis' origin.</param>
/// <param name="hingeBehind">The hinge, behind the turret's axis.</param>
/// <param name="boomLength">From the hinge to the rope's sheave with the telescopic arm right in.</param>
/// <param name="hookDrop">From the rope's end down to the magnet's face.</param>
public sealed record StandingCrane(
    VehicleModel Model, float Raise, float hingeHeight, float hingeBehind, float boomLength, float hookDrop)
{
    /// <summary>Degrees that the boom is raised by.</summary>
    public float BoomPitch { get; private init; }

    /// <summary>The origin of the ray that looks for the car and the wagon; it points down from the magnet.</summary>
    public SceneObject Feeler { get; init; } = null!;

    public SceneObject Root => Model.Root;

    public SceneObject Turret => Model[VehiclePart.CraneTurret];

    /// <summary>Metres from the crane's origin forward to the turret's axis.</summary>
    public float TurretAhead => Turret.LocalPosition.Z;

    /// <summary>Metres from the turret's axis out to the rope.</summary>
    public float Reach(float armZ) => (boomLength + armZ) * Maths.Cos(BoomPitch) - hingeBehind;

    /// <summary>The telescopic arm's local z that puts the rope some metres out from the turret's axis.</summary>
    public float ArmFor(float reach) => (reach + hingeBehind) / Maths.Cos(BoomPitch) - boomLength;

    /// <summary>Metres of rope that bring the magnet's face to a height above the ground.</summary>
    public float RopeFor(float armZ, float faceAboveGround) => SheaveAboveGround(armZ) - hookDrop - faceAboveGround;

    /// <summary>The same crane with its boom raised so that the lift's settings bring the magnet onto a roof.</summary>
    public StandingCrane WithBoomFor(float roofAboveGround)
    {
        var rise = roofAboveGround + hookDrop + MobileCraneController.LiftRopeLength - Raise - hingeHeight;
        var pitch = MathF.Asin(Math.Clamp(rise / (boomLength + MobileCraneController.LiftArmZ), -1, 1)) * 180 / MathF.PI;
        return this with { BoomPitch = pitch };
    }

    private float SheaveAboveGround(float armZ) => Raise + hingeHeight + (boomLength + armZ) * Maths.Sin(BoomPitch);
}
