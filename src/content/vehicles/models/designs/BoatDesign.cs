using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// A small open motor boat, 5.6 m long: a vee hull with a raked bow, a deck, a windscreen over the wheel, a bench and
/// an outboard on the transom. The keel is at the origin; it faces +z.
/// </summary>
internal static class BoatDesign
{
    public const float Length = 5.6f;
    public const float Beam = 2.2f;

    /// <summary>Height of the gunwale above the keel.</summary>
    public const float Freeboard = 1.1f;

    public static readonly Vector3 Helm = new(0, 0.55f, 0.2f);

    // Sections from the transom forward: keel, chines and gunwales.
    private static readonly (float Z, float Half, float Keel, float Sheer)[] Sections =
    [
        (-2.8f, 1.0f, 0.05f, 1.0f), (-1.4f, 1.1f, 0, 1.0f), (0.4f, 1.1f, 0, 1.05f), (1.6f, 0.9f, 0.12f, 1.15f),
        (2.4f, 0.5f, 0.4f, 1.25f), (2.8f, 0.05f, 0.8f, 1.3f),
    ];

    public static void Build(SceneObject body, Color paint)
    {
        body.AddShape("Hull", Vector3.Zero, mesh =>
        {
            // Each section runs round the hull and in over the gunwale, down a coaming to the cockpit's sole and out
            // again. From the foredeck on, the sole rises to the gunwale, so the bow is closed.
            var rings = Sections.Select(s =>
            {
                var (inset, sole) = (Math.Min(0.12f, s.Half / 2), s.Z > 1.7f ? s.Sheer : 0.62f);
                return new Vector3[]
                {
                    new(0, s.Keel, s.Z), new(s.Half * 0.8f, s.Keel + 0.25f, s.Z), new(s.Half, s.Keel + 0.45f, s.Z),
                    new(s.Half, s.Sheer, s.Z), new(s.Half - inset, s.Sheer, s.Z), new(s.Half - inset, sole, s.Z),
                    new(inset - s.Half, sole, s.Z), new(inset - s.Half, s.Sheer, s.Z), new(-s.Half, s.Sheer, s.Z),
                    new(-s.Half, s.Keel + 0.45f, s.Z), new(-s.Half * 0.8f, s.Keel + 0.25f, s.Z),
                };
            }).ToList();
            var (topsides, bottom) = (Finish.Paint(Palette.White), Finish.Paint(paint));
            var (coaming, sole) = (Finish.Satin(Palette.Cream), Finish.Satin(Palette.Wood));
            mesh.Loft(rings, (_, point) => point switch
            {
                2 or 3 or 7 or 8 => topsides,
                4 or 6 => coaming,
                5 => sole,
                _ => bottom,
            }, 40, Palette.White);
            var bow = Sections[3..];
            mesh.PolygonFacing(Vector3.Up, [.. bow.Select(s => new Vector3(s.Half, s.Sheer + 0.02f, s.Z)),
                .. Enumerable.Reverse(bow).Select(s => new Vector3(-s.Half, s.Sheer + 0.02f, s.Z))], topsides);
            mesh.BothSides(() =>
            {
                mesh.Tube([.. Sections.Select(s => new Vector3(s.Half + 0.03f, s.Sheer - 0.04f, s.Z))], 0.07f,
                    Palette.Wood, sides: 4);
                mesh.Tube([new(0.82f, 1.15f, 1.6f), new(0.8f, 1.5f, 1.7f), new(0.42f, 1.58f, 2.3f), new(0, 1.62f, 2.7f)],
                    0.035f, Finish.Chrome, sides: 4);
            });
        });
        body.AddShape("Fittings", Vector3.Zero, mesh =>
        {
            // A console with a wheel, under a windscreen that wraps round its sides.
            // Pale, clear-looking glass: the dark glass of a car's windows reads as a solid board on an open boat.
            var (screen, glass) = (Helm.Z + 0.75f, new Finish(Palette.Powder.Lighter(0.2f), Gloss: 1));
            mesh.BevelledBox(new(0, 0.95f, Helm.Z + 0.5f), new(1.3f, 0.75f, 0.55f), 0.12f, Finish.Paint(Palette.White));
            mesh.Quad(new(-0.45f, 1.3f, screen), new(0.45f, 1.3f, screen), new(0.4f, 1.7f, screen - 0.18f),
                new(-0.4f, 1.7f, screen - 0.18f), glass);
            mesh.BothSides(() => mesh.Quad(new(0.45f, 1.3f, screen), new(0.66f, 1.3f, screen - 0.3f),
                new(0.6f, 1.66f, screen - 0.42f), new(0.4f, 1.7f, screen - 0.18f), glass));
            mesh.Cylinder(new(-0.35f, 1.25f, Helm.Z + 0.3f), new(-0.35f, 1.35f, Helm.Z + 0.15f), 0.2f, Palette.Charcoal, 10);

            // A cushioned bench across the stern, with a lid over the fuel tank behind it.
            mesh.BevelledBox(new(0, 0.85f, -1.3f), new(1.7f, 0.4f, 0.6f), 0.1f, Finish.Satin(Palette.Cream));
            mesh.BevelledBox(new(0, 1.2f, -1.58f), new(1.7f, 0.5f, 0.14f), 0.06f, Finish.Satin(Palette.Cream));
            mesh.Box(new(0, 0.86f, -2.3f), new(1.6f, 0.5f, 0.8f), Finish.Paint(Palette.White));
            mesh.BothSides(() => mesh.Cylinder(new(0.95f, 1.1f, 1.3f), new(0.95f, 1.3f, 1.3f), 0.04f, Finish.Chrome, 4));
        });
        body.AddShape("Outboard", new Vector3(0, 0.6f, -2.85f), mesh =>
        {
            mesh.BevelledBox(new(0, 0.5f, -0.2f), new(0.45f, 0.6f, 0.5f), 0.12f, Finish.Paint(Palette.Charcoal));
            mesh.Box(new(0, -0.15f, -0.2f), new(0.14f, 0.8f, 0.22f), Palette.Charcoal);
            mesh.Box(new(0, -0.5f, -0.3f), new(0.1f, 0.4f, 0.3f), Finish.Chrome);
        });
    }
}
