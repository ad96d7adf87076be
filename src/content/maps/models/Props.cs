/*
 * Makes small loose objects, each with its foot on the origin. Prop is the common path: it lets a
 * lambda draw into Trim and then adds one box of the given size for collision, while Banded draws
 * the round, striped ones. The properties are shared instances, whereas Drum makes a new Model for
 * each call.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>Small things to knock over. <see cref="Model.ToObject"/> makes one that can take a body.</summary>
public static class Props
{
    public static Model Cone { get; } = Prop(new Vector3(0.5f, 0.85f, 0.5f), mesh =>
    {
        mesh.Box(Vector3.Up * 0.03f, new Vector3(0.58f, 0.06f, 0.58f), Palette.Orange.Darker(0.2f));
        Banded(mesh, Palette.Orange, Palette.White,
            [new(0.23f, 0.06f), new(0.16f, 0.36f), new(0.11f, 0.58f), new(0.04f, 0.85f)]);
    });

    public static Model Barrel { get; } = Drum(Palette.Red);

    public static Model Crate { get; } = Prop(Vector3.One, mesh =>
    {
        mesh.Box(Vector3.Up * 0.5f, new Vector3(0.94f), Palette.Wood);
        mesh.Box(Vector3.Up * 0.07f, new Vector3(1, 0.14f, 1), Palette.Dirt);
        mesh.Box(Vector3.Up * 0.93f, new Vector3(1, 0.14f, 1), Palette.Dirt);
        // One beam, 0.99 wide, passes right through the crate and shows as a diagonal on two
        // opposite faces. It stands 0.025 out from the 0.94 core and stays just inside the 1 m
        // rims.
        mesh.Beam(new Vector3(0, 0.14f, -0.38f), new Vector3(0, 0.86f, 0.38f), 0.99f, Palette.Dirt, depth: 0.14f);
        mesh.Beam(new Vector3(-0.38f, 0.14f, 0), new Vector3(0.38f, 0.86f, 0), 0.99f, Palette.Dirt, depth: 0.14f);
    });

    public static Model Bin { get; } = Prop(new Vector3(0.65f, 1.1f, 0.7f), mesh =>
    {
        mesh.TaperedBox(
            Vector3.Zero, new Vector2(0.5f, 0.55f), new Vector2(0.65f, 0.7f), 0.98f, Finish.Satin(Palette.Green));
        mesh.TaperedBox(
            Vector3.Up * 0.98f, new Vector2(0.72f, 0.78f), new Vector2(0.55f), 0.12f, Finish.Satin(Palette.Pine));
        // The axle's height equals the wheel radius, 0.13, so the wheels touch the ground.
        mesh.Cylinder(
            new Vector3(-0.34f, 0.13f, -0.26f), new Vector3(0.34f, 0.13f, -0.26f), 0.13f, Finish.Rubber, sides: 6);
    });

    /// <summary>A striped trestle that closes a lane.</summary>
    public static Model Barrier { get; } = Prop(new Vector3(2.4f, 1.1f, 0.5f), mesh =>
    {
        mesh.BothSides(() => mesh.TaperedBox(
            Vector3.Right, new Vector2(0.12f, 0.6f), new Vector2(0.12f, 0.05f), 1.1f, Palette.Slate));
        // Five boards of 0.48 fill the 2.4 m width exactly, and the odd count makes both ends red.
        for (var i = 0; i < 5; i++)
        {
            mesh.Box(new Vector3((i - 2) * 0.48f, 0.88f, 0), new Vector3(0.48f, 0.34f, 0.22f),
                i % 2 == 0 ? Palette.Red : Palette.White);
        }
    });

    public static Model Drum(Color color) => Prop(new Vector3(0.7f, 1.05f, 0.7f), mesh =>
        Banded(mesh, color, Palette.White, [new(0.35f, 0), new(0.38f, 0.38f), new(0.38f, 0.66f), new(0.35f, 1.05f)]));

    /// <summary>
    /// The size is not measured from the mesh, so it must be kept in line with what the lambda
    /// draws. Nothing goes into Body or Distant.
    /// </summary>
    private static Model Prop(Vector3 size, Action<MeshBuilder> model) => new(prop =>
    {
        model(prop.Trim);
        prop.Solid(Vector3.Zero, size);
    });

    /// <summary>
    /// Needs four (radius, height) points from the bottom up: fewer throws, and more are ignored.
    /// Three separate lathes give the colours hard edges, and the copies with X = 0 close both
    /// ends. A drum's band runs from 0.38 to 0.66.
    /// </summary>
    private static void Banded(MeshBuilder mesh, Color color, Color band, Vector2[] profile)
    {
        mesh.Lathe([profile[0] with { X = 0 }, profile[0], profile[1]], Finish.Satin(color), sides: 8);
        mesh.Lathe([profile[1], profile[2]], Finish.Satin(band), sides: 8);
        mesh.Lathe([profile[2], profile[3], profile[3] with { X = 0 }], Finish.Satin(color), sides: 8);
    }
}
