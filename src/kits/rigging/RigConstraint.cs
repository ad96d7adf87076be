namespace Wheelhouse.Kits.Rigging;

/// <summary>One rule of a <see cref="Rig"/>, applied after the clips have posed the bones.</summary>
public abstract class RigConstraint
{
    /// <summary>0 leaves the animated pose, 1 applies the rule in full.</summary>
    public float Weight { get; set; } = 1;

    internal void Apply()
    {
        if (Weight > 0)
        {
            Solve(Maths.Clamp01(Weight));
        }
    }

    protected abstract void Solve(float weight);
}
