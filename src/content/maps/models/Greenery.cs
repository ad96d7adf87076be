/*
 * Makes plants and rocks, most of them once, as shared lists that maps can pick from. Recipes draw
 * a detailed shape into Trim and, for trees and rocks, a plainer one into Distant; the two should
 * keep about the same outline, so change them together. Tree wraps a recipe with what trees have
 * in common, a solid trunk and the IsTree mark. Meadow plants are bare meshes, with neither solids
 * nor a distant shape.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>Trees, bushes, rocks and grass.</summary>
public static class Greenery
{
    /// <summary>
    /// The lists below read this and Blossom while they are initialised, in textual order, so both
    /// must stay above them.
    /// </summary>
    private static readonly Color Spring = Color.Hex(0x86CC45);
    private static readonly Color Blossom = Color.Hex(0xF9A8C8);

    /// <summary>
    /// Repeated entries weight the choice: Spring comes twice, Amber once.
    /// </summary>
    public static IReadOnlyList<Model> Broadleaves { get; } =
    [
        Broadleaf(Palette.Leaf), Broadleaf(Spring), Poplar(Palette.Leaf),
        Broadleaf(Palette.Green), Broadleaf(Spring), Broadleaf(Palette.Amber),
    ];

    public static IReadOnlyList<Model> StreetTrees { get; } =
        [.. new[] { Spring, Palette.Leaf, Spring, Palette.Leaf, Blossom }.Select(InPlanter)];

    public static IReadOnlyList<Model> Pines { get; } =
        [Pine(Palette.Pine), Pine(Color.Lerp(Palette.Pine, Palette.Leaf, 0.5f))];

    public static IReadOnlyList<Model> Bushes { get; } = [Bush(Palette.Leaf), Bush(Spring), Bush(Blossom)];

    public static IReadOnlyList<Model> Rocks { get; } = [Rock(Palette.Rock), Rock(Palette.Rock.Lighter(0.2f))];

    public static IReadOnlyList<Mesh> MeadowPlants { get; } = [Tuft(null), Tuft(Palette.White), Tuft(Palette.Yellow)];

    public static Model Palm { get; } = Tree(tree =>
    {
        var crown = new Vector3(0.9f, 7, 0);
        tree.Trim.Tube([Vector3.Down, new Vector3(0.2f, 3.5f, 0), crown], 0.24f, Palette.Wood, sides: 5, caps: false);
        // A straight pole to the same crown, without the bend of the trunk.
        tree.Distant.Cylinder(Vector3.Down, crown, 0.26f, Palette.Wood, sides: 3, caps: false);
        tree.Distant.Cone(crown + Vector3.Down * 0.7f, crown + Vector3.Up, 3.2f, 0, Palette.Leaf, sides: 5);
        for (var i = 0; i < 7; i++)
        {
            // Seven fronds at 51 degrees make 357, all but a full circle.
            using var _ = tree.Trim.At(crown, i * 51);
            // A kite: root, one side, tip, other side. Tips of even fronds hang to -0.8 and those
            // of odd ones to -0.1.
            Vector3[] frond =
                [Vector3.Zero, new(-0.7f, 0.7f, 1.8f), new(0, -0.8f + i % 2 * 0.7f, 3.9f), new(0.7f, 0.7f, 1.8f)];
            foreach (var side in (int[])[1, 3])
            {
                // Side 1 gives corners 1, 2, 3, the half towards the tip; side 3 gives 3, 0, 1,
                // the half at the root.
                tree.Trim.Triangle(
                    frond[side], frond[(side + 1) % 4], frond[(side + 2) % 4], i % 2 == 0 ? Palette.Leaf : Spring);
                // The same three corners in the opposite order, for the face seen from the other
                // side.
                tree.Trim.Triangle(frond[side], frond[(side + 2) % 4], frond[(side + 1) % 4], Palette.Leaf);
            }
        }
    });

    public static Model Broadleaf(Color leaves) => Tree(tree =>
    {
        Trunk(tree, 3.6f);
        tree.Trim.Ellipsoid(new Vector3(0, 4.9f, 0), new Vector3(2.2f, 2, 2.2f), leaves, sides: 7, smooth: false);
        tree.Trim.Sphere(new Vector3(1.3f, 4, 0.6f), 1.35f, leaves.Lighter(0.1f), sides: 5, smooth: false);
        tree.Trim.Sphere(new Vector3(-1.1f, 4.1f, -0.8f), 1.4f, leaves.Darker(0.07f), sides: 5, smooth: false);
        tree.Distant.Lathe([new(0, 2.6f), new(2.4f, 3.9f), new(1.9f, 6), new(0, 6.9f)], leaves, sides: 5);
    });

    /// <summary>A boulder leaning on a smaller one. Its sides slope all the way up, so it reads as stone, not a box.</summary>
    public static Model Rock(Color color) => new(rock =>
    {
        ReadOnlySpan<Vector2> boulder =
            [new(0, -0.7f), new(0.95f, -0.45f), new(1, 0.05f), new(0.78f, 0.5f), new(0.36f, 0.86f), new(0, 0.92f)];
        // The profile is about 1 in radius, so the scale gives the boulder's half sizes. The block
        // ends the pose early, so that the smaller stone is neither tilted nor stretched.
        using (rock.Trim.At(new Vector3(0, 0.4f, 0), Rotation.FromAngles(7, 25, -9), new Vector3(1.6f, 1.2f, 1.2f)))
        {
            rock.Trim.Lathe(boulder, color, sides: 7, smooth: false);
        }

        rock.Trim.Sphere(new Vector3(1.3f, 0.1f, 0.7f), 0.8f, color.Darker(0.1f), sides: 5, smooth: false);
        rock.Distant.Cone(Vector3.Zero, Vector3.Up * 1.5f, 1.7f, 0.5f, color, sides: 4);
        rock.Solid(Vector3.Zero, new Vector3(2.2f, 1.4f, 1.7f));
    });

    /// <summary>
    /// The solid is the same narrow post for each tree, whatever its height, so crowns do not block
    /// the way.
    /// </summary>
    private static Model Tree(Action<Model> build) => new(tree =>
    {
        build(tree);
        tree.Solid(Vector3.Zero, new Vector3(0.5f, 3, 0.5f));
    })
    {
        IsTree = true,
    };

    private static void Trunk(Model tree, float height)
    {
        tree.Trim.Cone(Vector3.Down * 0.6f, Vector3.Up * height, 0.34f, 0.18f, Palette.Bark, sides: 5, caps: false);
        // Runs 2 higher than the near trunk and shrinks to a point, which each crown must be tall
        // enough to hide: 5.6 for a Broadleaf whose crown ends at 6.9.
        tree.Distant.Cone(Vector3.Down * 0.6f, Vector3.Up * (height + 2), 0.42f, 0, Palette.Bark, sides: 3, caps: false);
    }

    /// <summary>
    /// Built without Tree, so it sets IsTree itself and adds no solid of its own; the Broadleaf
    /// inside has declared one.
    /// </summary>
    private static Model InPlanter(Color leaves) => new(tree =>
    {
        tree.Add(Broadleaf(leaves), Vector3.Zero);
        tree.Trim.Panel(Vector3.Up * 0.02f, new Vector2(1.3f), Vector3.Up, Palette.Leaf);
    })
    {
        IsTree = true,
    };

    private static Model Poplar(Color leaves) => Tree(tree =>
    {
        Trunk(tree, 2.5f);
        tree.Trim.Lathe(
            [new(0, 1.6f), new(1.4f, 2.6f), new(1.6f, 4.6f), new(1, 7), new(0, 8.4f)], leaves, sides: 6, smooth: false);
        tree.Distant.Lathe([new(0, 1.6f), new(1.9f, 3.8f), new(0, 8.6f)], leaves, sides: 5);
    });

    private static Model Pine(Color needles) => Tree(tree =>
    {
        Trunk(tree, 2);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers start 1.9 apart but are 3.5 tall, so each overlaps the one below by 1.6. The
            // last ends at 5.3 + 3.5 = 8.8, the tip of the distant cone.
            var foot = Vector3.Up * (1.5f + tier * 1.9f);
            tree.Trim.Cone(foot, foot + Vector3.Up * 3.5f, 2.5f - tier * 0.55f, 0, needles.Lighter(tier * 0.05f),
                sides: 6, smooth: false);
        }

        tree.Distant.Cone(Vector3.Up * 1.4f, Vector3.Up * 8.8f, 2.6f, 0, needles, sides: 5, caps: false);
    });

    private static Model Bush(Color leaves) => new(bush =>
        bush.Trim.Lathe(
            [new(0.7f, -0.2f), new(1, 0.5f), new(0.65f, 1.1f), new(0, 1.3f)], leaves, sides: 6, smooth: false));

    private static Mesh Tuft(Color? flower) => MeshBuilder.Make(tuft =>
    {
        for (var blade = 0; blade < 3; blade++)
        {
            // Lit as if they faced the sky, like the ground that they grow from.
            using var _ = tuft.At(Vector3.Zero, blade * 120);
            // Corner adds a vertex and returns its index, which is what AddTriangle takes. The tip
            // leans outwards, from 0.04 to 0.2.
            tuft.AddTriangle(Corner(-0.07f, 0, 0.04f, Palette.Leaf), Corner(0.07f, 0, 0.04f, Palette.Leaf),
                Corner(0, 0.4f, 0.2f, Spring));
        }

        // A null flower leaves plain grass.
        if (flower is { } petals)
        {
            tuft.Disc(Vector3.Up * 0.42f, 0.11f, new Vector3(0.3f, 1, 0), petals, sides: 5);
        }

        int Corner(float x, float y, float z, Color color) => tuft.AddVertex(new Vector3(x, y, z), Vector3.Up, color);
    });
}
