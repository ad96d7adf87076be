/*
 * Builds models for docks, building sites and cargo, each from a lambda that fills a new Model
 * with boxes, beams, turned shapes and smaller models. Containers and Goods are built once and
 * shared, while the expression-bodied properties and the methods make a new Model at each use. The
 * quay crane and the ship take boxes from Containers by index, and the ship stacks them by
 * ContainerSize, so list, size and users must change together. Walls hands back the middle of the
 * top it reached, which is where the next piece starts.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>The big things of ports, depots and building sites. Each is centred on its origin.</summary>
public static class Industry
{
    /// <summary>
    /// Width, height and length in metres, with the length along z. Keep it above Containers:
    /// static initialisers run in textual order, and a container built before this one ran would
    /// read zeros.
    /// </summary>
    public static Vector3 ContainerSize { get; } = new(2.6f, 2.7f, 12);

    /// <summary>
    /// The order and the count both matter: QuayCrane hangs index 4, the yellow one, and Ship picks
    /// its colours modulo 7.
    /// </summary>
    public static IReadOnlyList<Model> Containers { get; } =
        [.. new[] { Palette.Red, Palette.Blue, Palette.Orange, Palette.Teal, Palette.Yellow, Palette.Green,
            Palette.White }.Select(Container)];

    /// <summary>A load of crates on a pallet.</summary>
    public static Model Goods { get; } = new(goods =>
    {
        goods.Trim.Box(Vector3.Up * 0.1f, new Vector3(2.6f, 0.2f, 2.4f), Palette.Bark, bottom: false);
        // Three crates stand on the pallet's top at 0.2 m, and the fourth rests on the back pair,
        // 1 m higher.
        Vector3[] feet = [new(-0.6f, 0.2f, -0.55f), new(0.6f, 0.2f, -0.55f), new(0, 0.2f, 0.55f), new(0, 1.2f, -0.5f)];
        foreach (var foot in feet)
        {
            goods.Add(Props.Crate, foot);
        }
    });

    /// <summary>Straddles 20 m, with its boom reaching out along +z.</summary>
    public static Model QuayCrane(Color color) => new(crane =>
    {
        const float Height = 26;
        // The peak stands 13 m above the portal and over its front frame at z = 7, so that the leg
        // braces and the boom's stay meet at one point.
        var (paint, mesh, peak) = (Finish.Satin(color), crane.Body, new Vector3(0, Height + 13, 7));
        mesh.BothSides(() =>
        {
            foreach (var z in (float[])[-7, 7])
            {
                mesh.Box(new Vector3(10, Height / 2, z), new Vector3(1.4f, Height, 1.4f), paint, bottom: false);
                mesh.Beam(new Vector3(10, Height, z), peak, 0.7f, paint);
            }

            mesh.Box(new Vector3(10, 0.9f, 0), new Vector3(1.8f, 1.8f, 17), Palette.Charcoal, bottom: false);
            mesh.Beam(new Vector3(10, 11, -7), new Vector3(10, Height - 1, 7), 0.8f, paint);
            mesh.Beam(new Vector3(10, 11, -7), new Vector3(10, 11, 7), 1, paint);
        });
        mesh.Box(new Vector3(0, Height, 7), new Vector3(21.6f, 1.8f, 1.6f), paint);
        mesh.Box(new Vector3(0, Height, -7), new Vector3(21.6f, 1.8f, 1.6f), paint);
        // Centred at z = 12 and 56 m long, so the boom runs from 16 m behind the origin to 40 m in
        // front of it.
        mesh.Box(new Vector3(0, Height + 0.4f, 12), new Vector3(3, 2, 56), Palette.White);
        mesh.Box(new Vector3(0, Height + 3.2f, -11), new Vector3(6, 3.8f, 9), paint);
        mesh.Beam(peak, new Vector3(0, Height + 1, 37), 0.35f, Palette.White);
        mesh.Box(new Vector3(0, Height - 2, 18), new Vector3(2.6f, 2.6f, 3), Finish.Glass);
        // The ropes end at 19.7 m, which is the top of the container hung below: its foot at 17
        // plus its height of 2.7. Move one and the other must follow.
        mesh.BothSides(() => mesh.Beam(new Vector3(1, Height, 24), new Vector3(4, 19.7f, 24), 0.15f, Palette.Charcoal));
        crane.Add(Containers[4], new Vector3(0, 17, 24), yaw: 90);
        // Only the two rows of legs are solid, which leaves the span between them open to whatever
        // passes under the crane.
        crane.Solid(Vector3.Right * 10, new Vector3(1.8f, 8, 17));
        crane.Solid(Vector3.Right * -10, new Vector3(1.8f, 8, 17));
    });

    public static Model TowerCrane => new(crane =>
    {
        const float Height = 36;
        var (mesh, top, peak) = (crane.Body, Vector3.Up * Height, Vector3.Up * (Height + 7));
        mesh.Box(Vector3.Up * 0.6f, new Vector3(5, 1.2f, 5), Palette.Concrete, bottom: false);
        Lattice(mesh, Vector3.Zero, top);
        // Forward is +z here, so the jib reaches 33 m ahead of the mast and 12 m behind it, where
        // the concrete counterweight hangs.
        Lattice(mesh, top - Vector3.Forward * 12, top + Vector3.Forward * 33);
        mesh.Cone(top, peak, 1, 0.2f, Palette.Amber, sides: 4);
        mesh.Beam(peak, top + new Vector3(0, 1, 24), 0.15f, Palette.Charcoal);
        mesh.Beam(peak, top + new Vector3(0, 1, -11), 0.15f, Palette.Charcoal);
        mesh.Box(top + new Vector3(0, -1.5f, -10), new Vector3(2.4f, 3.4f, 4), Palette.Concrete);
        mesh.Box(top + new Vector3(1.8f, -2, 1.5f), new Vector3(2, 2.2f, 2.6f), Finish.Paint(Palette.Sky));
        // The hoist line drops from the jib to 22 m, the top face of the red load drawn next.
        mesh.Beam(top + Vector3.Forward * 22, new Vector3(0, 22, 22), 0.12f, Palette.Charcoal);
        mesh.Box(new Vector3(0, 21.7f, 22), new Vector3(8, 0.6f, 0.6f), Palette.Red);
        crane.Solid(Vector3.Zero, new Vector3(5, 4, 5));
    });

    /// <summary>The floors and columns of a block that is still going up.</summary>
    public static Model Frame => new(frame =>
    {
        for (var storey = 0; storey < 4; storey++)
        {
            var floor = Vector3.Up * storey * 3.8f;
            frame.Body.Box(floor + Vector3.Up * 0.1f, new Vector3(26, 0.5f, 16), Palette.Concrete);
            for (var i = 0; i < 8; i++)
            {
                // Integer division and remainder lay the eight columns out as four along x, at
                // -12, -4, 4 and 12, by two along z, at -7 and 7. For example, i = 6 gives x = 4,
                // z = 7.
                var foot = floor + new Vector3(i % 4 * 8 - 12, 0, i / 4 * 14 - 7);
                frame.Body.Cylinder(foot, foot + Vector3.Up * 3.8f, 0.5f, storey == 3 ? Palette.Rust : Palette.Concrete,
                    sides: 4, caps: false);
            }
        }

        // The storey height equals the 3.8 m between floors, so two storeys of finished wall end
        // level with the third slab.
        frame.Walls(new Vector3(-4, 0, 0), new Vector2(15, 13), 2, Facades.Tiles, Palette.Brick, storey: 3.8f);
        frame.Solid(Vector3.Zero, new Vector3(26, 12, 16));
    });

    /// <summary>A laden container ship, 110 m long, with its waterline at the origin and its bow towards +z.</summary>
    public static Model Ship => new(ship =>
    {
        Vector2[] deck = [new(-8, -55), new(-10, -48), new(-10, 32), new(-6, 47), new(0, 57), new(6, 47), new(10, 32),
            new(10, -48), new(8, -55)];
        // The three hull layers share their edges at 1.4 and 6 m, and the last ends at 6.6 m, the
        // deck height on which the bridge and the containers stand.
        ship.Body.ExtrudeY(deck, -1, 1.4f, Palette.Red);
        ship.Body.ExtrudeY(deck, 1.4f, 6, Finish.Satin(Palette.Navy));
        ship.Body.ExtrudeY(Outline.Inset(deck, -0.3f), 6, 6.6f, Palette.Cream);
        var bridge = ship.Walls(new Vector3(0, 6.6f, -42), new Vector2(16, 12), 3, Facades.Flats, Palette.White);
        bridge = ship.FlatRoof(ship.Walls(bridge, new Vector2(19, 8), 1, Facades.Ribbon, Palette.White),
            new Vector2(19, 8), Palette.White);
        ship.Body.Cone(bridge + new Vector3(0, -4, -5), bridge + new Vector3(0, 5, -6), 2.4f, 1.8f, Palette.Orange);
        for (var i = 0; i < 25; i++)
        {
            // The product is taken before the remainder, so a stack is one to three high. For i =
            // 5, 35 % 3 = 2 gives three levels, with colours 1, 3 and 5, at x = -6, z = -14. Steps
            // of 3 m across and 13 m along leave gaps around a box of 2.6 by 12 m.
            for (var level = 0; level <= i * 7 % 3; level++)
            {
                ship.Add(Containers[(i * 3 + level * 2) % 7], new Vector3(
                    (i % 5 - 2) * 3, 6.6f + level * ContainerSize.Y, i / 5 * 13 - 27));
            }
        }
    });

    public static Model Tank(Color color, float radius = 8, float height = 11) => new(tank =>
    {
        tank.Body.Lathe([new(radius, -0.5f), new(radius, height), new(0, height + radius / 4)],
            Finish.Satin(Palette.White), sides: 14);
        // The band is 0.1 m wider than the tank, so that it shows outside the white wall instead
        // of lying in it.
        tank.Body.Cylinder(
            Vector3.Up * height * 0.6f, Vector3.Up * height * 0.8f, radius + 0.1f, color, sides: 14, caps: false);
        // A square stands in for the round wall: its sides lie at 0.8 of the radius and its
        // corners at about 1.13.
        tank.Solid(Vector3.Zero, new Vector3(1.6f * radius, height, 1.6f * radius));
    });

    /// <summary>A pile of sand or gravel, 8 m across.</summary>
    public static Model Heap(Color color) => new(heap =>
    {
        // The profile starts below ground, so the edge stays buried on slightly uneven land, and
        // it is about 4 m in radius where it crosses y = 0.
        heap.Body.Lathe([new(4.2f, -0.2f), new(2.4f, 1.5f), new(0.8f, 2.8f), new(0, 3)], color, sides: 7, smooth: false);
        heap.Solid(Vector3.Zero, new Vector3(4.5f, 2, 4.5f));
    });

    private static Model Container(Color color) => new(container =>
    {
        var plan = new Vector2(ContainerSize.X, ContainerSize.Z);
        // The foot is lifted 1 cm and the wall shortened by as much, so the top still lies at
        // ContainerSize.Y and stacked boxes meet.
        var top = container.Walls(Vector3.Up * 0.01f, plan, 1, Facades.Ribbed, color, ContainerSize.Y - 0.01f);
        container.Body.Panel(top, plan, Vector3.Up, color.Lighter(0.12f));
    });

    /// <summary>
    /// Draws a three-sided truss between two points. It works in a frame whose +z runs from one to
    /// the other, so the same code serves an upright mast and a level jib.
    /// </summary>
    private static void Lattice(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var length = from.DistanceTo(to);
        using var _ = mesh.At(from, Rotation.Look(to - from));
        Vector3[] chords = [new(-0.9f, -0.6f, 0), new(0.9f, -0.6f, 0), new(0, 1, 0)];
        for (var side = 0; side < 3; side++)
        {
            mesh.Cylinder(
                chords[side], chords[side] + Vector3.Forward * length, 0.22f, Palette.Amber, sides: 3, caps: false);
            // Bays are 3 m long. Lengths of 36 and 45 m give exactly 12 and 15 of them; a
            // remainder of up to 1 m is left without a brace, and a larger one gets a bay that
            // runs past the end.
            for (var i = 0; i * 3 < length - 1; i++)
            {
                // Odd bays swap the two chords, so each brace starts where the last one ended and
                // the row forms one zigzag.
                var (start, end) = (chords[(side + i % 2) % 3], chords[(side + 1 - i % 2) % 3]);
                mesh.Cylinder(start + Vector3.Forward * i * 3, end + Vector3.Forward * (i + 1) * 3, 0.13f,
                    Palette.Amber, sides: 3, caps: false);
            }
        }
    }
}
