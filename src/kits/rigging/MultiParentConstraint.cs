namespace Wheelhouse.Kits.Rigging;

/// <summary>Carries an object as if it were a child of its source, with the offset it had when the rule was made.</summary>
public sealed class MultiParentConstraint(SceneObject constrained, SceneObject source) : RigConstraint
{
    public SceneObject Constrained { get; } = constrained;

    public SceneObject Source { get; } = source;

    protected override void Solve(float weight) => Constrained.SetPose(
        Maths.Lerp(Constrained.Position, Source.Position, weight),
        Maths.Slerp(Constrained.Rotation, Source.Rotation, weight));
}
