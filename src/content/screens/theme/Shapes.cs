using SkiaSharp;

namespace Wheelhouse.Content.Screens;

/// <summary>
/// The sprites that panels and buttons are made of. Each is one layer, because every layer costs fill time.
/// </summary>
public static class Shapes
{
    /// <summary>Canvas units that a button's face sinks when pressed.</summary>
    public const float Travel = 4;

    /// <summary>Canvas units of side wall that show below a raised face.</summary>
    public const float Depth = 7;

    private const float Rim = 3;
    private const float RoundedRadius = 32;
    private const float Stretch = 16;

    public static readonly Sprite Disc = new(128, 128, canvas => Fill(canvas, SKRect.Create(128, 128), 64, Color.White));

    public static readonly Sprite Ring = new(128, 128, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 12 };
        canvas.DrawCircle(64, 64, 57, paint);
    });

    /// <summary>The small round grip of a slider or a switch.</summary>
    public static readonly Sprite Knob =
        new(52, 52, canvas => DrawSlab(canvas, SKRect.Create(52, 52), 26, Theme.Gold, sunk: 1));

    /// <summary>Rays from the centre that fade outwards, to turn behind a prize.</summary>
    public static readonly Sprite Sunburst = new(256, 256, canvas =>
    {
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(128, 128), 128, [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        for (var degrees = 0; degrees < 360; degrees += 30)
        {
            canvas.DrawArc(SKRect.Create(256, 256), degrees, 15, useCenter: true, paint);
        }
    });

    private static readonly Sprite RoundedWhite =
        Sliced(RoundedRadius, (canvas, box) => Fill(canvas, box, RoundedRadius, Color.White));
    private static readonly Dictionary<(Color, bool Round, bool Pressed), Sprite> Slabs = [];
    private static readonly Dictionary<Color, Sprite> Cards = [];

    /// <summary>A flat rectangle with round corners. A radius of half its height or more makes a pill.</summary>
    public static Image Rounded(Color color, float radius = RoundedRadius) =>
        new(RoundedWhite) { Color = color, BorderScale = radius / RoundedRadius };

    /// <summary>A glossy, outlined block with a side wall: a button.</summary>
    public static Sprite Slab(Color color, bool round = false, bool pressed = false)
    {
        if (!Slabs.TryGetValue((color, round, pressed), out var slab))
        {
            Slabs[(color, round, pressed)] = slab = NewSlab(color, round, sunk: pressed ? Travel : 0);
        }

        return slab;
    }

    /// <summary>A matt, outlined sheet with a side wall: a panel.</summary>
    public static Sprite Card(Color color)
    {
        if (!Cards.TryGetValue(color, out var card))
        {
            Cards[color] = card = Sliced(42, (canvas, box) =>
            {
                var wall = SKRect.Inflate(box, -4, -4);
                var face = wall with { Bottom = wall.Bottom - 10 };
                Fill(canvas, box, 32, Theme.Ink);
                Fill(canvas, wall, 28, color * color * color * new Color(0.88f, 0.84f, 0.8f));
                Fill(canvas, face, 28, color.Lighter(0.6f));
                Fill(canvas, face with { Top = face.Top + 4 }, 28, color);
            });
        }

        return card;
    }

    private static Sprite NewSlab(Color color, bool round, float sunk) => round
        ? new Sprite(84, 84, canvas => DrawSlab(canvas, SKRect.Create(1, 0, 82, 84), 41, color, sunk))
        : Sliced(26, (canvas, box) => DrawSlab(canvas, box, 19, color, sunk));

    private static Sprite Sliced(float border, Action<SKCanvas, SKRect> draw)
    {
        var side = 2 * border + Stretch;
        return new Sprite(side, side, canvas => draw(canvas, SKRect.Create(side, side))) { Border = border };
    }

    private static void DrawSlab(SKCanvas canvas, SKRect box, float radius, Color color, float sunk)
    {
        box.Top += sunk;
        var wall = SKRect.Inflate(box, -Rim, -Rim);
        var face = wall with { Bottom = wall.Bottom - Depth + sunk };
        Fill(canvas, box, radius, Theme.Ink);
        Fill(canvas, wall, radius - Rim, Color.Lerp(color * color, Theme.Ink, 0.25f));
        Fill(canvas, face, radius - Rim, color.Lighter(0.6f));
        using var sheen = SKShader.CreateLinearGradient(
            new SKPoint(0, face.Top + face.Height * 0.3f),
            new SKPoint(0, face.Top + face.Height * 0.75f),
            [color.Lighter(0.24f).Skia, color.Skia],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = sheen, IsAntialias = true };
        canvas.DrawRoundRect(face with { Top = face.Top + 3 }, radius - Rim, radius - Rim, paint);
    }

    private static void Fill(SKCanvas canvas, SKRect box, float radius, Color color)
    {
        using var paint = new SKPaint { Color = color.Skia, IsAntialias = true };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }
}
