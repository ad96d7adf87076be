namespace Wheelhouse.Kits.Rigging;

/// <summary>Turns an object to its source's world rotation, and leaves its position alone.</summary>
public sealed class MultiRotationConstraint(SceneObject constrained, SceneObject source) : RigConstraint
{
    public SceneObject Constrained { get; } = constrained;

    public SceneObject Source { get; } = source;

    protected override void Solve(float weight) =>
        Constrained.Rotation = Maths.Slerp(Constrained.Rotation, Source.Rotation, weight);
}
