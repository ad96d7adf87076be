namespace Wheelhouse.Engine;

/// <summary>A capsule without a body that slides along whatever is in its way, climbs steps and fires triggers.</summary>
public sealed class CapsuleMover : CapsuleCollider
{
    /// <summary>Metres kept clear of every surface.</summary>
    private const float Gap = 0.02f;
    private const int MostSlides = 4;

    private static readonly List<Convex> Pieces = [];

    private Vector3 travel;
    private Vector3 travelInStep;

    /// <summary>The steepest slope that counts as ground, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The highest step that it walks up, in metres.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Whether the last move met ground.</summary>
    public bool IsGrounded { get; private set; }

    internal override Vector3 Travel => travelInStep;

    private protected override bool MovesItself => true;

    private QueryFilter Obstacles => new(null, HitTriggers: false, AttachedBody, this);

    public void Move(Vector3 motion)
    {
        Simulation.Sync();
        if (Leaf is null)
        {
            return;
        }

        var wasGrounded = IsGrounded;
        IsGrounded = false;
        var start = WayOut();
        var walked = Slide(start, motion.Flat);
        if (wasGrounded && StepOffset > 0 && (walked - start).Flat.Length() < motion.Flat.Length() * 0.99f)
        {
            walked = StepUp(start, motion.Flat, walked);
        }

        var offset = Slide(walked, Vector3.Up * motion.Y);
        travel += offset;
        Owner.Position += offset;
    }

    protected internal override void OnStep() => (travelInStep, travel) = (travel, Vector3.Zero);

    private bool IsGround(Vector3 normal) => normal.Y >= Maths.Cos(SlopeLimit);

    /// <summary>The offset that frees the capsule from anything that has moved into it.</summary>
    private Vector3 WayOut()
    {
        var offset = Vector3.Zero;
        foreach (var collider in Physics.Near(PlacedBounds, Obstacles))
        {
            collider.GetPieces(PlacedBounds, Pieces);
            foreach (var piece in Pieces)
            {
                if (Shape.MovedBy(offset).Penetrates(piece, out var touch))
                {
                    offset += touch.Normal * (Vector3.Dot(touch.OnOther - touch.OnShape, touch.Normal) + Gap);
                }
            }
        }

        return offset;
    }

    private Vector3 Slide(Vector3 offset, Vector3 motion)
    {
        var falling = motion.Y < 0;
        for (var i = 0; i < MostSlides && motion.Normalized != Vector3.Zero; i++)
        {
            var from = offset;
            if (!Advance(ref offset, motion, out var hit))
            {
                break;
            }

            var onGround = IsGround(hit.Normal) || (falling && IsLedge(hit));
            IsGrounded |= onGround;
            if (onGround && falling)
            {
                break;
            }

            // A slope too steep to climb acts as an upright wall.
            var wall = !onGround && !falling && hit.Normal.Y > 0 ? hit.Normal.Flat : hit.Normal;
            motion = (motion - (offset - from)).OnPlane(wall);
        }

        return offset;
    }

    private Vector3 StepUp(Vector3 start, Vector3 motion, Vector3 blockedAt)
    {
        var offset = start;
        Advance(ref offset, Vector3.Up * StepOffset, out _);
        var lift = offset.Y - start.Y;
        offset = Slide(offset, motion);
        var landed = Advance(ref offset, Vector3.Down * lift, out var hit)
            && hit.Point.Y <= PlacedBounds.Min.Y + start.Y + StepOffset
            && (IsGround(hit.Normal) || IsLedge(hit));
        return landed && Vector3.Dot(offset - blockedAt, motion) > 0 ? offset : blockedAt;
    }

    // On the edge of a step the normal leans towards the capsule; the tread just behind the edge says what it is.
    private bool IsLedge(in RayHit hit)
    {
        var ray = new Ray(hit.Point - hit.Normal.Flat.Normalized * Gap + Vector3.Up * StepOffset, Vector3.Down);
        var reach = StepOffset + Gap;
        return hit.Collider.Raycast(ray, ref reach, out var tread) && IsGround(tread);
    }

    private bool Advance(ref Vector3 offset, Vector3 motion, out RayHit hit)
    {
        var direction = motion.Normalized;
        var blocked = Physics.Cast(Shape.MovedBy(offset), motion + direction * Gap, Obstacles, out hit);
        offset += blocked ? direction * MathF.Max(0, hit.Distance - Gap) : motion;
        return blocked;
    }
}
