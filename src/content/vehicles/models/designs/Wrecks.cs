/*
 * Models two wrecked cars out of one shared bent saloon. Both public methods call Buckled first,
 * which puts the wheels, hull, engine bay and cabin on the given Coachwork and hands back the body
 * and cabin shells. Each then marks those shells with flat patches and adds loose solid parts
 * through work.Body.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>Cars that will not be driven again.</summary>
internal static class Wrecks
{
    /// <summary>A saloon that has met something head on.</summary>
    public static void Crumpled(Coachwork work, Finish paint)
    {
        var dull = paint with { Gloss = 0.25f };
        var (body, cabin) = Buckled(work, dull, new WheelDesign(36, 26, RimStyle.Dish, Palette.Steel));
        body.Headlamps(Patch.Box(-74, 62, -46, 76, 3));
        body.Front(Patch.Shape((-36, 50), (70, 44), (76, 74), (-30, 78)), Trims.Shadow);
        body.TailLamps(Patch.Box(44, 74, 78, 88, 3));
        body.NumberPlate(70);
        body.Side(Patch.Shape((-60, 52), (50, 62), (70, 70), (-20, 66)), Palette.Steel);
        cabin.Glaze(108, 136, rearQuarter: 12, -16);
        // The cracks fan out from one impact point. The 13 keeps their ends between 122 - 13 = 109
        // and 122 + 13 = 135, inside the glass that runs from 108 to 136.
        foreach (var crack in Outline.Circle(1, 7))
        {
            var impact = new Vector2(-16, 122);
            cabin.Front(Patch.Line(impact, impact + crack * new Vector2(42, 13), 1.3f), Palette.Powder);
        }

        // The folded bonnet: three points climb to a ridge at 146 and drop again, and three return
        // 2 to 6 lower to give the sheet its thickness.
        work.Body.ExtrudeX(
            [new(88, 102), new(132, 146), new(176, 118), new(176, 114), new(133, 140), new(92, 100)], -70, 66, dull,
            creaseAngle: 0);
        work.Body.Beam(new(-88, 46, 196), new(84, 10, 214), 14, Trims.Plastic, depth: 18);
        work.Bumper(-220, 45, 92, Trims.Plastic, 20);
        // The door's frame lasts until the method ends, so the block and tube below are placed
        // from the hinge and turned with it. Parts placed from the car's own origin belong above
        // this line.
        using var door = work.Body.At(new Vector3(92, 0, 74), yaw: -24);
        work.Body.Block(new(-3, 32, -92), new(4, 100, 0), dull);
        work.Body.Tube([new(0, 100, -4), new(-8, 136, -48), new(-8, 136, -88), new(0, 100, -90)], 3, dull, 4);
    }

    /// <summary>A sooty, rusting shell with no glass.</summary>
    public static void Burnt(Coachwork work, Finish paint)
    {
        // Only the paint's colour is kept, so its finish makes no difference here.
        var (soot, rust) = (Finish.Matt(paint.Color), Finish.Matt(Palette.Rust));
        var (body, cabin) = Buckled(work, soot, new WheelDesign(31, 22, RimStyle.Dish, Palette.Rust.Darker(0.3f)));
        body.Repaint(Patch.Shape((-230, 0), (-40, 0), (-90, 70), (-230, 84)), rust);
        body.Repaint(Patch.Shape((0, 0), (110, 0), (70, 72), (24, 58)), rust.Darker(0.25f));
        body.Front(Patch.Round(58, 66, 10), Trims.Shadow);
        body.Front(Patch.Across(36, 52, 72, 4), Trims.Shadow);
        body.Rear(Patch.Box(44, 74, 78, 88, 3), Trims.Shadow);
        cabin.Front(Patch.Across(58, 108, 136, 6), Trims.Shadow);
        cabin.Rear(Patch.Across(54, 110, 135, 6), Trims.Shadow);
        // The two side openings stop at -22 and start again at -10, which leaves a sooty pillar 12
        // wide between them.
        cabin.Side(Patch.Shape((-128, 108), (-22, 108), (-22, 135), (-96, 135)), Trims.Shadow);
        cabin.Side(Patch.Shape((-10, 108), (60, 108), (20, 135), (-10, 135)), Trims.Shadow);
        cabin.Top(Patch.Shape((-44, -84), (20, -92), (46, -30), (-10, 4)), rust);
        work.Body.Beam(new(-88, 40, -216), new(86, 12, -226), 12, rust.Darker(0.3f));
    }

    private static (BodyShell Body, CabinShell Cabin) Buckled(Coachwork work, Finish paint, WheelDesign wheel)
    {
        work.Wheels(wheel, 94, front: 126, -130);
        // Sections run from tail to nose. Up to 84 the third figure stays within 98 to 103; after
        // that it jumps about, and only those last four have a fifth figure, so the damage stays
        // at the front.
        var body = work.Hull(
            paint,
            [
                new(-214, 32, 98, 86), new(-150, 20, 103, 92), new(-40, 18, 100, 92), new(10, 18, 99, 85), new(84, 18, 101, 93),
                new(112, 20, 94, 87, -8), new(136, 20, 106, 94, -14), new(158, 22, 88, 84, -6), new(190, 26, 90, 88, -4),
            ],
            shoulder: 10,
            endRound: 5);
        // A dark strip from 92 to 180 passes for the open engine bay, with the block centred in it
        // at 132. Crumpled hangs its bonnet over this; Burnt leaves it bare.
        body.Top(Patch.Across(62, 92, 180), Trims.Shadow);
        work.Slab(new(0, 96, 132), new(62, 22, 46), Palette.Slate);
        return (body, work.Cabin(paint, [new(96, -164, 98, 81), new(140, -112, 36, 68)], corner: 10));
    }
}
