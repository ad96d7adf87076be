namespace Wheelhouse.Content.Screens;

/// <summary>
/// The colours and measures that all screens share. The builders beside it add themed pieces to any object.
/// </summary>
public static class Theme
{
    // Font sizes.
    public const float TitleSize = 44;
    public const float HeadingSize = 30;
    public const float BodySize = 24;
    public const float SmallSize = 18;

    /// <summary>Canvas units kept free along the window's edges.</summary>
    public const float Margin = 20;

    /// <summary>Outlines, and text on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x1B2A55);
    public static readonly Color FadedInk = Color.Hex(0x66739A);
    public static readonly Color Paper = Color.Hex(0xFFF8E8);

    /// <summary>A recess in paper.</summary>
    public static readonly Color Well = Color.Hex(0xF0E2C4);

    /// <summary>Behind readings that lie over the town.</summary>
    public static readonly Color Smoke = Ink.WithAlpha(0.72f);
    public static readonly Color Dimmer = Color.Hex(0x0E1838).WithAlpha(0.66f);

    // What a button's colour says.
    public static readonly Color Primary = Color.Hex(0x4CC936);
    public static readonly Color Secondary = Color.Hex(0x2F9BFF);
    public static readonly Color Reward = Color.Hex(0xFFAA17);
    public static readonly Color Danger = Color.Hex(0xF5503F);
    public static readonly Color Special = Color.Hex(0x9A5CF5);
    public static readonly Color Muted = Color.Hex(0x9AA7C2);
    public static readonly Color Gold = Color.Hex(0xFFD53D);

    /// <summary>The strip at the top centre that belongs to the banner ad. Keep everything else out of it.</summary>
    public static readonly Vector2 BannerSize = new(470, 56);

    public static readonly TextEdge Outlined = new(Ink, Outline: 0.09f, Drop: 0.07f);

    /// <summary>A new canvas, not yet in the scene.</summary>
    public static SceneObject NewCanvas(string name, int sortOrder = 0)
    {
        var root = new SceneObject(name);
        root.Add(new Canvas(sortOrder));
        return root;
    }
}
