/*
 * Hands out places on one shared texture for lettered boards, so that signs can use a single
 * material. Find looks a board up by text and colour, appends it if it is new, and turns its index
 * into texture coordinates. Boards found before the first painting are drawn by it together; a
 * later one causes the whole atlas to be painted again and marked as changed.
 */
using SkiaSharp;

namespace Wheelhouse.Content.Art;

/// <summary>Every lettered board of every map, on one texture. A board is five times as wide as it is high.</summary>
public static class SignAtlas
{
    public const float Aspect = (float)CellWidth / CellHeight;

    private const int CellWidth = 320;
    private const int CellHeight = 64;
    private const int Columns = 3;
    private const int Width = 1024;
    private const int Height = 2048;

    /// <summary>
    /// Entries are only ever appended, because the index decides the cell: removing or reordering
    /// them would make coordinates already handed out point at other signs.
    /// </summary>
    private static readonly List<(string Text, Color Board)> Boards = [];
    private static bool isPainted;

    public static Material Material { get; } = new() { Texture = new Texture(Width, Height, Paint), Glow = 0.35f };

    /// <summary>Where on the texture a board is, adding it if it is new.</summary>
    public static (Vector2 TopLeft, Vector2 BottomRight) Find(string text, Color board)
    {
        if (!Boards.Contains((text, board)))
        {
            Add(text, board);
        }

        var (corner, size) = (Corner(Boards.IndexOf((text, board))), new Vector2(Width, Height));
        // Drawn in by a pixel on each side, so that texture filtering does not pick up the
        // neighbouring cell. Index 4 has its corner at (320, 64) and spans pixels 321 to 639
        // across and 65 to 127 down.
        return ((corner + Vector2.One) / size, (corner + new Vector2(CellWidth - 1, CellHeight - 1)) / size);
    }

    private static void Add(string text, Color board)
    {
        // Three columns of 32 rows hold 96 boards. Index 96 would start at y = 2048, just past the
        // bottom.
        if (Corner(Boards.Count).Y >= Height)
        {
            throw new InvalidOperationException($"The sign atlas has no room for \"{text}\".");
        }

        Boards.Add((text, board));
        if (isPainted)
        {
            Paint(Material.Texture!.Pixels);
            Material.Texture.Changed();
        }
    }

    private static Vector2 Corner(int index) => new(index % Columns * CellWidth, index / Columns * CellHeight);

    private static void Paint(Span<byte> pixels) => Sketch.Paint(pixels, Width, Color.White, canvas =>
    {
        isPainted = true;
        foreach (var (index, (text, board)) in Boards.Index())
        {
            var corner = Corner(index);
            canvas.Fill(board, corner.X + 4, corner.Y + 4, CellWidth - 8, CellHeight - 8, 8);

            var isPale = board.R + 2 * board.G > 2.3f;
            using var ink =
                new SKPaint { Color = isPale ? new SKColor(0x24, 0x2A, 0x3A) : SKColors.White, IsAntialias = true };
            using var font = new SKFont(Typeface.Of(FontWeight.Bold).Face, 44);
            // Shrinks long text but never enlarges short text: up to 288 pixels wide it stays at
            // size 44, and at 576 it drops to 22.
            font.Size *= Math.Min(1, (CellWidth - 32) / font.MeasureText(text));
            var baseline = corner.Y + (CellHeight + font.Metrics.CapHeight) / 2;
            canvas.DrawText(text, corner.X + CellWidth / 2, baseline, SKTextAlign.Center, font, ink);
        }
    });
}
