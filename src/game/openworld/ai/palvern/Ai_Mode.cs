/*
 * Selects the routine that AIVehicleController runs each frame: target or path.
 */
namespace Wheelhouse.Game.OpenWorld.Palvern;

public enum Ai_Mode
{
    TargetFollow,
    PathFollow,
}
