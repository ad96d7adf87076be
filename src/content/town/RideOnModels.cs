/*
 * Builds the meshes of a skate, a skateboard and two scooters. Sole, deck and platform heights
 * come from RideOnMoves, so a change there moves the mesh with it. Platform and Wheels hold the
 * shared parts; both model the +x side and let BothSides repeat it on the other. Wheel centres sit
 * one radius above the ground, so the wheels touch it whatever their size.
 */
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.People;

namespace Wheelhouse.Content.Town;

/// <summary>Things that roll under the feet, standing on the ground and facing +z.</summary>
public static class RideOnModels
{
    /// <summary>Where a hand holds the right end of the handlebar.</summary>
    public static Vector3 Grip => new(0.24f, 1.14f, 0.4f);

    public static Mesh Skate { get; } = MeshBuilder.Make(skate =>
    {
        const float Sole = RideOnMoves.SkatesHeight;
        skate.BevelledBox(new Vector3(0, Sole + 0.05f, 0.05f), new Vector3(0.17f, 0.13f, 0.33f), 0.04f, Finish.Paint(Palette.Pink));
        skate.Cylinder(new Vector3(0, Sole, -0.01f), new Vector3(0, Sole + 0.24f, -0.01f), 0.085f, Finish.Paint(Palette.Pink));
        // A radius of half the sole's height makes the wheels fill the space beneath it exactly.
        Wheels(skate, radius: Sole / 2, track: 0.07f, Palette.Yellow, -0.05f, 0.16f);
    });

    public static Mesh Skateboard { get; } = MeshBuilder.Make(board =>
    {
        const float Deck = RideOnMoves.BoardHeight;
        board.ExtrudeY(Outline.RoundedRectangle(new Vector2(0.34f, 1.05f), radius: 0.16f, steps: 3), Deck - 0.035f, Deck, Finish.Paint(Palette.Orange));
        board.Box(Vector3.Up * Deck, new Vector3(0.1f, 0.005f, 0.9f), Palette.Navy);
        Wheels(board, radius: 0.047f, track: 0.15f, Palette.White, -0.32f, 0.32f);
    });

    public static Mesh Scooter { get; } = MeshBuilder.Make(scooter => Platform(scooter, Palette.Teal, wheelRadius: 0.16f));

    public static Mesh HandledScooter { get; } = MeshBuilder.Make(scooter =>
    {
        // The middle of the handlebar, at the height and reach of the grip; moving Grip moves the
        // stem, bar and lamp together.
        var stem = Grip with { X = 0 };
        Platform(scooter, Palette.Purple, wheelRadius: 0.25f);
        scooter.Tube([new Vector3(0, 0.15f, 0.12f), new Vector3(0, 0.4f, 0.3f), stem], 0.03f, Finish.Chrome);
        scooter.BothSides(() => scooter.Cylinder(stem, Grip + Vector3.Right * 0.06f, 0.028f, Finish.Rubber));
        scooter.Sphere(stem, 0.06f, Finish.Lamp(Palette.Butter));
    });

    private static void Platform(MeshBuilder scooter, Color paint, float wheelRadius)
    {
        scooter.BevelledBox(Vector3.Up * (RideOnMoves.ScooterHeight - 0.05f), new Vector3(0.56f, 0.1f, 0.34f), 0.04f, Finish.Paint(paint));
        // At 0.35 deep against the platform's 0.34, the lamp strip shows 5 mm proud at front and
        // back instead of being buried.
        scooter.Box(Vector3.Up * (RideOnMoves.ScooterHeight - 0.05f), new Vector3(0.36f, 0.03f, 0.35f), Finish.Lamp(Palette.Sky));
        scooter.BothSides(() =>
        {
            var hub = new Vector3(0.28f, wheelRadius, 0);
            scooter.Cylinder(hub, hub + Vector3.Right * 0.11f, wheelRadius, Finish.Rubber, sides: 16);
            scooter.Cylinder(hub, hub + Vector3.Right * 0.12f, wheelRadius * 0.6f, Finish.Paint(paint));
        });
    }

    /// <summary>
    /// The track is measured from the middle line to a wheel's centre, not from wheel to wheel:
    /// 0.07 gives wheels from 0.04 to 0.10 on either side. The axles are places along z.
    /// </summary>
    private static void Wheels(MeshBuilder mesh, float radius, float track, Color color, params float[] axles) => mesh.BothSides(() =>
    {
        foreach (var z in axles)
        {
            mesh.Cylinder(new Vector3(track - 0.03f, radius, z), new Vector3(track + 0.03f, radius, z), radius, Finish.Satin(color));
        }
    });
}
