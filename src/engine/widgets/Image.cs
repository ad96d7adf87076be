/*
 * Paints a rectangle by one of three routes. A sprite with a border goes to PaintSliced, which
 * hands nine cells to PaintPiece; a partial round fill goes to PaintSector; the rest is a single
 * PaintPiece. PaintPiece cuts and tints against the whole area, not the cell, so the nine cells
 * share one fill line and one gradient.
 */
namespace Wheelhouse.Engine;

/// <summary>A tinted sprite, or a plain rectangle without one. A sprite with a border is sliced.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>When set, the tint runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>Fits an unsliced sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Canvas units to one unit of a sliced sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of it shows, 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Degrees clockwise from the top at which a round fill begins.</summary>
    public float FillStart { get; set; }

    /// <summary>Makes the widget as large as its sprite was drawn.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            var widget = Owner.Widget;
            // Size is added to the span between the anchors, so they must meet before it can be
            // the native size. They meet at the pivot's fraction of that span, which leaves the
            // pivot where it was: anchors at 0 and 1 with a pivot of 0.5 both become 0.5.
            widget.AnchorMin = widget.AnchorMax = Vector2.Lerp(widget.AnchorMin, widget.AnchorMax, widget.Pivot);
            widget.Size = Sprite.Size;
        }
    }

    protected internal override void Paint(DrawList list, Vector2 size)
    {
        // Past this test both sides are above zero, which the divisions by size further on rely
        // on.
        if (FillAmount <= 0 || size.X <= 0 || size.Y <= 0 || Math.Max(Color.A, BottomColor?.A ?? 0) <= 0)
        {
            return;
        }

        var area = Rect.OfSize(size);
        if (Sprite is { Border: > 0 })
        {
            PaintSliced(list, Sprite, area);
            return;
        }

        // Only a full, plain rectangle with both ends of its tint opaque is reported; a sprite may
        // have see-through parts.
        if (Sprite is null && FillAmount >= 1 && Math.Min(Color.A, BottomColor?.A ?? 1) >= 1)
        {
            list.NoteOpaque(area);
        }
        else if (Sprite is not null && KeepsAspect)
        {
            // The smaller ratio wins: a 50 × 50 sprite in 200 × 100 scales by 2 and stands from
            // (50, 0) to (150, 100).
            var fitted = Sprite.Size * Math.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y);
            area = new Rect((size - fitted) / 2, (size + fitted) / 2);
        }

        var patch = Sprite is null ? list.Solid : list.PatchOf(Sprite, area.Size);
        // A full round fill takes the other branch, where an amount of 1 cuts nothing off.
        if (FillAmount < 1 && FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise)
        {
            PaintSector(list, patch, area);
        }
        else
        {
            PaintPiece(list, patch, area, whole: area);
        }
    }

    private void PaintSliced(DrawList list, Sprite sliced, Rect area)
    {
        // Held to half the shorter side, so that opposite rims never overlap.
        var border = Math.Min(sliced.Border * BorderScale, Math.Min(area.Size.X, area.Size.Y) / 2);
        var patch = list.PatchOf(sliced, sliced.Size * border / sliced.Border);
        // The rim as a fraction of each side: a border of 8 on 32 × 16 gives (0.25, 0.5).
        var share = new Vector2(sliced.Border) / sliced.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + new Vector2(border), area.Max - new Vector2(border), area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                PaintPiece(list, patch.Part(Cell(shares, column, row)), Cell(cuts, column, row), area);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private void PaintPiece(DrawList list, Patch patch, Rect piece, Rect whole)
    {
        var (from, to) = FillMethod switch
        {
            FillMethod.RightToLeft => (new Vector2(1 - FillAmount, 0), Vector2.One),
            FillMethod.BottomToTop => (Vector2.Zero, new Vector2(1, FillAmount)),
            FillMethod.TopToBottom => (new Vector2(0, 1 - FillAmount), Vector2.One),
            _ => (Vector2.Zero, new Vector2(FillAmount, 1)),
        };
        // With an area 100 wide, a rim of 10 and half filled from the left, the middle cell from
        // 10 to 90 shows from 10 to 50, the first half of its patch. A cell without width or
        // height ends up empty here, before anything is divided by its size.
        var shown = piece.Intersection(new Rect(whole.At(from), whole.At(to)));
        if (!shown.IsEmpty)
        {
            var part = new Rect((shown.Min - piece.Min) / piece.Size, (shown.Max - piece.Min) / piece.Size);
            list.Quad(patch.Part(part), shown, TintAt(shown.Max.Y), TintAt(shown.Min.Y));
        }

        Color TintAt(float y) => Color.Lerp(BottomColor ?? Color, Color, (y - whole.Min.Y) / whole.Size.Y);
    }

    private void PaintSector(DrawList list, Patch patch, Rect area)
    {
        var sweep = FillAmount * 360;
        // An anticlockwise fill begins at its far end, so the loop below can always count upwards.
        var angle = FillMethod == FillMethod.Clockwise ? FillStart : FillStart - sweep;
        // Stops at each multiple of 45 degrees: from 30 to 120 it draws to 45, 90 and 120. The
        // small addition carries an angle that rounding left just under a multiple on to the next
        // one, instead of drawing a sliver.
        for (var end = angle + sweep; angle < end;)
        {
            // Each triangle stops at the square's next corner.
            var next = Math.Min(end, (MathF.Floor(angle / 45 + 1e-3f) + 1) * 45);
            var (a, b) = (OnEdge(angle), OnEdge(next));
            list.Triangle(patch, (area.Centre, Anchor.Centre), (area.At(a), a), (area.At(b), b), Color);
            angle = next;
        }

        static Vector2 OnEdge(float degrees)
        {
            var direction = new Vector2(Maths.Sin(degrees), Maths.Cos(degrees));
            // Dividing by the longer component pushes the point out to the edge of the unit
            // square: 30 degrees gives about (0.79, 1).
            return Anchor.Centre + direction / Math.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)) / 2;
        }
    }
}
