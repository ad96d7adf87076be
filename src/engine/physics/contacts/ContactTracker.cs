/*
 * Takes the pairs of colliders through each step. FindCollisions looks around awake bodies and has
 * solid pairs register their contacts, the solver's step then triggers the reading of impulses,
 * and FindTriggers marks the triggers that were met. Report comes last, because it uses and then
 * clears what the others set. It also moves pairs with nothing left to remember to the spares,
 * from which PairOf takes them again.
 */
namespace Wheelhouse.Engine;

/// <summary>Finds the pairs of colliders that meet in a step, and remembers them from one step to the next.</summary>
internal sealed class ContactTracker
{
    private readonly Simulation simulation;
    /// <summary>
    /// Holds the same pairs as the list below: PairOf adds to both, and Report removes from both.
    /// </summary>
    private readonly Dictionary<(uint, uint, bool), ContactPair> pairsByKey = [];
    private readonly List<ContactPair> pairs = [];
    private readonly Stack<ContactPair> spares = [];
    private readonly List<Collider> nearby = [];

    public ContactTracker(Simulation simulation)
    {
        this.simulation = simulation;

        // By the end of its step the solver has already dropped the contacts that broke.
        simulation.Solver.PostSubStep += _ => pairs.ForEach(static pair => pair.ReadImpulse());
    }

    public void FindCollisions()
    {
        foreach (var probe in simulation.Probes)
        {
            if (probe is { IsTrigger: false, AttachedBody: { IsSleeping: false } body })
            {
                FindCollisions(probe, body);
            }
        }

        // This waits until all probes are done, since a pair may be found from either side and
        // only then is an unrenewed contact known to be stale.
        foreach (var pair in pairs)
        {
            pair.ReleaseUnusedContacts();
        }
    }

    /// <summary>Looks back along the way that each collider came, so that no trigger is too thin to be met.</summary>
    public void FindTriggers()
    {
        foreach (var probe in simulation.Probes)
        {
            var filter = new QueryFilter(null, HitTriggers: true, probe.AttachedBody, probe);
            simulation.Tree.Query(probe.Shape.SweptBounds(-probe.Travel), filter, nearby);
            foreach (var other in nearby)
            {
                if ((probe.IsTrigger || other.IsTrigger) && PairOf(probe, other, trigger: true) is { Touches: false } pair)
                {
                    // Colliders that touched before must overlap now to stay in touch. Others are
                    // tested back along their relative way: if the probe moved 3 and the other 1
                    // in the same direction, that is -2.
                    pair.Touches = other.Meets(probe.Shape, pair.Touched ? Vector3.Zero : other.Travel - probe.Travel);
                }
            }
        }
    }

    public void Report()
    {
        // All hits are finished before the first callback, so listeners find the bodies with every
        // blow dealt.
        pairs.ForEach(static pair => pair.FinishHit());
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (pair.Report())
            {
                // Kept pairs close up towards the front, never past the one being read: if B of A,
                // B and C ends, C takes slot 1 and the last slot is cut off.
                pairs[kept++] = pair;
            }
            else
            {
                pairsByKey.Remove(pair.Key);
                spares.Push(pair);
            }
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    private void FindCollisions(Collider probe, Body body)
    {
        var region = probe.Shape.SweptBounds(body.Velocity * Clock.Step).Grown(ContactFinder.Skin);
        simulation.Tree.Query(region, new QueryFilter(null, HitTriggers: false, body, probe), nearby);
        foreach (var other in nearby)
        {
            // A kinematic probe pushes what it finds, while a dynamic one is pushed. If the pushed
            // side has no dynamic body, no pair is made.
            var (pushed, pusher) = body.IsKinematic ? (other, probe) : (probe, other);
            if (pushed.AttachedBody is { IsKinematic: false } pushedBody
                && CollisionRules.MayPush(pushedBody, pusher.AttachedBody))
            {
                PairOf(pushed, pusher, trigger: false).Collide();
            }
        }
    }

    private ContactPair PairOf(Collider first, Collider second, bool trigger)
    {
        // The lower id goes first, so 7 meeting 3 and 3 meeting 7 share one pair. The flag keeps
        // solid and trigger pairs apart.
        var key = (Math.Min(first.Id, second.Id), Math.Max(first.Id, second.Id), trigger);
        if (!pairsByKey.TryGetValue(key, out var pair))
        {
            pair = spares.TryPop(out var spare) ? spare : new ContactPair(simulation.Solver);
            pair.Begin(key, first, second);
            pairsByKey.Add(key, pair);
            pairs.Add(pair);
        }

        return pair;
    }
}
