/*
 * Prepares the layers shown briefly over a level and exposes them as properties for other code to
 * switch on. The constructor builds two canvases: one stays active and holds hidden groups for the
 * bars, sticker, popping text and fade, and the other, for celebrations, is hidden as a whole.
 * Bars and sparks carry clips that start on being enabled, so activating their objects is what
 * plays them.
 */
using Wheelhouse.Content.Art;

namespace Wheelhouse.Content.Screens;

/// <summary>What is laid over a level now and then: bars, praise, popping text, sparkle and the fade.</summary>
public sealed class Overlays
{
    private const float BarHeight = 84;

    public Overlays(SceneObject scene)
    {
        var canvas = scene.AddChild(Theme.NewCanvas("Overlays", PlayLayers.Overlays));
        Bars = AddBars(canvas);

        Sticker = canvas.AddGroup("Sticker", active: false);
        // The rays and the praise are separate children, so the spin and the pop each move their
        // own picture only.
        Sticker.AddImage("Rays", Shapes.Sunburst, Widget.Centred(0, 110, 520, 520), Theme.Gold).Owner.Add(new Lively { Spin = 25 });
        // Praise is static and therefore filled before any constructor runs; its first entry is
        // just the starting picture.
        StickerImage = Sticker.AddImage("Praise", Praise[0], Widget.Centred(0, 110, 0, 0));
        StickerImage.Owner.Add(new PopIn { FromScale = 0.1f, Seconds = 0.45f });

        PoppingPanel = canvas.AddGroup("Popping text", active: false);
        PoppingText = PoppingPanel.AddTitle("Words", "", Widget.Centred(0, 120, 3000, 300), size: 200, color: Theme.Gold);
        // Hidden on its own inside the hidden panel, so the sparks appear only when both are
        // active, and words can pop without them.
        PoppingSparks = Sparks(PoppingPanel, "Sparks", y: 120);

        // Added last, so it covers the other groups on this canvas. The black starts fully clear:
        // activating the group changes nothing on screen until its alpha is raised.
        Fade = canvas.AddGroup("Fade", active: false);
        Fade.AddImage("Black", null, Widget.Fill(), Color.Black.WithAlpha(0));

        Celebration = scene.AddChild(Theme.NewCanvas("Celebration", PlayLayers.Celebration));
        Celebration.SetActive(false);
    }

    public static IReadOnlyList<Sprite> Praise { get; } = [.. new[] { "Brilliant!", "Nice work!", "Spot on!", "Job done!" }.Select(Lettering)];

    public SceneObject Bars { get; }

    public SceneObject Sticker { get; }

    public Image StickerImage { get; }

    public SceneObject PoppingPanel { get; }

    public Label PoppingText { get; }

    public SceneObject PoppingSparks { get; }

    public SceneObject Fade { get; }

    /// <summary>The canvas for flourishes that go over the panels.</summary>
    public SceneObject Celebration { get; }

    private static SceneObject AddBars(SceneObject canvas)
    {
        var bars = canvas.AddGroup("Cinematic bars", active: false);
        bars.AddImage("Top", null, Widget.Across(Anchor.Top, 0, BarHeight), Theme.Ink.Darker(0.6f));
        bars.AddImage("Bottom", null, Widget.Across(Anchor.Bottom, 0, BarHeight), Theme.Ink.Darker(0.6f));
        // The first clip moves each bar from 84 units beyond its edge to its resting place, and
        // the second moves it back out. Real time keeps them sliding while game time is paused.
        bars.Add(new ClipPlayer(Slide("CinematicBarsAnim", BarHeight, 0), Slide("CinematicBarsAnim2", 0, BarHeight))
        {
            PlaysOnEnable = true,
            TimeBase = TimeBase.Real,
        });
        return bars;

        // The tracks find the bars by the child names "Top" and "Bottom", so renaming either child
        // means renaming it here too.
        static AnimationClip Slide(string name, float from, float to) => new AnimationClip(name, 0.6f)
            .Position("Top", (0, Vector3.Up * from), (0.6f, Vector3.Up * to))
            .Position("Bottom", (0, Vector3.Down * from), (0.6f, Vector3.Down * to));
    }

    // A ring of stars that flies apart and shrinks away each time it is shown.
    private static SceneObject Sparks(SceneObject parent, string name, float y)
    {
        const int Stars = 10;
        var sparks = parent.AddChild(name, Widget.Centred(0, y, 0, 0));
        var burst = new AnimationClip("Burst", 0.9f);
        for (var i = 0; i < Stars; i++)
        {
            var star = sparks.AddImage($"Star{i}", Icons.Star, Widget.Sized(44, 44), Theme.Gold).Owner;
            // The turned unit vector is stretched to an ellipse, 340 across and 150 up. Star 0
            // ends at (340, 0) and star 5 at (-340, 0), each having started a third of the way
            // out.
            var away = Rotation.Roll(360f * i / Stars) * Vector3.Right * new Vector3(340, 150, 0);
            burst.Position(star.Name, (0, away / 3), (0.9f, away)).Scale(star.Name, Curve.Eased((0, 0), (0.3f, 1), (0.9f, 0)));
        }

        sparks.Add(new ClipPlayer(burst) { PlaysOnEnable = true, TimeBase = TimeBase.Real });
        sparks.SetActive(false);
        return sparks;
    }

    /// <summary>
    /// The words are drawn three times, back to front: a dark copy 10 units lower for depth, a dark
    /// outline, then the yellow face. They go into the SVG unescaped, so characters such as &amp;
    /// or &lt; must be escaped by the caller.
    /// </summary>
    private static Sprite Lettering(string words) => Sprite.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 640 190">
          <g transform="rotate(-5 320 95)" font-family="Inter" font-weight="900" font-size="104" text-anchor="middle" stroke-linejoin="round">
            <text x="320" y="138" fill="#1B2A55" stroke="#1B2A55" stroke-width="22">{words}</text>
            <text x="320" y="128" fill="#1B2A55" stroke="#1B2A55" stroke-width="22">{words}</text>
            <text x="320" y="128" fill="#FFD53D" stroke="#FFD53D" stroke-width="4">{words}</text>
          </g>
        </svg>
        """);
}
