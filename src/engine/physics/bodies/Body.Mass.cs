/*
 * Works out the body's mass, centre of mass and inertia and hands them to the solver. Setters only
 * mark the body stale through InvalidateMass, which queues it in Reweighed once. UpdateMass then
 * measures the solid colliders, lets chosen values override the measured ones, and writes the
 * result to the solver.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Wheelhouse.Engine;

// The centre of mass and the inertia follow the solid colliders until they are set.
public sealed partial class Body
{
    private Vector3 centerOfMass;
    private Vector3 inertia = Vector3.One;
    private Vector3? chosenCenterOfMass;
    private Vector3? chosenInertia;
    private bool massIsStale;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            // Zero and negative masses become 0.0001 kg before the comparison, so setting 0 twice
            // invalidates only once.
            value = MathF.Max(value, 1e-4f);
            if (field != value)
            {
                field = value;
                InvalidateMass();
            }
        }
    } = 1;

    /// <summary>Metres from the object's origin along its own axes, whatever its scale.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            Simulation.Sync();
            return chosenCenterOfMass ?? centerOfMass;
        }
        set => Choose(ref chosenCenterOfMass, value);
    }

    public Vector3 WorldCenterOfMass => Pose.PointToWorld(centerOfMass);

    /// <summary>kg·m² about the body's own axes.</summary>
    public Vector3 Inertia
    {
        get
        {
            Simulation.Sync();
            return chosenInertia ?? inertia;
        }
        set => Choose(ref chosenInertia, value);
    }

    internal void InvalidateMass()
    {
        WakeUp();
        if (IsRunning && !massIsStale)
        {
            massIsStale = true;
            Simulation.Current.Reweighed.Add(this);
        }
    }

    internal void UpdateMass()
    {
        // Cleared even when there is no solver, or a body disabled while queued could not be
        // queued again.
        massIsStale = false;
        if (Solver is null)
        {
            return;
        }

        var (center, inertiaPerKilogram) = MeasureColliders();
        centerOfMass = chosenCenterOfMass ?? center;
        // The floor grows with the mass, 0.0002 for 2 kg, and keeps each axis above zero so that
        // the inertia can be inverted.
        inertia = Vector3.Max(chosenInertia ?? inertiaPerKilogram * Mass, new Vector3(1e-4f * Mass));
        Solver.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), Mass, setAsInverse: false);
        Solver.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        // The cast needs BodyConstraints to share its bits with MotionAxes. A kinematic body
        // ignores its constraints.
        Solver.AllowedMotion = IsKinematic ? MotionAxes.All : MotionAxes.All & ~(MotionAxes)Constraints;
        // The solver's position is the centre of mass, so a new centre moves it even if the pose
        // stands still.
        solverPoseIsStale = true;
    }

    private void Choose(ref Vector3? setting, Vector3 value)
    {
        if (setting != value)
        {
            setting = RequireFinite(value);
            InvalidateMass();
        }
    }

    // Each collider weighs in as the box around it, at one density.
    private (Vector3 Center, Vector3 InertiaPerKilogram) MeasureColliders()
    {
        var (total, moment, spread) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var collider in Colliders)
        {
            if (!collider.IsTrigger)
            {
                var box = collider.BoundsInBody;
                var volume = box.Size.X * box.Size.Y * box.Size.Z;
                total += volume;
                moment += box.Center * volume;
                spread += (box.Center * box.Center + box.Size * box.Size / 12) * volume;
            }
        }

        // Without solid volume there is nothing to divide by.
        if (total < 1e-9f)
        {
            return (Vector3.Zero, Vector3.One);
        }

        var center = moment / total;
        spread = spread / total - center * center;
        // Inertia about an axis sums the spread along the other two: a 1 m cube gives 1/12 + 1/12
        // = 1/6 per kilogram.
        return (center, new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y));
    }
}
