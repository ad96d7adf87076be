/*
 * Gear position as a sign, −1 or 1; an unset value, 0, matches neither.
 */
namespace Wheelhouse.Game.Vehicles;

public enum GearState
{
    Raised = -1,
    Lowered = 1,
}
