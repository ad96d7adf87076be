namespace Wheelhouse.Engine;

// A body's wheels are solved together, once gravity and the step's forces have been taken in.
public sealed partial class Body
{
    private const int WheelIterations = 8;

    /// <summary>The least of an even share of the weight that a wheel is preloaded with.</summary>
    private const float LightestWheel = 0.1f;

    internal List<TyreContact> Tyres { get; } = [];

    private void SolveWheels()
    {
        if (Tyres.Count == 0)
        {
            return;
        }

        // The ground may go from under a wheel without the body's colliders noticing, so it never sleeps.
        WakeUp();
        ShareWeight();
        var chassis = new Chassis
        {
            Centre = WorldCenterOfMass,
            Velocity = velocity,
            Spin = angularVelocity,
            InverseMass = 1 / Mass,
            InverseInertia = Matrix4x4.Create(
                SpinFrom(Vector3.UnitX).AsVector4(), SpinFrom(Vector3.UnitY).AsVector4(),
                SpinFrom(Vector3.UnitZ).AsVector4(), Vector4.UnitW),
        };
        foreach (var tyre in Tyres)
        {
            tyre.Begin(this, ref chassis);
        }

        for (var pass = 0; pass < WheelIterations; pass++)
        {
            // Going back and forth favours neither side, which would pull the body off a straight line.
            for (var i = 0; i < Tyres.Count; i++)
            {
                Tyres[pass % 2 == 0 ? i : Tyres.Count - 1 - i].Solve(ref chassis);
            }
        }

        foreach (var tyre in Tyres)
        {
            tyre.Finish(chassis);
        }

        (velocity, angularVelocity) = (chassis.Velocity * FreeToMove, chassis.Spin);
    }

    // The shares fall off evenly along the body, by as much as puts their balance point at the centre of mass.
    private void ShareWeight()
    {
        var (sum, sumOfSquares) = (0f, 0f);
        foreach (var tyre in Tyres)
        {
            var ahead = AheadOfCentre(tyre);
            (sum, sumOfSquares) = (sum + ahead, sumOfSquares + ahead * ahead);
        }

        var mean = sum / Tyres.Count;
        var variance = Math.Max(sumOfSquares / Tyres.Count - mean * mean, 0.01f);
        foreach (var tyre in Tyres)
        {
            var share = 1 - mean * (AheadOfCentre(tyre) - mean) / variance;
            tyre.Wheel.SprungMass = Mass / Tyres.Count * Math.Max(share, LightestWheel);
        }

        float AheadOfCentre(TyreContact tyre) => pose.PointToLocal(tyre.Wheel.Owner.Position).Z - centerOfMass.Z;
    }
}
