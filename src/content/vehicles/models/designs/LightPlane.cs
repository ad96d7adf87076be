/*
 * Draws a light aeroplane into a Coachwork, with y up from the ground and z towards the nose. Draw
 * calls one helper for each group of pieces, then adds the lamps, the driver's seat and the solid
 * boxes. Fixed pieces go into the body and glass meshes, while control surfaces, propeller and
 * legs are made as parts with a pivot of their own. The shared constants place the pieces against
 * each other, so moving one constant shifts everything that meets there.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>A high-winged single-prop trainer on a tricycle undercarriage, with a white belly and a striped tail.</summary>
internal static class LightPlane
{
    private const float Axis = 140;
    private const float WingHeight = 212;
    /// <summary>
    /// Measured from the middle to one tip, so the whole wing is 940 across.
    /// </summary>
    private const float WingSpan = 470;
    private const float WingLeading = 70;
    private const float WingTrailing = -70;
    private const float TailZ = -420;
    private const float Nose = 255;

    public static void Draw(Coachwork work, Finish paint)
    {
        Undercarriage(work);
        Fuselage(work, paint);
        Wings(work, paint);
        Tail(work, paint);
        Propeller(work);
        work.Beacons(new(WingSpan, WingHeight, 0), new(14, 10, 22), Palette.Red, Palette.Green);
        // The lamp's radius of 9 exceeds the fin's half thickness of 5, so it shows on both sides
        // of the fin it is sunk into.
        work.BrakeLamps.Sphere(new(0, 262, TailZ - 36), 9, Trims.TailLamp, 6);
        work.ReverseLamps.Sphere(new(0, 86, -160), 6, Trims.ReverseLamp, 6);
        work.DriverSeat = new Vector3(0, 118, 40);
        // The arguments run half width, bottom, top, rear, front. The first box follows the
        // fuselage from z = -420 to 295, and the next the wing from y = 204 to 224.
        work.Solid(55, 70, 190, TailZ, Nose + 40);
        work.Solid(WingSpan, WingHeight - 8, WingHeight + 12, WingTrailing, WingLeading);
        work.Solid(150, 130, 150, TailZ - 50, TailZ + 20);
    }

    private static void Fuselage(Coachwork work, Finish paint)
    {
        (float Z, float Width, float Height, float Rise)[] frames =
        [
            (TailZ - 40, 8, 10, 36), (TailZ, 16, 22, 30), (-250, 38, 44, 14), (-60, 56, 66, 4), (80, 58, 70, 0),
            (200, 52, 58, -8), (Nose, 44, 46, -10), (Nose + 30, 34, 34, -10),
        ];
        // Each frame stretches the same 14-point unit circle into an ellipse, so the points of
        // neighbouring rings correspond when lofted. The frame at z = 80 is centred on y = 140 and
        // reaches about 70 above and below it.
        var rings = frames.Select(frame => Outline.Circle(1, 14, Vector2.Zero)
            .Select(point => new Vector3(point.X * frame.Width, Axis + frame.Rise + point.Y * frame.Height, frame.Z))
            .ToArray()).ToArray();
        var skin = work.Shell(MeshBuilder.Make(mesh => mesh.Loft([.. rings], paint)), paint, endReach: 120);
        // Patch points are (z, y). The upper edge of the white climbs from 118 at the nose to 150
        // at the tail because the fuselage's centre line rises too, from 130 to 170.
        skin.Repaint(Patch.Shape((TailZ - 60, 0), (Nose + 60, 0), (Nose + 60, 118), (TailZ - 60, 150)), Trims.White);
        skin.Side(Patch.Shape((-40, 150), (110, 150), (150, 188), (-40, 200)).Rounded(6), Trims.DarkGlass(0.4f));
        skin.Side(Patch.Box(-250, 150, -120, 162, 4), Finish.Paint(Palette.Navy));

        var cabin = new[] { (-60f, 40f), (20, 50), (150, 44) };
        // Only the upper half of each circle is kept. The limit lies 2 below the circle's centre,
        // so points level with the centre survive rounding.
        work.Glass.Loft(
            [.. cabin.Select(frame => Outline.Circle(frame.Item2, 10, new Vector2(0, WingHeight - 30))
                .Where(point => point.Y >= WingHeight - 32)
                .Select(point => new Vector3(point.X, point.Y, frame.Item1)).ToArray())],
            Trims.DarkGlass(0.5f), 70);
        work.Body.Cone(new(0, Axis - 10, Nose + 20), new(0, Axis - 10, Nose + 44), 36, 30, Trims.Plastic, 14);
        work.Body.Box(new(0, Axis - 40, Nose - 10), new(30, 10, 40), Trims.Shadow);
    }

    private static void Wings(Coachwork work, Finish paint)
    {
        work.Body.BothSides(() =>
        {
            var root = Aerofoil(40, WingHeight, WingTrailing, WingLeading, 16);
            // From here outwards the trailing edge stands at z = -40, 30 ahead of the root's,
            // which leaves room for the aileron behind it.
            var outer = Aerofoil(WingSpan - 150, WingHeight, WingTrailing + 30, WingLeading, 13);
            var tip = Aerofoil(WingSpan, WingHeight - 2, WingTrailing + 30, WingLeading - 6, 10);
            work.Body.Loft([root, outer], paint, 60);
            work.Body.Loft([outer, tip], Trims.White, 60);
            work.Body.Beam(new(52, 96, 20), new(260, WingHeight - 6, 10), 7, Trims.Steel);
        });
        Aileron(work, VehiclePart.LeftAileron, -1, paint);
        Aileron(work, VehiclePart.RightAileron, 1, paint);
    }

    /// <summary>
    /// Side is -1 or 1. The ailerons are drawn outside BothSides because each is a part of its own.
    /// Their shapes use the aeroplane's coordinates, not offsets from the hinge, so the hinge is
    /// added to the box's centre; 16 back with a depth of 32 puts the front edge on the hinge.
    /// </summary>
    private static void Aileron(Coachwork work, VehiclePart part, float side, Finish paint)
    {
        var hinge = new Vector3(side * (WingSpan - 110), WingHeight, WingTrailing + 30);
        var aileron = work.Part(part, hinge).Shape;
        aileron.Box(hinge + new Vector3(0, 0, -16), new Vector3(190, 5, 32), paint);
    }

    private static void Tail(Coachwork work, Finish paint)
    {
        work.Body.BothSides(() => work.Body.Loft(
            [Aerofoil(10, Axis + 32, TailZ - 20, TailZ + 50, 8), Aerofoil(150, Axis + 32, TailZ - 20, TailZ + 20, 5)],
            paint, 60));
        work.Body.ExtrudeX(
            [new(TailZ + 60, Axis + 40), new(TailZ - 10, 280), new(TailZ - 40, 280), new(TailZ - 40, Axis + 36)],
            -5, 5, paint, bevel: 3);
        work.Body.Box(new(0, 250, TailZ - 20), new(12, 14, 40), Finish.Paint(Palette.Navy));

        // One elevator serves both halves of the tailplane, hinged on its trailing edge at z =
        // -440. Its top is at y = 174, below the rudder's lowest point at 180.
        var elevatorHinge = new Vector3(0, Axis + 32, TailZ - 20);
        var elevator = work.Part(VehiclePart.Elevator, elevatorHinge).Shape;
        elevator.Box(elevatorHinge + new Vector3(0, 0, -16), new Vector3(290, 4, 32), Trims.White);

        var rudderHinge = new Vector3(0, Axis + 40, TailZ - 40);
        var rudder = work.Part(VehiclePart.Rudder, rudderHinge).Shape;
        rudder.ExtrudeX(
            [new(TailZ - 40, Axis + 40), new(TailZ - 40, 280), new(TailZ - 72, 270), new(TailZ - 78, Axis + 44)],
            -4, 4, Trims.White, bevel: 2);
    }

    private static void Propeller(Coachwork work)
    {
        // The spinner starts 2 behind the hub, at z = 299, exactly where the fixed cowling cone in
        // Fuselage ends.
        var hub = new Vector3(0, Axis - 10, Nose + 46);
        var propeller = work.Part(VehiclePart.Propeller, hub).Shape;
        propeller.Cone(hub - Vector3.Forward * 2, hub + Vector3.Forward * 26, 16, 0, Finish.Paint(Palette.Red), 12);
        propeller.Box(hub + Vector3.Up * 48, new Vector3(9, 90, 3), Trims.Black);
        propeller.Box(hub + Vector3.Down * 48, new Vector3(9, 90, 3), Trims.Black);
        // The blade ends 93 from the hub; this tip covers 86 to 94 and is slightly deeper, so it
        // hides the blade's end.
        propeller.Box(hub + Vector3.Up * 90, new Vector3(9, 8, 3.4f), Finish.Paint(Palette.Yellow));
        propeller.Box(hub + Vector3.Down * 90, new Vector3(9, 8, 3.4f), Finish.Paint(Palette.Yellow));
    }

    private static void Undercarriage(Coachwork work)
    {
        var wheel = new WheelDesign(24, 14, RimStyle.Dish, Palette.White);
        work.Axle(wheel, 0, 185, steers: true);
        work.Axle(wheel, 130, -25);
        // The hub heights of 24 repeat the wheel's radius, and the z values repeat the axles
        // above. Change them together.
        Leg(work, VehiclePart.NoseLeg, new Vector3(0, Axis - 30, 185), new Vector3(0, 24, 185));
        Leg(work, VehiclePart.LeftLeg, new Vector3(-40, 80, -25), new Vector3(-123, 24, -25));
        Leg(work, VehiclePart.RightLeg, new Vector3(40, 80, -25), new Vector3(123, 24, -25));
    }

    private static void Leg(Coachwork work, VehiclePart part, Vector3 hip, Vector3 hub)
    {
        var leg = work.Part(part, hip).Shape;
        // The foot sits 26 above the hub, just over the top of a tyre of radius 24, and 12 nearer
        // the middle: a hub at x = 123 gives 111, one at -123 gives -111, and the nose leg stays
        // at 0.
        var foot = hub + Vector3.Up * 26 + Vector3.Right * (hub.X > 0 ? -12 : hub.X < 0 ? 12 : 0);
        leg.Beam(hip, foot, 8, Trims.Steel);
        leg.Box(foot + Vector3.Up * 4, new Vector3(20, 14, 48), Finish.Paint(Palette.White));
    }

    /// <summary>
    /// Returns four points in a fixed order, trailing edge, top, leading edge, bottom, so that
    /// sections can be lofted together. The thickest place is 70% of the way forward: from -70 to
    /// 70 it falls at z = 28. A thickness of 16 there splits into 9.6 above and 6.4 below.
    /// </summary>
    private static Vector3[] Aerofoil(float x, float y, float trailing, float leading, float thickness)
    {
        var thickest = Maths.Lerp(trailing, leading, 0.7f);
        return
        [
            new(x, y, trailing), new(x, y + thickness * 0.6f, thickest), new(x, y + thickness * 0.1f, leading),
            new(x, y - thickness * 0.4f, thickest),
        ];
    }
}
