namespace Wheelhouse.Kits.Rigging;

/// <summary>Turns an object so that one of its own axes points at a target, as far as a limit allows.</summary>
public sealed class MultiAimConstraint(SceneObject constrained, SceneObject target) : RigConstraint
{
    public SceneObject Constrained { get; } = constrained;

    public SceneObject Target { get; } = target;

    /// <summary>The object's own axis that aims.</summary>
    public Vector3 AimAxis { get; set; } = Vector3.Forward;

    /// <summary>Degrees from the animated pose that the aim may turn.</summary>
    public float Limit { get; set; } = 70;

    protected override void Solve(float weight)
    {
        var aim = Constrained.Rotation * AimAxis;
        var wanted = Target.Position - Constrained.Position;
        if (wanted.LengthSquared() < 1e-8f)
        {
            return;
        }

        var turn = Rotation.Towards(Quaternion.Identity, Rotation.Between(aim, wanted), Limit);
        Constrained.Rotation = Maths.Slerp(Constrained.Rotation, turn * Constrained.Rotation, weight);
    }
}
