/*
 * Builds refinery and oil field plant from simple solids, each with one upright box for collision
 * that covers the core and not the thin outer parts. PipeRack is made once and shared; the other
 * properties make a new Model at each read, as Column does at each call, so keep the result when
 * placing several. Dimensions are in metres from the ground at y = 0, and parts that must meet do
 * so by matching numbers rather than by a shared helper.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>The plant of oil fields and refineries. Each is centred on its origin.</summary>
public static class OilWorks
{
    public const float FlareHeight = 42;

    /// <summary>The flame belongs <see cref="FlareHeight"/> above its foot.</summary>
    public static Model FlareStack => new(stack =>
    {
        const int Bands = 7;
        for (var band = 0; band < Bands; band++)
        {
            // Seven bands of 6 m each, and the odd count puts red at both ends. The product is
            // taken before the division to stay in floats: band / Bands on its own would be
            // integer division and give 0.
            var (foot, top) = (Vector3.Up * FlareHeight * band / Bands, Vector3.Up * FlareHeight * (band + 1) / Bands);
            stack.Body.Cylinder(foot, top, 1, band % 2 == 0 ? Palette.Red : Palette.White, sides: 6, caps: false);
        }

        foreach (var foot in Outline.Circle(6, 3))
        {
            // The circle is flat, so its Y becomes z here. The stays meet the stack at 29.4 m, 0.7
            // of its height.
            stack.Body.Beam(new Vector3(foot.X, 0, foot.Y), Vector3.Up * FlareHeight * 0.7f, 0.4f, Palette.Slate);
        }

        stack.Solid(Vector3.Zero, new Vector3(2, 8, 2));
    });

    /// <summary>A gas ball on legs.</summary>
    public static Model GasBall => new(ball =>
    {
        ball.Body.Sphere(Vector3.Up * 9, 7, Finish.Satin(Palette.White), sides: 12);
        // At radius 7.15 the belt stands just proud of the 7 m ball. It hides the leg tops, which
        // end at y 9 in the middle of its height.
        ball.Body.Cylinder(Vector3.Up * 8.4f, Vector3.Up * 9.6f, 7.15f, Palette.Teal, sides: 12, caps: false);
        foreach (var leg in Outline.Circle(6.8f, 6).Select(foot => new Vector3(foot.X, 0, foot.Y)))
        {
            ball.Body.Cylinder(leg, leg + Vector3.Up * 9, 0.35f, Palette.Slate, sides: 4, caps: false);
        }

        ball.Solid(Vector3.Zero, new Vector3(11, 12, 11));
    });

    /// <summary>A nodding pump, with its head towards +z.</summary>
    public static Model PumpJack => new(jack =>
    {
        var (mesh, pivot) = (jack.Body, Vector3.Up * 6);
        // The line from tail to head crosses z = 0 at 5.2 + 1.8 * 4 / 9 = 6, which is the height
        // of the pivot. Move either end and the beam leaves its trestle.
        var (head, tail) = (new Vector3(0, 7, 5), new Vector3(0, 5.2f, -4));
        mesh.Box(Vector3.Zero, new Vector3(3.4f, 1, 12), Palette.Concrete, bottom: false);
        mesh.BothSides(() =>
        {
            mesh.Beam(new Vector3(1.3f, 0, 1.5f), pivot, 0.3f, Palette.Charcoal);
            mesh.Beam(new Vector3(1.3f, 0, -1.5f), pivot, 0.3f, Palette.Charcoal);
        });
        mesh.Beam(tail, head, 0.7f, Palette.Amber);
        mesh.ExtrudeX([new(4.6f, 8.2f), new(5.7f, 7.8f), new(6.2f, 6.6f), new(5.9f, 5.2f)], -0.5f, 0.5f, Palette.Red);
        mesh.Beam(new Vector3(0, 5.4f, 5.9f), new Vector3(0, 0, 5.9f), 0.12f, Palette.Black);
        mesh.Beam(tail, new Vector3(0, 2, -3.4f), 0.3f, Palette.Charcoal);
        mesh.Cylinder(new Vector3(-0.7f, 2, -4), new Vector3(0.7f, 2, -4), 1.5f, Palette.Red, sides: 8);
        jack.Solid(Vector3.Zero, new Vector3(3, 5, 11));
    });

    /// <summary>Twelve metres of pipes along z, on a frame that a lorry passes under.</summary>
    public static Model PipeRack { get; } = new(rack =>
    {
        foreach (var (i, color) in new[] { Palette.Yellow, Palette.Silver, Palette.Red }.Index())
        {
            var middle = new Vector3(i * 1.1f - 1.1f, 7.4f, 0);
            // Pipes are 12.4 m long, 0.2 m over at each end, so racks set 12 m apart overlap and
            // their open ends are hidden.
            rack.Body.Cylinder(middle - Vector3.Forward * 6.2f, middle + Vector3.Forward * 6.2f, 0.45f,
                Finish.Satin(color), sides: 5, caps: false);
        }

        rack.Body.Tube([new(-1.8f, 0, 0), new(-1.8f, 6.8f, 0), new(1.8f, 6.8f, 0), new(1.8f, 0, 0)], 0.25f,
            Palette.Slate, sides: 4, caps: false);
        rack.Solid(Vector3.Zero, new Vector3(4, 7, 0.5f));
    });

    /// <summary>A distilling column with galleries and a downpipe.</summary>
    public static Model Column(float height, Color pipe) => new(column =>
    {
        column.Body.Lathe([new(2.6f, 0), new(2.6f, height / 2), new(1.9f, height * 0.56f), new(1.9f, height),
            new(0, height + 1.4f)], Finish.Satin(Palette.Silver), sides: 9);
        // Galleries come at 7 m steps strictly below the top: a height of 20 gets them at 7 and
        // 14, and a height of 7 or less gets none.
        for (var gallery = 7f; gallery < height; gallery += 7)
        {
            column.Body.Cylinder(Vector3.Up * gallery, Vector3.Up * (gallery + 0.7f), 3.2f, Palette.Amber, sides: 7);
        }

        // Starts inside the domed top, which hides the open end, and comes down at x = 3.8. With
        // its 0.45 radius it just clears the galleries' 3.2.
        column.Body.Tube([new(0, height + 1, 0), new(2, height + 2, 0), new(3.8f, height, 0), new(3.8f, 0, 0)], 0.45f,
            Finish.Satin(pipe), sides: 5, caps: false);
        column.Solid(Vector3.Zero, new Vector3(5, height, 5));
    });
}
