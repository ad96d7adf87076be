/*
 * Builds landmarks for open land, each by a recipe run on a new model. The properties are
 * computed, so each read builds the model again; keep the result if it is to be placed many times.
 * Unlike the street buildings, which start at their front wall, these stand over the origin, and
 * several reach below it so that uneven ground shows no gap.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>What stands in fields and on hilltops. Each stands on its origin and faces +z.</summary>
public static class Countryside
{
    public static Model Barn => new(barn =>
    {
        var plan = new Vector2(14, 20);
        var eaves = barn.Walls(Vector3.Zero, plan, 1, Facades.Ribbed, Palette.Red, storey: 6);
        barn.PitchedRoof(eaves, plan, 5, Palette.Slate, Palette.Red, gableInFront: true);
        // The barn is centred on the origin, so its front wall is at half the depth, z = 10.
        barn.Shutter(new Vector3(0, 0, 10), new Vector2(5, 4.4f), Palette.White);
        // With radius 3 the tank starts at x = 8.5, clear of the wall at 7.
        barn.Add(Industry.Tank(Palette.Red, radius: 3, height: 13), new Vector3(11.5f, 0, -4));
    });

    public static Model Windmill => new(mill =>
    {
        var hub = new Vector3(0, 15, 4.2f);
        mill.Body.Lathe([new(5, -0.5f), new(3.2f, 14)], Palette.Cream, sides: 8, smooth: false);
        mill.Body.Lathe([new(3.2f, 14), new(3.9f, 14), new(2.8f, 17), new(0, 18.5f)], Palette.Brick, sides: 8);
        mill.Door(new Vector3(0, 0, 4.8f), Palette.Blue);
        mill.Solid(Vector3.Zero, new Vector3(8, 16, 8));
        for (var sail = 0; sail < 4; sail++)
        {
            // Sails are drawn upright from the hub and turned with this pose. The lowest hangs 30
            // degrees off straight down, so its tip is at 15 - 11 * cos 30 = 5.5, above the door.
            using var _ = mill.Body.At(hub, Rotation.FromAngles(0, 0, 30 + sail * 90));
            mill.Body.Box(new Vector3(0, 5.5f, 0), new Vector3(0.35f, 11, 0.5f), Palette.Bark);
            mill.Body.Box(new Vector3(1.2f, 6.6f, 0), new Vector3(2.2f, 8.4f, 0.12f), Palette.White);
        }
    });

    public static Model Observatory => new(dome =>
    {
        dome.Body.Cylinder(Vector3.Down * 4, Vector3.Up * 6, 6, Palette.Cream, sides: 12);
        dome.Body.Sphere(Vector3.Up * 6, 5.6f, Finish.Paint(Palette.Powder), sides: 12);
        dome.Body.Cone(Vector3.Up * 7, new Vector3(0, 12.5f, 6.5f), 0.8f, 1.2f, Finish.Paint(Palette.Navy), sides: 8);
        dome.Door(new Vector3(0, 0.3f, 6), Palette.Navy);
        // A box stands in for the round drum: its sides lie 1 inside the radius of 6, and its
        // corners stick out a little.
        dome.Solid(Vector3.Zero, new Vector3(10, 10, 10));
    });

    public static Model Windsock => new(sock =>
    {
        sock.Trim.Cylinder(Vector3.Down, Vector3.Up * 6, 0.1f, Palette.White, sides: 4);
        for (var band = 0; band < 4; band++)
        {
            // Each band ends at the radius where the next begins, 0.6 to 0.5, then 0.5 to 0.4, so
            // the sock has no steps.
            sock.Trim.Cone(Along(band), Along(band + 1), 0.6f - band * 0.1f, 0.5f - band * 0.1f,
                band % 2 == 0 ? Palette.Orange : Palette.White, sides: 6);
        }

        static Vector3 Along(int band) => new(0, 5.8f - band * 0.12f, band * 0.8f);
    });

    /// <summary>The saltire and lamps before a level crossing.</summary>
    public static Model CrossingSign => new(sign =>
    {
        sign.Trim.Cylinder(Vector3.Down, Vector3.Up * 4, 0.09f, Palette.White, sides: 5);
        sign.Trim.Box(Vector3.Up * 2.3f, new Vector3(1.3f, 0.6f, 0.25f), Palette.Black);
        // One arm of the cross and one lamp are given here; BothSides supplies their counterparts.
        sign.Trim.BothSides(() =>
        {
            sign.Trim.Beam(new Vector3(-0.8f, 3, 0.12f), new Vector3(0.8f, 4.1f, 0.12f), 0.2f, Palette.Red);
            sign.Trim.Disc(new Vector3(0.35f, 2.3f, 0.14f), 0.2f, Vector3.Forward, Finish.Lamp(Palette.Amber), 8);
        });
    });

    /// <summary>Floats over the origin at the end of a rope.</summary>
    public static Model TetheredBalloon(Color color, Color other) => new(balloon =>
    {
        const float Basket = 14;
        balloon.Body.Cylinder(Vector3.Down, Vector3.Up * Basket, 0.07f, Palette.Cream, sides: 3, caps: false);
        // Heights below are counted from the basket. The rope has to be drawn before this pose, as
        // it starts under the ground.
        using var _ = balloon.Body.At(Vector3.Up * Basket);
        balloon.Body.TaperedBox(Vector3.Zero, new Vector2(1.5f), new Vector2(1.9f), 1.2f, Palette.Wood);
        Resort.Striped(balloon.Body,
            [new(0, 1), new(1.3f, 3.2f), new(5.2f, 8), new(6.4f, 11.5f), new(5.4f, 14.6f), new(3, 16.4f), new(0, 17)],
            color, other, 12);
    });
}
