using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>
/// The loose things that fill a working yard. Each stands on its origin with its length along z, and keeps its
/// outline in a few boxes, and what is small only from nearby, so that a yard full of them stays cheap to draw.
/// </summary>
public static class Yardware
{
    private const float PalletHeight = 0.16f;

    /// <summary>Empty pallets piled up, 1.2 m by 1 m.</summary>
    public static Model Pallets { get; } = new(pile =>
    {
        const int Count = 6;
        for (var i = 0; i < Count; i++)
        {
            var turn = i % 2 * 0.06f;
            pile.Trim.Box(new Vector3(turn, (i + 0.5f) * PalletHeight, 0), new Vector3(1, PalletHeight, 1.2f),
                i % 2 == 0 ? Palette.Wood : Palette.Wood.Darker(0.12f), bottom: i == 0);
        }

        pile.Solid(Vector3.Zero, new Vector3(1, Count * PalletHeight, 1.2f));
    });

    /// <summary>A pallet of sacks, wrapped in film.</summary>
    public static Model Sacks(Color color) => new(load =>
    {
        load.Trim.Box(Vector3.Up * PalletHeight / 2, new Vector3(1.1f, PalletHeight, 1.3f), Palette.Wood);
        for (var layer = 0; layer < 3; layer++)
        {
            var shade = layer % 2 == 0 ? color : color.Darker(0.1f);
            load.Trim.TaperedBox(Vector3.Up * (PalletHeight + layer * 0.32f), new Vector2(1.06f, 1.26f),
                new Vector2(0.96f, 1.16f), 0.32f, shade, bottom: false);
        }

        load.Solid(Vector3.Zero, new Vector3(1.1f, 1.1f, 1.3f));
    });

    /// <summary>Two loads of crates on pallets, end to end, 5.6 m long.</summary>
    public static Model CrateRow { get; } = new(row =>
    {
        for (var i = 0; i < 2; i++)
        {
            row.Add(Industry.Goods, Vector3.Forward * (i - 0.5f) * 2.8f, yaw: i * 90);
        }
    });

    /// <summary>A container on a skeletal trailer, standing on its legs without a tractor. Hitch end towards +z.</summary>
    public static Model Trailer(Model container) => new(trailer =>
    {
        const float DeckHeight = 1.35f;
        var length = Industry.ContainerSize.Z + 0.4f;
        trailer.Body.Box(new Vector3(0, DeckHeight - 0.2f, 0), new Vector3(2.4f, 0.3f, length), Palette.Charcoal,
            bottom: false);
        trailer.Add(container, Vector3.Up * DeckHeight);
        foreach (var axle in (float[])[-4.3f, -3.1f])
        {
            trailer.Trim.Cylinder(new Vector3(-1.25f, 0.5f, axle), new Vector3(1.25f, 0.5f, axle), 0.5f, Finish.Rubber,
                sides: 8);
        }

        trailer.Trim.BothSides(() => trailer.Trim.Box(
            new Vector3(1, 0.55f, 2.5f), new Vector3(0.14f, 1.1f, 0.3f), Palette.Steel, bottom: false));
        trailer.Trim.Box(new Vector3(0, 0.75f, -length / 2), new Vector3(2.4f, 0.14f, 0.1f), Palette.Red,
            bottom: false);
        trailer.Solid(Vector3.Zero, new Vector3(2.6f, DeckHeight + Industry.ContainerSize.Y, length));
    });

    /// <summary>A waist-high run of concrete barrier, 6 m long.</summary>
    public static Model Barriers { get; } = new(run =>
    {
        for (var i = 0; i < 3; i++)
        {
            run.Trim.TaperedBox(Vector3.Forward * (i - 1) * 2, new Vector2(0.6f, 1.96f), new Vector2(0.25f, 1.96f), 0.8f,
                i % 2 == 0 ? Palette.Concrete : Palette.Concrete.Darker(0.06f), bottom: false);
        }

        run.Solid(Vector3.Zero, new Vector3(0.6f, 0.8f, 6));
    });

