/*
 * Makes the desert's plants as shared models, built from two recipes that take sizes or a colour,
 * with a boulder borrowed from Greenery.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>What grows and lies in the desert.</summary>
public static class DesertLife
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this stays above Cacti, whose recipe reads
    /// it.
    /// </summary>
    private static readonly Color CactusGreen = Color.Hex(0x4FA85E);

    public static IReadOnlyList<Model> Cacti { get; } = [Cactus(5, 1.8f, 2.6f), Cactus(4, 2), Cactus(6, 3, 2.1f)];

    public static IReadOnlyList<Model> Scrub { get; } =
    [
        Agave(Color.Hex(0x8DB56B)), Agave(Color.Hex(0xB9A95A)), Agave(Color.Hex(0x6FAE8E)),
        Greenery.Rock(Color.Hex(0xCF7F52)),
    ];

    /// <param name="arms">The height of each.</param>
    private static Model Cactus(float height, params float[] arms) => new(cactus =>
    {
        cactus.Trim.Lathe([new(0.38f, -0.5f), new(0.45f, height - 0.4f), new(0, height)], CactusGreen, sides: 6);
        cactus.Distant.Cylinder(Vector3.Down, Vector3.Up * height, 0.5f, CactusGreen, sides: 3, caps: false);
        foreach (var (i, shoulder) in arms.Index())
        {
            // The first arm goes to +x and the others to -x, so a third would share the second's
            // side.
            var elbow = new Vector3(i == 0 ? 1.2f : -1.2f, shoulder + 0.3f, 0);
            var tip = elbow + Vector3.Up * 1.6f;
            // The extra point rounds the bend: a shoulder at 1.8 gives (0, 1.8), (0.9, 1.8), (1.2,
            // 2.1), (1.2, 3.7).
            cactus.Trim.Tube(
                [Vector3.Up * shoulder, elbow - new Vector3(elbow.X / 4, 0.3f, 0), elbow, tip], 0.28f, CactusGreen, 5);
            cactus.Trim.Cone(tip, tip + Vector3.Up * 0.3f, 0.1f, 0.25f, Palette.Pink, sides: 4);
            cactus.Distant.Tube([Vector3.Up * shoulder, elbow, tip], 0.33f, CactusGreen, sides: 3, caps: false);
        }

        cactus.Solid(Vector3.Zero, new Vector3(0.7f, height, 0.7f));
    })
    {
        IsTree = true,
    };

    private static Model Agave(Color leaves) => new(agave =>
    {
        for (var leaf = 0; leaf < 7; leaf++)
        {
            // Seven steps of 103 degrees make almost exactly two turns, so the leaves end up about
            // 51 apart. Each is higher and shorter than the last, from a reach of 1.1 down to
            // 0.32.
            var tip = Rotation.Yaw(leaf * 103) * new Vector3(0, 0.6f + leaf * 0.1f, 1.1f - leaf * 0.13f);
            agave.Trim.Cone(Vector3.Down * 0.1f, tip, 0.2f, 0, leaves.Lighter(leaf * 0.02f), sides: 3, caps: false);
        }
    });
}
