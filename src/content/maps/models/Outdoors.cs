using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>The small buildings and signs of beaches, camps and country roads. Each faces +z.</summary>
public static class Outdoors
{
    public static Model TelegraphPole { get; } = new(pole =>
    {
        pole.Body.Cylinder(Vector3.Down, Vector3.Up * 8, 0.18f, Palette.Bark, sides: 4, caps: false);
        pole.Trim.Box(Vector3.Up * 7.3f, new Vector3(2.6f, 0.18f, 0.18f), Palette.Bark);
        pole.Trim.Box(Vector3.Up * 6.5f, new Vector3(1.8f, 0.18f, 0.18f), Palette.Bark);
        pole.Solid(Vector3.Zero, new Vector3(0.3f, 8, 0.3f));
    });

    /// <summary>Logs that lie along z.</summary>
    public static Model LogPile { get; } = new(pile =>
    {
        foreach (var end in (Vector3[])[new(-0.9f, 0.3f, 3), new(0, 0.3f, 3.3f), new(0.9f, 0.3f, 2.9f),
            new(-0.45f, 1.05f, 3.1f), new(0.45f, 1.05f, 2.8f)])
        {
            pile.Trim.Cylinder(end - Vector3.Forward * 6, end, 0.48f, Palette.Bark, sides: 6, caps: false);
            pile.Trim.Disc(end, 0.46f, Vector3.Forward, Palette.Sand, sides: 6);
            pile.Trim.Disc(end - Vector3.Forward * 6, 0.46f, -Vector3.Forward, Palette.Sand, sides: 6);
        }

        pile.Solid(Vector3.Zero, new Vector3(2.6f, 1.5f, 6));
    });

    /// <summary>A cabin on four tall legs.</summary>
    public static Model LookoutTower => new(tower =>
    {
        const float Height = 14;
        for (var side = 0; side < 4; side++)
        {
            using var _ = tower.Body.At(Vector3.Zero, side * 90);
            tower.Body.Beam(new Vector3(4, -1, 4), new Vector3(2.4f, Height, 2.4f), 0.5f, Palette.Bark);
            tower.Body.Beam(new Vector3(3.9f, 0, 3.9f), new Vector3(-3.2f, Height / 2, 3.2f), 0.25f, Palette.Wood);
            tower.Body.Beam(new Vector3(-3.2f, Height / 2, 3.2f), new Vector3(2.4f, Height, 2.4f), 0.25f, Palette.Wood);
        }

        tower.Body.Box(Vector3.Up * Height, new Vector3(8, 0.5f, 8), Palette.Wood);
        var top = tower.Walls(Vector3.Up * Height, new Vector2(5.5f), 1, Facades.Ribbon, Palette.Cream);
        tower.Body.TaperedBox(top, new Vector2(7.5f), Vector2.Zero, 2.6f, Palette.Red);
        tower.Solid(Vector3.Zero, new Vector3(7, 4, 7));
    });

    /// <summary>A quarry's hopper and mill, with a belt that climbs to a heap of chippings on its left.</summary>
    public static Model Crusher => new(crusher =>
    {
        var (plan, beltEnd) = (new Vector2(10, 8), new Vector3(-16, 9, 2));
        var top = crusher.Walls(Vector3.Zero, plan, 2, Facades.Ribbed, Palette.Teal);
        crusher.Shutter(Vector3.Forward * 4, new Vector2(5, 4), Palette.Amber);
        crusher.Sign("CRUSHER", Palette.Orange, new Vector3(0, 5.5f, 4.2f), 7);
        crusher.Body.TaperedBox(top, plan * 0.5f, plan * 1.15f, 4, Palette.Amber);
        crusher.Body.Beam(new Vector3(-4, 2, 2), beltEnd, 1.6f, Palette.Charcoal, depth: 0.6f);
        crusher.Body.Beam(new Vector3(-11, 0, 2), new Vector3(-11, 6, 2), 0.4f, Palette.Amber);
        crusher.Add(Industry.Heap(Palette.Silver), beltEnd.Flat);
    });

    /// <summary>A cottage, with the middle of its front at the origin.</summary>
    public static Model Cottage(Color walls, Color roof, int storeys = 1) => new(cottage =>
    {
        var plan = new Vector2(10.5f, 8.5f);
        var top = cottage.Walls(new Vector3(0, 0, -plan.Y / 2), plan, storeys, Facades.Shuttered, walls);
        cottage.PitchedRoof(top, plan, 3, roof, walls);
        cottage.Trim.Box(top + new Vector3(3, 2.4f, -1), new Vector3(0.9f, 2.8f, 0.9f), Palette.White, bottom: false);
        cottage.Door(Vector3.Zero, Palette.Blue);
    });

    public static Model BeachHut(Color color) => new(hut =>
    {
        var plan = new Vector2(3, 3.4f);
        var top = hut.Walls(Vector3.Zero, plan, 1, Facades.Ribbed, color, storey: 2.6f);
        hut.PitchedRoof(top, plan, 1.1f, Palette.White, color, gableInFront: true);
        hut.Trim.Panel(new Vector3(0, 1.1f, 1.75f), new Vector2(1.3f, 2), Vector3.Forward, Palette.White);
    });

    public static Model Tent(Color canvas) => new(tent =>
    {
        tent.Body.TaperedBox(Vector3.Down * 0.2f, new Vector2(4.4f, 5), new Vector2(0, 5), 3, canvas, bottom: false);
        tent.Trim.Triangle(new(0.9f, 0, 2.53f), new(0, 2.2f, 2.53f), new(-0.9f, 0, 2.53f), Palette.Charcoal);
        tent.Solid(Vector3.Zero, new Vector3(3, 2, 5));
    });

    /// <summary>A pennant on a thin pole that marks a course. It is not solid.</summary>
    public static Model Pennant(Color color) => new(pennant =>
    {
        pennant.Body.Cylinder(Vector3.Down, Vector3.Up * 4.2f, 0.07f, Palette.White, sides: 3, caps: false);
        pennant.Body.ExtrudeZ([new(0, 4.2f), new(1.6f, 3.7f), new(0, 3.1f)], -0.02f, 0.02f, color);
    });

    /// <summary>A lettered arch to drive through, with room under its board for the tallest vehicle.</summary>
    /// <param name="height">Metres to the middle of the name board: low enough to read under the objective at the top of
    /// the screen from a level's start, and lower still for a gate that stands close to one.</param>
    public static Model Gateway(string text, Color color, float span = 14, float height = 6.6f) => new(gate =>
    {
        foreach (var foot in (Vector3[])[new(-span / 2, -1, 0), new(span / 2, -1, 0)])
        {
            gate.Body.Cylinder(foot, foot with { Y = height + 1.2f }, 0.45f, color, sides: 6);
            gate.Solid(foot, new Vector3(0.8f, height, 0.8f));
        }

        gate.Body.Box(Vector3.Up * height, new Vector3(span, 1.2f, 0.4f), Palette.White);
        gate.Sign(text, color, new Vector3(0, height, 0.3f), 10);
        gate.Sign(text, color, new Vector3(0, height, -0.3f), 10, -Vector3.Forward);
    });
}