    /// <summary>A short yellow post that keeps wheels off a kerb or a door.</summary>
    public static Model Bollard { get; } = new(post =>
    {
        post.Trim.Cylinder(Vector3.Zero, Vector3.Up * 0.9f, 0.12f, Palette.Yellow, sides: 6);
        post.Trim.Cylinder(Vector3.Up * 0.62f, Vector3.Up * 0.74f, 0.125f, Palette.Charcoal, sides: 6, caps: false);
        post.Solid(Vector3.Zero, new Vector3(0.25f, 0.9f, 0.25f));
    });

    /// <summary>A blue lamp on a stalk that marks the edge of a taxiway or a landing pad.</summary>
    public static Model EdgeLight { get; } = new(lamp =>
    {
        lamp.Trim.Cylinder(Vector3.Zero, Vector3.Up * 0.35f, 0.06f, Palette.Slate, sides: 4);
        lamp.Body.Cone(Vector3.Up * 0.3f, Vector3.Up * 0.6f, 0.2f, 0.1f, Finish.Lamp(Palette.Blue), sides: 4);
    });

    /// <summary>A tug and three carts of luggage, 12 m long, the tug towards +z.</summary>
    public static Model BaggageTrain { get; } = new(train =>
    {
        train.Body.Box(new Vector3(0, 0.6f, 0), new Vector3(1.6f, 0.8f, 2.6f), Palette.Yellow);
        train.Body.Box(new Vector3(0, 1.35f, -0.4f), new Vector3(1.4f, 0.8f, 1.2f), Palette.Glass);
        for (var cart = 1; cart <= 3; cart++)
        {
            var z = -cart * 3.1f;
            train.Body.Box(new Vector3(0, 0.55f, z), new Vector3(1.5f, 0.2f, 2.4f), Palette.Slate);
            train.Body.Box(new Vector3(0, 1.05f, z), new Vector3(1.3f, 0.8f, 2.1f), (cart % 3) switch
            {
                0 => Palette.Orange,
                1 => Palette.Teal,
                _ => Palette.Navy,
            });
        }

        train.Solid(new Vector3(0, 0, -4.5f), new Vector3(1.6f, 1.6f, 12));
    });

    /// <summary>A wheeled flight of steps with a rail, its top towards +z.</summary>
    public static Model Steps { get; } = new(steps =>
    {
        steps.Body.Box(new Vector3(0, 0.55f, -0.8f), new Vector3(2, 0.7f, 4.2f), Palette.White, bottom: false);
        steps.Body.TaperedBox(new Vector3(0, 0.9f, -0.2f), new Vector2(1.4f, 3.4f), new Vector2(1.4f, 0.8f), 2.7f,
            Palette.Silver, topShift: new Vector2(0, 1.3f), bottom: false);
        steps.Trim.BothSides(() => steps.Trim.Tube(
            [new Vector3(0.72f, 1.8f, -1.8f), new Vector3(0.72f, 4.5f, 1.5f)], 0.05f, Palette.Steel, sides: 4));
        steps.Solid(Vector3.Zero, new Vector3(2, 3.6f, 4.2f));
    });

    /// <summary>A bowser: a fuel tank on a short lorry, its cab towards +z.</summary>
    public static Model Bowser { get; } = new(bowser =>
    {
        bowser.Body.Box(new Vector3(0, 1.4f, 2.6f), new Vector3(2.3f, 1.9f, 1.8f), Palette.White, bottom: false);
        bowser.Body.Box(new Vector3(0, 1.95f, 3.3f), new Vector3(2.1f, 0.7f, 0.4f), Finish.Glass, bottom: false);
        bowser.Body.Cylinder(new Vector3(0, 1.7f, 1.4f), new Vector3(0, 1.7f, -3.3f), 1.1f, Finish.Satin(Palette.Red),
            sides: 10);
        bowser.Body.Box(new Vector3(0, 0.6f, 0), new Vector3(2.2f, 0.4f, 7), Palette.Charcoal, bottom: false);
        foreach (var axle in (float[])[2.6f, -1.8f, -2.9f])
        {
            bowser.Trim.Cylinder(new Vector3(-1.2f, 0.5f, axle), new Vector3(1.2f, 0.5f, axle), 0.5f, Finish.Rubber,
                sides: 8);
        }

        bowser.Solid(Vector3.Zero, new Vector3(2.4f, 2.8f, 7));
    });

