/*
 * Builds the mesh of a head by adding shapes to a MeshBuilder, within a frame that stretches a
 * unit ball to head size. Build is the way in: a helmet stands in for the whole head; otherwise
 * the skin comes first, then hair, headwear and, at full detail, the face. Shell and Helmet loft
 * their surfaces through the points of Ring, and Ring and Mark find their places on the ball
 * through On. The detail flag also sets how many sides the shapes get, which keeps the far skin
 * cheap.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.People;

/// <summary>
/// Models a head on a ball of radius 1. Places on it are a heading from the nose and a latitude, in degrees.
/// </summary>
internal sealed class HeadModel(MeshBuilder builder, Look look, bool detailed)
{
    /// <summary>
    /// A tenth of the ball's radius comes to about 2 cm, so hair at radius 1.1 stands that far off
    /// the skin.
    /// </summary>
    private static readonly Vector3 Radii = new(0.225f, 0.215f, 0.21f);
    private static readonly Vector3 Centre = Vector3.Up * (Skeleton.NeckHeight + 0.2f);

    private static readonly Vector2[] Brow = [new(-0.12f, 0), new(-0.02f, 0.06f), new(0.14f, -0.04f), new(0, 0)];

    private int Sides => detailed ? 12 : 6;

    private int LumpSides => detailed ? 6 : 4;

    public void Build()
    {
        using var _ = builder.At(Centre, Quaternion.Identity, Radii);
        if (look.Hat == Hat.Helmet)
        {
            Helmet();
            return;
        }

        // A little glow keeps a face readable in the shade.
        builder.Sphere(Vector3.Zero, 1, new Finish(look.SkinColor, Glow: 0.12f), Sides);
        Hair();
        Headwear();
        if (detailed)
        {
            builder.BothSides(HalfFace);
            builder.Ellipsoid(On(0, -11, 0.98f), new Vector3(0.13f, 0.11f, 0.14f), look.SkinColor.Darker(0.06f), sides: 5);
            Mark(0, -23, Outline.Arc(Vector2.Zero, 0.24f, 190, 350, steps: 5), Palette.Maroon, squash: 0.8f, lift: 1.035f);
        }
    }

    /// <summary>
    /// A negative pitch raises the nose, hence the minus: On(0, 90) is the crown and On(180, 0) the
    /// back of the head.
    /// </summary>
    private static Vector3 On(float heading, float latitude, float radius = 1) =>
        Rotation.FromAngles(-latitude, heading, 0) * Vector3.Forward * radius;

    private void HalfFace()
    {
        Mark(23, 0, Outline.Circle(0.11f, sides: 8), Palette.Black, squash: 1.4f);
        // The lifts set what lies over what: this glint at 1.025 clears the black of the eye at
        // 1.005.
        Mark(25, 3.5f, Outline.Circle(0.042f, sides: 4), Finish.Lamp(Palette.White), lift: 1.025f);
        Mark(24, 16, Brow, look.HairColor.Darker(0.25f), lift: 1.015f);
        Mark(41, -19, Outline.Circle(0.12f, sides: 6), Color.Lerp(look.SkinColor, Palette.Red, 0.25f), squash: 0.75f);
        if (look.IsWoman)
        {
            Mark(29, 5, [new(-0.06f, 0.04f), new(0.12f, 0.08f), new(0, -0.05f)], Palette.Black);
        }

        if (look.HasMoustache)
        {
            // Half a moustache, from x = 0 outwards; the other side's half meets it under the
            // nose.
            Mark(0, -22, [new(0, 0.05f), new(0.2f, 0.04f), new(0.3f, -0.1f), new(0, -0.06f)], look.HairColor, lift: 1.06f);
        }

        // A bob hangs to latitude -48 at the side, well below the ear at -10, so the ear is left
        // out.
        if (look.Hair != HairStyle.Bob)
        {
            builder.Ellipsoid(On(88, -10), new Vector3(0.13f, 0.2f, 0.14f), look.SkinColor, sides: 4);
        }
    }

    /// <summary>A flat shape laid on the face.</summary>
    private void Mark(float heading, float latitude, Vector2[] shape, Finish finish, float squash = 1, float lift = 1.005f)
    {
        // Each corner is pushed out to radius lift, so the shape bends with the ball and does not
        // sink into it. A lift of 1 or less would put the corners in or under the skin.
        var turn = Rotation.FromAngles(-latitude, heading, 0);
        var corners = Array.ConvertAll(shape, point => (turn * new Vector3(point.X, point.Y * squash, 1)).Normalized * lift);
        builder.PolygonFacing(On(heading, latitude), corners, finish);
    }

    private void Hair()
    {
        var color = Finish.Satin(look.HairColor);
        // The bob is matched first and so wins for a man or a woman. Between points the edge is
        // linear: a woman's hair at heading 45 ends at latitude 1.5, midway from 25 to -22.
        var hairline = look switch
        {
            { Hair: HairStyle.Bob } => Curve.Linear((30, 27), (60, -35), (90, -48)),
            { IsWoman: true } => Curve.Linear((0, 40), (30, 25), (60, -22), (90, -8), (120, -32), (180, -42)),
            _ => Curve.Linear((0, 33), (30, 29), (90, 4), (120, -32), (180, -42)),
        };
        var radius = look.Hair == HairStyle.Curls ? 1.24f : look.IsWoman ? 1.17f : 1.1f;
        // Under a hat the hair shrinks to 1.1, whatever its style, to stay inside a cap at 1.17 or
        // a beanie at 1.2.
        Shell(look.Hat == Hat.None ? radius : 1.1f, hairline, color, isCovered: look.Hat != Hat.None);
        // These extras take no account of a hat, so a look with one needs hair that fits beneath
        // it, as Look.Citizen sees to.
        switch (look.Hair)
        {
            case HairStyle.Quiff:
                builder.Ellipsoid(On(12, 50, 0.98f), new Vector3(0.6f, 0.38f, 0.5f), color, LumpSides + 1);
                break;
            case HairStyle.Curls when detailed:
                builder.BothSides(() => builder.Sphere(On(32, 47, 0.98f), 0.45f, color, sides: 5));
                builder.BothSides(() => builder.Sphere(On(105, 24, 0.98f), 0.48f, color, sides: 5));
                break;
            case HairStyle.Ponytail:
                builder.Sphere(On(180, 18, 1.2f), 0.24f, look.TopColor, sides: 4);
                builder.Ellipsoid(new Vector3(0, -0.15f, -1.5f), new Vector3(0.42f, 0.72f, 0.36f), color, LumpSides);
                break;
            case HairStyle.Bun:
                builder.Sphere(On(180, 58, 1.28f), 0.42f, color, LumpSides + 1);
                break;
        }
    }

    private void Headwear()
    {
        switch (look.Hat)
        {
            case Hat.Cap:
                Shell(1.17f, Curve.Linear((0, 27), (180, 8)), look.HatColor);
                // The peak sits on the cap's front edge: latitude 27 at radius 1.17 is 0.53 up and
                // 1.04 forward.
                builder.Ellipsoid(
                    new Vector3(0, 0.53f, 1), new Vector3(0.72f, 0.08f, 0.66f), look.HatColor.Darker(0.2f), LumpSides + 1);
                break;
            case Hat.Beanie:
                Shell(1.2f, Curve.Linear((0, 25), (180, -5)), look.HatColor);
                builder.Sphere(Vector3.Up * 1.32f, 0.25f, Palette.White, LumpSides);
                break;
            case Hat.SunHat:
                Brimmed(1.65f, Palette.Butter, look.HatColor);
                break;
            case Hat.HardHat:
                Brimmed(1.32f, Finish.Paint(look.HatColor), Finish.Paint(look.HatColor));
                break;
        }
    }

    private void Brimmed(float brim, Finish finish, Finish band)
    {
        using var _ = builder.At(Vector3.Zero, Rotation.Pitch(-9));
        var sides = detailed ? 10 : 6;
        // The profiles are pairs of radius and height. Each part starts where the last one ended,
        // so the band can have its own finish without a gap. The brim's first point lies 0.9 from
        // the centre, hidden inside the head.
        builder.Lathe([new(0.8f, 0.42f), new(brim, 0.38f), new(1.1f, 0.5f)], finish, sides);
        builder.Lathe([new(1.1f, 0.5f), new(1.02f, 0.76f)], band, sides);
        builder.Lathe([new(1.02f, 0.76f), new(0.66f, 1.14f), new(0, 1.26f)], finish, sides);
    }

    private void Helmet()
    {
        float[] latitudes = [-75, -48, -22, 0, 22, 45, 68, 90];
        // The visor fills strips 2 and 3, from latitude -22 to 22. Sides / 5 is a whole number, 2
        // of 12 sides or 1 of 6, so the glass reaches 60 degrees to either side of the nose at
        // both levels of detail.
        builder.Loft(
            [.. latitudes.Select(latitude => Ring(_ => latitude, 1.17f))],
            (ring, point) => ring is 2 or 3 && Math.Min(point, Sides - 1 - point) < Sides / 5 ? Finish.Glass
                : Finish.Paint(ring == 4 ? Palette.White : look.HatColor),
            creaseAngle: 80,
            Finish.Rubber);
    }

    /// <summary>A thick cap over the crown, down to an edge given as latitudes by headings from 0 to 180.</summary>
    private void Shell(float radius, Curve edge, Finish finish, bool isCovered = false)
    {
        // The rings climb from the edge to the crown, or just to latitude 42 where a hat hides the
        // rest. An edge at 30 under a hat gives rings at 30, 36 and 42.
        float[] steps = isCovered ? [0, 0.5f, 1] : detailed ? [0, 0.25f, 0.5f, 0.75f, 1] : [0, 0.5f, 1];
        var topLatitude = isCovered ? 42 : 90;
        var rings = steps.Select(up => Ring(heading => Maths.Lerp(edge.Evaluate(heading), topLatitude, up), radius));
        // The extra first ring follows the same edge at 0.85, beneath the skin, which gives the
        // rim its thickness and leaves no gap to look into.
        builder.Loft([.. rings.Prepend(Ring(edge.Evaluate, 0.85f))], finish, creaseAngle: 70, caps: false);
    }

    /// <summary>
    /// Headings past 180 are folded back, so 270 reads the edge at 90 and both sides match. Every
    /// ring starts at the nose and has Sides points, which lets a loft join them one to one.
    /// </summary>
    private Vector3[] Ring(Func<float, float> latitudeAt, float radius) =>
    [
        .. Enumerable.Range(0, Sides).Select(i => i * 360f / Sides)
            .Select(heading => On(heading, latitudeAt(MathF.Abs(Maths.DeltaAngle(0, heading))), radius)),
    ];
}
