using Jitter2.Dynamics;

namespace Wheelhouse.Engine;

/// <summary>
/// The physics of one run. Jitter2 lends its solver, its tree and its convex tests; which colliders meet, and how, is
/// decided here, because layers, triggers and terrain are unknown to it. Changes to objects are noted as they happen
/// and taken in together by <see cref="Sync"/>.
/// </summary>
internal sealed class Simulation
{
    private const uint ReservedContacts = 256;

    private static Simulation? current;

    private readonly List<Body> bodies = [];
    private readonly List<Collider> disturbed = [];
    private readonly ContactTracker contacts;

    static Simulation() => World.ResetEachRun(() =>
    {
        current?.Solver.Dispose();
        current = null;
    });

    private Simulation()
    {
        contacts = new ContactTracker(this);
        ReserveContacts();
    }

    public static Simulation Current => current ??= new Simulation();

    public Jitter2.World Solver { get; } = new()
    {
        Gravity = Vector3.Zero,
        AllowDeactivation = false,
        SolverIterations = (12, 4),
        CcdRelaxationFactor = 1,
    };

    public ColliderTree Tree { get; } = new();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public List<Body> Moved { get; } = [];

    public List<Collider> Reshaped { get; } = [];

    public List<Body> Reweighed { get; } = [];

    /// <summary>The colliders that look for contacts: those of bodies, and movers.</summary>
    public List<Collider> Probes { get; } = [];

    public List<Joint> Joints { get; } = [];

    public bool BodyOrderIsStale { get; set; }

    /// <summary>Ids start afresh with each run, so that a run is repeatable.</summary>
    public uint LastColliderId { get; set; }

    /// <summary>Brings bodies and colliders in line with whatever was done to their objects.</summary>
    public static void Sync()
    {
        if (current is not null)
        {
            Drain(current.Moved, static body => body.FollowOwner());
            Drain(current.Reshaped, static collider => collider.Rebuild());
            Drain(current.Reweighed, static body => body.UpdateMass());
        }
    }

    public static void BeginStep()
    {
        Sync();
        current?.bodies.ForEach(static body => body.BeginStep());
        current?.Show(1);
    }

    public static void FinishStep() => current?.Solve();

    public static void Interpolate() => current?.Show(Clock.StepFraction);

    public RigidBody Add(Body body)
    {
        bodies.Add(body);
        BodyOrderIsStale = true;
        var twin = Solver.CreateRigidBody();
        twin.Damping = (0, 0);
        return twin;
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        Solver.Remove(body.Solver!);
    }

    public void WakeBodiesIn(in Bounds region)
    {
        Tree.Query(region, default, disturbed);
        Drain(disturbed, static collider => collider.AttachedBody?.WakeUp());
    }

    private static void Drain<T>(List<T> queue, Action<T> handle)
    {
        for (var i = 0; i < queue.Count; i++)
        {
            handle(queue[i]);
        }

        queue.Clear();
    }

    private static int Depth(SceneObject item) => item.Parent is null ? 0 : Depth(item.Parent) + 1;

    // The solver's contact tables grow on demand, which would allocate in the middle of play.
    private void ReserveContacts()
    {
        var dummy = Solver.CreateRigidBody();
        for (var id = 1u; id <= ReservedContacts; id++)
        {
            Solver.GetOrCreateArbiter(0, id, Solver.NullBody, dummy, out _);
        }

        Solver.Step(Clock.Step, multiThread: false);
        Solver.Remove(dummy);
    }

    private void Solve()
    {
        Sync();
        bodies.ForEach(static body => body.EnterSolver());
        Joints.ForEach(static joint => joint.EnterSolver());
        contacts.FindCollisions();
        Solver.Step(Clock.Step, multiThread: false);
        bodies.ForEach(static body => body.LeaveSolver());
        Show(1);
        Sync();
        contacts.FindTriggers();
        contacts.Report();
    }

    private void Show(float fraction)
    {
        Sync();
        if (BodyOrderIsStale)
        {
            // Posing an object moves those under it, so parents go first.
            BodyOrderIsStale = false;
            var ordered = bodies.OrderBy(static body => Depth(body.Owner)).ToList();
            bodies.Clear();
            bodies.AddRange(ordered);
        }

        foreach (var body in bodies)
        {
            body.Show(fraction);
        }
    }
}
