/*
 * Describes a person's body, hair and clothes as a value, with fixed looks for the heroes and the
 * biker and seeded ones for townsfolk and workers. Person uses a look as part of the key to its
 * store of skins, so equality decides who shares a mesh; a new property must therefore compare by
 * value, which an array would not. The same seed gives the same look, as Citizen draws all its
 * choices from one seeded generator, and Worker starts from that result.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.People;

/// <summary>How one person is dressed. People with equal looks share their meshes.</summary>
public sealed record Look
{
    /// <summary>
    /// Static fields are set in the order written. This one must stay above HairColors and the
    /// ready-made looks, which read it as they are built.
    /// </summary>
    private static readonly Color Brown = Palette.Bark.Darker(0.2f);
    /// <summary>
    /// A repeated entry is a weight: brown comes up two times in six.
    /// </summary>
    private static readonly Color[] HairColors = [Brown, Brown, Palette.Black, Palette.Rust, Palette.Gold, Palette.Silver];
    private static readonly Color[] LegColors =
        [Palette.Navy, Palette.Charcoal, Palette.Slate, Palette.Wood, Palette.Blue.Darker(0.2f)];

    public static Look HeroBoy { get; } = new()
    {
        Hair = HairStyle.Quiff,
        Top = Top.Jacket,
        TopColor = Palette.Orange,
        ShoeColor = Palette.Red,
        Backpack = Palette.Teal,
    };

    public static Look HeroGirl { get; } = new()
    {
        IsWoman = true,
        Hair = HairStyle.Ponytail,
        HairColor = Palette.Rust,
        Top = Top.Jacket,
        TopColor = Palette.Pink,
        Legwear = Legwear.Skirt,
        ShoeColor = Palette.Purple,
        Backpack = Palette.Yellow,
    };

    /// <summary>
    /// Sets no hair or hat colour beyond the defaults where the head is concerned: HeadModel stops
    /// once it has built the helmet.
    /// </summary>
    public static Look Biker { get; } = new()
    {
        Hat = Hat.Helmet,
        Top = Top.Jacket,
        TopColor = Palette.Red,
        LegColor = Palette.Charcoal,
        ShoeColor = Palette.Black,
    };

    public bool IsWoman { get; init; }

    public Color SkinColor { get; init; } = Palette.Skins[1];

    public HairStyle Hair { get; init; }

    public Color HairColor { get; init; } = Brown;

    public bool HasMoustache { get; init; }

    public Hat Hat { get; init; }

    public Color HatColor { get; init; } = Palette.Red;

    public Top Top { get; init; }

    public Color TopColor { get; init; } = Palette.Blue;

    public Legwear Legwear { get; init; }

    public Color LegColor { get; init; } = Palette.Navy;

    public Color ShoeColor { get; init; } = Palette.Charcoal;

    public Color? Backpack { get; init; }

    /// <summary>Someone in the street: a man for an even seed, a woman for an odd one.</summary>
    public static Look Citizen(int seed)
    {
        // Neighbouring seeds would otherwise start on much the same numbers.
        var random = new Random(new Random(seed * 7919).Next() ^ seed * 104729);
        // The test is for "not 0" because an odd negative seed leaves -1: -3 % 2 is -1.
        var isWoman = seed % 2 != 0;
        var legwear = isWoman
            ? Pick([Legwear.Trousers, Legwear.Skirt])
            : Pick([Legwear.Trousers, Legwear.Trousers, Legwear.Trousers, Legwear.Shorts]);
        var hair = isWoman
            ? Pick([HairStyle.Bob, HairStyle.Ponytail, HairStyle.Bun, HairStyle.Curls])
            : Pick([HairStyle.Short, HairStyle.Short, HairStyle.Quiff, HairStyle.Curls]);
        // Half the hair choices of either sex pass, and three of the five hats are real ones, so
        // about three people in ten wear a hat.
        var fitsUnderHat = hair is HairStyle.Short or HairStyle.Bob or HairStyle.Ponytail;
        // The draws are made in the order written, so adding, removing or moving one changes the
        // looks that later draws give to existing seeds.
        return new Look
        {
            IsWoman = isWoman,
            SkinColor = Pick(Palette.Skins),
            Hair = hair,
            HairColor = Pick(HairColors),
            HasMoustache = !isWoman && random.Next(4) == 0,
            Hat = fitsUnderHat ? Pick([Hat.None, Hat.None, Hat.Cap, Hat.Beanie, Hat.SunHat]) : Hat.None,
            HatColor = Pick(Palette.Brights),
            Top = Pick([Top.TShirt, Top.Stripes, Top.Jacket]),
            TopColor = Pick(Palette.Brights),
            Legwear = legwear,
            LegColor = Pick(legwear == Legwear.Skirt ? Palette.Brights : LegColors),
            ShoeColor = Pick([Palette.Charcoal, Palette.Bark, Palette.Red, Palette.Silver]),
            Backpack = random.Next(6) == 0 ? Pick(Palette.Brights) : null,
        };

        // The list must not be empty, or the index is out of range.
        T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
    }

    /// <summary>
    /// Keeps the citizen's sex, skin, hair colour and moustache. The hair is chosen again by the
    /// same odd-or-even rule, from styles that fit under the hard hat.
    /// </summary>
    public static Look Worker(int seed) => Citizen(seed) with
    {
        Hair = seed % 2 != 0 ? HairStyle.Ponytail : HairStyle.Short,
        Hat = Hat.HardHat,
        HatColor = Palette.Yellow,
        Top = Top.SafetyVest,
        TopColor = Palette.Orange,
        Legwear = Legwear.Trousers,
        LegColor = Palette.Navy,
        ShoeColor = Palette.Bark,
        Backpack = null,
    };
}
