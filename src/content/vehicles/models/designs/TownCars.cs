/*
 * Draws four road cars, a saloon, a hatchback, a taxi and a police car, into the Coachwork passed
 * in. Each method works from the wheels up: hull, details on the hull, cabin with its glass, then
 * bumpers, mirrors and other fittings. The numbers are tied to each other across calls, since door
 * edges, window divisions and cabin bases must agree with the hull beneath them. The taxi also
 * calls a helper that builds its lettered roof sign in nested local frames.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>The everyday cars.</summary>
internal static class TownCars
{
    /// <summary>
    /// Used as it stands by Saloon; Hatchback takes a copy with a smaller radius and four spokes.
    /// </summary>
    private static readonly WheelDesign Alloy = new(37, 27, RimStyle.Alloy, Palette.Silver);

    public static void Saloon(Coachwork work, Finish paint)
    {
        work.Wheels(Alloy, 96, front: 135, -130);
        var body = work.Hull(
            paint,
            [
                new(-216, 34, 102, 88), new(-150, 22, 104, 94), new(85, 22, 101, 94), new(165, 22, 95, 93),
                new(216, 28, 84, 85),
            ]);
        // Heights 32 to 98, then the door edges along z: the rear door runs from -78 to -14 and
        // the front one from -14 to 82. Glaze below divides the side glass at -16, close to the
        // shared edge, so the pillar seems to carry on the door line. Shift the two together.
        body.Doors(32, 98, paint, -78, -14, 82);
        body.Headlamps(Patch.Shape((44, 64), (76, 66), (79, 79), (48, 76)).Rounded(3));
        body.Grille(Elevation.Front, Patch.Across(37, 58, 75, 5), bars: 2);
        body.TailLamps(Patch.Shape((40, 78), (82, 75), (82, 91), (34, 91)).Rounded(3));
        body.ReverseLamps(Patch.Box(44, 79, 58, 83));
        body.Indicators(Elevation.Rear, Patch.Box(61, 78, 79, 82));
        body.Fine(Elevation.Rear, Patch.Across(30, 86, 90), Trims.Chrome);
        body.NumberPlate(70);

        var cabin = work.Cabin(paint, [new(98, -166, 100, 83), new(150, -112, 36, 68)]);
        cabin.Glaze(108, 146, rearQuarter: 12, -16);
        cabin.Fine(Elevation.Top, Patch.Across(32, -48, -2, 6), Trims.Black);
        // The high brake light is drawn on the cabin's back but put into work.BrakeLamps, so it
        // belongs with the other brake lamps instead of the plain bodywork.
        cabin.Mark(Elevation.Rear, Patch.Across(16, 148, 151.5f), Trims.TailLamp, work.BrakeLamps);
        body.Fine(Elevation.Side, Patch.Box(-82, 46, 86, 52), Trims.Plastic);

        work.Bumper(222, 42, 92, Trims.Plastic, 20);
        work.Bumper(-222, 45, 94, Trims.Plastic, 20);
        work.Mirrors(new(100, 112, 62), paint);
        work.Tailpipes(new(55, 33, -224), radius: 6);
        // A lip across the boot, given as z and height. Its two lower points, 102 and 100, lie a
        // little below the hull's top there, so it grows out of the lid without a gap.
        work.Trim.ExtrudeX([new(-180, 102), new(-208, 100), new(-214, 113), new(-207, 114)], -72, 72, paint, bevel: 2);
    }

    public static void Hatchback(Coachwork work, Finish paint)
    {
        work.Wheels(Alloy with { Radius = 34, Spokes = 4 }, 91, front: 112, -116);
        var body = work.Hull(
            paint, [new(-176, 30, 100, 85), new(-120, 22, 100, 89), new(80, 22, 97, 89), new(178, 26, 84, 83)],
            shoulder: 18);
        body.Doors(32, 94, paint, -35, 66);
        body.Headlamps(Patch.Round(56, 68, 11));
        body.Grille(Elevation.Front, Patch.Across(34, 52, 68, 6), bars: 1);
        body.TailLamps(Patch.Box(56, 62, 74, 88, 5));
        body.ReverseLamps(Patch.Box(60, 65, 70, 70));
        body.NumberPlate(72);

        var cabin = work.Cabin(paint, [new(94, -170, 92, 78), new(148, -146, 36, 68)]);
        cabin.Glaze(105, 144, rearQuarter: 4, -40);
        // Roof and mirrors are white whatever paint is passed, so a white car loses the contrast.
        cabin.PaintRoof(Trims.White);

        work.Bumper(183, 38, 88, Trims.Plastic);
        work.Bumper(-182, 42, 90, Trims.Plastic);
        work.Mirrors(new(95, 108, 56), Trims.White);
    }

    /// <summary>A tall, round, old-fashioned cab, with room to sit upright.</summary>
    public static void Taxi(Coachwork work, Finish paint)
    {
        work.Wheels(new WheelDesign(38, 26, RimStyle.Dish, Palette.White), 98, front: 148, -140);
        var body = work.Hull(
            paint,
            [
                new(-226, 34, 94, 88), new(-170, 24, 104, 96), new(95, 24, 104, 96, 7), new(175, 24, 100, 95, 9),
                new(226, 30, 92, 88, 8),
            ],
            shoulder: 20, endRound: 9);
        // Cuts away the hull's top under the cabin so the seats can be seen from outside. The
        // hole, 70 to each side and z -135 to 80, stays inside the cabin's base of 85 and -168 to
        // 108, which keeps its edge covered.
        body.Open(Elevation.Top, Patch.Across(70, -135, 80), glazed: false);
        body.Doors(32, 100, paint, -92, -4, 94);
        body.Chequers(-90, 20, 58, 9, Trims.Black);
        body.Headlamps(Patch.Round(60, 73, 12));
        body.Grille(Elevation.Front, Patch.Across(34, 52, 88, 8), bars: 4);
        body.TailLamps(Patch.Round(62, 72, 10));
        body.ReverseLamps(Patch.Round(41, 72, 5));
        body.NumberPlate(68);

        var cabin = work.Cabin(paint, [new(96, -168, 108, 85), new(168, -136, 66, 74)], corner: 16);
        // Goes with the opening above and the seats fitted below: this cab has a real interior to
        // look at. Keep it ahead of the Glaze call.
        cabin.IsSeeThrough = true;
        cabin.Glaze(110, 162, rearQuarter: 8, -2);
        RoofSign(work, new Vector3(0, 176, -20));

        work.Cockpit(new(-38, 56, 16), Palette.Maroon);
        work.Bench(new(0, 56, -78), 136, Palette.Maroon, 36, -36);
        work.Bench(new(38, 56, 16), 50, Palette.Maroon, 0);
        work.Part(VehiclePart.Doorstep, new(145, 0, -48));
        work.Bumper(234, 42, 95, Trims.Chrome);
        work.Bumper(-234, 44, 95, Trims.Chrome);
        work.Mirrors(new(102, 116, 80), Trims.Chrome);
        work.Tailpipes(new(-55, 30, -232));
    }

    public static void Police(Coachwork work, Finish paint)
    {
        work.Wheels(new WheelDesign(39, 29, RimStyle.Dish, Palette.Charcoal, 6), 100, front: 150, -138);
        var body = work.Hull(
            paint,
            [
                new(-238, 36, 100, 93), new(-160, 22, 103, 98), new(80, 22, 102, 98), new(185, 22, 98, 97),
                new(236, 28, 90, 92),
            ],
            shoulder: 10, endRound: 5);
        // Only the middle of the car turns white; bonnet and boot keep the caller's paint. The box
        // runs from height 0 to 120, beyond the hull's 22 to 103, so the full side is covered, and
        // its z range matches the doors to within 1.
        body.Repaint(Patch.Box(-84, 0, 94, 120), Trims.White);
        body.Doors(32, 99, Trims.White, -84, -12, 93);
        body.Fine(
            Elevation.Side, Patch.Shape((40, 44), (54, 56), (54, 76), (26, 76), (26, 56)), Finish.Paint(Palette.Gold));
        body.Headlamps(Patch.Box(50, 66, 84, 80, 3));
        body.Grille(Elevation.Front, Patch.Across(44, 56, 81, 3), bars: 3);
        body.TailLamps(Patch.Box(30, 76, 86, 90, 3));
        body.ReverseLamps(Patch.Box(34, 79, 46, 87));
        body.NumberPlate(70);
        body.Fine(Elevation.Top, Patch.Across(34, -226, -176), Trims.White);

        var cabin = work.Cabin(Trims.White, [new(99, -160, 92, 87), new(146, -112, 34, 73)], corner: 11);
        cabin.Glaze(108, 142, rearQuarter: 14, -14);

        work.LightBar(-28, 154, 60, Palette.Red, Palette.Blue);
        work.Hoop(new(36, 34, 246), new(36, 92, 246), 4, Trims.Black);
        // The crossbar is 72 wide, twice the hoop's half width of 36, so it just spans the two
        // uprights.
        work.Trim.Box(new(0, 64, 246), new(72, 6, 6), Trims.Black);
        work.Trim.Beam(new(-62, 100, -195), new(-62, 175, -208), 1.5f, Trims.Black);
        work.Bumper(242, 42, 98, Trims.Black, 20);
        work.Bumper(-245, 47, 99, Trims.Chrome, 18);
        work.Mirrors(new(104, 112, 58), Trims.Black);
        work.Tailpipes(new(62, 32, -244));
    }

    /// <summary>
    /// Builds a glowing block on the roof and writes on its front and back. The foot is the middle
    /// of the block's base.
    /// </summary>
    private static void RoofSign(Coachwork work, Vector3 foot)
    {
        work.Body.TaperedBox(foot, new(76, 28), new(66, 16), 22, Finish.Lamp(Palette.Cream, glow: 0.6f), bottom: false);
        (float X0, float Y0, float X1, float Y1)[] strokes =
        [
            (-28, 17, -16, 17), (-22, 17, -22, 4), (-14, 4, -8, 18), (-8, 18, -2, 4), (-12, 8, -4, 8),
            (3, 4, 15, 18), (3, 18, 15, 4), (23, 4, 23, 18),
        ];
        foreach (var yaw in (float[])[0, 180])
        {
            // The second pass turns the frame half a circle about the foot, so one set of strokes
            // serves both faces. Both frames end with each pass, the inner one first; without that
            // the turns would add up.
            using var side = work.Trim.At(foot, yaw);
            // The block's half depth shrinks from 14 to 8 over a height of 22, a lean of atan(6 /
            // 22), or about 15.3 degrees. Starting at 14.6 instead of 14 lifts the letters 0.6 off
            // the face so the surfaces don't coincide.
            using var slope = work.Trim.At(new Vector3(0, 0, -14.6f), Rotation.Pitch(15.3f));
            foreach (var (x0, y0, x1, y1) in strokes)
            {
                var stroke = Patch.Line(new(x0, y0), new(x1, y1), 3).Corners;
                work.Trim.PolygonFacing(-Vector3.Forward, [.. stroke.Select(point => new Vector3(point, 0))], Trims.Black);
            }
        }
    }
}