    /// <summary>A pushback tug: low and broad, with its cab at the back, its bar end towards +z.</summary>
    public static Model Tug { get; } = new(tug =>
    {
        tug.Body.Box(new Vector3(0, 0.65f, 0), new Vector3(2.5f, 0.8f, 4.4f), Palette.Yellow, bottom: false);
        tug.Body.Box(new Vector3(0, 1.35f, -1.3f), new Vector3(2.1f, 0.6f, 1.3f), Palette.Glass, bottom: false);
        tug.Trim.Box(new Vector3(0, 0.5f, 2.35f), new Vector3(2.3f, 0.35f, 0.3f), Palette.Charcoal, bottom: false);
        Axles(tug, 1.3f, 0.42f, 1.4f, -1.4f);
        tug.Solid(Vector3.Zero, new Vector3(2.5f, 1.7f, 4.6f));
    });

    /// <summary>A belt loader: a conveyor that climbs to a plane's hold door from a truck with a cab, its top towards +z.</summary>
    public static Model BeltLoader { get; } = new(loader =>
    {
        loader.Body.Box(new Vector3(0, 0.7f, 0), new Vector3(1.9f, 0.5f, 5.4f), Palette.White, bottom: false);
        loader.Body.Box(new Vector3(-0.45f, 1.45f, -1.9f), new Vector3(1, 1, 1.3f), Palette.Glass, bottom: false);
        loader.Body.Beam(new Vector3(0.35f, 1.1f, -2.6f), new Vector3(0.35f, 2.9f, 3.4f), 0.9f, Palette.Charcoal, 0.25f);
        loader.Trim.BothSides(() => loader.Trim.Beam(
            new Vector3(0.85f, 1.5f, -2.4f), new Vector3(0.85f, 3.3f, 3.3f), 0.06f, Palette.Yellow, 0.1f));
        loader.Trim.Beam(new Vector3(0.35f, 0.9f, 1.6f), new Vector3(0.35f, 2.2f, 1.6f), 0.3f, Palette.Steel);
        Axles(loader, 1, 0.4f, 1.8f, -1.8f);
        loader.Solid(Vector3.Zero, new Vector3(1.9f, 2, 5.4f));
    });

    /// <summary>A ground power unit: a box on wheels with its cable coiled on top, its drawbar towards +z.</summary>
    public static Model PowerCart { get; } = new(cart =>
    {
        cart.Body.Box(new Vector3(0, 0.95f, 0), new Vector3(1.4f, 1.1f, 2.2f), Palette.Silver.Lighter(0.2f), bottom: false);
        cart.Trim.Box(new Vector3(0, 1.2f, 1.11f), new Vector3(1, 0.35f, 0.02f), Palette.Orange, bottom: false);
        cart.Trim.Cylinder(new Vector3(0, 1.5f, -0.3f), new Vector3(0, 1.65f, -0.3f), 0.45f, Palette.Charcoal, sides: 6);
        cart.Trim.Beam(new Vector3(0, 0.4f, 1.1f), new Vector3(0, 0.3f, 2), 0.12f, Palette.Steel);
        Axles(cart, 0.75f, 0.3f, 0.7f, -0.7f);
        cart.Solid(Vector3.Zero, new Vector3(1.5f, 1.7f, 2.2f));
    });

    /// <summary>Three luggage containers, each with its sloped face, on a low flatbed, 7.5 m long.</summary>
    public static Model Dollies { get; } = new(row =>
    {
        Vector2[] face = [new(-0.8f, 0), new(0.8f, 0), new(0.8f, 1.6f), new(-0.2f, 1.6f), new(-0.8f, 1)];
        Color[] doors = [Palette.Orange, Palette.Teal, Palette.Navy];
        row.Body.Box(new Vector3(0, 0.45f, 0), new Vector3(1.9f, 0.2f, 7.5f), Palette.Slate, bottom: false);
        for (var i = 0; i < 3; i++)
        {
            var z = (i - 1) * 2.4f;
            using (row.Body.At(new Vector3(0, 0.55f, z)))
            {
                row.Body.ExtrudeX(face, -0.9f, 0.9f, Palette.Silver);
            }

            row.Trim.Panel(new Vector3(0.91f, 1.25f, z + 0.1f), new Vector2(1.2f, 1.1f), Vector3.Right, doors[i]);
        }

        Axles(row, 0.95f, 0.25f, 3, -3);
        row.Solid(Vector3.Zero, new Vector3(1.9f, 2.2f, 7.5f));
    });

