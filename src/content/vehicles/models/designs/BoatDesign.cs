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

    public static void Build(SceneObject body, Color paint)
    {
        body.AddShape("Hull", Vector3.Zero, mesh =>
        {
            // Sections from the transom forward: keel, chines and gunwales.
            var sections = new (float Z, float Half, float Keel, float Sheer)[]
            {
                (-2.8f, 1.0f, 0.05f, 1.0f), (-1.4f, 1.1f, 0, 1.0f), (0.4f, 1.1f, 0, 1.05f), (1.6f, 0.9f, 0.12f, 1.15f),
                (2.4f, 0.5f, 0.4f, 1.25f), (2.8f, 0.05f, 0.8f, 1.3f),
            };
            var rings = sections.Select(s => new Vector3[]
            {
                new(0, s.Keel, s.Z), new(s.Half * 0.8f, s.Keel + 0.25f, s.Z), new(s.Half, s.Keel + 0.45f, s.Z),
                new(s.Half, s.Sheer, s.Z), new(-s.Half, s.Sheer, s.Z), new(-s.Half, s.Keel + 0.45f, s.Z),
                new(-s.Half * 0.8f, s.Keel + 0.25f, s.Z),
            }).ToList();
            var (stripe, coat) = (Finish.Paint(Palette.White), Finish.Paint(paint));
            mesh.Loft(rings, (_, point) => point is 2 or 4 ? stripe : coat, 40, Palette.White);
            mesh.Box(new(0, 0.62f, -0.3f), new(1.9f, 0.06f, 4.6f), Palette.Wood);
            mesh.BothSides(() => mesh.Box(new(1.05f, 1.04f, -0.2f), new(0.14f, 0.1f, 4.9f), Palette.Wood));
        });
        body.AddShape("Fittings", Vector3.Zero, mesh =>
        {
            mesh.Box(new(0, 0.95f, Helm.Z + 0.5f), new(1.4f, 0.7f, 0.5f), Finish.Paint(Palette.White));
            mesh.Quad(new(-0.7f, 1.3f, Helm.Z + 0.75f), new(0.7f, 1.3f, Helm.Z + 0.75f), new(0.65f, 1.75f, Helm.Z + 0.55f),
                new(-0.65f, 1.75f, Helm.Z + 0.55f), Finish.Glass);
            mesh.Cylinder(new(-0.35f, 1.25f, Helm.Z + 0.3f), new(-0.35f, 1.35f, Helm.Z + 0.15f), 0.2f, Palette.Charcoal, 10);
            mesh.Box(new(0, 0.85f, -1.3f), new(1.6f, 0.4f, 0.6f), Palette.Cream);
            mesh.Box(new(0, 1.2f, -1.55f), new(1.6f, 0.5f, 0.12f), Palette.Cream);
            mesh.Box(new(0, 0.85f, 1.9f), new(0.9f, 0.45f, 0.9f), Finish.Paint(Palette.White));
            mesh.BothSides(() => mesh.Cylinder(new(0.95f, 1.1f, 1.6f), new(0.95f, 1.3f, 1.6f), 0.04f, Finish.Chrome, 4));
        });
        body.AddShape("Outboard", new Vector3(0, 0.6f, -2.85f), mesh =>
        {
            mesh.BevelledBox(new(0, 0.5f, -0.2f), new(0.45f, 0.6f, 0.5f), 0.12f, Finish.Paint(Palette.Charcoal));
            mesh.Box(new(0, -0.15f, -0.2f), new(0.14f, 0.8f, 0.22f), Palette.Charcoal);
            mesh.Box(new(0, -0.5f, -0.3f), new(0.1f, 0.4f, 0.3f), Finish.Chrome);
        });
    }
}
