/*
 * Stops all turning between the two, while Joint's ball socket holds the pivot.
 */
using Jitter2.Dynamics.Constraints;

namespace Wheelhouse.Engine;

public sealed class FixedJoint : Joint
{
    private protected override void Restrain()
    {
        var angle = Create<FixedAngle>();
        angle.Initialize();
        angle.Softness = 0;
    }
}
