namespace Wheelhouse.Engine;

/// <summary>Text that stands in the world. It takes the same tags as a <see cref="Label"/>.</summary>
public sealed class Text3D(string text = "", float fontSize = 0.5f) : FlatRenderer
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = text;

    /// <summary>Metres to the em.</summary>
    public float FontSize { get; set; } = fontSize;

    public FontWeight Weight { get; set; } = FontWeight.Heavy;

    public Color Color { get; set; } = Color.White;

    public TextEdge Edge { get; set; }

    protected override Vector2 Extent => LaidOut.Bounds.Size;

    private TextLayout LaidOut =>
        layout.Update(new TextRequest(Text, FontSize, Weight, Vector2.Zero, Anchor.Centre, Wraps: false, Shrinks: false));

    private protected override void Paint()
    {
        List.Begin(Centred(Vector2.Zero, unit: 1));
        LaidOut.Paint(List, Color, Edge);
    }
}
