/*
 * Applies limb and gaze targets during the animator's IK pass, to which it is subscribed only
 * while enabled. MetaRewardedController swaps Limbs and ikActive as rides change, and Pose reads
 * them afresh on each pass, so a change needs no further call.
 */
namespace Wheelhouse.Game.Meta;

/// <summary>Holds a character's hands and feet on targets, and its gaze on another.</summary>
public sealed class GenericIks : Component
{
    public bool ikActive { get; set; } = true;

    public float positionWeight { get; set; } = 1;

    public float rotationWeight { get; set; } = 1;

    public LimbTargets Limbs { get; set; } = new();

    public SceneObject? HEAD_IK { get; set; }

    private Animator animator => field ??= Owner.Get<Animator>();

    protected override void OnEnabled() => animator.IkPass += Pose;

    protected override void OnDisabled() => animator.IkPass -= Pose;

    private void Pose()
    {
        // Skips the gaze as well as the limbs, even if HEAD_IK is set.
        if (!ikActive)
        {
            return;
        }

        if (HEAD_IK is not null)
        {
            animator.LookAt(HEAD_IK.Position);
        }

        Reach(IkGoal.LeftHand, Limbs.leftHandIK);
        Reach(IkGoal.RightHand, Limbs.rightHandIK);
        Reach(IkGoal.LeftFoot, Limbs.leftFootIK);
        Reach(IkGoal.RightFoot, Limbs.rightFootIK);
    }

    private void Reach(IkGoal goal, SceneObject? target)
    {
        // A null target sends no request for that limb; the two weights are shared by all four.
        if (target is not null)
        {
            animator.Reach(goal, target.Pose, positionWeight, rotationWeight);
        }
    }
}
