/*
 * Makes a small fixed set of parked cars, one for each bright paint and one in white, shared by
 * whoever places them. Car works out a whole body from four lengths and fills three things from
 * them: detailed Trim for close by, two plain boxes in Distant for far off, and one box for
 * collision. The near and far shapes share the cabin's numbers, so they stay in step.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>Cars that are only scenery. A street has dozens, so each is a tenth of the triangles of one that drives.</summary>
public static class ParkedCars
{
    private const float HalfWidth = 0.92f;
    private const float Waist = 1;

    public static IReadOnlyList<Model> All { get; } =
    [
        .. Palette.Brights.Append(Palette.White).Select((paint, i) => (i % 3) switch
        {
            0 => Car(paint, length: 4.5f, height: 1.55f, boot: 0.75f, bonnet: 1.15f),
            1 => Car(paint, length: 3.9f, height: 1.62f, boot: 0.1f, bonnet: 0.95f),
            _ => Car(paint, length: 4.7f, height: 1.85f, boot: 0.08f, bonnet: 1.05f),
        }),
    ];

    private static Model Car(Color color, float length, float height, float boot, float bonnet) => new(car =>
    {
        var (paint, end, mesh) = (Finish.Paint(color), length / 2, car.Trim);
        mesh.ExtrudeX([new(-end, 0.3f), new(-end, 0.85f), new(0.2f - end, Waist), new(end - bonnet, Waist), new(end - 0.1f, 0.84f), new(end, 0.3f)], -HalfWidth, HalfWidth, paint);

        // The cabin fills what boot and bonnet leave. For 4.5, 0.75 and 1.15 it is 2.6 long and
        // centred at z = -0.2, so it runs from -1.5 to 1.1. Boot and bonnet together must stay
        // well below the length, or the roof shrinks to nothing.
        var (cabin, cabinPlan) = (new Vector3(0, Waist, (boot - bonnet) / 2), new Vector2(1.74f, length - boot - bonnet));
        // Together these keep the windscreen's run at 0.65 whatever the car, while the rear
        // window's is 0.25 + boot / 2: 0.3 for a boot of 0.1, but 0.625 for 0.75.
        var (roofPlan, roofShift) = (cabinPlan - new Vector2(0.3f, 0.9f + boot / 2), new Vector2(0, boot / 4 - 0.2f));
        mesh.TaperedBox(cabin, cabinPlan, roofPlan, height - Waist - 0.1f, Finish.Glass, roofShift, bottom: false);
        mesh.TaperedBox(new Vector3(0, height - 0.1f, cabin.Z + roofShift.Y), roofPlan + new Vector2(0.06f), roofPlan - new Vector2(0.2f), 0.1f, paint, bottom: false);
        mesh.Box(Vector3.Up * 0.38f, new Vector3(1.78f, 0.2f, length + 0.16f), Palette.Charcoal, bottom: false);
        mesh.BothSides(() =>
        {
            mesh.Quad(new(0.74f, height - 0.1f, -0.3f), new(0.74f, height - 0.1f, -0.14f), new(0.89f, Waist, -0.14f), new(0.89f, Waist, -0.3f), paint);
            // The nose slopes back, so a lamp 0.03 behind its foremost point still stands clear of
            // it. The tail is upright, so the rear lamp must sit outside it.
            mesh.Panel(new Vector3(0.62f, 0.68f, end - 0.03f), new Vector2(0.4f, 0.18f), Vector3.Forward, Finish.Lamp(Palette.Cream, 0.5f));
            mesh.Panel(new Vector3(0.64f, 0.72f, -end - 0.02f), new Vector2(0.4f, 0.18f), -Vector3.Forward, Finish.Lamp(Palette.Maroon, 0.5f));
            foreach (var z in (float[])[end - 0.85f, 0.85f - end])
            {
                var hub = new Vector3(HalfWidth + 0.04f, 0.37f, z);
                mesh.Cylinder(hub - Vector3.Right * 0.3f, hub, 0.39f, Finish.Rubber, sides: 8, caps: false);
                mesh.Disc(hub, 0.39f, Vector3.Right, Finish.Rubber, sides: 8);
                mesh.Disc(hub + Vector3.Right * 0.02f, 0.22f, Vector3.Right, Palette.Silver, sides: 6);
            }
        });

        car.Distant.Box(Vector3.Up * 0.6f, new Vector3(2 * HalfWidth, 0.8f, length), paint, bottom: false);
        // Takes the full height, as no painted roof is laid on top here; the near cabin stops 0.1
        // short to leave room for one.
        car.Distant.TaperedBox(cabin, cabinPlan, roofPlan, height - Waist, Palette.Glass, roofShift, bottom: false);
        car.Solid(Vector3.Zero, new Vector3(2 * HalfWidth, height, length));
    });
}
