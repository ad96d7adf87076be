/*
 * Builds five low sports and racing cars by sending drawing calls to the Coachwork it is given;
 * nothing is returned, so the car is whatever those calls leave in that object. Each design sets
 * the wheels, shapes a hull, marks lamps and grilles on it, adds a cabin or an open cockpit, and
 * last hangs on loose parts such as wings and pipes. Here z grows towards the nose, y is height
 * and x is measured from the middle line. A hull section starts with z, underside, top and half
 * width; a cabin section gives height, rear z, front z and half width.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>Low cars with the engine behind the seats.</summary>
internal static class Supercars
{
    /// <summary>
    /// Radius 36 and width 34. The cars take copies through with expressions, so a change here
    /// reaches each of them except for the values it overrides.
    /// </summary>
    private static readonly WheelDesign Wheel = new(36, 34, RimStyle.Alloy, Palette.Charcoal.Lighter(0.15f));
    /// <summary>
    /// Fixed black for Teardrop's cabin, wing and mirrors, whatever paint the caller passes.
    /// </summary>
    private static readonly Finish Canopy = Finish.Paint(Palette.Black);

    /// <summary>All straight lines, from a chisel nose to a high, slatted tail.</summary>
    public static void Wedge(Coachwork work, Finish paint)
    {
        work.Wheels(Wheel with { Rim = Palette.Silver }, 105, front: 128, -135);
        // Sections run from tail to nose, and two of them stand at the axles: z -135 and 128, as
        // in the Wheels call. The top rises to 98 and 89 there and dips to 84 between them. The
        // other cars in this class also keep a section at each axle, so move both together.
        var body = work.Hull(
            paint,
            [
                new(-212, 32, 96, 98, 0), new(-135, 15, 98, 103, 0), new(20, 15, 84, 97, 0), new(128, 15, 89, 101, -5),
                new(228, 16, 42, 86, 0),
            ],
            shoulder: 5, endRound: 2);
        body.Side(Patch.Shape((-88, 30), (-10, 44), (-88, 80)), Trims.Shadow);
        // The black patch is the lamp's own triangle grown by 3, which leaves a dark rim that wide
        // round the lamp. Change both sets of corners together.
        body.Top(Patch.Shape((46, 204), (76, 196), (80, 168)).Grown(3), Trims.Black);
        body.Top(Patch.Shape((46, 204), (76, 196), (80, 168)), Trims.Headlamp);
        body.Grille(Elevation.Front, Patch.Shape((14, 22), (74, 22), (68, 36), (24, 36)), bars: 0);
        body.Rear(Patch.Shape((-70, 48), (70, 48), (90, 88), (-90, 88)), Trims.Black);
        body.TailLamps(Patch.Shape((30, 78), (80, 72), (85, 84), (24, 84)));
        body.ReverseLamps(Patch.Box(56, 62, 72, 66));
        body.NumberPlate(66);
        // The lowest cabin section, at height 76, lies under the hull's top of 84 to 98, so the
        // two shells overlap and no gap opens between them. The other roofed cars here follow the
        // same rule.
        var cabin = work.Cabin(paint, [new(76, -190, 124, 84), new(116, -66, 4, 60)], corner: 6, bow: 10);
        cabin.Windscreen(86, 114);
        cabin.SideWindows(93, 113, rearQuarter: 34);
        cabin.Rear(Patch.Across(46, 99, 115), Trims.Shadow);
        for (var slat = 0; slat < 4; slat++)
        {
            // The cabin's back falls from height 116 at z -66 to 76 at z -190, about 5 down for
            // each 16 along, and the slats step at that rate. Slat 0 is at height 116 and z -80,
            // slat 3 at 101 and -128, each some 5 above the slope. A depth of 13 on a spacing of
            // 16 leaves gaps of 3.
            work.Trim.Box(new(0, 116 - slat * 5, -80 - slat * 16), new(96, 2, 13), paint);
        }

        work.Wing(-198, 122, 94, deck: 98, paint, chord: 30, endPlates: 12);
        work.Diffuser(-214, 80);
        work.Mirrors(new(100, 96, 56), Trims.Black, height: 10);
        work.Tailpipes(new(10, 46, -218), radius: 7);
    }

    /// <summary>A black bubble between swelling wings, with its pipes set high.</summary>
    public static void Teardrop(Coachwork work, Finish paint)
    {
        work.Wheels(Wheel with { Spokes = 10 }, 102, front: 124, -126);
        var body = work.Hull(
            paint,
            [
                new(-204, 30, 82, 88, 0), new(-126, 15, 98, 100, -10), new(-30, 15, 80, 90, 0), new(50, 15, 80, 92, 0),
                new(124, 15, 92, 99, -11), new(176, 15, 74, 95, -8), new(214, 17, 48, 78, 0),
            ],
            shoulder: 15, endRound: 8);
        body.Side(Patch.Shape((-78, 36), (-40, 30), (50, 52), (-74, 70)).Rounded(8), Trims.Black);
        body.Headlamps(Patch.Shape((50, 52), (72, 54), (82, 72), (68, 68)).Rounded(3));
        body.Grille(Elevation.Front, Patch.Across(56, 24, 36, 5), bars: 0);
        body.Rear(Patch.Across(74, 44, 74, 12), Trims.Black);
        body.TailLamps(Patch.Box(34, 68, 70, 73, 2), Patch.Shape((66, 52), (71, 54), (74, 72), (68, 72)));
        body.ReverseLamps(Patch.Box(44, 54, 58, 58));
        body.NumberPlate(50);
        var cabin = work.Cabin(
            Canopy, [new(74, -176, 104, 70), new(102, -112, 62, 66), new(118, -58, 22, 54)], corner: 26, bow: 14);
        cabin.Windscreen(86, 116);
        cabin.SideWindows(90, 114, rearQuarter: 14);
        // This strip and the one on the roof share a half width of 7, so they read as a single
        // painted spine over the black canopy. Widen both or neither.
        cabin.Rear(Patch.Across(7, 76, 118), paint);
        cabin.Top(Patch.Across(7, -58, 10), paint);

        work.Wing(-192, 96, 72, deck: 88, Canopy, chord: 28);
        work.Diffuser(-208, 70);
        work.Splitter(219, 80);
        work.Mirrors(new(92, 94, 52), Canopy, height: 10);
        work.Tailpipes(new(17, 66, -210), radius: 6);
    }

    /// <summary>Smooth, heavy and two-toned, with a fin down its back and one bar of light across its tail.</summary>
    public static void Streamliner(Coachwork work, Finish paint)
    {
        var second = Finish.Paint(Palette.Cream);
        work.Wheels(Wheel with { Radius = 38, Rim = Palette.Gold, Spokes = 12 }, 106, front: 136, -134);
        var body = work.Hull(
            paint,
            [
                new(-232, 34, 78, 84), new(-190, 20, 92, 99), new(-134, 16, 100, 104, -3), new(0, 16, 88, 100),
                new(136, 16, 96, 103, -5), new(192, 16, 82, 98), new(226, 20, 66, 84),
            ],
            shoulder: 22, endRound: 10);
        // The edge between the colours climbs from height 34 at the nose to 62 at the tail. The
        // patch runs from z -240 to 240, past the hull's ends at -232 and 226, so no sliver of the
        // first colour is left there.
        body.Repaint(Patch.Shape((-240, 0), (240, 0), (240, 34), (-240, 62)), second);
        body.Headlamps(Patch.Box(42, 56, 76, 63, 3));
        body.Grille(Elevation.Front, Patch.Across(60, 28, 48, 9), bars: 3, Finish.Paint(Palette.Gold));
        body.Grille(Elevation.Side, Patch.Box(44, 56, 82, 72, 6), bars: 1);
        body.Rear(Patch.Across(76, 60, 74, 5), Trims.Black);
        body.TailLamps(Patch.Across(70, 64, 70, 3));
        body.ReverseLamps(Patch.Box(40, 52, 58, 56));
        body.NumberPlate(53);
        var cabin = work.Cabin(
            second, [new(82, -204, 90, 80), new(110, -124, 48, 73), new(126, -62, 16, 62)], corner: 22, bow: 14);
        cabin.Windscreen(96, 123);
        cabin.SideWindows(98, 121, rearQuarter: 30);
        // The glass starts at x = 6 to keep clear of the fin, which is 2.5 thick on each side of
        // the middle.
        cabin.Window(Elevation.Rear, Patch.Shape((6, 104), (46, 104), (38, 123), (6, 123)).Rounded(4));

        // The points are z and height, drawn out from x = -2.5 to 2.5. The upper edge stands 6 to
        // 8 above the roof section at 126, while the lower corners, such as height 100 at z -120,
        // lie inside the bodywork and hide the joint.
        work.Body.ExtrudeX(
            [new(-40, 132), new(-110, 134), new(-214, 122), new(-222, 80), new(-120, 100)], -2.5f, 2.5f, paint);
        work.Diffuser(-230, 56);
        work.Mirrors(new(98, 100, 50), Trims.Chrome, height: 10);
        work.Tailpipes(new(44, 38, -236), radius: 6);
    }

    /// <summary>A prototype racer: a narrow cockpit far forward, and a long tail under a huge wing.</summary>
    public static void Longtail(Coachwork work, Finish paint)
    {
        var accent = Finish.Paint(Palette.Red);
        work.Wheels(Wheel with { Rim = Palette.Red, Spokes = 6 }, 106, front: 146, -122);
        var body = work.Hull(
            paint,
            [
                new(-246, 38, 80, 98, -4), new(-122, 14, 96, 104, -14), new(-40, 14, 76, 99, 0), new(76, 14, 72, 97, 0),
                new(146, 14, 94, 103, -15), new(196, 14, 77, 101, -14), new(240, 14, 38, 92, -4),
            ],
            shoulder: 11, endRound: 4);
        body.Band(0, 28, Trims.Black);
        body.Side(Patch.Shape((-72, 32), (90, 32), (90, 38), (-72, 62)), accent);
        body.Top(Patch.Across(18, 100, 238), accent);
        body.Headlamps(Patch.Box(70, 46, 86, 70, 5));
        body.Rear(Patch.Across(88, 46, 72, 5), Trims.Black);
        body.TailLamps(Patch.Box(74, 49, 84, 70, 3), Patch.Box(58, 49, 68, 70, 3));
        body.ReverseLamps(Patch.Box(42, 56, 52, 63));
        var cabin = work.Cabin(
            paint, [new(66, -190, 124, 62), new(100, -84, 80, 58), new(116, -30, 44, 48)], corner: 22, bow: 14);
        cabin.Windscreen(80, 113);
        cabin.Window(Elevation.Side, Patch.Shape((-24, 88), (58, 84), (14, 112), (-12, 112)).Rounded(5));

        work.Slab(new(0, 126, -8), new(28, 14, 56), accent, bevel: 5);
        // The fin's top rear corner, at height 132 and z -226, all but touches the wing at 132 and
        // -228, so the two look joined. Move them together.
        work.Body.ExtrudeX([new(-30, 130), new(-226, 132), new(-226, 74), new(-60, 90)], -2, 2, accent);
        work.Wing(-228, 132, 102, deck: 80, accent, chord: 44, endPlates: 40);
        work.Diffuser(-246, 86);
        work.Splitter(248, 100);
        work.Mirrors(new(80, 94, 70), accent, height: 9);
        work.Tailpipes(new(0, 58, -252), radius: 9);
    }

    /// <summary>No roof: a low screen, and a fairing behind each seat.</summary>
    public static void Speedster(Coachwork work, Finish paint)
    {
        work.Wheels(Wheel with { Rim = Palette.White }, 103, front: 128, -126);
        var body = work.Hull(
            paint,
            [
                new(-202, 30, 86, 90, 0), new(-126, 15, 96, 101, -4), new(-50, 15, 88, 95, 0), new(50, 15, 86, 95, 0),
                new(128, 15, 91, 100, -8), new(214, 17, 54, 86, 0),
            ],
            shoulder: 13, endRound: 8);
        body.Recess(Patch.Across(66, -62, 46, 12), floor: 28, Trims.Plastic);
        // The stripe is laid in two runs, from 60 forwards and from -66 back, because the cockpit
        // recess takes up z -62 to 46.
        body.Top(Patch.Across(14, 60, 212), Trims.White);
        body.Top(Patch.Across(14, -200, -66), Trims.White);
        body.Grille(Elevation.Side, Patch.Shape((-78, 36), (-46, 40), (-30, 68), (-74, 70)).Rounded(5), bars: 0);
        body.Headlamps(Patch.Round(66, 62, 9));
        body.Grille(Elevation.Front, Patch.Across(52, 26, 42, 7), bars: 0);
        body.TailLamps(Patch.Round(62, 68, 9));
        body.ReverseLamps(Patch.Round(42, 68, 4.5f));
        body.NumberPlate(60);

        work.Cockpit(new(-34, 44, -32), Palette.Orange);
        work.Bench(new(34, 44, -32), 50, Palette.Orange, 0);
        // Four arches from tail to front, each with the same number of points so that Loft can
        // join them one to one. The first peaks at 84, below the deck, so the tail sinks into the
        // body; the last stands at z -66, just behind the recess.
        Vector3[][] fairing = [Fairing(-186, 6, 84), Fairing(-130, 20, 106), Fairing(-82, 25, 121), Fairing(-66, 22, 118)];
        work.Body.BothSides(() => work.Body.Loft(fairing, paint, creaseAngle: 65));
        work.Hoop(new(72, 84, 58), new(60, 118, 22), 3, Trims.Black);
        // The pane leans with the hoop around it: its ends, at heights 86 and 117, fall just
        // inside the hoop's 84 and 118.
        work.Glass.Beam(new(0, 86, 57), new(0, 117, 23), 126, Trims.ClearGlass, depth: 1);
        work.Diffuser(-205, 68);
        work.Splitter(219, 88);
        work.Mirrors(new(94, 96, 44), Trims.White, height: 10);
        work.Tailpipes(new(12, 42, -208), radius: 6);
    }

    /// <summary>
    /// Stretches a unit half circle into one arch centred on x = 35. Point (1, 0) lands at x = 35 +
    /// halfWidth and height 80, and (0, 1) at x = 35 and height top. With halfWidth 25 and top 121
    /// the arch spans x 10 to 60. The foot at 80 is below the deck, which hides the open underside;
    /// top must stay above 80 or the arch turns over.
    /// </summary>
    private static Vector3[] Fairing(float z, float halfWidth, float top) =>
        [.. Outline.Arc(Vector2.Zero, 1, 0, 180, 5).Select(point => new Vector3(
            35 + point.X * halfWidth, 80 + point.Y * (top - 80), z))];
}
