/*
 * Holds the shared colours as static fields that modelling code reads by name, followed by three
 * lists that group colours. Each hex value reads red, green, blue, two digits apiece, so Red
 * begins with its largest pair and Blue ends with it. Static initialisers run from top to bottom,
 * so the lists must stay below the colours they copy; placed higher, they would pick up colours
 * not yet set.
 */
namespace Wheelhouse.Content.Modelling;

/// <summary>The colours of the town. Everything modelled takes one of these, made lighter or darker if need be.</summary>
public static class Palette
{
    // Strong colours, for paint, clothes, signs and awnings.
    public static readonly Color Red = Color.Hex(0xE5392F);
    public static readonly Color Maroon = Color.Hex(0x9C2B3A);
    public static readonly Color Orange = Color.Hex(0xFF8324);
    public static readonly Color Amber = Color.Hex(0xFFAE1A);
    public static readonly Color Yellow = Color.Hex(0xFFD12E);
    public static readonly Color Lime = Color.Hex(0x9BD832);
    public static readonly Color Green = Color.Hex(0x2FAE5B);
    public static readonly Color Teal = Color.Hex(0x17B3AC);
    public static readonly Color Sky = Color.Hex(0x55BDF5);
    public static readonly Color Blue = Color.Hex(0x2678E8);
    public static readonly Color Navy = Color.Hex(0x24407F);
    public static readonly Color Purple = Color.Hex(0x8752DB);
    public static readonly Color Pink = Color.Hex(0xF7669F);

    // Soft colours, for walls.
    public static readonly Color Cream = Color.Hex(0xFBEBC8);
    public static readonly Color Butter = Color.Hex(0xF9DC86);
    public static readonly Color Peach = Color.Hex(0xF8BB90);
    public static readonly Color Rose = Color.Hex(0xF2A3A3);
    public static readonly Color Lilac = Color.Hex(0xC4B1E8);
    public static readonly Color Powder = Color.Hex(0xAAD3EE);
    public static readonly Color Mint = Color.Hex(0xA5DFC1);

    // Greys, all a little cool. Nothing is pure white or pure black.
    public static readonly Color White = Color.Hex(0xF6F6F1);
    /// <summary>
    /// From here down to Black each grey is darker than the last in all three channels, and blue is
    /// the strongest channel: C9, D0, D9 here and 1E, 21, 29 in Black. A new grey should keep to
    /// both.
    /// </summary>
    public static readonly Color Silver = Color.Hex(0xC9D0D9);
    public static readonly Color Steel = Color.Hex(0x8F9BAB);
    public static readonly Color Slate = Color.Hex(0x5C687C);
    public static readonly Color Charcoal = Color.Hex(0x383E4B);
    public static readonly Color Black = Color.Hex(0x1E2129);

    // What things are made of.
    public static readonly Color Asphalt = Color.Hex(0x555B69);
    /// <summary>
    /// Leans warm, with red the strongest channel (BD, BB, B5), which sets it apart from the cool
    /// greys above.
    /// </summary>
    public static readonly Color Concrete = Color.Hex(0xBDBBB5);
    public static readonly Color Pavement = Color.Hex(0xD9D2C5);
    public static readonly Color Brick = Color.Hex(0xBF5B45);
    public static readonly Color Terracotta = Color.Hex(0xDD7448);
    public static readonly Color Rust = Color.Hex(0x96502F);
    public static readonly Color Wood = Color.Hex(0xC48F55);
    public static readonly Color Bark = Color.Hex(0x7A5238);
    public static readonly Color Gold = Color.Hex(0xFFC533);
    public static readonly Color Glass = Color.Hex(0x2F5378);

    // The land.
    public static readonly Color Grass = Color.Hex(0x7CC352);
    public static readonly Color Leaf = Color.Hex(0x4CA845);
    public static readonly Color Pine = Color.Hex(0x2B7D52);
    public static readonly Color Sand = Color.Hex(0xEDCF8F);
    public static readonly Color Dirt = Color.Hex(0xA97C50);
    public static readonly Color Rock = Color.Hex(0x9A9490);
    public static readonly Color Water = Color.Hex(0x2AA7D6);

    /// <summary>
    /// Takes the strong colours except Maroon, Amber and Navy. A colour added above does not join
    /// by itself; it has to be listed here too.
    /// </summary>
    public static readonly IReadOnlyList<Color> Brights =
        [Red, Orange, Yellow, Lime, Green, Teal, Sky, Blue, Purple, Pink];

    /// <summary>
    /// Holds all seven of the soft colours, in the order they are declared.
    /// </summary>
    public static readonly IReadOnlyList<Color> Pastels = [Cream, Butter, Peach, Rose, Lilac, Powder, Mint];

    /// <summary>
    /// Runs from lightest to darkest. These four have no fields of their own, so they are reached
    /// only through this list, and reordering it changes what an index gives.
    /// </summary>
    public static readonly IReadOnlyList<Color> Skins =
        [Color.Hex(0xFBD3B0), Color.Hex(0xEDB486), Color.Hex(0xC68A5C), Color.Hex(0x8D5A3B)];
}
