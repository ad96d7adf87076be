/*
 * Builds a still cabin and two rotors as shapes under the scene object it is given. Everything
 * that does not turn goes into one mesh at the body's origin, while each rotor is a separate shape
 * placed at its own hub with its mesh drawn about zero. Build returns the two rotors, so a caller
 * can spin them about their hubs without looking them up.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// A small two-seat helicopter: a round glazed cabin, a slim tail boom with a fin, skids, a two-bladed main rotor and
/// a tail rotor. It stands on its skids at the origin and faces +z.
/// </summary>
internal static class HelicopterDesign
{
    public const float RotorHeight = 2.75f;
    /// <summary>
    /// Hub to blade tip; the blade box is twice this, 9.2 from end to end.
    /// </summary>
    public const float RotorRadius = 4.6f;

    private static readonly Vector3 TailRotorHub = new(0.22f, 2.05f, -4.75f);

    public static (SceneObject MainRotor, SceneObject TailRotor) Build(SceneObject body, Color paint)
    {
        var (coat, trim) = (Finish.Paint(paint), Finish.Paint(Palette.White));
        body.AddShape("Cabin", Vector3.Zero, mesh =>
        {
            mesh.Ellipsoid(new(0, 1.45f, 0.2f), new(0.95f, 0.9f, 1.55f), coat, sides: 14);
            // The glass reaches z = 0.78 + 0.98 = 1.76 against 1.75 for the painted shell, so it
            // shows at the nose and the paint covers it further back.
            mesh.Ellipsoid(new(0, 1.62f, 0.78f), new(0.82f, 0.72f, 0.98f), Finish.Glass, sides: 14);
            mesh.Box(new(0, 1.0f, 0.1f), new(1.7f, 0.12f, 2.4f), trim);
            mesh.Cone(new(0, 1.7f, -1.0f), new(0, 2.0f, -4.7f), 0.42f, 0.14f, coat, sides: 8);
            mesh.Box(new(0, 1.6f, -1.0f), new(0.7f, 0.5f, 0.8f), coat);
            mesh.TaperedBox(new(0, 2.0f, -4.6f), new(0.08f, 0.55f), new(0.08f, 0.3f), 0.95f, trim);
            mesh.Box(new(0, 2.05f, -4.1f), new(1.2f, 0.06f, 0.35f), trim);
            mesh.Cylinder(new(0, 2.2f, 0.15f), new(0, RotorHeight, 0.15f), 0.12f, Finish.Chrome, sides: 8);
            mesh.Box(new(0, 2.25f, -0.2f), new(0.8f, 0.35f, 1.1f), coat);
            mesh.Disc(new(0, 1.2f, 1.62f), 0.12f, Vector3.Forward, Finish.Lamp(Palette.Cream), 8);
            mesh.BothSides(() =>
            {
                mesh.Cylinder(new(0.85f, 0.08f, -1.1f), new(0.85f, 0.08f, 1.3f), 0.06f, Finish.Chrome, sides: 6);
                mesh.Cylinder(new(0.85f, 0.08f, 1.3f), new(0.85f, 0.22f, 1.55f), 0.06f, Finish.Chrome, sides: 6);
                mesh.Cylinder(new(0.85f, 0.08f, 0.8f), new(0.55f, 0.95f, 0.7f), 0.05f, Finish.Chrome, sides: 6);
                mesh.Cylinder(new(0.85f, 0.08f, -0.6f), new(0.55f, 0.95f, -0.5f), 0.05f, Finish.Chrome, sides: 6);
                mesh.Disc(new(0.96f, 1.45f, 0.2f), 0.22f, Vector3.Right, Finish.Paint(Palette.White), 10);
            });
        });

        // This position repeats the top end of the mast cylinder in the cabin mesh; change one
        // alone and the rotor leaves its mast.
        var main = body.AddShape("Main rotor", new(0, RotorHeight, 0.15f), mesh =>
        {
            mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.16f, 0.2f, Finish.Chrome, sides: 8);
            mesh.Box(new(0, 0.1f, 0), new(RotorRadius * 2, 0.05f, 0.28f), Finish.Satin(Palette.Charcoal));
            // A little thicker and deeper than the blade, so the yellow encloses it instead of
            // sharing its faces. It spans x = 4.1 to 4.5.
            mesh.Box(new(RotorRadius - 0.3f, 0.1f, 0), new(0.4f, 0.06f, 0.3f), Finish.Paint(Palette.Yellow));
            mesh.Box(new(0.3f - RotorRadius, 0.1f, 0), new(0.4f, 0.06f, 0.3f), Finish.Paint(Palette.Yellow));
        });
        var tail = body.AddShape("Tail rotor", TailRotorHub, mesh =>
        {
            mesh.Cylinder(Vector3.Zero, Vector3.Right * 0.1f, 0.08f, Finish.Chrome, sides: 6);
            mesh.Box(new(0.08f, 0, 0), new(0.04f, 1.3f, 0.14f), Finish.Satin(Palette.Charcoal));
        });
        return (main, tail);
    }
}
