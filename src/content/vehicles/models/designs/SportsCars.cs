/*
 * Models four front-engined cars, each method adding to the Coachwork it receives and returning
 * nothing. They follow one path: wheels, a hull whose sections run from tail to nose, patches on
 * that hull, a cabin sunk into its top, and then separate trim such as mirrors and tailpipes. Hull
 * sections are widest near the axles, so moving a wheel means moving the section beside it.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>Fast cars with the engine in front.</summary>
internal static class SportsCars
{
    /// <summary>
    /// The four cars start from this design. A with expression makes a copy, so Racer's width of 35
    /// leaves the 32 here untouched.
    /// </summary>
    private static readonly WheelDesign Wheel = new(37, 32, RimStyle.Alloy, Palette.Silver);

    /// <summary>A long bonnet, round hips and a hooped wing.</summary>
    public static void Fastback(Coachwork work, Finish paint)
    {
        work.Wheels(Wheel, 101, front: 132, -128);
        var body = work.Hull(
            paint,
            [
                new(-212, 30, 90, 90), new(-130, 17, 98, 99, 0), new(-20, 17, 88, 94), new(130, 17, 92, 98, -1),
                new(185, 17, 78, 95), new(222, 18, 60, 84),
            ],
            shoulder: 16, endRound: 8);
        body.Doors(26, 86, paint, -48, 66);
        body.Headlamps(Patch.Shape((44, 60), (76, 62), (80, 73), (56, 71)).Rounded(3));
        body.Grille(Elevation.Front, Patch.Across(48, 27, 46, 7), bars: 0);
        // This panel frames the lamps: it spans y 64 to 82 out to x 80, while the tail lamps keep
        // to y 67 to 79 and end at x 76.
        body.Rear(Patch.Across(80, 64, 82, 7), Trims.Black);
        body.TailLamps(Patch.Shape((26, 74), (74, 67), (76, 79), (26, 79)).Rounded(3));
        body.ReverseLamps(Patch.Across(18, 73, 78));
        body.NumberPlate(54);
        var cabin = work.Cabin(paint, [new(84, -186, 70, 80), new(128, -70, 2, 62)], corner: 16, bow: 14);
        cabin.Windscreen(95, 125);
        cabin.SideWindows(98, 124, rearQuarter: 10);
        cabin.RearWindow(104, 126);

        // The hoop runs from one flank to the other, so its points come in mirrored pairs; edit
        // both. It starts at y 88, below the hull sections on either side of that z, which are 90
        // and 98 high, and so its ends are buried.
        work.Trim.Tube(
            [
                new(80, 88, -176), new(78, 112, -194), new(62, 121, -200), new(-62, 121, -200), new(-78, 112, -194),
                new(-80, 88, -176),
            ],
            5, paint);
        work.Diffuser(-214, 66);
        work.Splitter(226, 88);
        work.Mirrors(new(96, 100, 36), paint);
        work.Tailpipes(new(58, 34, -218), radius: 7);
    }

    /// <summary>A wide racer with stripes, numbers and a tall wing.</summary>
    public static void Racer(Coachwork work, Finish paint)
    {
        work.Wheels(Wheel with { Rim = Palette.Gold, Spokes = 8, Width = 35 }, 107, front: 142, -130);
        var body = work.Hull(
            paint,
            [
                new(-214, 28, 88, 98), new(-130, 15, 96, 104, -2), new(-60, 15, 86, 95), new(70, 15, 86, 95),
                new(142, 15, 94, 104, -5), new(232, 15, 66, 94),
            ],
            shoulder: 11, endRound: 6);
        // The stripe is laid in three pieces, on body, tail and cabin roof, and x 5 to 24 must
        // match in all of them to keep it in line.
        body.Top(Patch.Box(5, -214, 24, 230), Trims.White);
        body.Rear(Patch.Box(5, 44, 24, 90), Trims.White);
        // The number disc and the bar that forms its figure 1 share the centre z 6, y 52: the
        // bar's 3 to 9 and 39 to 65 are both centred there.
        body.Side(Patch.Round(6, 52, 21), Trims.White);
        body.Fine(Elevation.Side, Patch.Box(3, 39, 9, 65), Trims.Black);
        body.Grille(Elevation.Side, Patch.Shape((62, 34), (84, 34), (90, 68), (76, 68)), bars: 0);
        body.Headlamps(Patch.Round(68, 62, 9));
        body.Grille(Elevation.Front, Patch.Across(50, 26, 54, 10), bars: 2, Trims.Steel);
        body.Rear(Patch.Box(28, 56, 90, 83, 5), Trims.Black);
        body.TailLamps(Patch.Box(36, 72, 86, 79, 2), Patch.Box(46, 61, 86, 68, 2));
        body.ReverseLamps(Patch.Box(32, 61, 42, 68));
        var cabin = work.Cabin(paint, [new(82, -172, 50, 78), new(126, -96, -10, 62)], bow: 16);
        cabin.Glaze(96, 122, rearQuarter: 16);
        cabin.Top(Patch.Box(5, -96, 24, -12), Trims.White);

        work.Wing(-204, 134, 98, deck: 90, Trims.Black, chord: 38, endPlates: 22);
        work.Diffuser(-218, 84);
        work.Splitter(240, 100);
        work.Mirrors(new(96, 100, 18), Trims.White);
        work.Tailpipes(new(14, 42, -220), radius: 6);
    }

    /// <summary>A square-jawed coupé with a scoop on its bonnet and a duck's tail.</summary>
    public static void Muscle(Coachwork work, Finish paint)
    {
        // The axles are added one by one because the rear wheels are larger, radius 40 against 37,
        // and Wheels takes a single design. The front axle alone is set to steer.
        work.Axle(Wheel with { Rim = Palette.Charcoal }, 100, 142, steers: true);
        work.Axle(Wheel with { Rim = Palette.Charcoal, Radius = 40, Width = 38 }, 104, -132);
        var body = work.Hull(
            paint,
            [
                new(-228, 38, 102, 93, 1), new(-135, 22, 105, 100, 1), new(-50, 20, 96, 96), new(150, 20, 95, 97),
                new(228, 26, 88, 93),
            ],
            shoulder: 9, endRound: 4);
        body.Top(Patch.Across(36, 70, 224), Trims.Black);
        // The stripe tapers forwards, from 8 high at z -84 to 3 at z 190.
        body.Side(Patch.Shape((-84, 74), (190, 80), (190, 83), (-84, 82)), Trims.Black);
        body.Doors(30, 92, paint, -56, 72);
        // The grille is a full-width band into which the lamps are set: their centres at y 68 are
        // midway between its edges, 56 and 80, and the outer one reaches x 78 of its 84.
        body.Grille(Elevation.Front, Patch.Across(84, 56, 80, 4), bars: 0);
        body.Headlamps(Patch.Round(70, 68, 8), Patch.Round(49, 68, 7));
        body.Rear(Patch.Across(84, 70, 94, 4), Trims.Black);
        body.TailLamps(Patch.Box(22, 77, 48, 88, 2), Patch.Box(53, 77, 79, 88, 2));
        body.ReverseLamps(Patch.Across(12, 79, 86));
        body.NumberPlate(62);
        var cabin = work.Cabin(
            Trims.Black with { Gloss = 0.6f }, [new(92, -158, 70, 84), new(136, -88, 18, 70)], corner: 10, bow: 8);
        cabin.Glaze(105, 133, rearQuarter: 20);

        work.Body.ExtrudeX([new(84, 96), new(156, 96), new(160, 113), new(130, 112)], -24, 24, Trims.Chrome, bevel: 2);
        work.Body.ExtrudeX([new(-196, 100), new(-224, 98), new(-234, 116)], -82, 82, Trims.Black);
        work.Bumper(235, 44, 96, Trims.Chrome, height: 12);
        work.Bumper(-235, 48, 96, Trims.Chrome, height: 12);
        work.Mirrors(new(100, 106, 42), Trims.Chrome);
        work.Tailpipes(new(50, 34, -234));
        work.Tailpipes(new(63, 34, -234));
    }

    /// <summary>A short, boxy rally car with spot lamps, mud flaps and a wing on its roof.</summary>
    public static void Rally(Coachwork work, Finish paint)
    {
        var stripe = Finish.Paint(Palette.Yellow);
        work.Wheels(Wheel with { Rim = Palette.White, Spokes = 7 }, 103, front: 122, -120);
        var body = work.Hull(
            paint,
            [
                new(-188, 28, 98, 94), new(-120, 20, 100, 100), new(-55, 20, 98, 93), new(60, 20, 96, 93),
                new(122, 20, 95, 100), new(200, 20, 82, 93),
            ],
            shoulder: 9, endRound: 5);
        // Both stripes lean 50 forward between y 28 and 88, so they stay parallel. This one is 40
        // wide and the white one 16, with 10 between them; shift a lower and an upper point
        // together to keep the slant.
        body.Side(Patch.Shape((-70, 28), (-30, 28), (20, 88), (-20, 88)), stripe);
        body.Side(Patch.Shape((-20, 28), (-4, 28), (46, 88), (30, 88)), Trims.White);
        body.Grille(Elevation.Top, Patch.Box(14, 120, 44, 160, 4), bars: 2, paint);
        body.Headlamps(Patch.Box(54, 62, 84, 74, 3));
        body.Grille(Elevation.Front, Patch.Across(56, 28, 50, 5), bars: 1);
        body.TailLamps(Patch.Box(44, 72, 84, 88, 3));
        body.ReverseLamps(Patch.Box(48, 76, 58, 84));
        body.NumberPlate(78);
        var cabin = work.Cabin(paint, [new(93, -178, 84, 83), new(142, -128, 24, 69)], corner: 11);
        cabin.Glaze(105, 138, rearQuarter: 12, -42);

        work.Wing(-160, 156, 76, deck: 130, stripe, chord: 40, endPlates: 24);
        work.Slab(new(0, 153, -8), new(34, 10, 34), Trims.White);
        work.SpotLamps(70, 210, 12, 35);
        // Mud flaps stand 10 behind the rear wheels, which reach back to z -157 from a centre of
        // -120 and a radius of 37. Their lower edge stops at y 10.
        work.Trim.BothSides(() => work.Trim.Block(new(70, 10, -170), new(103, 44, -167), Palette.Red));
        work.Bumper(-195, 46, 97, Trims.Plastic, height: 22);
        work.Splitter(206, 94);
        work.Mirrors(new(100, 108, 52), stripe);
        work.Tailpipes(new(-46, 32, -200), radius: 8);
    }
}
