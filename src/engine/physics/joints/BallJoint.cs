using Jitter2.Dynamics.Constraints;

namespace Wheelhouse.Engine;

/// <summary>A shoulder or a trailer hitch: its axis swings within a cone, and it twists about that axis.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>Degrees that the axis may lean from its rest; null is free.</summary>
    public float? SwingLimit { get; init; }

    /// <summary>Degrees; null is free.</summary>
    public (float Min, float Max)? TwistLimits { get; init; }

    private protected override void Restrain()
    {
        if (SwingLimit is { } swing)
        {
            var cone = Create<ConeLimit>();
            cone.Initialize(WorldAxis, AngularLimit.FromDegree(0, swing));
            cone.Softness = 0;
        }

        if (TwistLimits is var (min, max))
        {
            var twist = Create<TwistAngle>();
            twist.Initialize(WorldAxis, WorldAxis, AngularLimit.FromDegree(min, max));
            twist.Softness = 0;
        }
    }
}
