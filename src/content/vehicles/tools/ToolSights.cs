using SkiaSharp;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// The sights that a lifting tool lays on the ground under its hook or jaw: white while it feels for something, green
/// once it has found it. A round one is for a car, a square one for a wagon.
/// </summary>
internal static class ToolSights
{
    private static readonly SKColor Green = new(0x4B, 0xF5, 0x6A);

    public static Sprite Searching { get; } = Round(SKColors.White);

    public static Sprite Found { get; } = Round(Green);

    public static Sprite Wagon { get; } = Square(SKColors.White);

    public static Sprite WagonFound { get; } = Square(Green);

    private static Sprite Round(SKColor color) => new(128, 128, canvas =>
    {
        using var pen = new SKPaint { Color = color, IsAntialias = true, StrokeWidth = 14 };
        canvas.DrawCircle(64, 64, 13, pen);
        pen.IsStroke = true;
        canvas.DrawCircle(64, 64, 52, pen);
    });

    private static Sprite Square(SKColor color) => new(128, 128, canvas =>
    {
        using var pen = new SKPaint { Color = color, IsAntialias = true, StrokeWidth = 8, IsStroke = true };
        canvas.DrawRoundRect(new SKRect(24, 24, 104, 104), 10, 10, pen);
        pen.IsStroke = false;
        canvas.DrawCircle(64, 64, 8, pen);
    });
}
