/*
 * Builds small outdoor props, from lamps and benches to stalls and a fountain, as `Model` values.
 * Each model is described by a lambda that adds shapes to its `Body`, `Trim` or `Distant` mesh
 * and, for some, a simple `Solid` box; ground level is y = 0. Props with a fixed look are static
 * properties, built once and shared. Those that vary by colour, text or length are methods that
 * make a new `Model` on every call, so a caller that wants to share one must keep it.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>What stands on a pavement. Each faces the road along +z.</summary>
public static class StreetFurniture
{
    public static Model Lamp { get; } = new(lamp =>
    {
        var (top, head) = (new Vector3(0, 6.4f, 0), new Vector3(0, 6.9f, 1.7f));
        // The foot starts 0.4 m below ground, so uneven ground shows no gap. The tube begins at y
        // = 1, inside the foot's top at 1.1, which hides its open end.
        lamp.Trim.Cone(Vector3.Down * 0.4f, Vector3.Up * 1.1f, 0.22f, 0.12f, Palette.Navy, sides: 5, caps: false);
        lamp.Trim.Tube([Vector3.Up, top, head], 0.09f, Palette.Navy, sides: 4, caps: false);
        lamp.Trim.TaperedBox(head + Vector3.Down * 0.08f, new Vector2(0.5f, 1), new Vector2(0.3f, 0.7f), 0.2f,
            Palette.Navy, bottom: false);
        // Its top, at -0.22 + 0.14 = -0.08 from the head, meets the housing's underside, where the
        // housing has no face of its own. Move or resize the two together.
        lamp.Trim.TaperedBox(head + Vector3.Down * 0.22f, new Vector2(0.3f, 0.7f), new Vector2(0.48f, 0.95f), 0.14f,
            Finish.Lamp(Palette.Cream));
        // Covers only the lower 4 m of the post; the arm that reaches 1.7 m over the road is left
        // out.
        lamp.Solid(Vector3.Zero, new Vector3(0.3f, 4, 0.3f));
    });

    public static Model Bench { get; } = new(bench =>
    {
        bench.Trim.Box(new Vector3(0, 0.46f, 0), new Vector3(1.9f, 0.09f, 0.55f), Palette.Wood, bottom: false);
        bench.Trim.Box(new Vector3(0, 0.8f, -0.28f), new Vector3(1.9f, 0.4f, 0.08f), Palette.Wood, bottom: false);
        // The end supports rise to 0.62, through the seat and just past the backrest's lower edge
        // at 0.6, and so join the two.
        bench.Trim.BothSides(() => bench.Trim.TaperedBox(
            new Vector3(0.8f, 0, -0.04f), new Vector2(0.1f, 0.6f), new Vector2(0.1f, 0.5f), 0.62f, Palette.Charcoal,
                bottom: false));
    });

    /// <summary>Binoculars on a post, for a view that lies ahead along +z.</summary>
    public static Model Viewer { get; } = new(viewer =>
    {
        viewer.Trim.Cylinder(Vector3.Zero, Vector3.Up * 1.05f, 0.07f, Palette.Charcoal, sides: 6);
        viewer.Trim.BevelledBox(new Vector3(0, 1.2f, 0), new Vector3(0.44f, 0.3f, 0.36f), 0.06f, Finish.Paint(Palette.Teal));
        // The barrels start at z = 0.16, just inside the housing's front at 0.18, so no gap shows
        // between them.
        viewer.Trim.BothSides(() => viewer.Trim.Cylinder(
            new Vector3(0.11f, 1.24f, 0.16f), new Vector3(0.11f, 1.24f, 0.32f), 0.07f, Palette.Charcoal, sides: 6));
        viewer.Solid(Vector3.Zero, new Vector3(0.3f, 1.3f, 0.3f));
    });

    /// <summary>A table along x with a bench down each long side, on two trestles.</summary>
    public static Model PicnicTable { get; } = new(table =>
    {
        table.Trim.Box(new Vector3(0, 0.74f, 0), new Vector3(1.8f, 0.07f, 0.8f), Palette.Wood);
        foreach (var side in (float[])[-1, 1])
        {
            table.Trim.Box(new Vector3(0, 0.44f, side * 0.66f), new Vector3(1.8f, 0.06f, 0.3f), Palette.Wood);
        }

        table.Trim.BothSides(() =>
        {
            table.Trim.Box(new Vector3(0.62f, 0.37f, 0), new Vector3(0.08f, 0.74f, 0.5f), Palette.Bark, bottom: false);
            // The crossbar's top, 0.38 + 0.03 = 0.41, is also the underside of the benches (0.44 -
            // 0.03), so it carries both.
            table.Trim.Box(new Vector3(0.62f, 0.38f, 0), new Vector3(0.08f, 0.06f, 1.6f), Palette.Bark);
        });
        table.Solid(Vector3.Zero, new Vector3(1.8f, 0.8f, 1.6f));
    });

    public static Model Hydrant { get; } = new(hydrant =>
    {
        // Profile points are radius, then height. The last radius is 0, which closes the top.
        hydrant.Trim.Lathe(
            [new(0.22f, 0), new(0.16f, 0.6f), new(0.22f, 0.66f), new(0, 0.9f)], Finish.Paint(Palette.Red), sides: 6);
        hydrant.Trim.Box(new Vector3(0, 0.46f, 0), new Vector3(0.56f, 0.14f, 0.14f), Palette.White);
    });

    public static Model LetterBox { get; } = new(box =>
    {
        box.Trim.ExtrudeX([new(-0.25f, 0), new(-0.25f, 1.1f), new(0, 1.3f), new(0.25f, 1.1f), new(0.25f, 0)], -0.3f,
            0.3f, Finish.Paint(Palette.Blue));
        // Stands 1 cm proud of the front face at z = 0.25, as coplanar surfaces would flicker.
        box.Trim.Panel(new Vector3(0, 0.92f, 0.26f), new Vector2(0.42f, 0.1f), Vector3.Forward, Palette.White);
    });

    /// <summary>A round sign that faces the traffic in the lane beside it.</summary>
    public static Model RoadSign { get; } = new(sign =>
    {
        sign.Trim.Cylinder(Vector3.Zero, Vector3.Up * 2.8f, 0.05f, Palette.Steel, sides: 4, caps: false);
        sign.Trim.Disc(new Vector3(-0.06f, 2.7f, 0), 0.46f, Vector3.Right, Palette.Steel, sides: 8);
        // Two discs back to back give the sign a grey rear and a blue face towards -x. At x =
        // -0.06 they clear the post's radius of 0.05, and the arrow lies 2 cm further out.
        sign.Trim.Disc(new Vector3(-0.06f, 2.7f, 0), 0.46f, -Vector3.Right, Palette.Blue, sides: 8);
        sign.Trim.PolygonFacing(
            -Vector3.Right, [new(-0.08f, 3, 0), new(-0.08f, 2.7f, 0.24f), new(-0.08f, 2.7f, -0.24f)], Palette.White);
        sign.Trim.Panel(new Vector3(-0.08f, 2.56f, 0), new Vector2(0.16f, 0.3f), -Vector3.Right, Palette.White);
    });

    /// <summary>
    /// Must stay below the properties it lists: static initialisers run in textual order, and an
    /// earlier list would hold nulls. Bench appears twice, so an even pick by index gives it two
    /// times in five.
    /// </summary>
    public static IReadOnlyList<Model> Oddments { get; } = [Bench, Hydrant, LetterBox, RoadSign, Bench];

    public static Model BusStop { get; } = new(stop =>
    {
        stop.Trim.Box(new Vector3(0, 2.7f, 0.2f), new Vector3(4.8f, 0.22f, 1.9f), Finish.Paint(Palette.Teal));
        stop.Trim.Box(new Vector3(0, 1.45f, -0.6f), new Vector3(4.2f, 2.1f, 0.06f), Finish.Paint(Palette.Powder));
        stop.Trim.BothSides(
            () => stop.Trim.Box(new Vector3(2.15f, 1.3f, -0.5f), new Vector3(0.14f, 2.6f, 0.4f), Palette.Navy));
        stop.Add(Bench, new Vector3(0, 0, -0.2f));
        stop.Sign("BUS STOP", Palette.Navy, new Vector3(0, 3, 1.16f), 2.4f);
        // Spans z from -0.7 to -0.3, the back wall and side posts, and leaves the front under the
        // roof open.
        stop.Solid(new Vector3(0, 0, -0.5f), new Vector3(4.4f, 2.6f, 0.4f));
    });

    public static Model Fountain { get; } = new(fountain =>
    {
        var water = Finish.Lamp(Palette.Sky, glow: 0.3f);
        var spray = Finish.Lamp(Palette.Sky.Lighter(0.6f), glow: 0.5f);
        fountain.Body.Lathe([new(4.6f, -0.3f), new(4.6f, 0.7f), new(4, 0.7f), new(4, 0.4f)], Palette.Cream);
        // The water is wider than the basin's inner wall (4.1 against 4), so its edge is buried in
        // the rim. It also hides the basin's missing floor.
        fountain.Body.Disc(Vector3.Up * 0.5f, 4.1f, Vector3.Up, water);

        // A fluted stem with a wide bowl and a small cup above it; water stands in both.
        fountain.Trim.Lathe([new(0.9f, 0.4f), new(0.55f, 0.8f), new(0.4f, 1.9f), new(2.1f, 2.3f), new(2.2f, 2.6f),
            new(1.9f, 2.6f)], Palette.Cream, sides: 10);
        // The bowl's profile stops at its lip, with no inside. Water slightly wider than the
        // opening (1.95 against 1.9) covers that, and the equal side counts keep the corners
        // aligned; the cup works likewise.
        fountain.Trim.Disc(Vector3.Up * 2.5f, 1.95f, Vector3.Up, water, sides: 10);
        fountain.Trim.Lathe([new(0.3f, 2.5f), new(0.22f, 3.5f), new(0.9f, 3.8f), new(0.95f, 4), new(0.8f, 4)],
            Palette.Cream, sides: 8);
        fountain.Trim.Disc(Vector3.Up * 3.95f, 0.82f, Vector3.Up, water, sides: 8);

        // A jet out of the cup, a crown of arcs into the bowl and curtains from the bowl's lip into the basin.
        fountain.Trim.Cone(Vector3.Up * 3.9f, Vector3.Up * 5.4f, 0.16f, 0.05f, spray, sides: 5, caps: false);
        for (var i = 0; i < 8; i++)
        {
            // Eight directions 45 degrees apart, from 22.5 to 337.5. `Out` turns a radius and
            // height into a point in the current one.
            var (cos, sin) = (Maths.Cos(i * 45 + 22.5f), Maths.Sin(i * 45 + 22.5f));
            Vector3 Out(float radius, float height) => new(cos * radius, height, sin * radius);
            fountain.Trim.Tube([Out(0, 5.3f), Out(0.6f, 5.5f), Out(1.1f, 5), Out(1.4f, 3.9f), Out(1.5f, 2.7f)], 0.07f,
                spray, sides: 3, caps: false);
            fountain.Trim.Tube([Out(2.2f, 2.55f), Out(2.7f, 2.3f), Out(3.1f, 1.5f), Out(3.25f, 0.5f)], 0.1f, spray,
                sides: 3, caps: false);
        }

        // A square stands in for the round basin: its sides lie 0.9 m inside the 4.6 m rim, its
        // corners about 0.6 m outside.
        fountain.Solid(Vector3.Zero, new Vector3(7.4f, 1.2f, 7.4f));
    });

    /// <summary>A table under a parasol.</summary>
    public static Model Parasol(Color color) => new(parasol =>
    {
        // One profile makes pole and table: it swells to radius 0.7 at table height, then narrows
        // again. The pole ends at 2.4, hidden within the canopy.
        parasol.Trim.Lathe([new(0.06f, 0), new(0.06f, 0.7f), new(0.7f, 0.75f), new(0.04f, 0.78f), new(0.04f, 2.4f)],
            Palette.White, sides: 5);
        parasol.Trim.Cone(Vector3.Up * 2.2f, Vector3.Up * 2.9f, 1.7f, 0, color, sides: 6, smooth: false);
        parasol.Trim.BothSides(
            () => parasol.Trim.Box(new Vector3(1.1f, 0.23f, 0), new Vector3(0.46f), Palette.Wood, bottom: false));
    });

    public static Model Flag(Color color) => new(flag =>
    {
        flag.Trim.Cylinder(Vector3.Zero, Vector3.Up * 9, 0.09f, Palette.White, sides: 4, caps: false);
        // The outline runs out along one side of the wave and back 0.06 m beside it, giving the
        // cloth a thickness.
        flag.Trim.ExtrudeY([new(0, 0), new(0.9f, 0.3f), new(1.8f, -0.1f), new(2.7f, 0.2f), new(1.8f, -0.16f),
            new(0.9f, 0.24f)], 7.2f, 8.8f, color);
    });

    /// <summary>A kerbed lawn along x, with flowers along it and, unless it is kept low, a tree at each end.</summary>
    public static Model Flowerbed(float length, Color flowers, bool isLow = false) => new(bed =>
    {
        var plan = new Vector2(length, 4);
        bed.Body.TaperedBox(Vector3.Down * 0.2f, plan, plan - new Vector2(0.3f), 0.5f, Palette.White, bottom: false);
        bed.Body.Panel(Vector3.Up * 0.33f, plan - new Vector2(0.8f), Vector3.Up, Palette.Grass);
        // Keeps 6 m free of flowers, shared between the ends. A length of 12 gives 6 / 1.6 = 3.75,
        // so 3 clumps at -1.6, 0 and 1.6; below 7.6 m there are none.
        var clumps = (int)((length - 6) / 1.6f);
        for (var i = 0; i < clumps; i++)
        {
            // Disposed at the end of each pass, so one clump's offset does not carry into the
            // next.
            using var _ = bed.Trim.At(Vector3.Right * (i - (clumps - 1) / 2f) * 1.6f);
            bed.Trim.Lathe([new(0.9f, 0.3f), new(0.65f, 0.85f), new(0, 1)], i % 2 == 0 ? flowers : Palette.Leaf,
                sides: 5, smooth: false);
        }

        if (!isLow)
        {
            bed.Add(Greenery.Broadleaves[1], Vector3.Right * (length / 2 - 2));
            bed.Add(Greenery.Broadleaves[0], Vector3.Right * (2 - length / 2));
        }
    });

    /// <summary>A tall mast of floodlights, for yards.</summary>
    public static Model Floodlight { get; } = new(mast =>
    {
        mast.Body.Cone(Vector3.Zero, Vector3.Up * 15, 0.35f, 0.18f, Palette.Steel, sides: 4, caps: false);
        mast.Body.TaperedBox(
            Vector3.Up * 15, new Vector2(1.4f), new Vector2(2.8f), 0.9f, Finish.Lamp(Palette.Cream, 0.6f));
        // This block hides the mast's open foot, and its 1.1 m width sets that of the solid.
        mast.Trim.Box(Vector3.Up * 0.5f, new Vector3(1.1f, 1, 1.1f), Palette.Yellow, bottom: false);
        mast.Solid(Vector3.Zero, new Vector3(1.1f, 5, 1.1f));
    });

    /// <summary>A market stall under a striped awning.</summary>
    public static Model Stall(Color color) => new(stall =>
    {
        stall.Trim.Box(new Vector3(0, 0.45f, 0.6f), new Vector3(3.6f, 0.9f, 1.2f), Palette.Wood, bottom: false);
        for (var i = 0; i < 4; i++)
        {
            // Steps of 3 modulo 5 give four different colours, and the stall's green channel
            // shifts where they start: 0.5 gives 4, then 4, 2, 0, 3. `Brights` needs at least five
            // entries.
            var produce = Palette.Brights[(i * 3 + (int)(color.G * 9)) % 5];
            stall.Trim.TaperedBox(new Vector3(i * 0.86f - 1.29f, 0.9f, 0.6f), new Vector2(0.75f, 1), new Vector2(0.4f),
                0.28f, produce, bottom: false);
            // Remainder and whole-number division place the four posts at the corners, x = ±1.8
            // and z = ±1.1. `i / 2` must stay an integer division.
            var post = new Vector3(i % 2 * 3.6f - 1.8f, 0, i / 2 * 2.2f - 1.1f);
            stall.Trim.Cylinder(post, post + Vector3.Up * 2.5f, 0.06f, Palette.White, sides: 3, caps: false);
        }

        foreach (var yaw in (int[])[0, 180])
        {
            using var _ = stall.Trim.At(Vector3.Zero, yaw);
            Architecture.Awning(stall.Trim, new Vector3(0, 3.2f, 0), 4, color);
        }

        // A plain gable for the far view; its ridge, at 2.3 + 0.9 = 3.2, matches the height given
        // to the awnings.
        stall.Distant.TaperedBox(Vector3.Up * 2.3f, new Vector2(4, 3), new Vector2(4, 0), 0.9f, color.Lighter(0.4f));
        stall.Solid(Vector3.Zero, new Vector3(3.6f, 2.5f, 2.4f));
    });

    /// <summary>A board on two posts, lettered on both sides.</summary>
    public static Model Signboard(string text, Color color, float width = 8, float height = 4) => new(board =>
    {
        // `height` is the middle of the board, not its top: by default the board is 1.9 m tall and
        // spans 3.05 to 4.95.
        board.Body.Box(Vector3.Up * height, new Vector3(width + 0.3f, width / 5 + 0.3f, 0.3f), Palette.White);
        // The posts run from 1 m below ground up to the board's middle, whatever the height.
        board.Body.BothSides(() => board.Body.Box(
            new Vector3(width * 0.4f, height / 2 - 0.5f, 0), new Vector3(0.25f, height + 1, 0.25f), Palette.Slate));
        board.Sign(text, color, new Vector3(0, height, 0.2f), width);
        // The reversed facing makes the rear text readable from behind. Both texts sit 5 cm off
        // the board's faces at ±0.15.
        board.Sign(text, color, new Vector3(0, height, -0.2f), width, -Vector3.Forward);
    });
}
