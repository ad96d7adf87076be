/*
 * Builds a wheel's mesh about its axle. AddTo tilts the builder so that y runs along the axle,
 * then chooses a toothed disc, a plain drum for lower detail, or a full tyre with rim and hub. The
 * parts meet at the outer face, y = Width / 2, and at RimRadius, so those two must stay in step
 * across the methods.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>A tyre and its rim, drawn for the right-hand side with its axle along x.</summary>
internal sealed record WheelDesign(float Radius, float Width, RimStyle Style, Color Rim, int Spokes = 5)
{
    /// <summary>
    /// A dished wheel of radius 42 has a rim of 25.2.
    /// </summary>
    private float RimRadius => Radius * Style switch { RimStyle.Alloy => 0.7f, RimStyle.Dish => 0.6f, _ => 0.5f };

    public void AddTo(MeshBuilder mesh, ModelDetail detail)
    {
        // Everything is turned about y, with the outer face on top.
        using var _ = mesh.At(Vector3.Zero, Rotation.Roll(-90));
        // Tested before detail, so a sprocket keeps its teeth at a distance.
        if (Style == RimStyle.Sprocket)
        {
            Sprocket(mesh);
        }
        else if (detail < ModelDetail.Full)
        {
            Plain(mesh, isFar: detail == ModelDetail.Far);
        }
        else if (Style != RimStyle.Hidden)
        {
            Tyre(mesh);
            RimAndHub(mesh);
        }
    }

    /// <summary>
    /// Off-road tyres get one tread block per side. An even count keeps the left and right stagger
    /// alternating all the way round.
    /// </summary>
    private int Sides => Style == RimStyle.Alloy ? 16 : 14;

    private void Plain(MeshBuilder mesh, bool isFar)
    {
        var (face, sides) = (Vector3.Up * (Width / 2), isFar ? 6 : 12);
        mesh.Cylinder(-face, face, Radius, Finish.Rubber, sides);
        // The discs sit 1 and 2 above the face, so that they do not flicker against the tyre or
        // each other.
        mesh.Disc(face + Vector3.Up, RimRadius * 0.9f, Vector3.Up, Finish.Satin(Rim), sides);
        if (!isFar)
        {
            mesh.Disc(face + Vector3.Up * 2, RimRadius * 0.35f, Vector3.Up, Trims.Plastic, 6);
        }
    }

    private void Tyre(MeshBuilder mesh)
    {
        var (half, round) = (Width / 2, Math.Min(Width * 0.16f, Radius * 0.13f));
        // The off-road tyre is turned 6% smaller so its blocks stand proud: they start at 0.78 of
        // the radius and rise 0.22, ending exactly at Radius.
        var tread = Style == RimStyle.OffRoad ? Radius * 0.94f : Radius;
        // The profile closes the inner side but stops at RimRadius on the outer face, leaving the
        // hole that RimAndHub fills.
        mesh.Lathe(
            [new(0, -half), new(tread, -half), new(tread, half - round), new(tread - round, half), new(RimRadius, half)],
            Finish.Rubber, Sides, creaseAngle: 60);
        for (var block = 0; block < Sides && Style == RimStyle.OffRoad; block++)
        {
            var stagger = block % 2 == 0 ? 1 : -1;
            using var _ = mesh.At(Vector3.Zero, 360f * block / Sides);
            using var outwards = mesh.At(new Vector3(0, stagger * Width * 0.2f, Radius * 0.78f), Rotation.Pitch(90));
            var size = new Vector2(Radius * 0.34f, Width * 0.66f);
            mesh.TaperedBox(
                Vector3.Zero, size, size * new Vector2(0.75f, 0.92f), Radius * 0.22f, Finish.Rubber, bottom: false);
        }
    }

    private void RimAndHub(MeshBuilder mesh)
    {
        var (face, rim, metal) = (Width / 2, RimRadius, Finish.Paint(Rim));
        var floor = face - 4;
        mesh.Lathe([new(rim, face), new(rim * 0.86f, floor)], metal.Lighter(0.15f), Sides);
        // The floor behind alloy spokes is dark, so the gaps between them look open.
        mesh.Lathe([new(rim * 0.86f, floor), new(0, floor)], Style == RimStyle.Alloy ? Trims.Shadow : metal, Sides);
        mesh.Lathe(
            [new(rim * 0.36f, floor), new(rim * 0.24f, face + 1), new(0, face + 1.5f)],
            Style == RimStyle.Alloy ? metal : Trims.Steel, 6);
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            using var _ = mesh.At(Vector3.Zero, 360f * spoke / Spokes);
            if (Style == RimStyle.Alloy)
            {
                // Half-widths shrink as spokes are added; with five, the inner one is 0.19 of the
                // rim, which the hub's top at 0.24 covers.
                var (inner, outer) = (rim * 0.95f / Spokes, rim * 0.75f / Spokes);
                mesh.Quad(
                    new(-outer, face - 0.8f, rim * 0.96f), new(outer, face - 0.8f, rim * 0.96f), new(inner, face, 0),
                    new(-inner, face, 0), metal);
            }
            else
            {
                mesh.Disc(new Vector3(0, floor + 0.5f, rim * 0.6f), rim * 0.14f, Vector3.Up, Trims.Shadow, 5);
            }
        }
    }

    private void Sprocket(MeshBuilder mesh)
    {
        // Pulling in each second point makes 8 teeth from 16 points, with tips at 0.8 of the
        // radius and gaps at 0.64.
        var teeth = Outline.Circle(Radius * 0.8f, 16).Select((point, i) => i % 2 == 0 ? point : point * 0.8f).ToArray();
        mesh.ExtrudeY(teeth, Width * 0.3f, Width / 2, Finish.Satin(Rim), creaseAngle: 0);
        mesh.Cylinder(Vector3.Zero, Vector3.Up * (Width / 2 + 4), Radius * 0.25f, Trims.Plastic, 6);
    }
}
