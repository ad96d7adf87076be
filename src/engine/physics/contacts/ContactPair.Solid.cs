using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Wheelhouse.Engine;

// Solid contacts: what is handed to the solver, and what is read back. The first collider's body is dynamic.
internal sealed partial class ContactPair
{
    /// <summary>m/s. A gentler hit does not bounce, so that things come to rest.</summary>
    private const float SlowestBounce = 1;

    private static readonly List<Convex> Pieces = [];

    // The solver's contacts, one for each piece touched, in this step and in the one before.
    private List<(ulong, ulong)> contacts = [];
    private List<(ulong, ulong)> oldContacts = [];
    private bool collided;
    private int revisions;
    private Vector3 point;
    private Vector3 normal;
    private Vector3 impulse;
    private Vector3 relativeVelocity;
    private float closingSpeed;

    private float Friction => (FrictionCombine)Math.Max((int)first.FrictionCombine, (int)second.FrictionCombine) switch
    {
        FrictionCombine.Minimum => MathF.Min(first.Friction, second.Friction),
        FrictionCombine.Multiply => first.Friction * second.Friction,
        FrictionCombine.Maximum => MathF.Max(first.Friction, second.Friction),
        _ => (first.Friction + second.Friction) / 2,
    };

    public void Collide()
    {
        if (collided)
        {
            return;
        }

        collided = true;
        if (first.AttachedBody is not { IsKinematic: false })
        {
            (first, second) = (second, first);
        }

        if (revisions != first.Revision + second.Revision)
        {
            revisions = first.Revision + second.Revision;
            ReleaseOldContacts();
        }

        var body = first.AttachedBody!;
        relativeVelocity = (second.AttachedBody?.Velocity ?? Vector3.Zero) - body.Velocity;
        var travel = -relativeVelocity * Clock.Step;
        var manifold = default(CollisionManifold);
        second.GetPieces(first.Shape.SweptBounds(travel).Grown(ContactFinder.Skin), Pieces);
        foreach (var piece in Pieces)
        {
            if (ContactFinder.Find(first.Shape, travel, piece, Touched, ref manifold, out var facing, out var ahead))
            {
                Register(piece.Index, ref manifold, facing, ahead);
                Touches |= ahead == Vector3.Zero;
            }
        }

        // Bodies that lean on each other stay awake: a sleeper has no floor under it.
        if (contacts.Count > 0 && second.AttachedBody is { } other)
        {
            body.WakeUp();
            other.WakeUp();
        }
    }

    public void ReleaseUnusedContacts()
    {
        ReleaseOldContacts();
        if (!Key.Trigger && !collided && Touched && first.AttachedBody is { IsSleeping: true } sleeper)
        {
            Touches = true;
            if (IsVoid || revisions != first.Revision + second.Revision)
            {
                sleeper.WakeUp();
            }
        }
    }

    public void ReadImpulse()
    {
        var (total, weightedPoints) = (0f, Vector3.Zero);
        impulse = default;
        foreach (var (low, high) in contacts)
        {
            if (!solver.GetArbiter(low, high, out var arbiter))
            {
                continue;
            }

            ref var data = ref arbiter.Handle.Data;
            ReadOnlySpan<ContactData.Contact> slots = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
            for (var i = 0; i < slots.Length; i++)
            {
                if ((data.UsageMask & 1 << i) != 0 && slots[i] is { Impulse: > 0 } contact)
                {
                    total += contact.Impulse;
                    impulse += (Vector3)contact.Normal * contact.Impulse;
                    weightedPoints += (Vector3)contact.RelativePosition2 * contact.Impulse;
                }
            }
        }

        if (total > 0 && impulse.Normalized != Vector3.Zero)
        {
            point = (Vector3)first.AttachedBody!.Solver!.Position + weightedPoints / total;
            (normal, Touches) = (impulse.Normalized, true);
            closingSpeed = Vector3.Dot(relativeVelocity, normal);
        }
    }

    /// <summary>
    /// A foreseen hit only slows a body enough to arrive at the surface. The rest of the blow, and the bounce, are dealt
    /// here, so that the entry callback feels all of it.
    /// </summary>
    public void FinishHit()
    {
        if (Touched || impulse == Vector3.Zero || closingSpeed < SlowestBounce)
        {
            return;
        }

        var (body, other) = (first.AttachedBody!, second.AttachedBody);
        var remaining = Vector3.Dot((other?.PointVelocity(point) ?? Vector3.Zero) - body.PointVelocity(point), normal);
        var change = remaining + closingSpeed * (first.Bounce + second.Bounce) / 2;
        var give = 1 / body.EffectiveMass(point, normal) + (1 / other?.EffectiveMass(point, normal) ?? 0);
        if (change > 0 && give > 0)
        {
            var blow = normal * (change / give);
            body.ApplyImpulse(blow, point);
            other?.ApplyImpulse(-blow, point);
            impulse += blow;
        }
    }

    private void Register(int piece, ref CollisionManifold manifold, Vector3 facing, Vector3 ahead)
    {
        var (low, high) = (first.Id, (ulong)piece << 32 | second.Id);
        var pusher = second.AttachedBody?.Solver ?? solver.NullBody;
        solver.GetOrCreateArbiter(low, high, pusher, first.AttachedBody!.Solver!, out var arbiter);
        for (var i = 0; i < manifold.Count; i++)
        {
            // The piece's point is set square to the shape's, so that the pair does not count as having slid apart.
            var onShape = (Vector3)manifold.ManifoldB[i] - ahead;
            var onPiece = onShape + ((Vector3)manifold.ManifoldA[i] - onShape).Along(facing);
            solver.RegisterContact(arbiter, onPiece, onShape, facing);
            (point, normal) = (onPiece, facing);
        }

        arbiter.Handle.Data.Friction = Friction;
        contacts.Add((low, high));
        oldContacts.Remove((low, high));
    }

    private void ReleaseOldContacts()
    {
        foreach (var (low, high) in oldContacts)
        {
            if (solver.GetArbiter(low, high, out var arbiter))
            {
                solver.Remove(arbiter);
            }
        }

        oldContacts.Clear();
    }
}
