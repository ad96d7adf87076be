using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// A hot-air balloon: a wicker basket on the ground at the origin, a burner frame above it on four ropes, and a tall
/// envelope in gores of two colours.
/// </summary>
internal static class BalloonDesign
{
    public const float BasketHeight = 1.1f;

    /// <summary>The mouth of the burner, where its flame starts.</summary>
    public static readonly Vector3 Burner = new(0, 2.5f, 0);

    public static void Build(SceneObject visual, Color color, Color other)
    {
        visual.AddShape("Basket", Vector3.Zero, mesh =>
        {
            mesh.TaperedBox(Vector3.Zero, new Vector2(1.3f), new Vector2(1.6f), BasketHeight, Palette.Wood);
            mesh.Box(new(0, BasketHeight, 0), new(1.7f, 0.12f, 1.7f), Palette.Bark);
            for (var band = 1; band < 4; band++)
            {
                mesh.Box(new(0, band * 0.26f, 0), new(1.32f + band * 0.08f, 0.04f, 1.32f + band * 0.08f), Palette.Bark);
            }
        });
        visual.AddShape("Rigging", Vector3.Zero, mesh =>
        {
            foreach (var (x, z) in new (float, float)[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            {
                var corner = new Vector3(x * 0.8f, BasketHeight, z * 0.8f);
                mesh.Cylinder(corner, new Vector3(x * 0.5f, 2.3f, z * 0.5f), 0.03f, Palette.Bark, sides: 4, caps: false);
                mesh.Cylinder(new Vector3(x * 0.5f, 2.3f, z * 0.5f), new Vector3(x * 0.68f, 4.02f, z * 0.68f), 0.025f,
                    Palette.Cream, sides: 3, caps: false);
            }

            mesh.Box(new(0, 2.35f, 0), new(1.1f, 0.08f, 1.1f), Finish.Chrome);
            mesh.Cylinder(new(0, 2.35f, 0), Burner, 0.22f, Finish.Chrome, sides: 8);
        });
        visual.AddShape("Envelope", Vector3.Zero, mesh =>
        {
            Resort.Striped(mesh,
                [new(0.9f, 4), new(1.8f, 5.2f), new(4.6f, 8), new(6.1f, 11.5f), new(5.8f, 14.4f), new(4, 16.6f),
                    new(1.2f, 17.6f), new(0, 17.7f)],
                color, other, 14);

            // The hoop is drawn upright; laid flat, it rims the envelope's mouth.
            using var _ = mesh.At(new Vector3(0, 4, 0), Rotation.Pitch(90));
            mesh.Hoop(0.95f, 0.07f, Palette.Bark);
        });
    }
}
