using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Kits.Outline;

namespace Wheelhouse.Content.Levels;

/// <summary>
/// A crate on a pallet, for a forklift to carry. Its origin is under the middle of the pallet, whose fork pockets open
/// towards −z.
/// </summary>
public static class PalletBox
{
    /// <summary>Metres across, from front to back, and to the top of the crate.</summary>
    public static readonly Vector3 Size = new(1.2f, 1.02f, 1);

    private const float DeckTop = 0.17f;

    /// <summary>Metres that the crate's solid stands back from the pallet's front, so the forks catch it first.</summary>
    private const float SolidSetBack = 0.12f;

    private static readonly Color Glow = Palette.Yellow;

    private static Model Load { get; } = new(load =>
    {
        var (mesh, wood) = (load.Trim, Palette.Wood);
        foreach (var x in (float[])[-0.55f, 0, 0.55f])
        {
            mesh.Box(new Vector3(x, 0.015f, 0), new Vector3(0.12f, 0.03f, Size.Z), wood.Darker(0.2f));
            var runner = new Vector3(0.1f, ForkGear.PocketTop - 0.03f, Size.Z);
            mesh.Box(new Vector3(x, (0.03f + ForkGear.PocketTop) / 2, 0), runner, wood.Darker(0.1f));
        }

        for (var slat = 0; slat < 5; slat++)
        {
            var z = Maths.Lerp(-0.42f, 0.42f, slat / 4f);
            var board = new Vector3(Size.X, DeckTop - ForkGear.PocketTop, 0.15f);
            mesh.Box(new Vector3(0, (ForkGear.PocketTop + DeckTop) / 2, z), board, wood);
        }

        var crate = new Vector3(1.1f, Size.Y - DeckTop, 0.9f);
        var middle = Vector3.Up * (DeckTop + crate.Y / 2);
        load.Body.Box(middle, crate - new Vector3(0.04f), Palette.Sand.Lighter(0.1f));
        foreach (var y in (float[])[DeckTop + 0.05f, Size.Y - 0.05f])
        {
            mesh.Box(middle with { Y = y }, crate with { Y = 0.1f }, Palette.Bark);
        }

        var post = new Vector3(0.1f, crate.Y - 0.02f, crate.Z + 0.01f);
        mesh.BothSides(() => mesh.Box(new Vector3(crate.X / 2 - 0.05f, middle.Y, 0), post, Palette.Bark));
        var (front, outwards) = (new Vector3(0, middle.Y, -crate.Z / 2), -Vector3.Forward);
        mesh.Panel(front + outwards * 0.005f, new Vector2(0.5f, 0.32f), outwards, Palette.Red);
        mesh.Panel(front + outwards * 0.01f, new Vector2(0.36f, 0.08f), outwards, Palette.White);
        load.Solid(
            new Vector3(0, 0.05f, SolidSetBack / 2), new Vector3(Size.X, Size.Y - 0.05f, Size.Z - SolidSetBack));
    });

    /// <summary>The box for a level: glowing until the forks catch it, and caught by the forks touching its pallet.</summary>
    public static SceneObject Build()
    {
        var box = Load.ToObject("Box");
        box.Add(new OutlineHighlight { Color = Glow, Width = 0.04f });
        var trigger = box.AddChild(new SceneObject("Pick trigger") { Tag = Tags.LifterPickTrigger });
        trigger.Add(new BoxCollider
        {
            Center = Vector3.Up * 0.2f,
            Size = new Vector3(Size.X + 0.1f, 0.4f, Size.Z + 0.05f),
            IsTrigger = true,
        });
        return box;
    }

    /// <summary>The same load as scenery, with nothing to bump into, for a vehicle that already carries it.</summary>
    public static SceneObject Cargo()
    {
        var cargo = Load.ToObject("Cargo");
        cargo.FindAllInChildren<Collider>().ForEach(solid => solid.DestroyNow());
        return cargo;
    }
}
