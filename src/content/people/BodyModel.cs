/*
 * Builds a skinned mesh of a person piece by piece from a Look, with fewer sides and rings when
 * not detailed. Each piece is modelled into the shared builder, and the Tie that follows moves it
 * into the skin with its bone weights, so a piece must be tied before the next one with other
 * bones is begun. Build does the torso, pack and head, then Side does each arm and leg. Most
 * shapes are lofts through the rings that Ring computes.
 */
using Wheelhouse.Content.Modelling;
using static Wheelhouse.Content.People.Skeleton;
using static Wheelhouse.Engine.HumanBone;

namespace Wheelhouse.Content.People;

/// <summary>Models a person in the rest pose and ties each piece to its bones.</summary>
internal sealed class BodyModel(Look look, bool detailed)
{
    /// <summary>
    /// Shared by the torso's second ring, where the leg colour ends, and the top of the skirt, so
    /// the two stay level.
    /// </summary>
    private const float WaistHeight = 0.85f;

    /// <summary>Metres either side of a joint over which one bone hands over to the next.</summary>
    private const float JointBlend = 0.05f;

    private readonly MeshBuilder builder = new();
    /// <summary>
    /// Gathers the pieces for the life of the model: a second Build would add them all again.
    /// </summary>
    private readonly Skin skin = new(Joints);

    private int LimbSides => detailed ? 6 : 4;

    /// <summary>
    /// Narrows the limbs and the torso's three middle rings; hands, shoes and skirt keep their
    /// size.
    /// </summary>
    private float Girth => look.IsWoman ? 0.92f : 1;

    private Color SleeveColor => look.Top == Top.SafetyVest ? Palette.Slate : look.TopColor;

    public Skin Build()
    {
        Torso();
        // The chest has full hold at 1.12, the hips at 0.84, and they share evenly at 0.98, so the
        // trunk bends over a long stretch.
        Tie(Chest, Hips, at: 0.98f, blend: 0.14f);
        Pack();
        Tie(Chest);
        new HeadModel(builder, look, detailed).Build();
        Tie(Head);
        Side(-1, LeftUpperArm, LeftUpperLeg);
        Side(1, RightUpperArm, RightUpperLeg);
        return skin;
    }

    /// <summary>
    /// Side is -1 for left and 1 for right. It shifts the limbs sideways without mirroring them.
    /// </summary>
    private void Side(int side, HumanBone upperArm, HumanBone upperLeg)
    {
        using (builder.At(Vector3.Right * side * ArmOffset))
        {
            Arm();
            // Adding 1 and 2 relies on HumanBone listing the lower limb and then the hand or foot
            // straight after the upper limb.
            Tie(upperArm, upperArm + 1, ElbowHeight);
            builder.Ellipsoid(
                Vector3.Up * (WristHeight - 0.04f), new Vector3(0.06f, 0.076f, 0.068f), look.SkinColor, LimbSides);
            Tie(upperArm + 2);
        }

        using (builder.At(Vector3.Right * side * LegOffset))
        {
            Leg();
            Tie(upperLeg, upperLeg + 1, KneeHeight);
            Shoe();
            Tie(upperLeg + 2);
            if (look.Legwear == Legwear.Skirt)
            {
                SkirtHalf(side);
                Tie(Hips, upperLeg, ThighHeight - 0.04f, blend: 0.1f);
            }
        }
    }

    private void Torso()
    {
        (float Height, float Width, float Depth)[] sections =
        [
            (0.7f, 0.14f, 0.08f), (WaistHeight, 0.215f, 0.15f), (0.97f, 0.208f * Girth, 0.152f),
            (1.04f, 0.208f * Girth, 0.155f), (1.12f, 0.215f * Girth, 0.155f), (1.26f, 0.245f, 0.125f), (1.325f, 0.12f, 0.07f),
        ];
        // Without detail only rings 0, 1, 5 and 6 remain. Cloth's band numbers fit the full seven,
        // so the plain torso takes one top colour.
        var rings = sections.Where((_, i) => detailed || i is not (2 or 3 or 4))
            .Select(section => Ring(section.Height, section.Width, section.Depth, detailed ? 10 : 6)).ToList();
        builder.Loft(
            rings, (ring, point) => ring == 0 ? look.LegColor : detailed ? Cloth(ring, point) : look.TopColor, 70, look.TopColor);
    }

    // Face 0 of each band is the middle of the chest.
    private Color Cloth(int ring, int point) => look.Top switch
    {
        Top.Stripes when ring is 2 or 4 => Palette.White,
        Top.Jacket when point == 0 => Palette.White,
        Top.SafetyVest when ring == 2 || (ring > 2 && point is 1 or 4 or 6 or 9) => Palette.White,
        _ => look.TopColor,
    };

