/*
 * Assembles two buses and a three-wheeler on a Coachwork, with z running forward and the door at
 * positive x. Each begins with its wheels, because housings and mudguards are placed from
 * work.Axles. The buses then make a cabin, glaze and mark it, and share helpers for the ends,
 * door, housings and seats. TukTuk instead joins two hulls under a canvas roof and uses none of
 * those helpers.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>Vehicles whose passengers can be seen.</summary>
internal static class Buses
{
    /// <summary>
    /// Half the width of a bus body at its widest. Cabin, bumpers, mirrors and door follow it, but
    /// the seats, housings and upper floor have fixed widths that must be changed by hand.
    /// </summary>
    private const float HalfWidth = 122;
    private const float RowPitch = 100;
    private static readonly Finish Cream = Finish.Paint(Palette.Cream);

    public static void DoubleDecker(Coachwork work, Finish paint)
    {
        const float Rear = -420, Front = 420, UpperFloor = 232;
        // The with expression makes a copy, so the lorries' wheel keeps its own radius and rim.
        work.Wheels(LorryFittings.Wheel with { Radius = 46, Rim = Palette.Cream }, 122, front: 225, -220);
        // Sections run from the sill up: height, rear, front, half width. The top one is 26
        // shorter at the front and 14 at the rear, so the ends lean in.
        var body = work.Cabin(
            paint,
            [
                new(32, Rear, Front, HalfWidth), new(250, Rear, Front, HalfWidth),
                new(392, Rear + 14, Front - 26, HalfWidth - 10),
            ],
            corner: 28, bow: 8);
        body.IsSeeThrough = true;
        body.Glaze(134, 212, rearQuarter: 14, -280, -170, -60, 50, 160, 285);
        // The glass leaves a solid strip from 212 to 296 between the decks. The cream band, the
        // side panel and the route boards must fit in it, and it hides the edge of the upper floor
        // at 226 to 232.
        body.Glaze(296, 372, rearQuarter: 14, -280, -170, -60, 50, 160, 270);
        body.Band(222, 236, Cream);
        body.PaintRoof(Cream);
        body.Side(Patch.Box(-250, 244, 150, 286, 6), Finish.Paint(Palette.Sky));
        // The disc and the white bar are both centred on height 265, the middle of the blue panel.
        body.Fine(Elevation.Side, Patch.Round(-205, 265, 15), Finish.Paint(Palette.Yellow));
        body.Fine(Elevation.Side, Patch.Box(-165, 258, 120, 272, 5), Trims.White);
        RouteBoards(body, 248);
        Ends(work, body, Rear, Front);
        Door(work, z: 335);
        WheelHousings(work);

        // Kept inside the skin, 6 in at each side and further at the ends, so the floor does not
        // poke through the body.
        work.Trim.Block(new(-116, UpperFloor - 6, Rear + 14), new(116, UpperFloor, Front - 22), Palette.Slate);
        work.Cockpit(new(-62, 102, 320), Palette.Navy);
        // The lower rows run from z 130 back to -270, leaving the front clear for the door and
        // driver. The upper deck has no such need and starts at 280.
        SeatRows(work, cushion: 104, front: 130, rows: 5);
        SeatRows(work, cushion: UpperFloor + 40, front: 280, rows: 6);
    }

    /// <summary>A rounded single-decker.</summary>
    public static void TownBus(Coachwork work, Finish paint)
    {
        const float Rear = -400, Front = 400;
        work.Wheels(LorryFittings.Wheel with { Radius = 46 }, 122, front: 205, -205);
        // The body is longest at height 130: its front is at 396 at the sill, 400 there and 362 at
        // the top, which gives the rounded nose.
        var body = work.Cabin(
            paint,
            [
                new(32, Rear + 6, Front - 4, HalfWidth), new(130, Rear, Front, HalfWidth),
                new(262, Rear + 24, Front - 38, HalfWidth - 9),
            ],
            corner: 26, bow: 16);
        body.IsSeeThrough = true;
        body.Glaze(138, 228, rearQuarter: 10, -255, -150, -45, 60, 165, 262);
        body.Band(232, 280, Trims.White);
        body.Band(112, 124, Trims.White);
        // A height of 24 ends the board at 258, below the top section at 262; the default of 34
        // would run past it.
        RouteBoards(body, 234, height: 24);
        Ends(work, body, Rear, Front);
        Door(work, z: 310);
        WheelHousings(work);
        work.Slab(new(0, 278, -150), new(140, 22, 210), Finish.Satin(Palette.Silver), bevel: 9);
        work.Trim.Box(new(0, 272, 150), new(70, 8, 70), Trims.Steel);

        work.Cockpit(new(-62, 106, 290), Palette.Navy);
        SeatRows(work, cushion: 112, front: 190, rows: 6);
    }

    /// <summary>
    /// One steered wheel in front and a pair behind carry a tub, open at the sides, with a separate
    /// nose and a canvas roof on posts.
    /// </summary>
    public static void TukTuk(Coachwork work, Finish paint)
    {
        var wheel = new WheelDesign(28, 18, RimStyle.Dish, Palette.White, Spokes: 4);
        var canvas = Finish.Satin(Palette.Yellow);
        work.Axle(wheel, 0, 122, steers: true);
        work.Axle(wheel, 78, -82);
        // Sections run from rear to front. The top falls from 72 to 40 between z -44 and -34,
        // which makes the step from the bench's base down to the floor.
        var tub = work.Hull(
            paint,
            [
                new(-142, 30, 100, 72, 0), new(-112, 24, 100, 75, 0), new(-102, 24, 72, 75, 0), new(-44, 24, 72, 75, 0),
                new(-34, 24, 40, 74, 0), new(88, 24, 40, 56, 0),
            ],
            shoulder: 6, endRound: 5, flares: canvas);
        tub.Top(Patch.Across(48, -30, 70), Trims.Plastic);
        tub.TailLamps(Patch.Box(46, 62, 60, 88, 4));
        tub.ReverseLamps(Patch.Box(46, 50, 60, 57));
        tub.Grille(Elevation.Rear, Patch.Across(34, 70, 90, 4), bars: 2, canvas);
        tub.NumberPlate(56);

        // The nose starts at z 70, inside the tub's end at 88, so the two hulls overlap without a
        // gap.
        var cowl = work.Hull(
            paint, [new(70, 30, 108, 58), new(100, 58, 108, 54), new(130, 64, 104, 42)], shoulder: 8, endRound: 5);
        cowl.Headlamps(Patch.Round(0, 85, 12));
        cowl.Indicators(Elevation.Front, Patch.Round(25, 85, 5));
        // Axle 0 is the front one because it was added first; swapping the Axle calls would move
        // the mudguard to the back.
        work.Mudguards(work.Axles[0], 36, 0, 13, canvas);
        work.Trim.BothSides(() => work.Trim.Beam(new(12, 28, 122), new(12, 70, 108), 4, Trims.Chrome));

        // A side profile in z and height. The last point lifts the underside to 182 behind the
        // rear lip at 170, so the roof is a thin sheet with a hanging edge.
        Vector2[] hood =
        [
            new(104, 172), new(92, 190), new(20, 200), new(-100, 200), new(-130, 192), new(-140, 170), new(-100, 182),
        ];
        work.Body.ExtrudeX(hood, -72, 72, canvas, bevel: 5, creaseAngle: 55);
        work.Body.BothSides(() =>
        {
            work.Body.Beam(new(48, 104, 108), new(60, 178, 94), 6, paint);
            work.Body.Beam(new(66, 38, -2), new(66, 182, -2), 4, Trims.Chrome);
            work.Body.ExtrudeX([new(-138, 96), new(-136, 172), new(-118, 180), new(-112, 96)], 60, 70, canvas);
        });
        // Leans back at nearly the same slope as the painted posts on either side, so move them
        // together.
        work.Glass.Beam(new(0, 108, 108), new(0, 172, 95), 100, Trims.ClearGlass, depth: 1);
        work.Solid(70, 40, 200, -138, 105);

        // Height 72 is the top of the seat block below, centred at 56 and 32 high.
        work.DriverSeat = new Vector3(0, 72, 22);
        work.Slab(new(0, 56, 26), new(48, 32, 42), Palette.Maroon);
        work.Trim.Tube([new(-30, 114, 58), new(-14, 112, 74), new(14, 112, 74), new(30, 114, 58)], 2.5f, Trims.Black, 4);
        work.Bench(new(0, 78, -78), 128, Palette.Maroon, 32, -32);
        work.Part(VehiclePart.Doorstep, new(120, 0, -24));
        work.Bumper(-150, 34, 74, Trims.Chrome, height: 9);
        work.Mirrors(new(76, 132, 96), Trims.Chrome);
        work.Tailpipes(new(-40, 24, -150), radius: 4);
    }

    /// <summary>
    /// Only the bumpers, mirrors and tailpipes follow rear and front. The lamps, grilles and plate
    /// use fixed heights, so a body must have plain panel from about 56 to 112 at both ends.
    /// </summary>
    private static void Ends(Coachwork work, CabinShell body, float rear, float front)
    {
        body.Headlamps(Patch.Round(82, 84, 13));
        body.Grille(Elevation.Front, Patch.Across(54, 66, 102, 8), bars: 3);
        // A backing plate for the two round tail lamps, which span 63 to 108 in height and so stay
        // within its 59 to 112.
        body.Rear(Patch.Box(67, 59, 97, 112, 8), Trims.Chrome);
        body.TailLamps(Patch.Round(82, 98, 10), Patch.Round(82, 73, 10));
        body.ReverseLamps(Patch.Round(54, 68, 6));
        body.Grille(Elevation.Rear, Patch.Across(52, 82, 108, 5), bars: 2, Trims.Steel);
        body.NumberPlate(68);
        work.Bumper(front + 6, 44, HalfWidth + 3, Trims.Plastic, height: 24);
        work.Bumper(rear - 7, 44, HalfWidth + 3, Trims.Plastic, height: 24);
        work.Mirrors(new(HalfWidth + 16, 190, front - 50), Trims.Black, height: 34);
        work.Tailpipes(new(-70, 28, rear - 6));
    }

    /// <summary>Keeps the wheels out of sight of the passengers.</summary>
    private static void WheelHousings(Coachwork work)
    {
        // Needs the wheels to be in place already; with no axles it adds nothing.
        foreach (var axle in work.Axles)
        {
            // An upright wall reaching 56 to either side of the axle, 10 more than the wheels'
            // radius of 46.
            work.Trim.BothSides(() => work.Trim.Block(new(66, 33, axle.Z - 56), new(72, 102, axle.Z + 56), Palette.Slate));
            // The lid overlaps the wall's top by 1 to close the corner and stops at 119, inside
            // the body's 122. At 103 it stays just under the lowest seat cushions, set at 104.
            work.Trim.BothSides(() => work.Trim.Block(
                new(66, 101, axle.Z - 56), new(119, 103, axle.Z + 56), Palette.Slate));
        }
    }

    private static void RouteBoards(CabinShell body, float bottom, float height = 34)
    {
        foreach (var end in (Elevation[])[Elevation.Front, Elevation.Rear])
        {
            body.Mark(end, Patch.Across(62, bottom, bottom + height, 4), Trims.Black, body.Work.Fittings);
            // The lit strip fills the middle third whatever the height: a board from 248 to 282 is
            // lit from about 259 to 271.
            body.Fine(end, Patch.Across(48, bottom + height * 0.33f, bottom + height * 0.67f), Finish.Lamp(Palette.Amber));
        }
    }

    /// <summary>A folding door on the kerb side.</summary>
    private static void Door(Coachwork work, float z)
    {
        work.Part(VehiclePart.Doorstep, new(HalfWidth + 50, 0, z));
        // Reaches 2.5 outside the body's side, so the door shows as a raised panel.
        work.Trim.Box(new(HalfWidth - 2, 130, z), new(9, 180, 88), Finish.Paint(Palette.Yellow));
        foreach (var leaf in (float[])[-21, 21])
        {
            // The panes sit 0.7 beyond the door's face, or it would hide them. At 32 wide and 21
            // off centre, they leave a bar of 10 between them.
            work.Trim.Panel(new(HalfWidth + 3.2f, 134, z + leaf), new(32, 154), Vector3.Right, Trims.DarkGlass(0.6f));
        }
    }

    private static void SeatRows(Coachwork work, float cushion, float front, int rows)
    {
        // Rows are laid from the front backwards: front 190 with six rows ends at 190 - 500 =
        // -310. Check that the last row still lies ahead of the body's rear when adding more.
        for (var row = 0; row < rows; row++)
        {
            work.Bench(new(0, cushion, front - row * RowPitch), 214, Palette.Blue, 78, -78);
        }
    }
}
