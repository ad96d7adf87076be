namespace Wheelhouse.Engine;

/// <summary>Text in a widget's rectangle. It understands &lt;b&gt; and &lt;color=#RRGGBB&gt; tags and line breaks.</summary>
public sealed class Label(string text = "", float fontSize = 24) : Graphic
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = text;

    /// <summary>Canvas units to the em.</summary>
    public float FontSize { get; set; } = fontSize;

    public FontWeight Weight { get; set; } = FontWeight.Bold;

    /// <summary>See <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; }

    /// <summary>Makes the letters smaller, down to half, when they would spill out of the rectangle.</summary>
    public bool ShrinksToFit { get; set; } = true;

    public TextEdge Edge { get; set; }

    /// <summary>The screen pixels that the lines take up.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var placement = Placement.Of(Owner);
            return LaidOut(placement.Size).Bounds.Transformed(placement.ToScreen);
        }
    }

    protected internal override void Paint(DrawList list, Vector2 size) => LaidOut(size).Paint(list, Color, Edge);

    private TextLayout LaidOut(Vector2 box) =>
        layout.Update(new TextRequest(Text, FontSize, Weight, box, Alignment, Wraps, ShrinksToFit));
}
