namespace Wheelhouse.Kits.Rigging;

/// <summary>
/// Bends the two bones above <see cref="Tip"/> to put it on the target, with the middle joint towards the hint, and
/// gives the tip the target's rotation.
/// </summary>
public sealed class TwoBoneIkConstraint(SceneObject tip, SceneObject target, SceneObject hint) : RigConstraint
{
    public SceneObject Tip { get; } = tip;

    public SceneObject Target { get; } = target;

    public SceneObject Hint { get; } = hint;

    /// <summary>0 keeps the tip's animated rotation.</summary>
    public float RotationWeight { get; set; } = 1;

    protected override void Solve(float weight)
    {
        TwoBoneIk.Solve(Tip, Target.Position, Hint.Position, weight);
        Tip.Rotation = Maths.Slerp(Tip.Rotation, Target.Rotation, weight * RotationWeight);
    }
}
