using SkiaSharp;

namespace Wheelhouse.Content.Art;

/// <summary>The square pictures of each steering-wheel and speedometer skin, by the skin's stored index.</summary>
public static class DashboardSkins
{
    private const float Side = 200;

    private static readonly (string Name, DialScale Scale)[] Designs =
    [
        ("Classic", new DialScale(Ticks: "#ffffff", Figures: "#ffffff", RedLine: "#ff5a3c")),
        ("Racer", new DialScale(Ticks: "#1b2a55", Figures: "#1b2a55", RedLine: "#f5402f")),
        ("Vintage", new DialScale(Ticks: "#5b3a1c", Figures: "#3a2412", RedLine: "#b8402b", TickWidth: 1.2f)),
        ("Candy", new DialScale(Ticks: "#ffffff", Figures: "#ffffff", RedLine: "#ffe14d", TickWidth: 3)),
        ("Neon", new DialScale(Ticks: "#38e6ff", Figures: "#b5fbff", RedLine: "#ff4ff0", TickWidth: 7)),
        ("Royal", new DialScale(Ticks: "#ffd95c", Figures: "#fff6cf", RedLine: "#ff5c7f")),
    ];

    public static IReadOnlyList<string> Names { get; } = [.. Designs.Select(design => design.Name)];

    public static IReadOnlyList<Sprite> Wheels { get; } = [.. Names.Select(name => Load("wheels", name))];

    /// <summary>The wheels' silhouettes.</summary>
    public static IReadOnlyList<Sprite> BlankWheels { get; } = [.. Wheels.Select(Silhouette)];

    /// <summary>0 to 240 km/h over 240 degrees about straight up. The lower middle is free for figures.</summary>
    public static IReadOnlyList<Sprite> Dials { get; } = [.. Designs.Select(design => Dial(design.Name, design.Scale))];

    /// <summary>As large as the dials, pointing straight up from the centre.</summary>
    public static IReadOnlyList<Sprite> Needles { get; } = [.. Names.Select(name => Load("needles", name))];

    private static Sprite Load(string folder, string name) => Artwork.Load($"{folder}/{name.ToLowerInvariant()}");

    private static Sprite Dial(string name, DialScale scale) => new(Side, Side, canvas =>
    {
        Load("dials", name).Draw(canvas, new Vector2(Side));
        scale.ToSprite().Draw(canvas, new Vector2(Side));
    });

    private static Sprite Silhouette(Sprite wheel) => new(Side, Side, canvas =>
    {
        using var flat = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(0xFF9AA7C2, SKBlendMode.SrcIn) };
        canvas.SaveLayer(flat);
        wheel.Draw(canvas, wheel.Size);
        canvas.Restore();
    });
}
