/*
 * Assembles lorries from the fittings that Coachwork offers, one public method for each kind. Each
 * method sets out the wheels first, then the cab, and then adds the load body, chassis and smaller
 * fittings around them. Positions are plain numbers with z towards the front and y up, so pieces
 * that touch repeat each other's figures and have to be moved together. AirLines is shared by the
 * two tractor units, and TippingBody builds the moving parts of the tipper.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>Tractor units and goods lorries.</summary>
internal static class Lorries
{
    /// <summary>A tall, flat-fronted tractor unit with a fairing on its roof.</summary>
    public static void Tractor(Coachwork work, Finish paint)
    {
        // The numbers after front are the z positions of the rear axles, one here and two on the
        // longer lorries.
        work.Wheels(LorryFittings.Wheel, 120, front: 175, -165);
        var cab = work.FlatCab(paint, rear: 60, front: 275, eaves: 272);
        cab.Band(150, 166, Trims.White);
        cab.Band(136, 143, Trims.White);
        // Extruded outlines list (z, y) points. This one starts at y = 276, just above the eaves
        // at 272, and is tallest at the back so that its front slopes.
        work.Body.ExtrudeX(
            [new(66, 276), new(66, 345), new(110, 343), new(185, 318), new(240, 276)], -98, 98, paint, bevel: 10,
            creaseAngle: 55);
        // The beam is only about 31 long but 196 wide, which makes it a flat visor that ends 7
        // ahead of the cab's front.
        work.Trim.Beam(new(0, 268, 252), new(0, 260, 282), 196, Trims.Black, depth: 4);
        // Faces backwards and lies 1 behind the fairing's rear face at z = 66, so the two surfaces
        // do not coincide.
        work.Trim.Panel(new(0, 310, 65), new(150, 36), -Vector3.Forward, Trims.White);

        work.Chassis(-245, 200);
        work.RearMudguards(paint);
        work.FuelTanks(-85, 45);
        work.FifthWheel(-150);
        work.Stack(new(88, 100, 46), top: 325);
        AirLines(work, outlet: new(0, 165, 60));
        work.TailBar(-265);
    }

    /// <summary>A long-nosed tractor unit with a sleeper and twin stacks.</summary>
    public static void LongNoseTractor(Coachwork work, Finish paint)
    {
        work.Wheels(LorryFittings.Wheel, 120, front: 250, -150, -262);
        // Hull sections read z, bottom, top, half width, whereas the Cabin sections below read
        // height, rear, front, half width. The bonnet starts at z = 130, inside the cab, so no gap
        // opens between them.
        var bonnet = work.Hull(paint, [new(130, 66, 184, 76), new(330, 66, 172, 64)], shoulder: 16, endRound: 4);
        // The chrome is larger than the grille laid over it by 7 at each side, so it is left
        // showing as a surround.
        bonnet.Front(Patch.Across(52, 76, 166, 6), Trims.Chrome);
        bonnet.Grille(Elevation.Front, Patch.Across(45, 82, 159, 4), bars: 6);
        bonnet.Grille(Elevation.Side, Patch.Box(190, 136, 280, 156, 4), bars: 1);
        // Reads the front axle from work.Axles, so Wheels must have run before this.
        work.Mudguards(work.Axles[0], 50, 60, 124, paint, thickness: 12);
        work.SpotLamps(112, 312, 92);

        var cab = work.Cabin(paint, [new(70, 20, 165, 104), new(180, 20, 165, 104), new(250, 20, 138, 96)]);
        cab.Windscreen(192, 243);
        cab.SideWindows(186, 240, rearQuarter: 4);
        cab.Doors(84, 180, paint, 36, 136);
        // The sleeper runs forward to z = 30 and the cab back to z = 20; the overlap of 10 closes
        // the joint.
        var sleeper = work.Cabin(paint, [new(84, -70, 30, 112), new(286, -70, 30, 110)], corner: 20, bow: 0);
        sleeper.Window(Elevation.Side, Patch.Round(-20, 232, 17));
        sleeper.RearWindow(222, 258, margin: 36);
        cab.Band(140, 158, Finish.Paint(Palette.Cream));
        sleeper.Band(140, 158, Finish.Paint(Palette.Cream));

        work.Chassis(-325, 300);
        work.RearMudguards(Trims.Chrome);
        work.FuelTanks(-70, 130);
        work.FifthWheel(-225);
        new Vector3(118, 96, 38).Paired(foot => work.Stack(foot, top: 335));
        AirLines(work, outlet: new(0, 170, -70));
        work.Bumper(344, 56, 122, Trims.Chrome, height: 32);
        work.Mirrors(new(122, 208, 128), Trims.Chrome, height: 32);
        work.TailBar(-345);
    }

    /// <summary>A short delivery lorry whose box reaches over the cab.</summary>
    public static void BoxLorry(Coachwork work, Finish paint)
    {
        // The with expression makes a changed copy, so the wheel shared with the other lorries
        // keeps its own radius.
        work.Wheels(LorryFittings.Wheel with { Radius = 46 }, 114, front: 205, -160);
        work.FlatCab(paint, rear: 130, front: 305, eaves: 226, halfWidth: 108, rake: 34);
        var box = work.BoxBody(Trims.White, 118, bottom: 104, top: 330, rear: -300, front: 122);
        // Starts at z = 115, 7 inside the box's front at 122, to join without a gap. Its edges are
        // bevelled at full detail only.
        work.Fittings.ExtrudeX(
            [new(115, 244), new(115, 326), new(200, 326), new(250, 285), new(256, 244)], -112, 112, Trims.White,
            work.Detail == ModelDetail.Full ? 6 : 0);
        box.Band(104, 136, paint);
        // The stripe leans 120 forward over a rise of 155. The amber one beside it has the same
        // slant and starts 20 further forward.
        box.Side(Patch.Shape((-280, 150), (-210, 150), (-90, 305), (-160, 305)), paint);
        box.Fine(
            Elevation.Side, Patch.Shape((-190, 150), (-160, 150), (-40, 305), (-70, 305)), Finish.Paint(Palette.Amber));
        box.Grille(Elevation.Rear, Patch.Across(100, 120, 306), bars: 0);
        box.Rear(Patch.Across(97, 123, 303), Finish.Satin(Palette.Silver));
        // Gives eight lines, at y = 145, 167 and so on to 299. The last ends at 301, inside the
        // silver panel's top edge at 303.
        for (var y = 145; y < 300; y += 22)
        {
            box.Fine(Elevation.Rear, Patch.Across(97, y, y + 2), Trims.Steel);
        }

        box.Fine(Elevation.Rear, Patch.Across(18, 130, 137, 2), Trims.Black);
        // Goes into the brake lamp mesh instead of the box's own, so it belongs with the other
        // brake lamps.
        box.Mark(Elevation.Rear, Patch.Box(84, 310, 106, 318), Trims.TailLamp, work.BrakeLamps);

        work.Chassis(-290, 220);
        work.FuelTanks(-60, 80);
        work.TailBar(-305, halfWidth: 112);
        work.Tailpipes(new(-40, 52, -295));
    }

    /// <summary>A long three-axle lorry with a low cab, carrying a shipping container.</summary>
    public static void ContainerLorry(Coachwork work, Finish paint)
    {
        work.Wheels(LorryFittings.Wheel, 120, front: 290, -160, -272);
        var cab = work.FlatCab(paint, rear: 215, front: 395, eaves: 246, rake: 8);
        cab.PaintRoof(Trims.White);
        work.Beacons(new(78, 262, 330), new(18, 20, 18), Palette.Amber, Palette.Amber);
        work.Chassis(-380, 300);
        // Fills the space under the container: its top at 122 is the container's floor, and both
        // begin at z = -392.
        work.Body.Block(new(-118, 110, -392), new(118, 122, 195), Trims.Plastic);
        work.Container(Finish.Satin(Palette.Orange), floor: 122, height: 235, rear: -392, front: 190);
        work.FuelTanks(-50, 150);
        // At z = 203 the stack stands in the gap between the container's front at 190 and the
        // cab's rear at 215.
        work.Stack(new(92, 100, 203), top: 300);
        work.TailBar(-395, y: 88);
    }

    /// <summary>
    /// A three-axle lorry with two cars on its decks. The decks stop at z = 215, 10 behind the cab.
    /// </summary>
    public static void CarTransporter(Coachwork work, Finish paint)
    {
        work.Wheels(LorryFittings.Wheel with { Radius = 46 }, 118, front: 300, -150, -254);
        var cab = work.FlatCab(paint, rear: 225, front: 400, eaves: 228, rake: 28);
        cab.Band(118, 130, Trims.White);
        work.Chassis(-380, 300);
        work.CarDecks(paint, floor: 112, rear: -395, front: 215, (Palette.Lime, false, -205), (Palette.Red, true, 40));
        work.FuelTanks(-40, 150);
        work.TailBar(-400);
        work.Tailpipes(new(-40, 52, -390));
    }

    /// <summary>
    /// Draws the fixed parts of a three-axle tipper, then leaves the tub, gate and load to
    /// TippingBody.
    /// </summary>
    public static void Tipper(Coachwork work, Finish paint)
    {
        work.Wheels(LorryFittings.Wheel with { Rim = Palette.Amber }, 122, front: 215, -105, -217);
        work.FlatCab(paint, rear: 140, front: 315, eaves: 244, rake: 22);
        work.Beacons(new(70, 260, 262), new(18, 20, 18), Palette.Amber, Palette.Amber);
        work.Chassis(-285, 230);
        work.RearMudguards(Trims.Black);
        work.FuelTanks(-25, 115);
        work.Stack(new(96, 100, 128), top: 262);
        work.TailBar(-300, y: 76);
        // Encloses the tub at rest. The figures are written out here, so they must follow the
        // constants in TippingBody by hand.
        work.Solid(120, 110, 250, -305, 110);
        TippingBody(work, Finish.Satin(Palette.Steel.Lighter(0.15f)), paint);
    }

    /// <summary>
    /// Makes the tub as one part and hangs the gate, load and lip on it as children, so that they
    /// follow when it tips. Pivots and shapes are all given in the lorry's coordinates with the tub
    /// lowered.
    /// </summary>
    private static void TippingBody(Coachwork work, Finish steel, Finish paint)
    {
        const float Floor = 126, Top = 240, Rear = -305, Front = 108, HalfWidth = 114;
        var body = work.Part(VehiclePart.DumpBody, new(0, 112, -275));
        var tub = body.Shape;
        tub.Block(new(-HalfWidth, Floor - 10, Rear), new(HalfWidth, Floor, Front), steel.Darker(0.3f));
        // The front wall leans forward as it rises, then turns into a canopy that reaches z = 218,
        // over the cab whose rear is at 140.
        tub.ExtrudeX(
            [
                new(Front - 8, Floor), new(Front, Floor), new(Front + 10, 268), new(Front + 110, 276),
                new(Front + 110, 284), new(Front, 280),
            ],
            -HalfWidth, HalfWidth, paint);
        tub.BothSides(() =>
        {
            tub.ExtrudeX(
                [new(Rear, Floor), new(Front, Floor), new(Front + 4, 274), new(Front - 60, Top), new(Rear, Top)],
                HalfWidth - 6, HalfWidth, steel);
            // Centre and length are both worked out to start the rail at the tub's rear: -123.5
            // with a length of 363 runs from z = -305 to 58.
            tub.BevelledBox(new(HalfWidth + 1, Top, (Rear + Front - 50) / 2), new(18, 14, Front - Rear - 50), 3, paint);
            for (var z = Rear + 10; z < Front - 40; z += 68)
            {
                tub.Beam(new(HalfWidth + 3, Floor - 8, z), new(HalfWidth + 3, Top - 4, z + 8), 10, paint, depth: 14);
            }
        });

        // Hinged along its top edge, so the bottom is the end that swings clear.
        var gate = work.Part(VehiclePart.DumpGate, new(0, Top, Rear - 4), body).Shape;
        gate.Block(new(-HalfWidth, Floor - 4, Rear - 6), new(HalfWidth, Top, Rear), steel);
        foreach (var y in (float[])[Floor + 2, Top - 4])
        {
            gate.BevelledBox(new(0, y, Rear - 7), new(HalfWidth * 2 + 8, 14, 12), 3, paint);
        }

        gate.BothSides(() => gate.Beam(new(100, Floor + 6, Rear - 7), new(8, Top - 10, Rear - 7), 8, paint, depth: 12));

        var load = work.Part(VehiclePart.DumpLoad, new(0, Floor, -100), body).Shape;
        // Half a width of 108 matches the inner faces of the side walls, which are 6 thick inside
        // 114.
        load.Block(new(-108, Floor, Rear + 2), new(108, Top - 22, Front - 8), Palette.Charcoal);
        foreach (var (z, rise) in ((float, float)[])[(-195, 52), (-95, 66), (0, 56)])
        {
            // Centres lie 4 below the block's top, so only the upper part of each mound shows. Few
            // sides and no smoothing keep the heap rough.
            load.Ellipsoid(new(0, Top - 26, z), new(104, rise, 104), Palette.Charcoal, sides: 7, smooth: false);
        }

        // Nothing is drawn here; the part marks the middle of the floor's rear edge and moves with
        // the tub.
        work.Part(VehiclePart.DumpLip, new(0, Floor, Rear), body);
    }

    /// <summary>
    /// Hangs three coloured hoses behind the cab. The outlet's x is replaced for each hose, so only
    /// its y and z count; from (165, 60) a hose ends at y = 101, z = 10.
    /// </summary>
    private static void AirLines(Coachwork work, Vector3 outlet)
    {
        foreach (var (x, color) in ((float, Color)[])[(-18, Palette.Red), (0, Palette.Yellow), (18, Palette.Blue)])
        {
            var start = outlet with { X = x }
            ;
            work.Trim.Tube(
                [
                    start, start + new Vector3(0, -8, -20), start + new Vector3(0, -45, -28),
                    start + new Vector3(0, -64, -50),
                ],
                2.5f, color, 4, caps: false);
        }
    }
}
