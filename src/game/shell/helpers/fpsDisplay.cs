namespace Wheelhouse.Game.Shell;

/// <summary>Shows the frame time and the frame rate in a corner of the screen, smoothed over about ten frames.</summary>
public sealed class fpsDisplay : Component
{
    private const float Smoothing = 0.1f;

    private Label? readout;
    private Widget? place;

    public float deltaTime { get; private set; }

    /// <summary>From the screen's left edge, in layout pixels.</summary>
    public float XPosition { get; set; }

    /// <summary>From the screen's top edge, in layout pixels.</summary>
    public float YPosition { get; set; } = 300;

    protected override void OnFirstFrame()
    {
        var canvas = Owner.AddChild("Frame time");
        canvas.Add(new Canvas(sortOrder: 100));
        var row = canvas.AddChild("Readout");
        place = row.Add(new Widget { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopLeft, Pivot = Anchor.TopLeft });
        readout = row.Add(new Label
        {
            Color = Color.White,
            Alignment = Anchor.Left,
            ShrinksToFit = false,
            Weight = FontWeight.Regular,
        });
    }

    protected override void OnFrame()
    {
        deltaTime += (Clock.RealDeltaTime - deltaTime) * Smoothing;
        if (readout is null || place is null || deltaTime <= 0)
        {
            return;
        }

        var screen = Canvas.Size;
        (place.Offset, place.Size) = (new Vector2(XPosition, -YPosition), new Vector2(screen.X, (int)(2 * screen.Y / 100)));
        readout.FontSize = (int)(2 * screen.Y / 20);
        readout.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}
