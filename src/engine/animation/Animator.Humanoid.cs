namespace Wheelhouse.Engine;

// Bones and inverse kinematics, for an animator with an avatar.
public sealed partial class Animator
{
    private const float MaxHeadTurnDegrees = 70;

    /// <summary>Raised each frame once the clips have posed the bones: the time to <see cref="Reach"/> and look.</summary>
    public event Action? IkPass;

    /// <summary>The skeleton that the clips move. Swapping it carries the state and parameters over.</summary>
    public Avatar? Avatar
    {
        get;
        set
        {
            field = value;
            mixer = null;
        }
    }

    public SceneObject Bone(HumanBone bone) =>
        (Avatar ?? throw new InvalidOperationException($"{this} has no avatar."))[bone];

    /// <summary>
    /// Brings a wrist or an ankle to a world pose for this frame. Knees bend forwards, elbows back and out.
    /// </summary>
    public void Reach(IkGoal goal, Pose target, float positionWeight = 1, float rotationWeight = 1)
    {
        var (bone, bend) = goal switch
        {
            IkGoal.LeftHand => (HumanBone.LeftHand, new Vector3(-0.7f, -0.6f, -1)),
            IkGoal.RightHand => (HumanBone.RightHand, new Vector3(0.7f, -0.6f, -1)),
            IkGoal.LeftFoot => (HumanBone.LeftFoot, new Vector3(-0.15f, 0.3f, 1)),
            _ => (HumanBone.RightFoot, new Vector3(0.15f, 0.3f, 1)),
        };
        var tip = Bone(bone);
        var hint = tip.Parent!.Parent!.Position + Bone(HumanBone.Hips).DirectionToWorld(bend);
        TwoBoneIk.Solve(tip, target.Position, hint, positionWeight);
        tip.Rotation = Maths.Slerp(tip.Rotation, target.Rotation, rotationWeight);
    }

    /// <summary>Turns the head towards a world point for this frame, as far as a neck allows.</summary>
    public void LookAt(Vector3 point, float weight = 1)
    {
        var (head, chest) = (Bone(HumanBone.Head), Bone(HumanBone.Chest));
        var wanted = Rotation.Towards(chest.Rotation, Rotation.Look(point - head.Position, chest.Up), MaxHeadTurnDegrees);
        head.Rotation = Maths.Slerp(head.Rotation, wanted, weight);
    }
}
