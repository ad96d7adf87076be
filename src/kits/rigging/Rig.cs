namespace Wheelhouse.Kits.Rigging;

/// <summary>
/// Applies its constraints, in the order they were added, each frame once the animator beside it has posed the bones.
/// </summary>
public sealed class Rig : Component
{
    private readonly List<RigConstraint> constraints = [];
    private Animator? animator;

    /// <summary>Scales every constraint's weight.</summary>
    public float Weight { get; set; } = 1;

    public T Add<T>(T constraint) where T : RigConstraint
    {
        constraints.Add(constraint);
        return constraint;
    }

    protected override void OnEnabled()
    {
        animator = Owner.Get<Animator>();
        animator.IkPass += Apply;
    }

    protected override void OnDisabled() => animator?.IkPass -= Apply;

    private void Apply()
    {
        if (Weight <= 0)
        {
            return;
        }

        foreach (var constraint in constraints)
        {
            var own = constraint.Weight;
            constraint.Weight = own * Weight;
            constraint.Apply();
            constraint.Weight = own;
        }
    }
}
