/*
 * Builds walls, roofs, doors and other parts straight into a model's mesh builders, and adds solid
 * boxes for walls and canopy posts. Walls and FlatRoof return the point on top of what they made;
 * callers pass it to the next call, so a building is stacked from the ground up. PitchedRoof
 * returns nothing and so ends a stack. Forward is +z here, and parts set on a wall lie slightly in
 * front of its face so that surfaces do not coincide.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>
/// The pieces that buildings are made of. A foot is the middle of a piece's floor; a plan is (width, depth).
/// </summary>
public static class Architecture
{
    public const float Storey = 3.4f;

    /// <summary>
    /// The width aimed at for one window; the real one stretches so that a whole number fits.
    /// PitchedRoof scales its tiles by it too.
    /// </summary>
    private const float Bay = 3.5f;

    /// <summary>
    /// Four solid walls with a whole number of windows each way. Returns the foot of what stands on them.
    /// </summary>
    public static Vector3 Walls(this Model model, Vector3 foot, Vector2 plan, int storeys, Material facade,
        Finish finish, float storey = Storey)
    {
        var height = storeys * storey;
        foreach (var facing in (Vector3[])[Vector3.Forward, Vector3.Right, -Vector3.Forward, -Vector3.Right])
        {
            var (width, depth) = facing.X == 0 ? (plan.X, plan.Y) : (plan.Y, plan.X);
            // One repeat of the texture covers two windows by two storeys, hence the halving. A
            // wall 12 wide has 12 / 3.5 = 3.43, so 3 windows and 1.5 repeats; a very narrow wall
            // still gets one window.
            var tiles = new Vector2(Math.Max(1, MathF.Round(width / Bay)), storeys) / 2;
            var center = foot + facing * depth / 2 + Vector3.Up * height / 2;
            model.With(facade).Panel(center, new Vector2(width, height), facing, finish, Vector2.Zero, tiles);
        }

        // Walls stacked on a returned foot have a Y above 0 and skip this. The box reaches from 1
        // below the ground to 0.1 above it.
        if (foot.Y == 0)
        {
            // Footings, for ground that is not quite level.
            model.Trim.Box(foot + Vector3.Down * 0.45f, new Vector3(plan.X + 0.1f, 1.1f, plan.Y + 0.1f),
                Palette.Concrete, bottom: false);
        }

        model.Solid(foot, new Vector3(plan.X, height, plan.Y));
        return foot + Vector3.Up * height;
    }

    /// <summary>A flat roof with a cornice. Returns the foot of what stands on it.</summary>
    public static Vector3 FlatRoof(this Model model, Vector3 foot, Vector2 plan, Color cornice)
    {
        const float Thickness = 0.7f;
        var top = foot + Vector3.Up * Thickness;
        model.Body.TaperedBox(foot, plan, plan + new Vector2(0.9f), Thickness, cornice, bottom: false);
        // The deck lies 0.08 above the returned top, so what is stacked there starts just beneath
        // it and leaves no gap.
        model.Body.Panel(
            top + Vector3.Up * 0.08f, plan - new Vector2(0.6f), Vector3.Up, Color.Lerp(Palette.Steel, cornice, 0.2f));
        return top;
    }

    /// <summary>A pitched roof whose ridge runs along x, or along z when <paramref name="gableInFront"/>.</summary>
    public static void PitchedRoof(
        this Model model, Vector3 foot, Vector2 plan, float rise, Color tiles, Color gable, bool gableInFront = false)
    {
        const float Eaves = 0.55f;
        // Half sizes, along the ridge and across it. A gable in front swaps them here and needs
        // the extra quarter turn in the pose below.
        var (length, span) = gableInFront ? (plan.Y / 2, plan.X / 2) : (plan.X / 2, plan.Y / 2);
        var ridge = new Vector3(length + Eaves, rise + 0.2f, 0);
        // The slope runs on past the wall at the same pitch, so the eave ends below the wall top:
        // with rise 3 and span 4.25 it is at 0.2 - 0.39 = -0.19. The span must not be zero.
        var eave = new Vector3(length + Eaves, 0.2f - rise * Eaves / span, span + Eaves);
        var mirror = new Vector3(-1, 1, 1);
        // Each pass draws one slope and one gable end; the half turn supplies the other pair.
        foreach (var side in (int[])[0, 180])
        {
            var pose = new Pose(foot, side + (gableInFront ? 90 : 0));
            using var body = model.Body.At(pose);
            using var trim = model.Trim.At(pose);
            using var slope = model.With(Facades.Tiles).At(pose);
            // Relies on With handing back the builder that was posed just above, not a fresh one.
            model.With(Facades.Tiles).Quad(ridge, ridge * mirror, eave * mirror, eave, tiles, Vector2.Zero,
                new Vector2(length, span * 0.6f) / Bay);
            model.Body.Triangle(new Vector3(length, 0, -span), new Vector3(length, rise + 0.2f, 0),
                new Vector3(length, 0, span), new Finish(gable, Glow: Facades.Glow));
            // The same corners in the opposite order, so that the roof also shows from beneath.
            model.Trim.Quad(ridge, eave, eave * mirror, ridge * mirror, Palette.White);
            Fascia(ridge, eave);
            Fascia(eave, eave * mirror);
            Fascia(eave * mirror, ridge * mirror);
        }

        void Fascia(Vector3 from, Vector3 to) =>
            model.Trim.Quad(from, to, to + Vector3.Down * 0.3f, from + Vector3.Down * 0.3f, Palette.White);
    }

    /// <summary>A door in a wall that faces forward, under a little canopy.</summary>
    public static void Door(this Model model, Vector3 foot, Color color, float width = 1.3f)
    {
        model.Trim.Box(
            foot + new Vector3(0, 1.4f, 0.05f), new Vector3(width + 1.5f, 2.8f, 0.1f), Palette.White, bottom: false);
        model.Trim.Panel(
            foot + new Vector3(0, 1.2f, 0.12f), new Vector2(width, 2.4f), Vector3.Forward, Finish.Paint(color));
        model.Trim.Panel(foot + new Vector3(0, 1.8f, 0.14f), new Vector2(width * 0.6f, 0.6f), Vector3.Forward,
            Finish.Paint(Palette.Powder));
        model.Trim.TaperedBox(
            foot + new Vector3(0, 2.75f, 0.55f), new Vector2(width + 1.8f, 1.1f), new Vector2(0, 1.1f), 0.6f, color);
    }

    /// <summary>A roller door in a wall that faces forward.</summary>
    public static void Shutter(this Model model, Vector3 foot, Vector2 size, Color color)
    {
        var center = foot + new Vector3(0, size.Y / 2, 0.08f);
        model.Body.Panel(center + Vector3.Up * 0.15f, size + new Vector2(0.7f, 0.3f), Vector3.Forward, Palette.White);
        var slats = model.With(Facades.Ribbed);
        using var _ = slats.At(center + Vector3.Forward * 0.08f, Rotation.Roll(90));
        var tiles = new Vector2(size.Y / 8, 1);
        // The roll lays the panel on its side, so width and height are swapped: a door 3 wide and
        // 2.2 high is a 2.2 by 3 panel before the turn.
        slats.Panel(Vector3.Zero, new Vector2(size.Y, size.X), Vector3.Forward, color, Vector2.Zero, tiles);
    }

    /// <summary>Striped canvas that slopes forward from <paramref name="top"/>.</summary>
    public static void Awning(MeshBuilder mesh, Vector3 top, float width, Color color)
    {
        // Always odd, so that both outer stripes take the colour: a width of 10 gives 5 * 2 + 1 =
        // 11 stripes, and anything under 1.7 gives one.
        var stripes = (int)(width / 1.7f) * 2 + 1;
        var (slope, hem, stripe) = (new Vector3(0, -0.7f, 1.5f), Vector3.Down * 0.28f, Vector3.Right * width / stripes);
        for (var i = 0; i < stripes; i++)
        {
            var (left, canvas) = (top + stripe * (i - stripes / 2f), i % 2 == 0 ? color : Palette.White);
            mesh.Quad(left + stripe, left, left + slope, left + stripe + slope, canvas);
            mesh.Quad(left + stripe + slope, left + slope, left + slope + hem, left + stripe + slope + hem, canvas);
        }

        var half = Vector3.Right * width / 2;
        mesh.Quad(top - half, top + half, top + half + slope, top - half + slope, color.Darker(0.2f));
    }

    /// <summary>A roof on four posts, tall enough for a truck.</summary>
    public static void Canopy(this Model model, Vector3 foot, Vector2 plan, Color color, float height = 5.5f)
    {
        model.Body.Box(foot + Vector3.Up * (height + 0.45f), new Vector3(plan.X, 0.9f, plan.Y), Finish.Satin(color));
        model.Body.Panel(
            foot + Vector3.Up * (height - 0.05f), plan - Vector2.One, Vector3.Down, Finish.Lamp(Palette.White, 0.4f));
        for (var i = 0; i < 4; i++)
        {
            // Integer division makes i / 2 run 0, 0, 1, 1 while i % 2 runs 0, 1, 0, 1, which gives
            // four corners, each half a unit inside the roof's edge. Only the posts are solid, so
            // the way between them stays open.
            var post = foot + new Vector3((i % 2 - 0.5f) * (plan.X - 1), 0, (i / 2 - 0.5f) * (plan.Y - 1));
            model.Body.Cylinder(post, post + Vector3.Up * height, 0.25f, Palette.White, sides: 4, caps: false);
            model.Solid(post, new Vector3(0.4f, height, 0.4f));
        }
    }
}
