/*
 * Draws a van, two off-roaders, a pick-up and a monster truck into the Coachwork passed in. Each
 * sets its wheels, forms the shell, marks details on it and then adds racks, bars, bumpers and
 * other fittings at fixed positions. The van is a single Cabin shell, the open Scout has a hull
 * and roll cage, and the others carry a cabin on a hull. PickUp and MonsterTruck share LoadBed,
 * the one place where the level of detail changes what is drawn.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>Vans, pick-ups and off-roaders.</summary>
internal static class UtilityVehicles
{
    /// <summary>
    /// Used as it is by Explorer; Scout copies it with a cream rim.
    /// </summary>
    private static readonly WheelDesign Knobbly = new(46, 36, RimStyle.OffRoad, Palette.Silver);

    public static void Van(Coachwork work, Finish paint)
    {
        work.Wheels(new WheelDesign(38, 28, RimStyle.Dish, Palette.White), 100, front: 140, -135);
        // The whole body is one Cabin shell, so its sections are stacked by height, from 28 to
        // 204, instead of running along z. Windscreen, doors, lamps and grille therefore all go on
        // this one object.
        var body = work.Cabin(
            paint, [new(28, -228, 228, 97), new(100, -232, 232, 99), new(122, -231, 204, 98), new(204, -220, 146, 88)],
            corner: 20, bow: 12, flares: Trims.White);
        // The upper limit of 220 is above the shell's top section at 204, so the white runs right
        // to the roof edge. The side panel below puts the caller's paint back over part of it, and
        // the sign's marks go on that panel, so keep the order.
        body.Band(112, 220, Trims.White);
        body.Windscreen(130, 194);
        body.Window(Elevation.Side, Patch.Shape((62, 128), (164, 128), (120, 190), (62, 190)).Rounded(6));
        body.Doors(40, 122, paint, -60, 50);
        body.Side(Patch.Box(-190, 134, 30, 186, 10), paint);
        body.Fine(Elevation.Side, Patch.Box(-172, 142, -134, 178, 3), Palette.Wood);
        body.Fine(Elevation.Side, Patch.Box(-120, 164, 10, 174, 3), Trims.White);
        body.Fine(Elevation.Side, Patch.Box(-120, 146, -30, 156, 3), Trims.White);
        body.Headlamps(Patch.Round(64, 82, 13));
        body.Grille(Elevation.Front, Patch.Across(40, 66, 92, 7), bars: 2);
        body.Window(Elevation.Rear, Patch.Box(7, 138, 62, 186, 7));
        // A strip 2 wide down the middle suggests the gap between two rear doors. The window
        // starts at x = 7 to leave it clear.
        body.Fine(Elevation.Rear, Patch.Across(1, 76, 200), Trims.Plastic);
        body.Fine(Elevation.Rear, Patch.Box(6, 118, 22, 123), Trims.Plastic);
        body.TailLamps(Patch.Box(64, 66, 80, 106, 5));
        body.ReverseLamps(Patch.Box(67, 70, 77, 78));
        body.NumberPlate(66);

        // Three bars rise from the roof to height 226 and carry the ladder at 232. They stand
        // within its run of z -205 to 110.
        foreach (var z in (float[])[-160, -50, 60])
        {
            work.Hoop(new(76, 206, z), new(76, 226, z), 3, Trims.Plastic);
        }

        work.Ladder(new(-30, 232, -205), new(-30, 232, 110), 40, 8, Finish.Satin(Palette.Amber));
        work.Bumper(240, 42, 100, Trims.Chrome, 18);
        work.Bumper(-240, 42, 101, Trims.Chrome, 18);
        work.Mirrors(new(112, 140, 158), Trims.Black, height: 20);
        work.Tailpipes(new(-58, 28, -238));
    }

    /// <summary>Short, square and open to the sky.</summary>
    public static void Scout(Coachwork work, Finish paint)
    {
        var wheel = Knobbly with { Rim = Palette.Cream };
        work.Wheels(wheel, 104, front: 122, -112);
        // The sections at z 50 and 62 are close together on purpose: the top steps up from 120 to
        // 124 there, just ahead of the recess that ends at 42.
        var body = work.Hull(
            paint,
            [new(-178, 48, 120, 84, 0), new(50, 42, 120, 84, 0), new(62, 42, 124, 82, 3), new(184, 50, 118, 74, 3)],
            shoulder: 8, endRound: 4, flares: Trims.Plastic);
        body.Recess(Patch.Across(68, -160, 42, 8), floor: 60, Trims.Plastic);
        body.Doors(54, 116, paint, -48, 44);
        body.Headlamps(Patch.Round(50, 96, 11));
        body.Grille(Elevation.Front, Patch.Across(32, 68, 108, 5), bars: 3, paint);
        body.TailLamps(Patch.Box(58, 84, 73, 108, 3));
        body.ReverseLamps(Patch.Box(58, 72, 73, 79));
        // Takes the axle positions from work.Axles, so Wheels has to run first. Moving the wheels
        // then moves the mudguards as well.
        foreach (var axle in work.Axles)
        {
            work.Mudguards(axle, 62, 70, 108, Trims.Plastic, thickness: 6);
        }

        work.Hoop(new(74, 118, 52), new(68, 182, 34), 4.5f, paint);
        // The glass lies on the slope of the hoop above. At height 122 that line is at z 50.9 and
        // at 180 it is at 34.6, which give the two ends, and 136 is twice the hoop's upper half
        // width of 68.
        work.Glass.Beam(new(0, 122, 51), new(0, 180, 34.5f), 136, Trims.ClearGlass, depth: 1);
        work.Hoop(new(74, 118, -66), new(66, 190, -66), 5, Trims.Black);
        // Each tube starts at the screen's top corner, passes the top of the rear hoop at z -66
        // and comes down to the body at -166, tying the cage together. Move a hoop and these
        // points must follow.
        work.Trim.BothSides(() => work.Trim.Tube(
            [new(60, 182, 34), new(60, 190, -66), new(66, 178, -120), new(74, 118, -166)], 4.5f, Trims.Black, 5));
        work.SpotLamps(196, 40, 18, 46);
        work.Solid(72, 120, 190, -120, 45);
        work.Cockpit(new(-36, 84, -26), Palette.Bark);
        work.Bench(new(36, 84, -26), 50, Palette.Bark, 0);
        work.Slab(new(0, 104, -128), new(96, 44, 48), Palette.Wood);
        // A narrower, smaller copy of the road wheel, so it keeps the same tread and rim colour.
        // At 26 wide and centred on z -192 its inner face is at -179, just behind the tail at
        // -178.
        work.SpareWheel(wheel with { Radius = 39, Width = 26 }, new(0, 100, -192), Rotation.Yaw(180));
        work.Bumper(198, 54, 88, Trims.Black);
        work.Bumper(-188, 52, 88, Trims.Black, height: 14);
        work.Mirrors(new(98, 134, 46), Trims.Black, height: 16);
        work.Tailpipes(new(-56, 40, -186));
    }

    /// <summary>A tall estate with luggage on its roof.</summary>
    public static void Explorer(Coachwork work, Finish paint)
    {
        work.Wheels(Knobbly, 104, front: 142, -135);
        var body = work.Hull(
            paint, [new(-222, 48, 126, 94), new(-160, 40, 126, 98), new(100, 40, 126, 98), new(224, 48, 116, 92)],
            shoulder: 12, endRound: 6, flares: Trims.Plastic);
        // Darkens the lower body up to 62, just under the doors, which start at 64.
        body.Band(0, 62, Trims.Plastic);
        body.Doors(64, 122, paint, -84, -8, 86);
        body.Side(Patch.Shape((-205, 108), (-100, 108), (-92, 114), (-205, 114)), Finish.Paint(Palette.Orange));
        body.Headlamps(Patch.Box(50, 90, 82, 106, 4));
        body.Grille(Elevation.Front, Patch.Across(44, 76, 108, 6), bars: 3);
        body.TailLamps(Patch.Box(62, 80, 82, 116, 4));
        body.ReverseLamps(Patch.Box(65, 84, 79, 92));
        body.NumberPlate(90);
        body.Fine(Elevation.Rear, Patch.Across(40, 104, 109), Trims.Chrome);
        var cabin = work.Cabin(paint, [new(120, -216, 108, 89), new(182, -200, 56, 77)], corner: 12);
        cabin.Glaze(133, 176, rearQuarter: 6, -104, -10);

        // The first point is repeated at the end to close the rack into a ring.
        work.Trim.Tube(
            [new(66, 202, 20), new(66, 202, -186), new(-66, 202, -186), new(-66, 202, 20), new(66, 202, 20)], 3.5f,
            Trims.Black, 4);
        work.Trim.Block(new(-62, 189, -180), new(62, 196, 16), Trims.Black);
        // The bags rest on the rack's floor, whose top is at 196. Each one's underside is 1 or 2
        // lower, here 211 - 16 = 195, so no light shows beneath.
        work.Slab(new(-22, 211, -130), new(70, 32, 84), Finish.Satin(Palette.Orange), bevel: 6);
        work.Slab(new(0, 206, -36), new(104, 24, 56), Palette.Pine, bevel: 9);
        work.Trim.BevelledBox(new(40, 212, -140), new(22, 34, 40), 4, Finish.Satin(Palette.Red));
        work.SpotLamps(202, 34, 16, 44);
        // An intake pipe on one side only, which is why it isn't wrapped in BothSides.
        work.Trim.Tube([new(99, 112, 108), new(94, 130, 92), new(80, 192, 46), new(80, 196, 62)], 5, Trims.Black, 5);
        work.Hoop(new(48, 56, 236), new(44, 112, 236), 4, Trims.Chrome);
        work.Bumper(232, 56, 97, Trims.Plastic, 22);
        work.Bumper(-232, 58, 98, Trims.Steel, 18);
        work.Mirrors(new(108, 138, 72), Trims.Black, height: 17);
        work.Tailpipes(new(-60, 44, -232));
    }

    public static void PickUp(Coachwork work, Finish paint)
    {
        work.Wheels(new WheelDesign(43, 32, RimStyle.Alloy, Palette.Silver, Spokes: 6), 103, front: 158, -140);
        var body = work.Hull(
            paint,
            [
                new(-246, 44, 120, 97, 0), new(-60, 34, 120, 99, 0), new(110, 34, 120, 99, 5), new(200, 34, 116, 98, 6),
                new(244, 40, 104, 91),
            ],
            shoulder: 9, endRound: 6, flares: Trims.Plastic);
        // The bed stops at z -62, 6 behind the cabin's rear at -56, so that a wall is left between
        // them. The floor lies 24 below the hull's top of 120.
        LoadBed(body, floor: 96, rear: -232, front: -62);
        body.Doors(44, 116, paint, -44, 22, 102);
        body.Headlamps(Patch.Shape((48, 80), (82, 82), (84, 98), (52, 95)).Rounded(3));
        body.Grille(Elevation.Front, Patch.Across(42, 64, 96, 8), bars: 2);
        body.TailLamps(Patch.Box(70, 76, 87, 110, 4));
        body.ReverseLamps(Patch.Box(73, 86, 84, 93));
        body.Fine(Elevation.Rear, Patch.Across(62, 78, 108, 4), paint.Darker(0.18f));
        body.Fine(Elevation.Rear, Patch.Across(14, 98, 104, 2), Trims.Chrome);
        body.NumberPlate(70);
        var cabin = work.Cabin(paint, [new(116, -56, 124, 90), new(174, -44, 62, 75)]);
        cabin.Glaze(127, 169, rearQuarter: 2, 20);

        work.Hoop(new(82, 118, -72), new(68, 180, -66), 5, Trims.Chrome);
        // Braces slope from near the top of the roll bar to the bed's rim. Their feet at x = 84
        // stand outside the bed, which is 76 to each side.
        work.Trim.BothSides(() => work.Trim.Cylinder(new(68, 172, -68), new(84, 118, -150), 5, Trims.Chrome, 5));
        // The side rails end at z -80 and 98, clear of the tyres, whose inner edges come to -97
        // and 115.
        work.Trim.BothSides(() => work.Trim.Cylinder(new(102, 34, -80), new(102, 34, 98), 5, Trims.Chrome, 5));
        // The crate's underside is at 95, 1 into the bed floor. When LoadBed paints a flat patch
        // instead, the part below the hull's top is simply hidden.
        work.Trim.BevelledBox(new(-30, 116, -170), new(62, 42, 62), 3, Palette.Wood);
        work.Trim.Cylinder(new(38, 96, -120), new(38, 146, -120), 22, Finish.Satin(Palette.Blue));
        work.Bumper(251, 50, 97, Trims.Chrome, 20);
        work.Bumper(-256, 52, 99, Trims.Chrome, 18);
        work.Mirrors(new(108, 132, 84), Trims.Chrome, height: 16);
        work.Tailpipes(new(-62, 38, -254));
    }

    public static void MonsterTruck(Coachwork work, Finish paint)
    {
        var (tubes, flame) = (Finish.Paint(Palette.Lime), Finish.Paint(Palette.Amber));
        work.Wheels(new WheelDesign(82, 76, RimStyle.OffRoad, Palette.Lime, Spokes: 6), 168, front: 152, -152);
        var body = work.Hull(
            paint,
            [new(-212, 152, 216, 92, 0), new(-70, 140, 216, 96, 0), new(90, 140, 216, 96, 6), new(214, 148, 204, 90, 6)],
            shoulder: 12);
        // The floor and the front edge are given for this taller body; the exhaust pipes further
        // down start at the same height of 196.
        LoadBed(body, floor: 196, rear: -196, front: -84);
        body.Side(Patch.Shape((-60, 156), (80, 150), (80, 174)), flame);
        body.Side(Patch.Shape((-130, 186), (80, 166), (110, 194)), Finish.Paint(Palette.Orange));
        body.Side(Patch.Shape((-20, 200), (100, 182), (190, 184), (190, 194)), flame);
        body.Headlamps(Patch.Round(62, 182, 11));
        body.Grille(Elevation.Front, Patch.Across(44, 162, 196, 6), bars: 2);
        body.TailLamps(Patch.Box(60, 174, 80, 204, 4));
        body.ReverseLamps(Patch.Box(63, 177, 77, 184));
        body.NumberPlate(186);
        var cabin = work.Cabin(paint, [new(212, -76, 92, 86), new(266, -60, 40, 72)]);
        cabin.Glaze(223, 261, rearQuarter: 6);
        work.Slab(new(0, 228, 138), new(48, 28, 54), Trims.Chrome);
        work.Hoop(new(78, 214, -90), new(66, 282, -80), 5, tubes);
        work.SpotLamps(294, -74, 16, 46);
        // The offset has no x part, so both pipes lean straight back and stay parallel.
        new Vector3(48, 196, -110).Paired(foot => work.Pipe(foot, foot + new Vector3(0, 66, -26), 8));

        work.Solid(90, 70, 150, -200, 200);
        work.Body.Block(new(-42, 96, -110), new(42, 146, 110), Trims.Plastic);
        // Hub height 82 equals the tyre radius, and z matches the Wheels call. If either changes
        // there, change the axles and springs here.
        foreach (var z in (float[])[152, -152])
        {
            work.Body.Cylinder(new(-100, 82, z), new(100, 82, z), 11, Trims.Plastic, 6, caps: false);
            work.Body.Sphere(new(0, 82, z), 26, Trims.Chrome, 8);
            work.Body.BothSides(() =>
            {
                // Scaling z by 0.2 brings the inner end towards the middle while keeping its sign,
                // so front and rear arms mirror each other. From z 152 it goes to 30.4, which with
                // x 40 and height 104 lies inside the central block.
                work.Body.Beam(new(62, 82, z), new(40, 104, z * 0.2f), 8, tubes);
                // The ends need no caps: the upper one, at 168, is inside the hull and the lower
                // one is sunk in the axle.
                work.Body.Cylinder(new(72, 86, z), new(48, 168, z), 9, flame, 6, caps: false);
            });
        }
    }

    /// <summary>
    /// Makes the load space behind a cab. The rectangle must lie within the hull's top, and floor
    /// must be below that top for the recess to have depth.
    /// </summary>
    private static void LoadBed(BodyShell body, float floor, float rear, float front)
    {
        const float HalfWidth = 76;
        // Below full detail a dark patch of the same outline stands in for the hole, which saves
        // its walls and floor. The floor height is not used on this path, and returning early
        // keeps the recess from being cut as well.
        if (body.Work.Detail < ModelDetail.Full)
        {
            body.Top(Patch.Across(HalfWidth, rear, front), Trims.Plastic);
            return;
        }

        body.Recess(Patch.Across(HalfWidth, rear, front), floor, Trims.Plastic);
    }
}
