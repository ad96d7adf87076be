/*
 * PlayerController.Convert leaves Robot, the zero default, for Machine.
 */
namespace Wheelhouse.Game.Shell;

public enum CurrentState
{
    Robot = 0,
    Machine = 1,
}
