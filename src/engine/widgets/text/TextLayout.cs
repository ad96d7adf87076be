/*
 * Turns a request into letters with positions. Update parses the text, breaks it into lines,
 * shrinks the font if asked and places the letters; Paint then draws what the last Update left.
 * Lines are index ranges into the letter list, so the two must be rebuilt together. Widths are
 * summed in ems and multiplied by the font size only at the end.
 */
using System.Runtime.InteropServices;

namespace Wheelhouse.Engine;

/// <summary>A text broken into lines and placed in a box. The work is redone only when the request changes.</summary>
internal sealed class TextLayout
{
    /// <summary>Ems from one baseline to the next.</summary>
    private const float LineHeight = 1.25f;

    /// <summary>Ems above the capitals and below the baseline that count as part of the text.</summary>
    private const float Bearing = 0.14f;

    private const float SmallestShrink = 0.5f;
    private const float ShrinkStep = 0.94f;

    private readonly List<Letter> letters = [];
    private readonly List<(int Start, int End, float Ems)> lines = [];
    private TextRequest request;
    private float fontSize;

    public Rect Bounds { get; private set; }

    public TextLayout Update(in TextRequest wanted)
    {
        if (wanted == request)
        {
            return this;
        }

        request = wanted;
        RichText.Parse(request.Text, request.Weight, letters);
        fontSize = request.FontSize;
        var size = BreakLines();
        // The size is tested before each step, so the last one can end just under half: twelve
        // steps give 0.94^12, about 0.476. Text still too big then overflows its box.
        while (request.Shrinks && (size.X > request.Box.X || size.Y > request.Box.Y)
            && fontSize > request.FontSize * SmallestShrink)
        {
            fontSize *= ShrinkStep;
            size = BreakLines();
        }

        // A block larger than the box gives a negative corner, so it spills over according to its
        // alignment; an empty box with alignment 0.5 centres it on the origin.
        var corner = (request.Box - size) * request.Alignment;
        Bounds = new Rect(corner, corner + size);
        PlaceLetters();
        return this;
    }

    /// <summary>
    /// Shadows go down first, then outlines, then faces, each for the whole text, so that no
    /// letter's edge covers its neighbour's face.
    /// </summary>
    public void Paint(DrawList list, Color color, TextEdge edge)
    {
        var edgeColor = edge.Color.WithAlpha(edge.Color.A * color.A);
        if (edge.Drop != 0)
        {
            PaintEdge(list, edgeColor, edge.Outline, edge.Drop);
        }

        if (edge.Outline > 0)
        {
            PaintEdge(list, edgeColor, edge.Outline, drop: 0);
        }

        foreach (var letter in letters)
        {
            list.Letter(letter, fontSize, outline: 0, letter.Color?.WithAlpha(color.A) ?? color);
        }
    }

    private void PaintEdge(DrawList list, Color color, float outline, float drop)
    {
        foreach (var letter in letters)
        {
            list.Letter(
                letter with { Position = letter.Position - new Vector2(0, drop * fontSize) }, fontSize, outline, color);
        }
    }

    /// <returns>The size of the block.</returns>
    private Vector2 BreakLines()
    {
        lines.Clear();
        var limit = request.Wraps ? request.Box.X / fontSize : float.PositiveInfinity;
        var widest = 0f;
        // The +1 skips the space or newline that ended the line. Allowing start to equal the count
        // gives empty text, or text ending in a newline, its last empty line.
        for (var start = 0; start <= letters.Count; start = lines[^1].End + 1)
        {
            lines.Add(LineFrom(start, limit));
            widest = Math.Max(widest, lines[^1].Ems);
        }

        return new Vector2(widest, (lines.Count - 1) * LineHeight + Typeface.CapHeight + 2 * Bearing) * fontSize;
    }

    /// <summary>
    /// End is exclusive. A line that grows too wide is cut at its last space, whose own width is
    /// not counted; a word too long for the limit runs over until the next space.
    /// </summary>
    private (int Start, int End, float Ems) LineFrom(int start, float limit)
    {
        var (end, ems) = (start, 0f);
        (int, int, float)? toLastSpace = null;
        for (; end < letters.Count && letters[end].Character != '\n'; end++)
        {
            if (letters[end].Character == ' ')
            {
                toLastSpace = (start, end, ems);
            }

            ems += letters[end].Advance;
            if (ems > limit && toLastSpace is { } line)
            {
                return line;
            }
        }

        return (start, end, ems);
    }

    private void PlaceLetters()
    {
        var baseline = Bounds.Max.Y - (Bearing + Typeface.CapHeight) * fontSize;
        foreach (var (start, end, ems) in lines)
        {
            var x = (request.Box.X - ems * fontSize) * request.Alignment.X;
            // The span refers to the list's own storage, so positions are written in place.
            foreach (ref var letter in CollectionsMarshal.AsSpan(letters)[start..end])
            {
                letter.Position = new Vector2(x, baseline);
                x += letter.Advance * fontSize;
            }

            baseline -= LineHeight * fontSize;
        }
    }
}
