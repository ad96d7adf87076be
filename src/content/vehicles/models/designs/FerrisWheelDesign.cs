using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// A Ferris wheel of twelve carts on two A-frames. The frames stand at the origin, the wheel turns about the hub's z
/// axis, and each cart hangs under a pivot on the rim.
/// </summary>
internal static class FerrisWheelDesign
{
    public const int CartCount = 12;
    public const float HubHeight = 16;
    public const float Radius = 13;

    /// <summary>Metres from the wheel's middle to each of its two rims.</summary>
    private const float RimSpacing = 1.4f;

    /// <summary>Metres from a cart's pivot down to its floor.</summary>
    public const float CartDrop = 2.4f;

    public static (SceneObject Wheel, IReadOnlyList<SceneObject> Carts) Build(SceneObject root)
    {
        root.AddShape("Frame", Vector3.Zero, mesh =>
        {
            var steel = Finish.Paint(Palette.White);
            // One A-frame in front of the wheel and one behind it, so that the axle is held at both ends.
            foreach (var side in (float[])[-1, 1])
            {
                var hub = new Vector3(0, HubHeight, side * (RimSpacing + 1.4f));
                mesh.Beam(new(7, 0, side * 4.5f), hub, 0.5f, steel);
                mesh.Beam(new(-7, 0, side * 4.5f), hub, 0.5f, steel);
                mesh.Beam(new(-4, 7, side * 3.8f), new(4, 7, side * 3.8f), 0.3f, steel);
                mesh.Box(new(7, 0.3f, side * 4.5f), new(1.4f, 0.6f, 1.4f), Palette.Concrete);
                mesh.Box(new(-7, 0.3f, side * 4.5f), new(1.4f, 0.6f, 1.4f), Palette.Concrete);
            }
            mesh.Cylinder(new(0, HubHeight, -3), new(0, HubHeight, 3), 0.45f, Finish.Chrome, sides: 10);
            mesh.TaperedBox(new(0, 0, -5), new Vector2(3, 2.4f), new Vector2(2.6f, 2), 2.6f, Palette.Teal);
            mesh.Box(new(0, 2.7f, -5), new(3.4f, 0.3f, 2.8f), Palette.Red);
        });

        var wheel = root.AddShape("Wheel", new Vector3(0, HubHeight, 0), mesh =>
        {
            foreach (var z in (float[])[-RimSpacing, RimSpacing])
            {
                mesh.Hoop(Radius, 0.18f, Finish.Paint(Palette.Red), z, segments: 36);
                mesh.Hoop(Radius * 0.55f, 0.12f, Finish.Paint(Palette.Yellow), z, segments: 24);
                for (var i = 0; i < CartCount; i++)
                {
                    var angle = i * 360f / CartCount;
                    var rim = new Vector3(Maths.Cos(angle) * Radius, Maths.Sin(angle) * Radius, z);
                    mesh.Beam(new Vector3(0, 0, z * 0.5f), rim, 0.14f, Finish.Paint(Palette.White));
                    var next = new Vector3(Maths.Cos(angle + 15) * Radius * 0.55f, Maths.Sin(angle + 15) * Radius * 0.55f, z);
                    mesh.Beam(rim, next, 0.1f, Finish.Paint(Palette.Yellow));
                    mesh.Sphere(rim, 0.22f, Finish.Lamp(Palette.Brights[i % Palette.Brights.Count], 0.6f), sides: 6);
                }
            }

            mesh.Cylinder(new(0, 0, -RimSpacing - 0.3f), new(0, 0, RimSpacing + 0.3f), 1, Finish.Paint(Palette.Gold), 12);
        });

        var carts = new List<SceneObject>();
        for (var i = 0; i < CartCount; i++)
        {
            var angle = i * 360f / CartCount;
            var pivot = new Vector3(Maths.Cos(angle) * Radius, Maths.Sin(angle) * Radius, 0);
            carts.Add(wheel.AddShape("Cart", pivot, mesh => Cart(mesh, Palette.Brights[i % Palette.Brights.Count])));
        }

        return (wheel, carts);
    }

    // Hangs from the axle through its pivot: a rounded tub with a roof on four posts and a bench each side.
    private static void Cart(MeshBuilder mesh, Color paint)
    {
        mesh.Cylinder(new(0, 0, -RimSpacing), new(0, 0, RimSpacing), 0.08f, Finish.Chrome, sides: 6);
        mesh.BothSides(() => mesh.Beam(new(0, 0, RimSpacing - 0.2f), new(0, -0.9f, 1.0f), 0.1f, Finish.Chrome));
        using var _ = mesh.At(new Vector3(0, -CartDrop, 0));
        mesh.BevelledBox(new(0, 0.45f, 0), new(2.2f, 0.9f, 2), 0.2f, Finish.Paint(paint));
        mesh.Box(new(0, 0.95f, 0), new(2.3f, 0.1f, 2.1f), Finish.Paint(Palette.White));
        mesh.TaperedBox(new(0, 1.5f, 0), new Vector2(2.4f, 2.2f), new Vector2(0.9f, 0.8f), 0.5f, Finish.Paint(paint));
        foreach (var (x, z) in new (float, float)[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            mesh.Cylinder(new(x * 1, 0.9f, z * 0.9f), new(x * 1, 1.5f, z * 0.9f), 0.05f, Finish.Chrome, sides: 4);
        }

        mesh.BothSides(() => mesh.Box(new(0.75f, 0.6f, 0), new(0.4f, 0.35f, 1.7f), Palette.Cream));
    }
}
