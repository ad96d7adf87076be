/*
 * Builds circuit fittings in code: a lambda fills a new Model with shapes in Body and Trim, then
 * adds plain boxes or a slope for collision. Drawing and collision are separate calls, so a change
 * of shape needs both changed by hand. TyreStacks is made once and shared, while Ramp, Gantry and
 * Grandstand make a new Model at each call.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>The fittings of a race circuit or a stunt park. Each stands on its origin and faces +z.</summary>
public static class Motorsport
{
    public static Model TyreStacks { get; } = new(tyres =>
    {
        for (var i = -3; i <= 3; i++)
        {
            var foot = Vector3.Right * i * 1.3f;
            // Odd stacks are 1.4 m tall and even ones 1 m. i & 1 gives 1 for negative odd numbers
            // too, where i % 2 would give -1 and shorten them to 0.6 m.
            tyres.Trim.Cylinder(foot, foot + Vector3.Up * (1 + (i & 1) * 0.4f), 0.62f,
                i % 2 == 0 ? Palette.Red : Palette.Charcoal, sides: 7);
        }

        tyres.Solid(Vector3.Zero, new Vector3(9, 1.2f, 1.2f));
    });

    /// <summary>Rises forward from the origin. Its size is (width, height, length).</summary>
    public static Model Ramp(Vector3 size, Color color) => new(ramp =>
    {
        var lip = new Vector3(0, size.Y, size.Z);
        ramp.Body.ExtrudeX([new(0, 0), new(size.Z, size.Y), new(size.Z, 0)], -size.X / 2, size.X / 2, color);
        ramp.Trim.BothSides(() =>
        {
            var edge = Vector3.Right * (size.X / 2 - 0.4f);
            ramp.Trim.Beam(edge, edge + lip, 0.5f, Palette.White, depth: 0.06f);
        });
        // Follows the wedge's upper face from foot to lip at full width. A box here would stop a
        // car at the foot instead of lifting it.
        ramp.Slope(Vector3.Zero, lip, size.X);
    });

    /// <summary>Spans the start line, with its lights facing the grid.</summary>
    public static Model Gantry(float span) => new(gantry =>
    {
        const float Clearance = 7;
        const float Square = 1.2f;
        gantry.Body.Box(Vector3.Up * (Clearance + Square), new Vector3(span, 2 * Square, 1), Palette.White);
        foreach (var side in (int[])[-1, 1])
        {
            // Each pass makes one leg and dresses one face of the board: side 1 takes the right
            // leg and the +z face, side -1 the left leg and the -z face.
            var (foot, facing) = (Vector3.Right * side * span / 2, Vector3.Forward * side);
            gantry.Body.TaperedBox(foot + Vector3.Down, new Vector2(1.8f), new Vector2(1.2f), 11.5f, Palette.Red);
            gantry.Solid(foot, new Vector3(1.6f, Clearance, 1.6f));
            gantry.Sign("START / FINISH", Palette.Red, Vector3.Up * (Clearance + Square) + facing * 0.6f, 12, facing);
            for (var i = 0; i < (int)(span / Square); i++)
            {
                // Black squares alternate between two rows and the white board shows as the
                // others. A span of 20 gives 16 squares, from x = -9.4 to 8.6, with centres at y
                // 7.6 and 8.8; a remainder under one square stays white at the +x end.
                var square = new Vector3((i + 0.5f) * Square - span / 2, Clearance + (i % 2 + 0.5f) * Square, 0);
                gantry.Body.Panel(square + facing * 0.54f, new Vector2(Square), facing, Palette.Black);
            }
        }

        gantry.Body.Box(Vector3.Up * (Clearance - 0.5f), new Vector3(5.4f, 1, 0.6f), Palette.Charcoal);
        for (var i = -2; i <= 2; i++)
        {
            gantry.Trim.Disc(new Vector3(i, Clearance - 0.5f, 0.33f), 0.36f, Vector3.Forward, Finish.Lamp(Palette.Lime), 8);
        }
    });

    /// <summary>36 m of roofed seats with a crowd in them, rising for 9 m back from the origin.</summary>
    public static Model Grandstand(Color color) => new(stand =>
    {
        const float HalfWidth = 18;
        const int Tiers = 5;
        // Seeded from the colour, so within a run stands of equal colour get the same crowd. One
        // more draw from it changes the spectators that follow.
        var crowd = new Random(color.GetHashCode());
        for (var tier = 0; tier < Tiers; tier++)
        {
            var seat = new Vector3(0, 1.6f + tier, -1.8f * tier);
            stand.Body.Block(seat + Vector3.Right * HalfWidth, new Vector3(-HalfWidth, -0.5f, seat.Z - 1.8f),
                tier % 2 == 0 ? Palette.Silver : color.Lighter(0.3f), bottom: false);
            for (var x = 1 - HalfWidth; x < HalfWidth - 1; x += 1 + 1.6f * crowd.NextSingle())
            {
                using var _ = stand.Trim.At(seat + new Vector3(x, 0, -0.7f));
                stand.Trim.Cone(Vector3.Zero, Vector3.Up, 0.42f, 0.25f,
                    Palette.Brights[crowd.Next(Palette.Brights.Count)], sides: 4, caps: false);
                stand.Trim.Lathe([new(0, 0.85f), new(0.27f, 1.2f), new(0, 1.5f)],
                    Palette.Skins[crowd.Next(Palette.Skins.Count)], sides: 4);
            }
        }

        stand.Body.Block(new Vector3(-HalfWidth, 5, -8.7f), new Vector3(HalfWidth, 9, -9), Palette.White);
        for (var i = 0; i < 6; i++)
        {
            // Six roof strips, each 6 m wide, centred from x = -15 to 15.
            var x = (i + 0.5f) * HalfWidth / 3 - HalfWidth;
            stand.Body.Beam(new Vector3(x, 9, -9.4f), new Vector3(x, 10.6f, 0.5f), HalfWidth / 3,
                i % 2 == 0 ? color : Palette.White, depth: 0.25f);
        }

        stand.Solid(new Vector3(0, 0, -4.5f), new Vector3(2 * HalfWidth, 6, 9));
    });
}