    private void Pack()
    {
        if (look.Backpack is { } color)
        {
            builder.BevelledBox(new Vector3(0, 1.09f, -0.2f), new Vector3(0.29f, 0.33f, 0.15f), 0.045f, color);
            // The pocket reaches from 0.26 to 0.30 behind the centre and the pack ends at 0.275,
            // so it is sunk in and leaves no gap.
            builder.Box(new Vector3(0, 1.03f, -0.28f), new Vector3(0.18f, 0.11f, 0.04f), color.Darker(0.25f));
        }
    }

    private void Arm()
    {
        // This constant hides the Top enum within the method, hence the longer People.Top below.
        const float Top = ShoulderHeight + 0.055f;
        if (look.Top is People.Top.TShirt)
        {
            Limb(SleeveColor, (Top, 0.03f), (ShoulderHeight, 0.08f), (ElbowHeight + 0.08f, 0.074f));
            // The bare arm starts 1 cm up inside the wider sleeve, so no gap shows at the cuff.
            Limb(look.SkinColor, (ElbowHeight + 0.09f, 0.057f), (ElbowHeight, 0.058f), (WristHeight, 0.047f));
        }
        else
        {
            Limb(SleeveColor, (Top, 0.03f), (ShoulderHeight, 0.08f), (ElbowHeight, 0.072f), (WristHeight + 0.01f, 0.06f));
        }
    }

    private void Leg()
    {
        const float Top = ThighHeight + 0.05f;
        if (look.Legwear == Legwear.Trousers)
        {
            // Rings 3.5 cm either side of the knee lie inside the 5 cm blend, so they take 15% and
            // 85% of the lower leg's movement and the bend is rounded.
            Limb(
                look.LegColor, (Top, 0.095f), (KneeHeight + 0.035f, 0.097f), (KneeHeight - 0.035f, 0.092f), (AnkleHeight, 0.076f));
            return;
        }

        if (look.Legwear == Legwear.Shorts)
        {
            Limb(look.LegColor, (Top, 0.095f), (KneeHeight + 0.1f, 0.1f));
        }

        // The skin starts 1 cm inside the shorts, or 4 cm above the skirt's hem. Nothing is
        // modelled higher up, so a shorter garment would show a hole.
        Limb(look.SkinColor, (KneeHeight + 0.11f, 0.075f), (KneeHeight, 0.08f), (AnkleHeight, 0.055f));
    }

    // Each thigh carries its own half, so that a skirt swings with a stride and lies on a lap.
    private void SkirtHalf(int side)
    {
        // Moves each half 3 cm towards the middle of the body, against the leg's own offset.
        using var _ = builder.At(Vector3.Right * side * -0.03f);
        var sides = detailed ? 8 : 5;
        builder.Loft(
            [Ring(WaistHeight, 0.125f, 0.13f, sides), Ring(KneeHeight + 0.07f, 0.19f, 0.185f, sides)], look.LegColor, 70);
    }

    private void Shoe()
    {
        if (!detailed)
        {
            builder.Box(new Vector3(0, 0.06f, 0.04f), new Vector3(0.15f, 0.12f, 0.27f), look.ShoeColor);
            return;
        }

        Vector3[][] rings =
        [
            Ring(0, 0.1f, 0.17f, 6, forward: 0.05f), Ring(0.035f, 0.1f, 0.17f, 6, forward: 0.05f),
            Ring(0.09f, 0.094f, 0.15f, 6, forward: 0.04f), Ring(0.135f, 0.06f, 0.07f, 6),
        ];
        // Band 0, from the ground to 3.5 cm, is the white sole.
        builder.Loft(rings, (ring, _) => ring == 0 ? Palette.White : look.ShoeColor, 80, look.ShoeColor);
    }

    private void Limb(Color color, params (float Height, float Radius)[] sections) => builder.Loft(
        [.. sections.Select(section => Ring(section.Height, section.Radius * Girth, section.Radius * Girth, LimbSides))],
        color,
        creaseAngle: 100);

    /// <summary>
    /// Widths and depths are half sizes, and headings are in degrees from straight ahead. The half
    /// step centres face 0 on the front: ten sides put the first two points at -18 and 18. Four
    /// sides put the points on the diagonals, reaching only about 0.71 of each half size.
    /// </summary>
    private static Vector3[] Ring(float height, float halfWidth, float halfDepth, int sides, float forward = 0) =>
    [
        .. Enumerable.Range(0, sides).Select(i => (i - 0.5f) * 360 / sides)
            .Select(heading => new Vector3(Maths.Sin(heading) * halfWidth, height, Maths.Cos(heading) * halfDepth + forward)),
    ];

    /// <summary>
    /// With the same bone above and below, the height has no effect and the piece moves rigidly.
    /// </summary>
    private void Tie(HumanBone bone) => Tie(bone, bone, at: 0);

    /// <summary>Hands what has been modelled to one bone above a height and to another below it.</summary>
    private void Tie(HumanBone above, HumanBone below, float at, float blend = JointBlend) =>
        skin.Add(builder.Build(), (int)above, (int)below, point => Maths.InverseLerp(at + blend, at - blend, point.Y));
}
