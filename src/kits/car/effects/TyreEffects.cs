/*
 * Sets the smoke from the wheel's skid each frame and, while the wheel slides on ground without a
 * body, joins successive cuts into pieces of the scene's shared mark. lastEdge carries the
 * previous cut between frames; null means no mark is under way.
 */
namespace Wheelhouse.Kits.Car;

/// <summary>The mark and the smoke that a skidding wheel leaves.</summary>
public sealed class TyreEffects : Component
{
    /// <summary>Metres of a mark's pieces. After a longer gap than the longest, a new mark starts.</summary>
    private const float ShortestPiece = 0.5f;
    private const float LongestPiece = 4;

    private const float DarkestMark = 0.6f;
    private const float PuffsPerSecond = 18;

    private SkidMarks.Edge? lastEdge;

    public required CarWheel Wheel { get; init; }

    public required ParticleSystem Smoke { get; init; }

    protected override void OnLateFrame()
    {
        var skid = Wheel.Skid;
        Smoke.Rate = skid * PuffsPerSecond;
        if (skid == 0 || !CarSettings.LeaveSkidMarks || Wheel.Collider.GroundHit is not { Collider.Body: null } hit)
        {
            lastEdge = null;
            return;
        }

        var middle = hit.Point + (Owner.Position - hit.Point).OnPlane(hit.Normal);
        var run = middle - (lastEdge?.Middle ?? middle);
        if (lastEdge is not { } last || run.Length() > LongestPiece)
        {
            // Zero opacity makes the mark fade in and flags this cut as a start, whose width is
            // only provisional.
            lastEdge = new SkidMarks.Edge(middle, Owner.Right * Wheel.Width / 2, Opacity: 0);
        }
        else if (run.Length() > ShortestPiece)
        {
            // Square to the travel, not to the wheel, so a sideways slide keeps its full width.
            var halfWidth = Vector3.Cross(hit.Normal, run).Normalized * Wheel.Width / 2;
            lastEdge = new SkidMarks.Edge(middle, halfWidth, skid * DarkestMark);
            SkidMarks.OfScene.Lay(last.Opacity == 0 ? last with { HalfWidth = halfWidth } : last, lastEdge.Value);
        }
    }
}
