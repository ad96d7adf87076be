/*
 * Builds a diesel locomotive and a flat wagon on the same underframe. Both methods first call
 * RunningGear, which places four axles, the bogie frames, end beams, buffers and couplers, and
 * then build upwards from the height Frame. The two ends are made by one loop whose side value, -1
 * or 1, flips the z offsets. Because the constants are shared, a change to length, frame height or
 * axle spacing alters both vehicles.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>The railway's locomotive and wagon. Each is 10 m long and runs on two bogies of two axles.</summary>
internal static class Trains
{
    /// <summary>
    /// Half the frame's length. The buffers reach further, to 520 from the middle, so 1040 is the
    /// length over both pairs.
    /// </summary>
    private const float HalfLength = 490;
    private const float Frame = 118;
    private const float BogieCentre = 325;
    private const float AxleSpread = 62;

    /// <summary>Centimetres from a wheel's middle to the middle of the track, half the rails' gauge.</summary>
    private const float HalfGauge = 80;

    private static readonly WheelDesign Wheel = new(44, 14, RimStyle.Dish, Palette.Steel, Spokes: 8);

    /// <summary>A diesel hood unit: a long bonnet behind a tall cab with a view both ways.</summary>
    public static void Locomotive(Coachwork work, Finish paint)
    {
        const float CabRear = 200, Eaves = 396, HoodTop = 318;
        RunningGear(work, paint);
        // Two equal sections give a straight box from z -468 to 200, where the cab's rear wall
        // begins. Change CabRear and hood and cab move together.
        var hood = work.Hull(
            paint, [new(-HalfLength + 22, Frame, HoodTop, 104), new(CabRear, Frame, HoodTop, 104)], shoulder: 18,
            endRound: 6);
        hood.Band(Frame, Frame + 34, Trims.White);
        hood.Grille(Elevation.Side, Patch.Box(-400, 200, -40, 286, 6), bars: 6, Trims.Steel);
        hood.Grille(Elevation.Rear, Patch.Across(60, 170, 280, 8), bars: 4, Trims.Steel);
        hood.TailLamps(Patch.Box(70, 140, 94, 162, 4));
        // Both stacks start 4 below the hood's top so that no gap shows at their feet.
        work.Trim.Cylinder(new(0, HoodTop - 4, -300), new(0, HoodTop + 40, -300), 14, Trims.Black);
        work.Trim.Cylinder(new(0, HoodTop - 4, -120), new(0, HoodTop + 22, -120), 34, Trims.Plastic, 14);

        var cab = work.Cabin(
            paint,
            [new(Frame, CabRear, HalfLength - 24, 134), new(Eaves - 90, CabRear, HalfLength - 24, 134),
                new(Eaves, CabRear + 6, HalfLength - 44, 128)],
            corner: 16, bow: 6);
        cab.Windscreen(Eaves - 84, Eaves - 10);
        // The glass runs from 312 to 384 while the hood reaches 318, so nearly the whole window
        // looks out over the bonnet.
        cab.RearWindow(Eaves - 84, Eaves - 12, margin: 40);
        cab.SideWindows(Eaves - 84, Eaves - 12, rearQuarter: 30, 340);
        cab.Doors(Frame + 20, Eaves - 20, paint, CabRear + 24, CabRear + 110);
        cab.PaintRoof(Trims.White);
        // The first patch is a lamp set out to the side; the second straddles the middle line at
        // the eaves.
        cab.Headlamps(Patch.Box(72, 160, 110, 190, 6), Patch.Box(-18, Eaves - 4, 18, Eaves + 12, 4));
        cab.Indicators(Elevation.Front, Patch.Box(84, 204, 110, 216));
        cab.Chevrons(130, Frame + 4, Frame + 64, Finish.Paint(Palette.Yellow), Trims.Black);
        work.Mirrors(new(148, Eaves - 40, HalfLength - 40), Trims.Black, height: 28);
        work.Beacons(new(40, Eaves + 14, HalfLength - 90), new(14, 16, 14), Palette.Amber, Palette.Amber);
        // Must stay within the cab, which spans z 200 to 466 and 134 to each side; this works out
        // at (-70, 158, 380).
        work.DriverSeat = new Vector3(-70, Frame + 40, HalfLength - 110);

        work.Body.BothSides(() =>
        {
            // The rail runs at x = 128, between the hood's side at 104 and the frame's edge at
            // 143, and stops 6 short of the cab. Its posts stand 160 apart.
            work.Body.Beam(new(128, Frame + 100, -HalfLength + 20), new(128, Frame + 100, CabRear - 6), 4, Trims.Chrome);
            foreach (var z in (float[])[-460, -300, -140, 20, 180])
            {
                work.Body.Beam(new(128, Frame + 14, z), new(128, Frame + 100, z), 4, Trims.Chrome);
            }
        });
    }

    /// <summary>A flat wagon with a plank deck, stakes along its sides, and room for a car.</summary>
    public static void FlatWagon(Coachwork work, Finish paint)
    {
        const int Planks = 8;
        const float Deck = Frame + 14, PlankWidth = 34;
        RunningGear(work, paint);
        for (var plank = 0; plank < Planks; plank++)
        {
            // Dividing by 2f keeps the half, so eight planks sit evenly about the middle: centres
            // from -119 to 119, each 32 wide with gaps of 2. Whole-number division would push the
            // deck sideways by half a plank.
            var center = new Vector3((plank - (Planks - 1) / 2f) * PlankWidth, Deck + 1, 0);
            work.Body.Panel(
                center, new(PlankWidth - 2, HalfLength * 2 - 30), Vector3.Up, Palette.Wood.Darker(plank % 3 * 0.07f));
        }

        work.Body.BothSides(() =>
        {
            // The side beams rise from 112 to 140, 8 above the deck, and make a low kerb along the
            // planks. The stakes start at deck height and reach 188.
            work.Body.Box(new(140, Deck - 6, 0), new(12, 28, HalfLength * 2 - 10), paint);
            foreach (var z in (float[])[-420, -210, 0, 210, 420])
            {
                work.Body.Box(new(140, Deck + 28, z), new(10, 56, 10), Trims.Plastic);
            }
        });
        // Marks the loading surface at the top of the frame's build-up; keep it on the same Deck
        // value as the planks.
        work.Part(VehiclePart.Deck, new(0, Deck, 0));
    }

    /// <summary>Frame, buffers, couplers and the two bogies.</summary>
    private static void RunningGear(Coachwork work, Finish paint)
    {
        foreach (var side in (float[])[-1, 1])
        {
            var centre = side * BogieCentre;
            // HalfGauge is measured to a wheel's middle, so half the width is added to get its
            // outer face: 80 + 7 = 87. The axles come out at z 263 and 387, and the same behind.
            work.Axle(Wheel, HalfGauge + Wheel.Width / 2, centre + AxleSpread);
            work.Axle(Wheel, HalfGauge + Wheel.Width / 2, centre - AxleSpread);
            work.Body.BothSides(() =>
            {
                work.Body.Box(new(96, 46, centre), new(14, 34, 210), Trims.Plastic);
                work.Body.Box(new(104, 36, centre), new(10, 22, 40), Finish.Paint(Palette.Amber));
            });
            work.Body.Box(new(0, 70, centre), new(170, 24, 60), Trims.Plastic);
            var end = side * (HalfLength - 4);
            work.Body.Box(new(0, Frame - 14, end), new(280, 40, 12), Finish.Paint(Palette.Red));
            // Paired runs the action for x = 88 and x = -88. At the front, end is 486, so the
            // shank reaches 520 and the wider pad takes up the last 4. Multiplying by side makes
            // the rear pair point backwards.
            new Vector3(88, Frame - 14, end).Paired(buffer =>
            {
                var face = buffer with { Z = end + side * 34 };
                work.Trim.Cylinder(buffer, face, 9, Trims.Steel, 8);
                work.Trim.Cylinder(face - Vector3.UnitZ * side * 4, face, 18, Trims.Black, 12);
            });
            work.Trim.Box(new(0, Frame - 24, end + side * 26), new(22, 18, 40), Trims.Black);
        }

        work.Slab(new(0, Frame - 12, 0), new(286, 26, HalfLength * 2), Trims.Plastic, bevel: 3);
        // Two wider than the slab on each side but 30 shorter overall, so the paint shows as a
        // stripe along the flanks and not at the ends.
        work.Body.Box(new(0, Frame - 12, 0), new(290, 12, HalfLength * 2 - 30), paint);
        work.Solid(140, 40, Frame, -HalfLength, HalfLength);
    }
}
