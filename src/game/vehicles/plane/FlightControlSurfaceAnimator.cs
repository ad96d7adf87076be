/*
 * Each frame eases the listed surfaces toward their rest rotation turned by a deflection, which is
 * worked out from the surface's type, its amount and the plane's current inputs. The rest
 * rotations are read on the first frame, so the surfaces must stand at neutral then.
 */
namespace Wheelhouse.Game.Vehicles;

/// <summary>Swings the ailerons, elevator and rudder with the aeroplane's inputs.</summary>
public sealed class FlightControlSurfaceAnimator : Component
{
    /// <summary>Per second.</summary>
    public float m_Smoothing { get; init; } = 5;

    public required List<ControlSurface> m_ControlSurfaces { get; init; }

    public required RefactoredFlightController m_Plane { get; init; }

    /// <summary>The turn from rest that a surface's type asks for at these inputs.</summary>
    public static Quaternion Deflection(ControlSurface.Type type, float amount, float roll, float pitch, float yaw) =>
        type switch
        {
            ControlSurface.Type.Aileron => Rotation.Pitch(amount * roll),
            ControlSurface.Type.Elevator => Rotation.Pitch(-amount * pitch),
            ControlSurface.Type.Rudder => Rotation.Yaw(amount * yaw),
            ControlSurface.Type.RuddervatorNegative => Rotation.Roll(amount * (yaw - pitch)),
            _ => Rotation.Roll(amount * (yaw + pitch)),
        };

    protected override void OnFirstFrame()
    {
        foreach (var surface in m_ControlSurfaces)
        {
            surface.originalLocalRotation = surface.transform.LocalRotation;
        }
    }

    protected override void OnFrame()
    {
        foreach (var surface in m_ControlSurfaces)
        {
            var turn = Deflection(surface.type, surface.amount, m_Plane.RollInput, m_Plane.PitchInput, m_Plane.YawInput);
            // Built from the rest rotation, not the current one, so a held input does not add up
            // frame after frame.
            var wanted = surface.originalLocalRotation * turn;
            // At a smoothing of 5, a 0.02 s frame covers a tenth of the turn that is left.
            surface.transform.LocalRotation = Maths.Slerp(
                surface.transform.LocalRotation, wanted, m_Smoothing * Clock.DeltaTime);
        }
    }
}