    /// <summary>A traffic cone that stays where it is put.</summary>
    public static Model Cone { get; } = new(cone =>
    {
        cone.Trim.Box(Vector3.Up * 0.03f, new Vector3(0.5f, 0.06f, 0.5f), Palette.Orange, bottom: false);
        cone.Trim.Cone(Vector3.Up * 0.06f, Vector3.Up * 0.75f, 0.2f, 0.04f, Palette.Orange, sides: 5, caps: false);
    });

    /// <summary>
    /// A yard's office: two cabins stacked one on the other, 9 m long, with windows to the front (+z) and an outside
    /// stair to the upper door at the east end.
    /// </summary>
    public static Model SiteOffice { get; } = new(office =>
    {
        const float Cabin = 2.8f;
        for (var storey = 0; storey < 2; storey++)
        {
            var floor = storey * Cabin;
            office.Body.Box(new Vector3(0, floor + Cabin / 2, 0), new Vector3(9, Cabin - 0.1f, 3), Palette.Powder,
                bottom: false);
            office.Body.Box(new Vector3(0, floor + Cabin - 0.1f, 0), new Vector3(9.2f, 0.2f, 3.2f), Palette.Navy,
                bottom: false);
            foreach (var x in (float[])[-3, -0.8f, 1.4f])
            {
                office.Trim.Panel(new Vector3(x, floor + 1.55f, 1.51f), new Vector2(1.5f, 1), Vector3.Forward, Finish.Glass);
            }

            office.Trim.Panel(new Vector3(3.5f, floor + 1.1f, 1.51f), new Vector2(0.9f, 2), Vector3.Forward, Palette.Navy);
        }

        office.Body.Beam(new Vector3(5.2f, 0, 1.1f), new Vector3(5.2f, Cabin, -1.2f), 1, Palette.Steel, 0.15f);
        office.Body.Box(new Vector3(4.7f, Cabin, 1.5f), new Vector3(2, 0.12f, 1), Palette.Steel, bottom: false);
        office.Trim.Beam(new Vector3(5.7f, 0.9f, 1.1f), new Vector3(5.7f, Cabin + 0.9f, -1.2f), 0.06f, Palette.Yellow);
        office.Solid(Vector3.Zero, new Vector3(10.4f, 2 * Cabin, 3.4f));
    });

    /// <summary>A gate hut with a window all round its upper half, 2.4 m by 2 m.</summary>
    public static Model Hut { get; } = new(hut =>
    {
        hut.Body.Box(new Vector3(0, 1.3f, 0), new Vector3(2.4f, 2.6f, 2), Palette.White, bottom: false);
        hut.Body.Box(new Vector3(0, 2.7f, 0), new Vector3(2.8f, 0.2f, 2.4f), Palette.Red, bottom: false);
        foreach (var facing in (Vector3[])[Vector3.Forward, Vector3.Right, -Vector3.Forward, -Vector3.Right])
        {
            var half = facing.X == 0 ? 1.01f : 1.21f;
            hut.Trim.Panel(facing * half + Vector3.Up * 1.75f, new Vector2(facing.X == 0 ? 2 : 1.6f, 0.9f), facing,
                Finish.Glass);
        }

        hut.Solid(Vector3.Zero, new Vector3(2.8f, 2.8f, 2.4f));
    });

    private static void Axles(Model model, float halfTrack, float radius, params float[] at)
    {
        foreach (var axle in at)
        {
            model.Trim.Cylinder(new Vector3(-halfTrack, radius, axle), new Vector3(halfTrack, radius, axle), radius,
                Finish.Rubber, sides: 8);
        }
    }
}
