namespace Wheelhouse.Engine;

/// <summary>The window as the game sees it, and how finely it is drawn.</summary>
public static class Screen
{
    static Screen() => World.ResetEachRun(() => (Size, Quality, TextureMipLimit) = (ReferenceSize, QualityLevel.High, 0));

    /// <summary>The size that screens are laid out for.</summary>
    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>Pixels. The host keeps it up to date.</summary>
    public static Vector2 Size { get; set; } = ReferenceSize;

    public static QualityLevel Quality { get; set; } = QualityLevel.High;

    /// <summary>How many of a world texture's finest levels are skipped: 1 draws it at half resolution.</summary>
    public static int TextureMipLimit { get; set; }
}
