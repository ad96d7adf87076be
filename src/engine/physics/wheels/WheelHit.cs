namespace Wheelhouse.Engine;

/// <summary>Where a wheel meets the ground, and how well it holds there.</summary>
/// <param name="Collider">What the wheel stands on.</param>
/// <param name="Point">The middle of the contact patch.</param>
/// <param name="Normal">Out of the ground.</param>
/// <param name="Load">Newtons that press the tyre onto the ground.</param>
/// <param name="ForwardSlip">Metres per second by which the tread outruns the ground; negative when it drags.</param>
/// <param name="SidewaysSlip">Metres per second that the tyre slides to its right.</param>
public readonly record struct WheelHit(
    Collider Collider, Vector3 Point, Vector3 Normal, float Load, float ForwardSlip, float SidewaysSlip);
