/*
 * Picks the wrist or ankle that Animator.Reach moves.
 */
namespace Wheelhouse.Engine;

public enum IkGoal
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}
