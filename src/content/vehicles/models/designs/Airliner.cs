/*
 * Draws an aeroplane, nose towards +z, by adding meshes, lamps and solid boxes to a Coachwork.
 * Draw sets the axles first, because the undercarriage legs are placed from their wheel centres.
 * Fuselage lofts a skin and marks it with paint and windows, while Engine and Aerofoil supply
 * parts for the wings and tail, which are mirrored.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>A stubby twin-jet that gets about on its wheels.</summary>
internal static class Airliner
{
    /// <summary>
    /// Height of the fuselage's centre line. Wings, windows and fin have heights of their own and
    /// do not follow it.
    /// </summary>
    private const float Axis = 225;

    public static void Draw(Coachwork work, Finish paint)
    {
        var wheel = new WheelDesign(42, 36, RimStyle.Dish, Palette.Silver);
        work.Axle(wheel, 0, 380, steers: true);
        work.Axle(wheel, 190, -110);
        foreach (var hub in work.Axles.SelectMany(axle => axle.Centers))
        {
            // The leg stands inboard of its wheel: a hub at x 190 gets it at 166, and one at x 0
            // gets it at 24.
            var beside = hub + Vector3.Right * (hub.X > 0 ? -24 : 24);
            work.Body.Beam(hub, beside, 12, Trims.Steel);
            work.Body.Cylinder(beside - Vector3.Up * 6, beside with { Y = 160 }, 8, Trims.Chrome, 6);
        }

        Fuselage(work, paint);
        work.Body.BothSides(() =>
        {
            work.Body.Loft(
                [Aerofoil(60, 160, -190, 130, 40), Aerofoil(240, 168, -180, 40, 28), Aerofoil(590, 200, -250, -150, 10)],
                Trims.White, 60);
            // The upturned tip starts at 586, inside the wing's end at 590, so no gap shows at the
            // joint.
            work.Body.Loft([Aerofoil(586, 196, -250, -150, 10), Aerofoil(625, 275, -285, -245, 8)], paint, 60);
            work.Body.Loft([Aerofoil(20, 285, -610, -460, 16), Aerofoil(250, 305, -665, -595, 7)], paint, 60);
            Engine(work.Body, new Vector3(285, 108, 20), paint);
        });
        work.Body.ExtrudeX(
            [new(-340, 325), new(-570, 545), new(-655, 545), new(-600, 300)], -9, 9, paint, bevel: 6, creaseAngle: 60);
        // One unit wider than the fin on each side, so the disc shows on both faces.
        work.Body.Cylinder(new(-10, 440, -552), new(10, 440, -552), 42, Finish.Paint(Palette.Yellow), 12);
        work.Beacons(new(596, 204, -160), new(18, 14, 26), Palette.Red, Palette.Green);
        work.BrakeLamps.Sphere(new(0, 292, -642), 17, Trims.TailLamp, 8);
        work.ReverseLamps.Sphere(new(0, 240, -560), 10, Trims.ReverseLamp, 6);
        // Near the tip of the tail cone, which ends at z -98, and turned to face backwards.
        new Vector3(285, 108, -95).Paired(jet => work.Exhausts.Add(new Pose(jet, yaw: 180)));
        work.Solid(112, 60, 340, -600, 580);
        work.Solid(590, 150, 205, -230, 20);
    }

    private static void Fuselage(Coachwork work, Finish paint)
    {
        (float Z, float Radius, float Rise)[] frames =
        [
            (-640, 18, 66), (-500, 62, 44), (-340, 102, 12), (-220, 115, 0), (340, 115, 0), (430, 104, -6),
            (510, 72, -26), (570, 44, -36), (596, 20, -40), (602, 3, -40),
        ];
        // Each ring has 16 points in the same order, so the loft can join them. Rise shifts a ring
        // from the axis: the tail's centre is at 225 + 66 = 291.
        var rings = frames.Select(frame => Outline.Circle(
            frame.Radius, 16,
            new Vector2(0, Axis + frame.Rise)).Select(point => new Vector3(point, frame.Z)).ToArray());
        var skin = work.Shell(MeshBuilder.Make(mesh => mesh.Loft([.. rings], Trims.White)), Trims.White, endReach: 200);
        skin.Repaint(Patch.Shape((-700, 0), (620, 0), (620, 165), (-700, 235)), paint);
        skin.Front(Patch.Shape((4, 268), (62, 256), (56, 290), (4, 304)).Rounded(4), Trims.DarkGlass(0.4f));
        skin.Side(Patch.Shape((390, 256), (452, 252), (428, 286), (390, 288)).Rounded(4), Trims.DarkGlass(0.4f));
        skin.Side(Patch.Box(296, 190, 356, 298, 10), Finish.Paint(Palette.Silver));
        // Ten windows, starting from z -290 to 268.
        for (var z = -290; z < 270; z += 62)
        {
            skin.Side(Patch.Box(z, 234, z + 30, 268, 9), Trims.DarkGlass(0.4f));
        }
    }

    private static void Engine(MeshBuilder mesh, Vector3 at, Finish paint)
    {
        // The pylon is added before the tilt, in the aircraft's own axes. It reaches from 32 to 68
        // above the engine's centre, so its foot is sunk in the casing of radius 54.
        mesh.Box(at + new Vector3(0, 50, -20), new(12, 36, 100), Trims.White);
        using var _ = mesh.At(at, Rotation.Pitch(90));
        mesh.Lathe([new(36, -80), new(52, -20), new(54, 50), new(48, 84)], paint);
        // Picks up the casing's front edge at (48, 84) and turns inwards; the dark disc then
        // closes the intake 18 behind the lip.
        mesh.Lathe([new(48, 84), new(42, 88), new(38, 66)], Trims.Chrome);
        mesh.Lathe([new(38, 66), new(0, 66)], Trims.Shadow);
        mesh.Lathe([new(0, -78), new(36, -80)], Trims.Shadow);
        mesh.Cone(new(0, 66, 0), new(0, 88, 0), 13, 0, Trims.Chrome, 8);
        mesh.Cone(new(0, -78, 0), new(0, -118, 0), 22, 4, Trims.Steel, 8);
    }

    /// <summary>
    /// A four-point wing section, in the same order each time so that sections can be lofted. From
    /// -190 to 130 the thickest point is at 40.4; a thickness of 40 puts 24 above y and 16 below.
    /// </summary>
    private static Vector3[] Aerofoil(float x, float y, float trailing, float leading, float thickness)
    {
        var thickest = Maths.Lerp(trailing, leading, 0.72f);
        return
        [
            new(x, y, trailing), new(x, y + thickness * 0.6f, thickest), new(x, y + thickness * 0.1f, leading),
            new(x, y - thickness * 0.4f, thickest),
        ];
    }
}
